namespace Brixolo.Engine.Ui;

/// <summary>
/// Text laid out once for every label that shows it at that size: a number a brick has shown before, or a
/// counter's value come round again, is not broken into lines and measured anew.
/// </summary>
sealed class TextLayouts
{
    /// <summary>Enough for every number and word on a screen; scores that only grow would fill it without end.</summary>
    const int Most = 1024;

    // Room for them all from the start, so that a new text does not copy the table over.
    readonly Dictionary<Layout, (TextArt Art, Vector2 Size)> laid = new(Most);

    // Each paints every number of its style, so that a label showing its first number takes one another made.
    readonly Dictionary<(TextStyle, TextAlign, NumberFormat), NumberArt> numbers = new(Most);

    public static TextLayouts Current => Runtime.Shared<TextLayouts>();

    public NumberArt NumberArt(TextStyle style, TextAlign align, NumberFormat format)
    {
        if (numbers.TryGetValue((style, align, format), out var art))
            return art;
        // Only a number shrunk to fit its box brings a new style, one for each size it shrinks to.
        if (numbers.Count >= Most)
            numbers.Clear();
        return numbers[(style, align, format)] = new NumberArt(style, align, format);
    }

    public (TextArt Art, Vector2 Size) Fit(Layout layout)
    {
        if (laid.TryGetValue(layout, out var fitted))
            return fitted;
        if (laid.Count >= Most)
            laid.Clear();
        var (text, style, ink, align, box, wraps) = layout;
        return laid[layout] = TextArt.Fit(text, style.Colored(ink), align, box, wraps);
    }

    public readonly record struct Layout(
        string Text,
        TextStyle Style,
        SKColor Ink,
        TextAlign Align,
        Vector2 Box,
        bool Wraps
    );
}
