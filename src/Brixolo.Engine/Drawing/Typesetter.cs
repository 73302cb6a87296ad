using Brixolo.Engine.Storage;
using SkiaSharp.HarfBuzz;

namespace Brixolo.Engine.Drawing;

/// <summary>Shapes text, which plain drawing would leave unkerned, and breaks it into lines.</summary>
sealed class Typesetter : IDisposable
{
    const float ItalicSkew = -0.2f;
    const int ShortRun = 64;

    readonly Dictionary<string, (SKFont Font, SKShaper Shaper)> faces = [];

    public static Typesetter Current => Runtime.Shared<Typesetter>();

    public float Measure(string line, TextStyle style)
    {
        if (line.Length == 0)
            return 0;
        var (font, shaper) = Face(style);
        var shaped = shaper.Shape(line, font);
        return shaped.Width + (shaped.Points.Length - 1) * style.Spacing * style.Size;
    }

    public SKTextBlob? Shape(string line, TextStyle style)
    {
        if (line.Length == 0)
            return null;
        var (font, shaper) = Face(style);
        var shaped = shaper.Shape(line, font);
        var count = shaped.Codepoints.Length;
        // A label's line is short, so its run is laid out on the stack.
        Span<ushort> glyphs = count <= ShortRun ? stackalloc ushort[count] : new ushort[count];
        Span<SKPoint> points = count <= ShortRun ? stackalloc SKPoint[count] : new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            glyphs[i] = (ushort)shaped.Codepoints[i];
            points[i] = shaped.Points[i] + new SKPoint(i * style.Spacing * style.Size, 0);
        }
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, points);
        return builder.Build();
    }

    public IEnumerable<string> Wrap(string paragraph, TextStyle style, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : line + " " + word;
            if (line is not null && Measure(longer, style) > width)
            {
                yield return line;
                longer = word;
            }
            line = longer;
        }
        yield return line ?? "";
    }

    public void Dispose()
    {
        foreach (var (font, shaper) in faces.Values)
        {
            shaper.Dispose();
            font.Dispose();
        }
    }

    (SKFont Font, SKShaper Shaper) Face(TextStyle style)
    {
        if (!faces.TryGetValue(style.Font, out var face))
        {
            using var data = SKData.CreateCopy(Assets.Current.ReadBytes(style.Font)!);
            var typeface = SKTypeface.FromData(data);
            var font = new SKFont(typeface)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
            faces[style.Font] = face = (font, new SKShaper(typeface));
        }
        face.Font.Size = style.Size;
        face.Font.Embolden = style.Bold;
        face.Font.SkewX = style.Italic ? ItalicSkew : 0;
        return face;
    }
}
