/*
 * Lays out a sheet of sample count-down bricks, one strip per theme, with the board's marks and
 * die faces below. Command passes Build to GreySheet.Draw along with the scene name and the output
 * file. Build makes the node tree and, through Entry, fills the list it was given with the actions
 * that colour the bricks.
 */
using System.CommandLine;
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>The count-down bricks and marks in every theme, in colour and in grey, to check that all read apart.</summary>
static class CountDownSheet
{
    const string Scene = "CountDownSheet";
    const int Columns = 2;

    /// <summary>Small enough for every theme to fit the canvas; the window is twice its size, so a brick is 80 pixels.</summary>
    const float Cell = 40;

    /// <summary>
    /// Plain numbers come first, then one of two digits, two fixed bricks and one with a coin. The
    /// length of this list also sets the width of a theme's label.
    /// </summary>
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
        command.SetAction(given => GreySheet.Draw(Scene, given.GetValue(file)!, Build));
        return command;
    }

    /// <summary>
    /// The backdrop uses the first theme's empty colour for the whole sheet. Chunk leaves the last
    /// row short when the themes don't fill it: five themes make rows of 2, 2 and 1.
    /// </summary>
    static Node Build(List<Action> themed)
    {
        var themes = ThemesCollection.Plain.themes;
        return new Node
        {
            new Fill(themes[0].emptyColor) { Bleed = Bleed.Window },
            new Column(gap: 8)
            {
                themes
                    .Chunk(Columns)
                    .Select(line => new Row(gap: 40) { line.Select(theme => Entry(theme, themed)) }),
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
                },
            },
        }.Stretched();
    }

    /// <summary>
    /// Each brick gets 2 units of gap, so 12 bricks of 40 make a label 504 wide, just over the
    /// strip's 502.
    /// </summary>
    static Node Entry(ThemePreset theme, List<Action> themed) =>
        new Column
        {
            new Label(theme.name, Lettering.Small.Colored(Palette.Text), TextAlign.Left).Sized(
                Bricks.Length * (Cell + 2),
                30
            ),
            new Row(gap: 2)
            {
                Bricks.Select(each =>
                {
                    var brick = new CountBrick(Cell);
                    brick.Show(each.Number, each.Fixed);
                    brick.Coin = each.Coin;
                    // Colouring is only queued here. Each action holds its own brick and theme, so
                    // the list can be run later in one go, and a brick left out of it would miss
                    // its theme's colours.
                    themed.Add(() => brick.UpdateColors(theme));
                    return brick;
                }),
            },
        };
}
