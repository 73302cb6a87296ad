namespace Brixolo.Game.Style;

/// <summary>A sunburst that fades outwards.</summary>
public sealed record RaysArt(SKColor Color) : Artwork
{
    const int Rays = 12;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var reach = MathF.Min(size.Width, size.Height) / 2;
        canvas.Translate(size.Width / 2, size.Height / 2);
        using var shader = SKShader.CreateRadialGradient(
            default,
            reach,
            [Color, Color.WithAlpha((byte)(Color.Alpha * 0.65f)), Color.WithAlpha(0)],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        var circle = new SKRect(-reach, -reach, reach, reach);
        const float pitch = 360f / Rays;
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(circle, (ray - 0.25f) * pitch, pitch / 2, useCenter: true, paint);
    }
}
