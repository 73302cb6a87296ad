namespace Brixolo.Engine.Drawing;

/// <summary>
/// Every number of a style, painted from the number that its recipe carries: a score that only grows is shown
/// with no string and no artwork of its own.
/// </summary>
sealed record NumberArt(TextStyle Style, TextAlign Align, NumberFormat Format) : LinedArt(Style, Align)
{
    /// <summary>Outside a recipe there is no number to paint but 0.</summary>
    public override void Paint(SKCanvas canvas, SKSize size) => Paint(canvas, size, 0);

    internal override void Paint(SKCanvas canvas, SKSize size, long number)
    {
        Span<char> room = stackalloc char[NumberWriting.Room];
        TextLines.Paint(canvas, size, Format.Write(number, room), Style, Align);
    }
}
