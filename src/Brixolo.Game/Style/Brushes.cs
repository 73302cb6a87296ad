namespace Brixolo.Game.Style;

/// <summary>The strokes that the artworks are painted with.</summary>
public static class Brushes
{
    const float TallEnoughForBands = 300;

    public static void Round(this SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        var paint = Runtime.Shared<Kept>().Paint;
        paint.Color = color;
        paint.IsDither = false;
        canvas.Round(rect, radius, paint);
    }

    /// <summary>Shades from the top down, reaching the second colour at a share of the height.</summary>
    public static void Round(
        this SKCanvas canvas,
        SKRect rect,
        float radius,
        SKColor top,
        SKColor bottom,
        float blendEnds = 1
    )
    {
        // Flat bands one shade apart look the same as a gradient, and are painted twenty times faster.
        var shades = Math.Max(
            Math.Abs(top.Red - bottom.Red),
            Math.Max(Math.Abs(top.Green - bottom.Green), Math.Abs(top.Blue - bottom.Blue))
        );
        var pixels = canvas.TotalMatrix.MapRect(rect);
        if (pixels.Height < TallEnoughForBands || canvas.TotalMatrix.SkewX != 0 || shades == 0)
        {
            canvas.Shaded(rect, radius, top, bottom, blendEnds);
            return;
        }
        var band = rect.Height * blendEnds / shades;
        for (var shade = 0; shade <= shades; shade++)
        {
            var end = shade == shades ? rect.Bottom + band : rect.Top + (shade + 0.5f) * band;
            canvas.Save();
            canvas.ClipRect(
                new SKRect(rect.Left - radius, rect.Top + (shade - 0.5f) * band, rect.Right + radius, end)
            );
            canvas.Round(rect, radius, top.Mix(bottom, (float)shade / shades));
            canvas.Restore();
        }
    }

    static void Shaded(
        this SKCanvas canvas,
        SKRect rect,
        float radius,
        SKColor top,
        SKColor bottom,
        float blendEnds
    )
    {
        var paint = Runtime.Shared<Kept>().Paint;
        // A shader takes the paint's opacity, as it would a new paint's.
        paint.Color = SKColors.Black;
        paint.IsDither = true;
        Gradient.Shade(
            paint,
            new SKPoint(0, rect.Top),
            new SKPoint(0, rect.Top + rect.Height * blendEnds),
            top,
            bottom
        );
        canvas.Round(rect, radius, paint);
        paint.Shader = null;
    }

    static void Round(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        paint.IsAntialias = true;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>One paint for every stroke, which a new slab would otherwise leave behind four of.</summary>
    sealed class Kept : IDisposable
    {
        public SKPaint Paint { get; } = new();

        public void Dispose() => Paint.Dispose();
    }
}
