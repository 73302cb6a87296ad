namespace Brixolo.Game.PlayUi;

/// <summary>
/// Live bolts as one picture: a glow and a core through each run of points. Hard edges are several times faster
/// and suit what flickers; all are stroked at once, however many there are.
/// </summary>
sealed record Bolts(Vector2[] Points) : Artwork
{
    public const float GlowWidth = 12;
    const float CoreWidth = 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var builder = new SKPathBuilder();
        for (var start = 0; start + Lightning.PointCount <= Points.Length; start += Lightning.PointCount)
        {
            builder.MoveTo(Points[start].X, Points[start].Y);
            for (var i = start + 1; i < start + Lightning.PointCount; i++)
                builder.LineTo(Points[i].X, Points[i].Y);
        }
        using var path = builder.Detach();
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Square };
        (paint.Color, paint.StrokeWidth) = (Hue.Sky.Base, GlowWidth);
        canvas.DrawPath(path, paint);
        (paint.Color, paint.StrokeWidth) = (Palette.Text, CoreWidth);
        canvas.DrawPath(path, paint);
    }
}
