namespace Brixolo.Game.Board;

/// <summary>The slab of a brick on hexagonal cells: the square brick's lit face, dark lip and shadow, cut as a hexagon.</summary>
public sealed record HexBrickArt(Hue Hue) : Artwork
{
    public static readonly HexBrickArt Plain = new(Hue.Chalk);

    const float ShadowDrop = 8;
    const float GlossShare = 0.27f;

    public override float Margin => ShadowDrop;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        var face = SKRect.Create(size.Width, size.Height - SlabArt.LipOf(size.Height));
        using var paint = new SKPaint { IsAntialias = true };

        Fill(canvas, whole with { Location = new SKPoint(0, ShadowDrop) }, paint, Palette.Shadow);
        Fill(canvas, whole, paint, Hue.Lip);
        using var faceShape = Hexagon.Filling(face);
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [Hue.Light, Hue.Base],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shade;
        canvas.DrawPath(faceShape, paint);
        paint.Shader = null;
        // The gloss lies on the upper face only, so it is cut by the face's outline.
        canvas.Save();
        canvas.ClipPath(faceShape, antialias: true);
        var gloss = SKRect.Create(0, 0, face.Width, face.Height * GlossShare);
        paint.Color = Palette.Gloss;
        canvas.DrawRect(gloss, paint);
        canvas.Restore();
    }

    static void Fill(SKCanvas canvas, SKRect rect, SKPaint paint, SKColor color)
    {
        using var shape = Hexagon.Filling(rect);
        paint.Color = color;
        canvas.DrawPath(shape, paint);
    }
}
