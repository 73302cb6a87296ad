using Brixolo.Engine.Storage;
using Svg.Skia;

namespace Brixolo.Engine.Drawing;

/// <summary>A packaged SVG, or one of its equal frames side by side, fitted whole into the rectangle.</summary>
public sealed record Sprite(string Asset, int Frame = 0, int Frames = 1) : Artwork
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Runtime.Shared<SvgLibrary>().Load(Asset) is not { } picture)
            return;
        var (width, height) = (picture.CullRect.Width / Frames, picture.CullRect.Height);
        var scale = MathF.Min(size.Width / width, size.Height / height);
        canvas.Translate((size.Width - width * scale) / 2, (size.Height - height * scale) / 2);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(-Frame * width, 0);
        canvas.DrawPicture(picture);
    }
}

/// <summary>Parses each SVG when it is first shown, and keeps only its drawing commands.</summary>
sealed class SvgLibrary : IDisposable
{
    readonly Dictionary<string, SKPicture?> pictures = [];

    public SKPicture? Load(string asset)
    {
        if (!pictures.TryGetValue(asset, out var picture))
            pictures[asset] = picture = Parse(asset);
        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture?.Dispose();
    }

    static SKPicture? Parse(string asset)
    {
        if (Assets.Current.ReadBytes(asset) is not { } bytes)
        {
            Log.Error($"The picture {asset} is missing.");
            return null;
        }
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(bytes)) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
