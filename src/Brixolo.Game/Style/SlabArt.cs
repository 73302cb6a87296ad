namespace Brixolo.Game.Style;

/// <summary>The game's basic shape: a chunky rounded slab with a lit top, a dark lip and a shadow.</summary>
public sealed record SlabArt(Hue Hue, float Radius = Corner.Large) : Artwork
{
    const float ShadowDrop = 10;

    public override float Margin => ShadowDrop;

    // The lip fills the whole rounded body, so only the corners let what lies beneath show.
    public override float? SolidInset => Radius / 3;

    /// <summary>The height of the lip; what stands on the slab is lifted by half of it.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.09f, 5, 16);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        var face = SKRect.Create(size.Width, size.Height - LipOf(size.Height));
        var radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);
        var glossHeight = MathF.Min(face.Height * 0.27f, 40);
        var inset = MathF.Min(radius * 0.4f, 20);

        canvas.Round(
            whole with
            {
                Location = new SKPoint(0, MathF.Min(ShadowDrop, size.Height * 0.08f)),
            },
            radius,
            Palette.Shadow
        );
        canvas.Round(whole, radius, Hue.Lip);
        canvas.Round(face, radius, Hue.Light, Hue.Base, blendEnds: 0.55f);
        canvas.Round(
            SKRect.Create(inset, glossHeight * 0.17f, face.Width - 2 * inset, glossHeight),
            Corner.Pill,
            Palette.Gloss
        );
    }
}

/// <summary>The rimmed body of a card or a panel.</summary>
public sealed record PanelArt(float Radius = Corner.Card) : Artwork
{
    const float ShadowDrop = 18;
    const float RimWidth = 5;

    public override float Margin => ShadowDrop;
    public override float? SolidInset => Radius / 3 + RimWidth;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        canvas.Round(whole with { Location = new SKPoint(0, ShadowDrop) }, Radius, Palette.Shadow);
        canvas.Round(whole, Radius, Palette.Rim);
        canvas.Round(
            SKRect.Inflate(whole, -RimWidth, -RimWidth),
            Radius - RimWidth,
            Hue.Ground.Light.Mix(Hue.Ground.Base, 0.35f),
            Hue.Ground.Base
        );
    }
}

/// <summary>A calm ground that is lit above its middle and darkens to its corners.</summary>
public sealed record GroundArt(SKColor Lit, SKColor Middle, SKColor Edge) : Artwork
{
    public static readonly GroundArt Violet = new(Hue.Ground.Light, Hue.Ground.Base, Hue.Ground.Lip);

    public override bool IsOpaque => true;

    public static GroundArt Around(SKColor color) =>
        new(color.Mix(SKColors.White, 0.06f), color, color.Mix(SKColors.Black, 0.5f));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var light = new SKPoint(size.Width / 2, size.Height * 0.32f);
        var reach = SKPoint.Distance(light, new SKPoint(0, size.Height));
        using var shader = SKShader.CreateRadialGradient(
            light,
            reach,
            [Lit, Middle, Edge],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }
}

/// <summary>A low, matt slab for what is read rather than pressed, such as the rows of a list.</summary>
public sealed record PlateArt(SKColor Color, float Radius = Corner.Medium) : Artwork
{
    const float Lip = 7;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Round(SKRect.Create(size), Radius, Color.Mix(Hue.Ground.Lip, 0.45f));
        canvas.Round(
            SKRect.Create(size.Width, size.Height - Lip),
            Radius,
            Color.Mix(SKColors.White, 0.08f),
            Color
        );
    }
}
