using System.Runtime.InteropServices;

namespace Brixolo.Engine.Drawing;

/// <summary>
/// Where painted art shows at all. Art keeps wide margins for the reach of its shadows and glows and for the
/// line height of its text, and a copy blends every pixel of its image, the clear ones too.
/// </summary>
static class ShownPixels
{
    // Clear pixels kept around what shows, so that smoothing a scaled copy meets the same clear edge as before.
    const int Border = 2;

    /// <summary>The smallest rectangle within the area that holds every pixel that is not clear, and its border.</summary>
    public static SKRectI Within(SKPixmap pixmap, SKRectI area)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * stride + area.Left, area.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            left = Math.Min(left, area.Left + first);
            right = Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u) + 1);
        }
        if (bottom <= top)
            return SKRectI.Create(area.Left, area.Top, 1, 1);
        var shown = new SKRectI(left - Border, top - Border, right + Border, bottom + Border);
        shown.Intersect(area);
        return shown;
    }
}
