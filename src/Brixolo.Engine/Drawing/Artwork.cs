namespace Brixolo.Engine.Drawing;

/// <summary>
/// A picture described by value. It is painted once for each size at device scale and then only copied,
/// so it can afford gradients; equal artworks share the image.
/// </summary>
public abstract record Artwork
{
    /// <summary>How far it paints outside its rectangle, for a shadow or an outline.</summary>
    public virtual float Margin => 0;

    /// <summary>Covers every pixel, which makes it much cheaper to copy.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>How far in from its edges it is wholly opaque, if it is anywhere.</summary>
    public virtual float? SolidInset => IsOpaque ? 0 : null;

    /// <summary>How slow it is to paint, against flat colour.</summary>
    public virtual float Effort => 1;

    /// <summary>Paints into (0, 0) to <paramref name="size"/>, in canvas units with y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>Paints the number its recipe carries, for art that shows one; all other art has none.</summary>
    internal virtual void Paint(SKCanvas canvas, SKSize size, long number) => Paint(canvas, size);
}
