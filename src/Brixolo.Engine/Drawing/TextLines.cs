namespace Brixolo.Engine.Drawing;

/// <summary>
/// Lines of text as they are measured, shrunk to a box and painted, wherever they stand: in a string, or a number
/// written on the stack.
/// </summary>
static class TextLines
{
    public const float LineHeight = 1.25f;
    const float CapHeight = 0.7f;
    const float OutlineWidth = 0.2f;
    const float ShadowDrop = 0.06f;

    // In ems, with room to spare for the outline's half and the shadow.
    const float Reach = 0.2f;

    /// <summary>How far the outline and the shadow may paint beyond the lines.</summary>
    public static float Margin(TextStyle style) => style.Size * Reach;

    /// <summary>
    /// Measures the lines, and where they are too large for the box, shrinks the style for the next try. A side of
    /// 0 sets no limit.
    /// </summary>
    public static bool Fit(ReadOnlySpan<char> lines, ref TextStyle style, Vector2 box, out Vector2 size)
    {
        var setter = Typesetter.Current;
        var (count, widest) = (0, 0f);
        foreach (var line in lines.Split('\n'))
        {
            count++;
            widest = MathF.Max(widest, setter.Measure(lines[line], style));
        }
        size = new Vector2(widest, count * LineHeight * style.Size);
        var tooWide = box.X > 0 && size.X > box.X + 0.5f;
        var tooTall = box.Y > 0 && count > 1 && size.Y > box.Y + 0.5f;
        if (style.Size < 4 || !(tooWide || tooTall))
            return true;
        style = style.Sized(style.Size * (tooWide ? MathF.Min(box.X / size.X, 0.99f) : 0.94f));
        return false;
    }

    /// <summary>The style that fits lines that stay as they are to the box, and their size.</summary>
    public static (TextStyle Style, Vector2 Size) Shrunk(
        ReadOnlySpan<char> lines,
        TextStyle style,
        Vector2 box
    )
    {
        Vector2 size;
        while (!Fit(lines, ref style, box, out size))
            continue;
        return (style, size);
    }

    public static void Paint(
        SKCanvas canvas,
        SKSize size,
        ReadOnlySpan<char> lines,
        TextStyle style,
        TextAlign align
    )
    {
        var setter = Typesetter.Current;
        var paint = setter.Ink;
        paint.StrokeWidth = style.Size * OutlineWidth;
        var edged = style.Outline.Alpha > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        var baseline = style.Size * (LineHeight + CapHeight) / 2;
        foreach (var range in lines.Split('\n'))
        {
            var line = lines[range];
            using var blob = setter.Shape(line, style);
            var x = (size.Width - setter.Measure(line, style)) * (int)align / 2;
            Coat(style.Shadow, edged, style.Size * ShadowDrop);
            Coat(style.Outline, edged, 0);
            Coat(style.Color, SKPaintStyle.Fill, 0);
            baseline += style.Size * LineHeight;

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
