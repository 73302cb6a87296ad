namespace Brixolo.Engine.Drawing;

/// <summary>Paints artworks into images and drops those that have gone unused the longest.</summary>
sealed class Bakery : IDisposable
{
    // Work is reckoned in pixels. Large artworks are mostly flat colour, so each counts only up to a limit.
    const float WorkPerFrame = 150_000;
    const float MostWorkPerArtwork = 150_000;
    const float LeastWorkPerArtwork = 10_000;

    readonly Dictionary<Baked.Recipe, Baked> shelf = [];
    long bytes;
    long frame;
    float work;

    public long Bytes => bytes;

    /// <param name="canWait">Gives none, rather than painting, in a frame that has done or would pass its share.</param>
    public Baked? Get(Baked? known, Baked.Recipe recipe, Vector2 extent, bool canWait = false)
    {
        if ((known?.Image is null || known.Key != recipe) && !shelf.TryGetValue(recipe, out known))
        {
            var effort = Math.Clamp(
                recipe.Pixels.X * recipe.Pixels.Y * recipe.Art.Effort,
                LeastWorkPerArtwork,
                MostWorkPerArtwork
            );
            // A frame that has painted something takes nothing more that would carry it past its share.
            if (canWait && work > 0 && work + effort > WorkPerFrame)
                return null;
            work += effort;
            shelf[recipe] = known = Bake(recipe, extent);
        }
        known.LastUsed = frame;
        return known;
    }

    /// <summary>Trims well below the budget, so that the sort is rare.</summary>
    public void EndFrame(long budget)
    {
        if (bytes > budget && work > 0)
            Trim(budget * 3 / 4);
        frame++;
        work = 0;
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

    Baked Bake(Baked.Recipe recipe, Vector2 extent)
    {
        var (art, tint, pixels, pose) = recipe;
        var box = new Rect(default, pixels).Grown(art.Margin * pixels.X / extent.X).Transformed(pose);
        var corner = Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Max(
            Vector2.Round(box.Max, MidpointRounding.ToPositiveInfinity) - corner,
            Vector2.One
        );
        var alpha = art.IsOpaque && pose.IsIdentity ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, alpha);

        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Place(Matrix3x2.CreateScale(pixels / extent) * pose * Matrix3x2.CreateTranslation(-corner));
        art.Paint(canvas, new SKSize(extent.X, extent.Y));
        canvas.RestoreToCount(1);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        bytes += info.BytesSize64;
        return new Baked(recipe, surface.Snapshot(), corner);
    }

    void Drop(Baked baked)
    {
        bytes -= baked.Image!.Info.BytesSize64;
        baked.Image.Dispose();
        baked.Image = null;
        shelf.Remove(baked.Key);
    }
}
