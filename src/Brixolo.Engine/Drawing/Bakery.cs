namespace Brixolo.Engine.Drawing;

/// <summary>An artwork as pixels. A graphic keeps its own to save the look-up on later frames.</summary>
public sealed class Baked
{
    internal Bakery.Key Key;
    internal SKImage? Image;
    internal long LastUsed;
    internal int Margin;
}

/// <summary>Paints artworks into images and drops those that have gone unused the longest.</summary>
sealed class Bakery : IDisposable
{
    readonly Dictionary<Key, Baked> shelf = [];
    long bytes;
    long frame;

    public Baked Get(Baked? known, Artwork art, SKColor tint, Vector2 extent, float pixelScale)
    {
        var pixels = Vector2.Max(Vector2.Round(extent * pixelScale), Vector2.One);
        var key = new Key(art, tint, (int)pixels.X, (int)pixels.Y);
        if (known?.Image is null || known.Key != key)
            if (!shelf.TryGetValue(key, out known))
                shelf[key] = known = Bake(key, extent, pixelScale);
        known.LastUsed = frame;
        return known;
    }

    /// <summary>Trims well below the budget, so that the sort is rare.</summary>
    public void EndFrame(long budget)
    {
        if (bytes > budget)
            Trim(budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var baked in shelf.Values)
            Drop(baked);
    }

    void Trim(long target)
    {
        foreach (var baked in shelf.Values.OrderBy(each => each.LastUsed))
        {
            if (bytes <= target || baked.LastUsed == frame)
                return;
            Drop(baked);
        }
    }

    Baked Bake(Key key, Vector2 extent, float pixelScale)
    {
        var margin = (int)MathF.Ceiling(key.Art.Margin * pixelScale);
        var info = new SKImageInfo(
            key.Width + 2 * margin,
            key.Height + 2 * margin,
            SKImageInfo.PlatformColorType,
            key.Art.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(margin, margin);
        canvas.Scale(key.Width / extent.X, key.Height / extent.Y);
        key.Art.Paint(canvas, new SKSize(extent.X, extent.Y));
        canvas.RestoreToCount(1);
        if (key.Tint != SKColors.White)
            canvas.DrawColor(key.Tint, SKBlendMode.Modulate);
        bytes += info.BytesSize64;
        return new Baked
        {
            Key = key,
            Image = surface.Snapshot(),
            Margin = margin,
        };
    }

    void Drop(Baked baked)
    {
        bytes -= baked.Image!.Info.BytesSize64;
        baked.Image.Dispose();
        baked.Image = null;
        shelf.Remove(baked.Key);
    }

    internal readonly record struct Key(Artwork Art, SKColor Tint, int Width, int Height);
}
