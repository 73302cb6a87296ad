/*
 * Registers a command that draws a sheet of sample bricks and stage dice to a PNG. The command
 * passes the file name and Build to ThemedSheet.Draw; Build in turn gives ThemedSheet.Layout a
 * brick count, a maker of bricks by index and a row of dice.
 */
using System.CommandLine;
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>The first count-down board's bricks and pictures in every theme, in colour and in grey.</summary>
static class FirstCountSheet
{
    const string Scene = "FirstCountSheet";
    const float Cell = 32;

    /// <summary>
    /// Position here is the index Build receives: 0 to 7 are the plain numbers, 8 is -1 and 13 is
    /// the fixed 3.
    /// </summary>
    static readonly Piece[] Bricks =
    [
        .. Enumerable.Range(0, 8).Select(number => new Piece(number)),
        new(-1),
        new(-5),
        new(-100),
        new(Numbers.FirstRainbow),
        new(Numbers.FirstRainbow + 1),
        new(3, Fixed: true),
        new(1, Fixed: true),
    ];

    public static Command Command()
    {
        var file = new Argument<string>("FILE.png");
        var command = new Command(
            "countdown-first-art",
            "Draws the first count-down board's bricks in every theme, and a grey copy."
        )
        {
            file,
        };
        // The argument has no default, so parsing fails before this runs if it is missing.
        command.SetAction(given => ThemedSheet.Draw(given.GetValue(file)!, Scene, Build));
        return command;
    }

    /// <summary>
    /// Dice stop one short of FirstWithoutDice, as Range takes a count: a value of 4 would draw
    /// stages 1, 2 and 3.
    /// </summary>
    static Node Build(List<(NumberedBrick, ThemePreset)> themed) =>
        ThemedSheet.Layout(
            themed,
            Bricks.Length,
            Cell,
            index =>
            {
                var brick = new FirstBrick(Cell);
                brick.Show(Bricks[index]);
                return brick;
            },
            new Row(gap: 6)
            {
                Enumerable
                    .Range(1, Stages.FirstWithoutDice - 1)
                    .Select(stage => new Row(gap: 2)
                    {
                        FirstArt.StageDice(stage).Select(die => new Picture(die, Cell)),
                    }),
            }
        );
}
