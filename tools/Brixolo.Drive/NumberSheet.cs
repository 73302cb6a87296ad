using System.CommandLine;
using Brixolo.Game.Modes.Pair;
using Brixolo.Game.Modes.Path;
using Brixolo.Game.Modes.Powers;
using Brixolo.Game.Modes.SumTen;
using Brixolo.Game.Modes.Tap;

namespace Brixolo.Drive;

/// <summary>The bricks of the boards of numbers in every theme, and a grey copy, to check that all read apart.</summary>
static class NumberSheet
{
    const string Scene = "NumberSheet";

    /// <summary>Small enough for every theme to fit the canvas; the window is twice its size, so a brick is 56 pixels.</summary>
    const float Cell = 28;

    /// <summary>Each board's numbers as they come, and the states a brick can be in.</summary>
    static readonly Func<NumberBrick>[] Bricks =
    [
        .. Enumerable.Range(1, 6).Select(number => Brick(TapNumbers.ColorIndex, number)),
        .. new[] { 2, 8, 32, 128, 512, 2048 }.Select(number => Brick(PowersNumbers.ColorIndex, number)),
        () => Brick(SumTenNumbers.ColorIndex, SumTenNumbers.MaxNumber)(),
        () => new PairBrick(Cell).Showing(PairNumbers.MaxNumber),
        () => WithCoin(Brick(PairNumbers.ColorIndex, 3)()),
        () => Brick(PathNumbers.ColorIndex, 4)().Hexagonal(),
        () => Brick(PathNumbers.ColorIndex, 64)().Hexagonal(),
    ];

    public static Command Command()
    {
        var file = new Argument<string>("FILE.png");
        var command = new Command(
            "numbers-art",
            "Draws the bricks of the boards of numbers in every theme, and a grey copy."
        )
        {
            file,
        };
        command.SetAction(given => ThemedSheet.Draw(given.GetValue(file)!, Scene, Build));
        return command;
    }

    static Func<NumberBrick> Brick(Func<int, int> colorIndex, int number) =>
        () => new NumberBrick(Cell, colorIndex).Showing(number);

    static NumberBrick WithCoin(NumberBrick brick)
    {
        brick.IsItemCoin = true;
        return brick;
    }

    static Node Build(List<(NumberedBrick, ThemePreset)> themed) =>
        ThemedSheet.Layout(themed, Bricks.Length, Cell, index => Bricks[index](), new Node());
}
