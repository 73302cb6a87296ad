namespace Brixolo.Engine.Drawing;

/// <summary>Text already broken into lines, painted as it stands: nothing in it is markup.</summary>
sealed record TextArt(string Lines, TextStyle Style, TextAlign Align) : Artwork
{
    public const float LineHeight = 1.25f;
    const float CapHeight = 0.7f;
    const float OutlineWidth = 0.2f;
    const float ShadowDrop = 0.06f;

    public override float Margin => Style.Size * 0.2f;

    /// <summary>Breaks the text to the box and shrinks it until it fits. A side of 0 sets no limit.</summary>
    public static (TextArt Art, Vector2 Size) Fit(
        string text,
        TextStyle style,
        TextAlign align,
        Vector2 box,
        bool wraps
    )
    {
        var setter = Typesetter.Current;
        var breaks = wraps && box.X > 0;
        while (true)
        {
            // Lines not broken to the box are the text's own, and are measured where they stand in it.
            var lines = breaks ? Broken(text, style, box.X) : text;
            var (count, widest) = (0, 0f);
            foreach (var line in lines.AsSpan().Split('\n'))
            {
                count++;
                widest = MathF.Max(widest, setter.Measure(lines.AsSpan(line), style));
            }
            var size = new Vector2(widest, count * LineHeight * style.Size);
            var tooWide = box.X > 0 && size.X > box.X + 0.5f;
            var tooTall = box.Y > 0 && count > 1 && size.Y > box.Y + 0.5f;
            if (style.Size < 4 || !(tooWide || tooTall))
                return (new TextArt(lines, style, align), size);
            style = style.Sized(style.Size * (tooWide ? MathF.Min(box.X / size.X, 0.99f) : 0.94f));
        }
    }

    static string Broken(string text, TextStyle style, float width) =>
        string.Join('\n', text.Split('\n').SelectMany(each => Typesetter.Current.Wrap(each, style, width)));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var paint = Typesetter.Current.Ink;
        paint.StrokeWidth = Style.Size * OutlineWidth;
        var edged = Style.Outline.Alpha > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        var baseline = Style.Size * (LineHeight + CapHeight) / 2;
        foreach (var range in Lines.AsSpan().Split('\n'))
        {
            var line = Lines.AsSpan(range);
            using var blob = Typesetter.Current.Shape(line, Style);
            var x = (size.Width - Typesetter.Current.Measure(line, Style)) * (int)Align / 2;
            Coat(Style.Shadow, edged, Style.Size * ShadowDrop);
            Coat(Style.Outline, edged, 0);
            Coat(Style.Color, SKPaintStyle.Fill, 0);
            baseline += Style.Size * LineHeight;

            void Coat(SKColor color, SKPaintStyle how, float drop)
            {
                if (color.Alpha == 0)
                    return;
                (paint.Color, paint.Style) = (color, how);
                blob.Draw(canvas, x, baseline + drop, paint);
            }
        }
    }
}
