namespace Brixolo.Engine.Drawing;

/// <summary>Text already broken into lines, painted as it stands: nothing in it is markup.</summary>
sealed record TextArt(string Lines, TextStyle Style, TextAlign Align) : LinedArt(Style, Align)
{
    /// <summary>Breaks the text to the box and shrinks it until it fits. A side of 0 sets no limit.</summary>
    public static (TextArt Art, Vector2 Size) Fit(
        string text,
        TextStyle style,
        TextAlign align,
        Vector2 box,
        bool wraps
    )
    {
        var breaks = wraps && box.X > 0;
        while (true)
        {
            // Lines not broken to the box are the text's own, and are measured where they stand in it.
            var lines = breaks ? Broken(text, style, box.X) : text;
            if (TextLines.Fit(lines, ref style, box, out var size))
                return (new TextArt(lines, style, align), size);
        }
    }

    static string Broken(string text, TextStyle style, float width) =>
        string.Join('\n', text.Split('\n').SelectMany(each => Typesetter.Current.Wrap(each, style, width)));

    public override void Paint(SKCanvas canvas, SKSize size) =>
        TextLines.Paint(canvas, size, Lines, Style, Align);
}
