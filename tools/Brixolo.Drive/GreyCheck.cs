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

    /// <summary>
    /// The least mean difference in grey between a number's lettering, or a mark, and the brick beneath it, over
    /// the pixels it changes, at which it reads. A lettering a shade off its face comes to about 0.09; the white,
    /// outlined numbers to 0.12 over the busiest pictured blocks and 0.33 over a plain slab.
    /// </summary>
    public const double LeastContrast = 0.1;

    /// <summary>What differs from the empty cell by less than this is taken for the cell.</summary>
    const double Uncovered = 0.01;

    public const float Cell = 120;
    const int RingSizes = 3;
    const float Gap = Cell / 4;

    /// <summary>As many as the canvas holds across and down.</summary>
    const int Columns = 6;
    const int Rows = 12;

    public static Command Command()
    {
        var command = new Command(
            "grey",
            $"Lists the bricks and rings of each theme that differ by less than {LeastDifference} in grey, "
                + $"and the marks and numbers that stand out from their brick by less than {LeastContrast}."
        );
        command.SetAction(_ =>
        {
            using var game = new Driver();
            var faults = ThemesCollection
                .Plain.themes.SelectMany(theme =>
                    Bricks(game, theme)
                        .Concat(Rings(game, theme))
                        .Concat(Marks(game, theme))
                        .Concat(Numbers(game, theme))
                )
                .ToList();
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{faults.Count} bricks, marks or rings read alike or faint in grey.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The figure board's bricks wear a theme's four blocks, its star block or the stone, with nothing on them.</summary>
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

    /// <summary>
    /// On the boards of numbers, bricks of different numbers read apart by their numbers; a mark or state on the
    /// same number has only its look to go by. It is weighed over what it covers: over the whole brick, a mark
    /// in a corner would have to be near black on white.
    /// </summary>
    public static IEnumerable<string> Marks(Driver game, ThemePreset theme)
    {
        var marks = GreyBoards
            .All.SelectMany(board => board.Marks.Select(mark => (board.Name, mark)))
            .ToList();
        return Standing(game, theme, [.. marks.Select(pair => pair.mark)])
            .Zip(marks)
            .Where(mark => mark.First < LeastContrast)
            .Select(mark =>
                $"{theme.name}: {mark.Second.Name} brick {mark.Second.mark.State} stands out by {mark.First:F3} in grey"
            );
    }

    /// <summary>How far each mark stands out in grey from the same brick without it.</summary>
    public static double[] Standing(Driver game, ThemePreset theme, GreyMark[] marks)
    {
        var greys = Greys(game, theme, [.. marks.SelectMany(mark => new[] { mark.Without(), mark.With() })]);
        return [.. marks.Select((_, index) => Contrast(greys[2 * index + 1], greys[2 * index]))];
    }

    /// <summary>Every number of the boards of numbers reads in grey against its brick.</summary>
    public static IEnumerable<string> Numbers(Driver game, ThemePreset theme)
    {
        var numbers = GreyBoards
            .All.SelectMany(board => board.Numbers.Select(brick => (board.Name, brick)))
            .ToList();
        return Legibility(game, theme, [.. numbers.Select(number => number.brick)])
            .Zip(numbers)
            .Where(number => number.First < LeastContrast)
            .Select(number =>
                $"{theme.name}: {number.Second.Name} number {number.Second.brick().Number} reads by {number.First:F3} in grey"
            );
    }

    /// <summary>How far each brick's lettering stands from its face in grey, against a copy with the lettering hidden.</summary>
    public static double[] Legibility(Driver game, ThemePreset theme, Func<NumberedBrick>[] bricks)
    {
        var lettered = bricks.Select(make => make()).ToArray();
        var faces = bricks.Select(make => make()).ToArray();
        var hidden = faces.ToHashSet<Node>();
        var greys = Greys(
            game,
            theme,
            [.. lettered.Zip(faces).SelectMany(pair => new Node[] { pair.First, pair.Second })],
            state =>
            {
                if (hidden.Contains(state))
                    foreach (var lettering in Lettering((NumberedBrick)state))
                        lettering.Active = false;
            }
        );
        return [.. bricks.Select((_, index) => Contrast(greys[2 * index], greys[2 * index + 1]))];
    }

    /// <summary>The brick's number, or the mark that a brick shows in place of its digits.</summary>
    static IEnumerable<Node> Lettering(NumberedBrick brick) =>
        brick.label is { Active: true } label
            ? [label]
            : brick.body.Children.Where(part =>
                part.Active
                && part != brick.sprite
                && part != brick.labelImage
                && part != brick.blockStoneImage
            );

    /// <summary>The pairs of pictures that differ too little in grey, laid on the theme's empty cell.</summary>
    static List<string> Alike(Driver game, ThemePreset theme, Node[] states, string what)
    {
        var greys = Greys(game, theme, states);
        var ground = Grey(theme.emptyColor);
        List<string> alike = [];
        for (var a = 0; a < greys.Count; a++)
        for (var b = a + 1; b < greys.Count; b++)
            if (Difference(greys[a], greys[b], ground) is var difference and < LeastDifference)
                alike.Add($"{theme.name}: {what} {a} and {b} differ by {difference:F3} in grey");
        return alike;
    }

    /// <summary>
    /// The greys of each picture, laid in rows on the theme's empty cell as many to a frame as the canvas holds,
    /// with the bricks in the theme's colours; <paramref name="dress"/> changes each once those colours are on.
    /// </summary>
    static List<double[]> Greys(Driver game, ThemePreset theme, Node[] states, Action<Node>? dress = null) =>
        [.. states.Chunk(Columns * Rows).SelectMany(frame => Frame(game, theme, frame, dress))];

    static List<double[]> Frame(Driver game, ThemePreset theme, Node[] states, Action<Node>? dress)
    {
        game.Runtime.Stage.Load(
            "Grey",
            new Node
            {
                new Fill(theme.emptyColor) { Bleed = Bleed.Window },
                new Column(gap: Gap) { states.Chunk(Columns).Select(line => new Row(gap: Gap) { line }) },
            }.Stretched()
        );
        game.Step();
        foreach (var brick in states.OfType<NumberedBrick>())
            brick.UpdateColors(theme);
        foreach (var state in states)
            dress?.Invoke(state);
        using var image = game.Step().Snapshot();
        using var pixels = image.PeekPixels();
        return [.. states.Select(state => Greys(pixels, game.Runtime.Viewport.ToPixels(state.CanvasBounds)))];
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

    /// <summary>Over the pixels the lettering or mark changes, so that a short number counts as much as a long one.</summary>
    static double Contrast(double[] marked, double[] beneath) =>
        marked
            .Zip(beneath, (a, b) => Math.Abs(a - b))
            .Where(difference => difference > Uncovered)
            .DefaultIfEmpty(0)
            .Average();
}
