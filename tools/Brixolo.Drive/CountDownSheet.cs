using System.CommandLine;
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>The count-down bricks and marks in every theme, in colour and in grey, to check that all read apart.</summary>
static class CountDownSheet
{
    const string Scene = "CountDownSheet";

    /// <summary>Small enough for every theme to fit the canvas; the window is twice its size, so a brick is 80 pixels.</summary>
    const float Cell = 40;

    static readonly (int Number, bool Fixed, bool Coin)[] Bricks =
    [
        .. Enumerable.Range(1, 8).Select(number => (number, false, false)),
        (12, false, false),
        (3, true, false),
        (7, true, false),
        (2, false, true),
    ];

    public static Command Command()
    {
        var file = new Argument<string>("FILE.png");
        var command = new Command(
            "countdown-art",
            "Draws the count-down bricks in every theme, and a grey copy."
        )
        {
            file,
        };
        command.SetAction(given => Draw(given.GetValue(file)!));
        return command;
    }

    static int Draw(string file) => ThemedSheet.Draw(file, Scene, Build);

    static Node Build(List<(NumberedBrick, ThemePreset)> themed) =>
        ThemedSheet.Layout(
            themed,
            Bricks.Length,
            Cell,
            index =>
            {
                var brick = new CountBrick(Cell);
                brick.Show(Bricks[index].Number, Bricks[index].Fixed);
                brick.Coin = Bricks[index].Coin;
                return brick;
            },
            new Row(gap: 24)
            {
                new Picture(CountDownArt.Spot, Cell),
                new Picture(CountDownArt.SpotWarned, Cell),
                new Picture(CountDownArt.Lane, Cell) { Size = new Vector2(Cell, 3 * Cell) },
                new Picture(CountDownArt.Caution) { Size = new Vector2(6 * Cell, Cell) },
                new Picture(CountDownArt.GameOverLine) { Size = new Vector2(6 * Cell, 0.2f * Cell) },
                new Row(gap: 6)
                {
                    Enumerable.Range(1, 6).Select(face => new Picture(CountDownArt.Die(face), Cell)),
                },
            }
        );
}
