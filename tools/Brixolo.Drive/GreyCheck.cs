using System.CommandLine;
using RingArt = Brixolo.Game.Modes.Rings.RingArt;

namespace Brixolo.Drive;

/// <summary>Whether a player who cannot tell the colours apart still tells every brick and every ring from the others.</summary>
public static class GreyCheck
{
    /// <summary>
    /// The least mean difference of two pictures in grey, on a scale of 0 to 1, over what either covers, at which
    /// they read apart at a glance.
    /// </summary>
    public const double LeastDifference = 0.06;

    /// <summary>What differs from the empty cell by less than this is taken for the cell.</summary>
    const double Uncovered = 0.01;

    const float Cell = 120;
    const int RingSizes = 3;

    public static Command Command()
    {
        var command = new Command(
            "grey",
            $"Lists the bricks and rings of each theme that differ by less than {LeastDifference} in grey."
        );
        command.SetAction(_ =>
        {
            using var game = new Driver();
            var alike = ThemesCollection
                .Plain.themes.SelectMany(theme => Bricks(game, theme).Concat(Rings(game, theme)))
                .ToList();
            alike.ForEach(Console.WriteLine);
            Console.WriteLine($"{alike.Count} pairs differ by less than {LeastDifference} in grey.");
            return alike.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The figure board's bricks wear a theme's four blocks, its star block or the stone, with nothing on them; the
    /// other boards' bricks carry their numbers, which read in grey on any colour.
    /// </summary>
    public static IEnumerable<string> Bricks(Driver game, ThemePreset theme) =>
        Alike(
            game,
            theme,
            [
                .. Enumerable
                    .Range(0, ThemePreset.BlockCount)
                    .Select(color => new Picture(theme.Block(color)!, Cell)),
                new Picture(Icons.BlockStar, Cell),
                new Picture(Icons.Stone, Cell),
            ],
            "bricks"
        );

    /// <summary>Each colour of the ring board over its own mark, in each of the three sizes of ring.</summary>
    public static IEnumerable<string> Rings(Driver game, ThemePreset theme) =>
        Enumerable
            .Range(0, RingSizes)
            .SelectMany(slot =>
                Alike(
                    game,
                    theme,
                    [
                        .. Enumerable
                            .Range(0, theme.ringColors.Count)
                            .Select(color =>
                                new Picture(RingArt.Ring(slot, color), Cell).Tinted(
                                    RingArt.Tint(theme, color)
                                )
                            ),
                    ],
                    $"rings of size {slot}"
                )
            );

    /// <summary>The pairs of pictures that differ too little in grey, laid on the theme's empty cell.</summary>
    static List<string> Alike(Driver game, ThemePreset theme, Node[] states, string what)
    {
        game.Runtime.Stage.Load(
            "Grey",
            new Node
            {
                new Fill(theme.emptyColor) { Bleed = Bleed.Window },
                new Row(gap: Cell / 4) { states },
            }.Stretched()
        );
        using var image = game.Step().Snapshot();
        using var pixels = image.PeekPixels();
        var greys = states
            .Select(state => Greys(pixels, game.Runtime.Viewport.ToPixels(state.CanvasBounds)))
            .ToList();
        var ground = Grey(theme.emptyColor);
        List<string> alike = [];
        for (var a = 0; a < greys.Count; a++)
        for (var b = a + 1; b < greys.Count; b++)
            if (Difference(greys[a], greys[b], ground) is var difference and < LeastDifference)
                alike.Add($"{theme.name}: {what} {a} and {b} differ by {difference:F3} in grey");
        return alike;
    }

    static double Grey(SKColor pixel) => (0.299 * pixel.Red + 0.587 * pixel.Green + 0.114 * pixel.Blue) / 255;

    static double[] Greys(SKPixmap pixels, SKRectI rect)
    {
        var greys = new double[rect.Width * rect.Height];
        for (var y = 0; y < rect.Height; y++)
        for (var x = 0; x < rect.Width; x++)
            greys[y * rect.Width + x] = Grey(pixels.GetPixelColor(rect.Left + x, rect.Top + y));
        return greys;
    }

    /// <summary>Over what either of them covers, so that a small ring counts as much as a whole brick.</summary>
    static double Difference(double[] a, double[] b, double ground) =>
        a.Zip(b)
            .Where(pair =>
                Math.Abs(pair.First - ground) > Uncovered || Math.Abs(pair.Second - ground) > Uncovered
            )
            .Select(pair => Math.Abs(pair.First - pair.Second))
            .DefaultIfEmpty(0)
            .Average();
}
