/*
 * Paints a die face as a slab with pips placed by fractions of its size, so it scales with the
 * canvas. Face counts from zero and picks both the slab's colour and the row of pips.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A die as a small slab: one to six pips, and a star on the seventh face.</summary>
public sealed record DiceArt(int Face) : Artwork
{
    /// <summary>
    /// The row index is Face itself, so Face 0 has one pip and Face 5 has six.
    /// </summary>
    static readonly (float X, float Y)[][] Pips =
    [
        [(0.5f, 0.5f)],
        [(0.27f, 0.27f), (0.73f, 0.73f)],
        [(0.27f, 0.27f), (0.5f, 0.5f), (0.73f, 0.73f)],
        [(0.27f, 0.27f), (0.73f, 0.27f), (0.27f, 0.73f), (0.73f, 0.73f)],
        [(0.27f, 0.27f), (0.73f, 0.27f), (0.5f, 0.5f), (0.27f, 0.73f), (0.73f, 0.73f)],
        [(0.27f, 0.25f), (0.73f, 0.25f), (0.27f, 0.5f), (0.73f, 0.5f), (0.27f, 0.75f), (0.73f, 0.75f)],
    ];

    public override float Margin => 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new SlabArt(Face == Pips.Length ? Hue.Amber : Hue.Chalk, Corner.Small).Paint(canvas, size);
        // Face 6 equals the row count: its slab is amber and gets no pips.
        if (Face >= Pips.Length)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        // Pips are spread over the height left above the slab's lip, which keeps them centred on
        // the face.
        var face = size.Height - SlabArt.LipOf(size.Height);
        // A negative face is drawn as Face 0.
        foreach (var (x, y) in Pips[Math.Max(0, Face)])
            canvas.DrawCircle(x * size.Width, y * face, size.Width * 0.09f, paint);
    }
}
