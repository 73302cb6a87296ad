namespace Brixolo.Game.Style;

/// <summary>The strokes that the artworks are painted with.</summary>
public static class Brushes
{
    public static void Round(this SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color };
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
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top),
            new SKPoint(0, rect.Top + rect.Height * blendEnds),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.Round(rect, radius, paint);
    }

    static void Round(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        paint.IsAntialias = true;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
