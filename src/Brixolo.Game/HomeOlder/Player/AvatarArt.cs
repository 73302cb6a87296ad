/*
 * Paints a player icon from its number alone, so the same Id gives the same face at any size.
 * Paint draws the block first and the features over it, placing them by fractions of the width and
 * height.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A player icon: a block with a face, in the colour and mood of its number.</summary>
public sealed record AvatarArt(int Id) : Artwork
{
    static readonly Hue[] Hues =
    [
        Hue.Violet,
        Hue.Sky,
        Hue.Mint,
        Hue.Amber,
        Hue.Coral,
        Hue.Slate,
        Hue.Sky,
        Hue.Amber,
    ];

    public override float Margin => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Ids past the table wrap round, so 9 takes entry 1, and Abs keeps a negative Id from
        // giving a negative index.
        var hue = Hues[Math.Abs(Id) % Hues.Length];
        new SlabArt(hue, Corner.Medium).Paint(canvas, size);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        var (w, h) = (size.Width, size.Height - SlabArt.LipOf(size.Height));
        // Ids 1, 4, 7 and so on have their eyes slightly higher.
        var eyeY = h * (Id % 3 == 1 ? 0.36f : 0.4f);
        canvas.DrawCircle(w * 0.34f, eyeY, w * 0.07f, paint);
        canvas.DrawCircle(w * 0.66f, eyeY, w * 0.07f, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = w * 0.06f;
        paint.StrokeCap = SKStrokeCap.Round;
        // Even icons smile, odd ones look surprised.
        if (Id % 2 == 0)
            canvas.DrawArc(SKRect.Create(w * 0.32f, h * 0.45f, w * 0.36f, h * 0.26f), 20, 140, false, paint);
        else
            canvas.DrawCircle(w * 0.5f, h * 0.64f, w * 0.08f, paint);
        if (Id >= Avatars.All.Count - 3)
        {
            // The mouth left the paint in stroke mode, which would turn this dot into a ring.
            paint.IsStroke = false;
            paint.Color = Palette.Gold;
            canvas.DrawCircle(w * 0.82f, h * 0.16f, w * 0.1f, paint);
        }
    }
}
