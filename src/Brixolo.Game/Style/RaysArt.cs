namespace Brixolo.Game.Style;

/// <summary>A sunburst that fades outwards.</summary>
public sealed record RaysArt(SKColor Color) : Artwork
{
    const float Pitch = 30;
    const int Shades = 48;

    public override float Effort => 2;

    // Flat discs with the gaps cut out afterwards: a gradient would take a whole frame to paint.
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var reach = MathF.Min(size.Width, size.Height) / 2;
        canvas.Translate(size.Width / 2, size.Height / 2);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        for (var shade = 1; shade <= Shades; shade++)
        {
            var inward = (float)shade / Shades;
            paint.Color = Color.WithAlpha((byte)(Color.Alpha * inward * (1.4f - 0.4f * inward)));
            canvas.DrawCircle(0, 0, reach * (1 - inward) + 1, paint);
        }
        (paint.BlendMode, paint.IsAntialias) = (SKBlendMode.Clear, true);
        var beyond = SKRect.Inflate(SKRect.Empty, reach + 4, reach + 4);
        for (var angle = Pitch / 4; angle < 360; angle += Pitch)
            canvas.DrawArc(beyond, angle, Pitch / 2, useCenter: true, paint);
    }
}
