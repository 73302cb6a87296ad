namespace Brixolo.Game.HomeOlder;

/// <summary>The wheel's disc: coloured segments, a rim, and a peg between each two segments.</summary>
public sealed record WheelArt : Artwork
{
    const float RimShare = 0.07f;
    const float PegShare = 0.025f;

    static readonly Hue[] SegmentHues = [Hue.Amber, Hue.Sky, Hue.Coral, Hue.Mint, Hue.Violet];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var radius = MathF.Min(size.Width, size.Height) / 2;
        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Hue.Ground.Lip;
        canvas.DrawCircle(centre, radius, paint);
        var face = radius * (1 - RimShare);
        var bounds = SKRect.Create(centre.X - face, centre.Y - face, 2 * face, 2 * face);
        var width = WheelFace.Width;
        for (var i = 0; i < WheelFace.Segments.Count; i++)
        {
            var hue = SegmentHues[i % SegmentHues.Length];
            // Segment 0 is centred on the top and the rest follow anticlockwise, so that a clockwise turn
            // brings them under the pointer in order. Canvas angles turn clockwise from the right.
            var start = -90 - width / 2 - i * width;
            paint.Color = hue.Base;
            canvas.DrawArc(bounds, start, width, useCenter: true, paint);
            paint.Color = hue.Light.Opacity(0.55f);
            canvas.DrawArc(SKRect.Inflate(bounds, -face * 0.55f, -face * 0.55f), start, width, true, paint);
        }
        paint.Color = Palette.Text;
        for (var i = 0; i < WheelFace.Segments.Count; i++)
        {
            var angle = float.DegreesToRadians(-90 - width / 2 - i * width);
            var at = new SKPoint(centre.X + face * MathF.Cos(angle), centre.Y + face * MathF.Sin(angle));
            canvas.DrawCircle(at, radius * PegShare, paint);
        }
        paint.Color = Hue.Ground.Base;
        canvas.DrawCircle(centre, radius * 0.16f, paint);
        paint.Color = Palette.Gold;
        canvas.DrawCircle(centre, radius * 0.11f, paint);
    }
}

/// <summary>The pointer at the top of the wheel, pointing down at the winning segment.</summary>
public sealed record PointerArt : Artwork
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var path = SKPath.ParseSvgPathData($"M0 0 H{size.Width} L{size.Width / 2} {size.Height} Z");
        using var paint = new SKPaint { IsAntialias = true, Color = Hue.Coral.Lip };
        canvas.DrawPath(path, paint);
        paint.Color = Hue.Coral.Base;
        canvas.Scale(0.8f, 0.8f, size.Width / 2, 0);
        canvas.DrawPath(path, paint);
    }
}
