/*
 * Strokes a rounded outline that stays within the artwork's own size.
 */
namespace Brixolo.Game.Style;

/// <summary>A white outline around what is chosen.</summary>
public sealed record RingArt(float Radius, float Width = 7) : Artwork
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint
        {
            Color = Palette.Text,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Width,
        };
        // A stroke spreads half its width to each side of its path, so a width of 7 needs the path
        // 3.5 further in.
        var line = SKRect.Inflate(SKRect.Create(size), -Width / 2, -Width / 2);
        canvas.DrawRoundRect(line, Radius - Width / 2, Radius - Width / 2, paint);
    }
}
