/*
 * Builds a node tree from the plain themes, loads it as a scene into a fresh driver, runs one
 * frame and saves the picture. Command parses the file name and hands it to Draw, whose result
 * becomes the exit code: 1 if the driver gathered errors, otherwise 0. Entry makes one array of
 * artworks per theme and uses it twice, as it is and wrapped in Grey.
 */
using System.CommandLine;

namespace Brixolo.Drive;

/// <summary>Every theme beside the stone, in colour and in grey, to check that blocks can be told apart.</summary>
static class ThemeSheet
{
    const string Scene = "ThemeSheet";
    const int Columns = 3;

    /// <summary>A cell of the 12 × 12 board, the smallest that blocks get.</summary>
    const float Cell = 81;

    public static Command Command()
    {
        var file = new Argument<string>("FILE.png");
        var command = new Command("themes", "Draws all block themes on one sheet.") { file };
        command.SetAction(given => Draw(given.GetValue(file)!));
        return command;
    }

    static int Draw(string file)
    {
        using var game = new Driver(new DriveOptions { Size = (1840, 1280) });
        game.Runtime.Stage.Load(Scene, Build());
        game.Step().Shot(file).Errors.ForEach(Console.Error.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    static Node Build()
    {
        var themes = ThemesCollection.Plain.themes;
        return new Node
        {
            new Fill(themes[0].emptyColor) { Bleed = Bleed.Window },
            new Column(gap: 11)
            {
                themes.Chunk(Columns).Select(line => new Row(gap: 64) { line.Select(Entry) }),
            },
        }.Stretched();
    }

    static Node Entry(ThemePreset theme)
    {
        Artwork[] blocks =
        [
            .. Enumerable.Range(0, ThemePreset.BlockCount).Select(color => theme.Block(color)!),
            Icons.Stone,
        ];
        // Made before the column, since the label takes its width from the finished strips.
        var strips = new Row(gap: 28) { Strip(blocks), Strip(blocks.Select(block => new Grey(block))) };
        return new Column
        {
            new Label(theme.name, Lettering.Small.Colored(Palette.Text), TextAlign.Left).Sized(
                strips.Size.X,
                42
            ),
            strips,
        };
    }

    static Row Strip(IEnumerable<Artwork> blocks) =>
        new(gap: 2) { blocks.Select(block => new Picture(block, Cell)) };

    sealed record Grey(Artwork Art) : Artwork
    {
        static readonly float[] Luma = [0.299f, 0.587f, 0.114f, 0, 0];

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Four rows of five factors: red, green and blue all get the same weighted sum, and
            // alpha passes unchanged. Pure red of 255 becomes 0.299 × 255, about 76.
            using var filter = SKColorFilter.CreateColorMatrix([.. Luma, .. Luma, .. Luma, 0, 0, 0, 1, 0]);
            using var paint = new SKPaint { ColorFilter = filter };
            // The filter works on the whole layer as Restore merges it, so the wrapped artwork can
            // paint with its own colours.
            canvas.SaveLayer(paint);
            Art.Paint(canvas, size);
            canvas.Restore();
        }
    }
}
