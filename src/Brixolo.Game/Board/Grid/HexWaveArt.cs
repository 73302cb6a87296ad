namespace Brixolo.Game.Board;

/// <summary>The shock wave of a blast on hexagonal cells: a glowing hexagonal rim, so that it follows the cells it breaks.</summary>
public sealed record HexWaveArt : Artwork
{
    public static readonly HexWaveArt Instance = new();

    const float RimShare = 0.07f;
    const float GlowShare = 0.16f;

    /// <summary>A regular hexagon is this much lower than it is wide.</summary>
    static readonly float Flatness = MathF.Sqrt(3) / 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var glow = size.Width * GlowShare;
        var rect = SKRect.Inflate(SKRect.Create(size), -glow / 2, -glow / 2);
        var height = rect.Width * Flatness;
        using var rim = Hexagon.Filling(SKRect.Create(rect.Left, rect.MidY - height / 2, rect.Width, height));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tints.WaveRim,
            StrokeWidth = glow,
        };
        canvas.DrawPath(rim, paint);
        paint.Color = Tints.Glow;
        paint.StrokeWidth = size.Width * RimShare;
        canvas.DrawPath(rim, paint);
    }
}
