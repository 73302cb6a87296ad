using Brixolo.Engine.Storage;
using Svg.Skia;

namespace Brixolo.Engine.Drawing;

/// <summary>Parses each SVG once, when it is first shown or asked for, and keeps only its drawing commands.</summary>
sealed class SvgLibrary : IDisposable
{
    // Only the frame thread touches the dictionary; whichever thread wants a picture first parses it.
    readonly Dictionary<string, Lazy<SKPicture?>> pictures = [];
    volatile bool isDisposed;

    public SKPicture? Load(string asset) => Entry(asset).Value;

    /// <summary>Parses every picture in the background, so that the frames that first show them are not late.</summary>
    public void ReadAhead()
    {
        var all = Assets.Current.Names.Where(name => name.EndsWith(".svg")).Order().Select(Entry).ToList();
        Task.Run(() => all.ForEach(picture => _ = isDisposed ? null : picture.Value));
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var picture in pictures.Values.Where(each => each.IsValueCreated))
            picture.Value?.Dispose();
    }

    Lazy<SKPicture?> Entry(string asset) =>
        pictures.TryGetValue(asset, out var picture) ? picture : pictures[asset] = Listed(asset);

    // Apart from the look-up, since the closure's object is made as soon as a method that holds one is entered.
    static Lazy<SKPicture?> Listed(string asset)
    {
        var packaged = Assets.Current;
        if (!packaged.Exists(asset))
            Log.Error($"The picture {asset} is missing.");
        return new(() => packaged.ReadBytes(asset) is { } bytes ? Parse(bytes) : null);
    }

    static SKPicture? Parse(byte[] bytes)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(bytes)) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
