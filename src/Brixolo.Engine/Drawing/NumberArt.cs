namespace Brixolo.Engine.Drawing;

/// <summary>
/// Every number of a style, painted from the number that its recipe carries: a score that only grows is shown
/// with no string and no artwork of its own.
/// </summary>
sealed record NumberArt(TextStyle Style, TextAlign Align, NumberFormat Format) : Artwork
{
    public override float Margin => TextLines.Margin(Style);

    /// <summary>The style that fits the number to the box, and its size. A side of 0 sets no limit.</summary>
    public static (TextStyle Style, Vector2 Size) Fit(
        long number,
        NumberFormat format,
        TextStyle style,
        Vector2 box
    )
    {
        Span<char> room = stackalloc char[NumberWriting.Room];
        var digits = format.Write(number, room);
        Vector2 size;
        while (!TextLines.Fit(digits, ref style, box, out size))
            continue;
        return (style, size);
    }

    /// <summary>Outside a recipe there is no number to paint but 0.</summary>
    public override void Paint(SKCanvas canvas, SKSize size) => Paint(canvas, size, 0);

    internal override void Paint(SKCanvas canvas, SKSize size, long number)
    {
        Span<char> room = stackalloc char[NumberWriting.Room];
        TextLines.Paint(canvas, size, Format.Write(number, room), Style, Align);
    }
}
