using Brixolo.Engine.Storage;
using SkiaSharp.HarfBuzz;

namespace Brixolo.Engine.Drawing;

/// <summary>Shapes text, which plain drawing would leave unkerned, and breaks it into lines.</summary>
sealed class Typesetter : IDisposable
{
    const float ItalicSkew = -0.2f;
    const int ShortRun = 64;

    // Shaping works in 512ths of the em, and its positions are scaled to the font size.
    const int ShapingScale = 512;

    readonly Dictionary<string, (SKFont Font, HarfBuzzSharp.Font Shaper)> faces = [];

    // Every line is shaped into this one, and only read until the next is.
    readonly HarfBuzzSharp.Buffer shaped = new();
    readonly SKTextBlobBuilder blobs = new();

    /// <summary>Paints the text: each painting sets its stroke, and each coat its colour and style.</summary>
    public SKPaint Ink { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public static Typesetter Current => Runtime.Shared<Typesetter>();

    public float Measure(ReadOnlySpan<char> line, TextStyle style)
    {
        if (line.Length == 0)
            return 0;
        var (font, shaper) = Face(style);
        var positions = ShapeInPlace(line, shaper);
        var unit = font.Size / ShapingScale * font.ScaleX;
        var width = 0f;
        foreach (var position in positions)
            width += position.XAdvance * unit;
        return width + (positions.Length - 1) * style.Spacing * style.Size;
    }

    /// <summary>Empty for an empty line.</summary>
    public GlyphRun Shape(ReadOnlySpan<char> line, TextStyle style)
    {
        if (line.Length == 0)
            return default;
        var (font, shaper) = Face(style);
        var positions = ShapeInPlace(line, shaper);
        var glyphInfos = shaped.GetGlyphInfoSpan();
        var count = positions.Length;
        var (unitX, unitY) = (font.Size / ShapingScale * font.ScaleX, font.Size / ShapingScale);
        // A label's line is short, so its run is laid out on the stack.
        var glyphs = count <= ShortRun ? stackalloc ushort[count] : new ushort[count];
        var points = count <= ShortRun ? stackalloc SKPoint[count] : new SKPoint[count];
        var (x, y) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            glyphs[i] = (ushort)glyphInfos[i].Codepoint;
            points[i] =
                new SKPoint(x + positions[i].XOffset * unitX, y - positions[i].YOffset * unitY)
                + new SKPoint(i * style.Spacing * style.Size, 0);
            x += positions[i].XAdvance * unitX;
            y += positions[i].YAdvance * unitY;
        }
        blobs.AddPositionedRun(glyphs, font, points);
        return GlyphRun.Build(blobs);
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
        shaped.Dispose();
        blobs.Dispose();
        Ink.Dispose();
    }

    (SKFont Font, HarfBuzzSharp.Font Shaper) Face(TextStyle style)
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
            faces[style.Font] = face = (font, Shaper(typeface));
        }
        face.Font.Size = style.Size;
        face.Font.Embolden = style.Bold;
        face.Font.SkewX = style.Italic ? ItalicSkew : 0;
        return face;
    }

    static HarfBuzzSharp.Font Shaper(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index)
        {
            Index = index,
            UnitsPerEm = typeface.UnitsPerEm,
        };
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
        return shaper;
    }

    /// <summary>Where each glyph of the line goes, read from the kept buffer until the next line is shaped.</summary>
    ReadOnlySpan<HarfBuzzSharp.GlyphPosition> ShapeInPlace(ReadOnlySpan<char> line, HarfBuzzSharp.Font shaper)
    {
        shaped.ClearContents();
        shaped.AddUtf16(line);
        shaped.GuessSegmentProperties();
        shaper.Shape(shaped);
        return shaped.GetGlyphPositionSpan();
    }
}
