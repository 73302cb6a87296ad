namespace Brixolo.Engine.Drawing;

/// <summary>Paints artworks into images and drops those that have gone unused the longest.</summary>
sealed class Bakery : IDisposable
{
    // Work is reckoned in pixels. Large artworks are mostly flat colour, so each counts only up to a limit.
    const float WorkPerFrame = 150_000;
    const float MostWorkPerArtwork = 150_000;
    const float LeastWorkPerArtwork = 10_000;

    // More images than any screen shows, kept room for from the start: a shelf that grows as new scores are
    // painted would copy itself over in the frame that paints one.
    const int MostKept = 1024;

    // Larger art is rare, and painted into a surface of its own.
    const int ScratchSide = 512;

    readonly Dictionary<Baked.Recipe, Baked> shelf = new(MostKept);

    // Records of as many images as the shelf keeps, made at the start, so that a new image takes one.
    readonly Stack<Baked> spare = new(Enumerable.Range(0, MostKept).Select(_ => new Baked()));
    readonly SKSurface?[] scratch = new SKSurface?[2];

    // Owns no pixels: it only points at those of the surface last painted.
    readonly SKPixmap painted = new();
    long bytes;
    long frame;
    float work;

    public long Bytes => bytes;

    /// <param name="canWait">Gives none, rather than painting, in a frame that has done or would pass its share.</param>
    public Baked? Get(Baked? known, Baked.Recipe recipe, Vector2 extent, bool canWait = false)
    {
        if ((known is not { IsHeld: true } || known.Key != recipe) && !shelf.TryGetValue(recipe, out known))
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
        if ((bytes > budget || shelf.Count >= MostKept) && work > 0)
            Trim(budget * 3 / 4);
        frame++;
        work = 0;
    }

    public void Dispose()
    {
        foreach (var baked in shelf.Values)
            Drop(baked);
        for (var i = 0; i < scratch.Length; i++)
        {
            scratch[i]?.Dispose();
            scratch[i] = null;
        }
    }

    void Trim(long target)
    {
        foreach (var baked in shelf.Values.OrderBy(each => each.LastUsed))
        {
            if ((bytes <= target && shelf.Count < MostKept * 3 / 4) || baked.LastUsed == frame)
                return;
            Drop(baked);
        }
    }

    Baked Bake(Baked.Recipe recipe, Vector2 extent)
    {
        var (art, tint, pixels, pose, isTrimmed, number) = recipe;
        var box = new Rect(default, pixels).Grown(art.Margin * pixels.X / extent.X).Transformed(pose);
        var corner = Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Max(
            Vector2.Round(box.Max, MidpointRounding.ToPositiveInfinity) - corner,
            Vector2.One
        );
        var alpha = art.IsOpaque && pose.IsIdentity ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, alpha);
        var fits = info.Width <= ScratchSide && info.Height <= ScratchSide;
        using var own = fits ? null : SKSurface.Create(info);
        var surface = own ?? Scratch(alpha);
        var canvas = surface.Canvas;
        var area = SKRectI.Create(info.Width, info.Height);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.Place(Matrix3x2.CreateScale(pixels / extent) * pose * Matrix3x2.CreateTranslation(-corner));
        art.Paint(canvas, new SKSize(extent.X, extent.Y), number);
        canvas.RestoreToCount(2);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        canvas.RestoreToCount(1);
        // A texture is repeated at its whole size, and an opaque image has nothing clear to leave out.
        if (isTrimmed && alpha == SKAlphaType.Premul && surface.PeekPixels(painted))
            area = ShownPixels.Within(painted, area);
        var weight = (long)area.Width * area.Height * info.BytesPerPixel;
        bytes += weight;
        var image =
            own is null || area.Width != info.Width || area.Height != info.Height
                ? BakedImage.Snapshot(surface, area)
                : BakedImage.Snapshot(own);
        var baked = spare.Count > 0 ? spare.Pop() : new Baked();
        baked.Hold(recipe, image, corner + new Vector2(area.Left, area.Top), weight);
        return baked;
    }

    /// <summary>
    /// A fresh surface leaves more garbage behind than the image it makes, so small art is painted into one kept
    /// surface of its kind and copied out of it.
    /// </summary>
    SKSurface Scratch(SKAlphaType alpha)
    {
        var index = alpha == SKAlphaType.Opaque ? 0 : 1;
        return scratch[index] ??= SKSurface.Create(
            new SKImageInfo(ScratchSide, ScratchSide, SKImageInfo.PlatformColorType, alpha)
        );
    }

    void Drop(Baked baked)
    {
        bytes -= baked.Bytes;
        shelf.Remove(baked.Key);
        baked.Drop();
        spare.Push(baked);
    }
}
