namespace Brixolo.Drive;

/// <summary>A sheet of bricks in every theme, saved as it is and as a grey copy beside it, to check that all read apart.</summary>
static class GreySheet
{
    static readonly float[] Luma = [0.299f, 0.587f, 0.114f, 0, 0];

    /// <summary>The builder lists how each brick takes its own theme's colours, since the game wears only one theme.</summary>
    public static int Draw(string scene, string file, Func<List<Action>, Node> build)
    {
        using var game = new Driver(new DriveOptions { Size = (2160, 3840) });
        List<Action> themed = [];
        game.Runtime.Stage.Load(scene, build(themed));
        game.Step();
        foreach (var recolour in themed)
            recolour();
        game.Step().Shot(file);
        using var image = game.Snapshot();
        using var grey = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix([.. Luma, .. Luma, .. Luma, 0, 0, 0, 1, 0]),
        };
        grey.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        using var data = grey.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.ChangeExtension(file, null) + "-grey.png", data.ToArray());
        game.Errors.ForEach(Console.Error.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
