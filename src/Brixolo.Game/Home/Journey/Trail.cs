namespace Brixolo.Game.Home;

/// <summary>The course of the map's road, which swings from side to side once in five levels.</summary>
public static class Trail
{
    public const int Period = 5;
    public const float Rise = 216;
    public const float Swing = 250;

    /// <summary>Puts the levels with a left chest on the right of the map, and the others on the left.</summary>
    const int RightmostLevel = 3;

    public static float XAt(float level) => Swing * MathF.Cos((level - RightmostLevel) * MathF.Tau / Period);
}

/// <summary>The half of the road that leads from a level up to the next row, or down to the one before.</summary>
public sealed record TrailArt(int Phase, bool Upwards, bool Travelled) : Artwork
{
    public static readonly Vector2 Size = new(2 * Trail.Swing + 2 * Width, Trail.Rise / 2);

    const float Width = 64;
    const float Kerb = 9;
    const int Pieces = 48;

    // Neighbours overlap a little, which hides the seam between them.
    public override float Margin => 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var hue = Travelled ? Hue.Amber : Hue.Slate;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        Stroke(hue.Lip, Width + 2 * Kerb);
        Stroke(Travelled ? hue.Base.Mix(hue.Light, 0.5f) : hue.Light, Width);
        paint.Color = Travelled ? Palette.Text : Palette.MutedText;
        foreach (var step in (ReadOnlySpan<float>)[0.1f, 0.25f, 0.417f])
            canvas.DrawCircle(PointAt(step), 8, paint);

        void Stroke(SKColor color, float width)
        {
            (paint.Color, paint.StrokeWidth) = (color, width);
            for (var i = 0; i < Pieces; i++)
                canvas.DrawLine(PointAt((float)i / Pieces), PointAt((i + 1f) / Pieces), paint);
        }

        SKPoint PointAt(float step) =>
            new(
                size.Width / 2 + Trail.XAt(Upwards ? Phase + step : Phase - step),
                Upwards ? size.Height - step * Trail.Rise : step * Trail.Rise
            );
    }
}
