/*
 * Runs a scene of bricks, recolours them by theme and writes two pictures, one as drawn and one
 * turned to grey. The caller's build function gets an empty list and is expected to fill it with
 * pairs of brick and theme, which Draw then walks through. Layout is a ready body for such a
 * function: its Entry makes the bricks and adds the pairs while the tree is built.
 */
namespace Brixolo.Drive;

/// <summary>Draws a sheet of bricks in every theme, and a grey copy beside it, to check that all read apart.</summary>
static class ThemedSheet
{
    public static int Draw(string file, string scene, Func<List<(NumberedBrick, ThemePreset)>, Node> build)
    {
        using var game = new Driver(new DriveOptions { Size = (2160, 3840) });
        List<(NumberedBrick, ThemePreset)> themed = [];
        game.Runtime.Stage.Load(scene, build(themed));
        game.Step();
        // The list has its pairs only once build has run. The step after this loop lets a frame
        // pass with the new colours before the shot.
        foreach (var (brick, theme) in themed)
            brick.UpdateColors(theme);
        game.Step().Shot(file);
        using var image = game.Snapshot();
        using var grey = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        float[] luma = [0.299f, 0.587f, 0.114f, 0, 0];
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]),
        };
        // The finished picture is filtered as a whole, so both files show the same frame.
        grey.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        using var data = grey.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        // Dropping the extension first turns "out/a.png" into "out/a-grey.png".
        File.WriteAllBytes(Path.ChangeExtension(file, null) + "-grey.png", data.ToArray());
        game.Errors.ForEach(Console.Error.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    const int Columns = 2;

    /// <summary>Each theme's name over its row of bricks, two themes to a line, then the board's other pictures.</summary>
    public static Node Layout(
        List<(NumberedBrick, ThemePreset)> themed,
        int bricks,
        float cell,
        Func<int, NumberedBrick> make,
        Node pictures
    )
    {
        var themes = ThemesCollection.Plain.themes;
        return new Node
        {
            new Fill(themes[0].emptyColor) { Bleed = Bleed.Window },
            new Column(gap: 8)
            {
                themes
                    .Chunk(Columns)
                    .Select(line => new Row(gap: 40)
                    {
                        line.Select(theme => Entry(theme, themed, bricks, cell, make)),
                    }),
                pictures,
            },
        }.Stretched();
    }

    /// <summary>
    /// The label is as wide as the bricks with a gap of 2 after each: 8 bricks of 60 give 496.
    /// </summary>
    static Node Entry(
        ThemePreset theme,
        List<(NumberedBrick, ThemePreset)> themed,
        int bricks,
        float cell,
        Func<int, NumberedBrick> make
    ) =>
        new Column
        {
            new Label(theme.name, Lettering.Small.Colored(Palette.Text), TextAlign.Left).Sized(
                bricks * (cell + 2),
                30
            ),
            new Row(gap: 2)
            {
                Enumerable
                    .Range(0, bricks)
                    .Select(index =>
                    {
                        var brick = make(index);
                        // Draw can only recolour what is noted here, so a brick left out would
                        // keep the colours it was made with.
                        themed.Add((brick, theme));
                        return brick;
                    }),
            },
        };
}
