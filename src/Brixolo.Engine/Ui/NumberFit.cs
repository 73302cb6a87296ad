namespace Brixolo.Engine.Ui;

/// <summary>A label's number measured and fitted to its box, kept until the number, the style or the box changes.</summary>
struct NumberFit
{
    NumberArt? art;
    Vector2 size;
    TextStyle? inked;
    (long Number, NumberFormat Format, TextStyle Style, SKColor Ink, TextAlign Align, Vector2 Box) fittedFor;

    public (Artwork Art, Vector2 Size) Fit(
        long number,
        NumberFormat format,
        TextStyle style,
        SKColor ink,
        TextAlign align,
        Vector2 box
    )
    {
        var wanted = (number, format, style, ink, align, box);
        if (art is not null && fittedFor == wanted)
            return (art, size);
        // A brick's number wears its theme's colour, which only a new style or theme changes.
        if (inked is null || fittedFor.Style != style || fittedFor.Ink != ink)
            inked = style.Colored(ink);
        Span<char> room = stackalloc char[NumberWriting.Room];
        (var fitted, size) = TextLines.Shrunk(format.Write(number, room), inked, box);
        if (art is null || art.Style != fitted || art.Align != align || art.Format != format)
            art = TextLayouts.Current.NumberArt(fitted, align, format);
        fittedFor = wanted;
        return (art, size);
    }
}
