using System.Globalization;

namespace Brixolo.Engine.Drawing;

/// <summary>How a label writes a number it is given.</summary>
public enum NumberFormat
{
    /// <summary>Digits alone, the same in every language: a sum.</summary>
    Digits,

    /// <summary>In thousands, as the player's language groups them: a score.</summary>
    Grouped,
}

static class NumberWriting
{
    /// <summary>Room for any number in any language's grouping, with its sign.</summary>
    public const int Room = 64;

    /// <summary>Writes the number on the stack, where it is measured or painted without a string.</summary>
    public static ReadOnlySpan<char> Write(this NumberFormat format, long number, Span<char> room)
    {
        var written =
            format == NumberFormat.Grouped
                ? number.TryFormat(room, out var length, "n0", CultureInfo.CurrentCulture)
                : number.TryFormat(room, out length, default, CultureInfo.InvariantCulture);
        return room[..(written ? length : 0)];
    }

    /// <summary>The same as a string, for those who read what a label shows.</summary>
    public static string Written(this NumberFormat format, long number) =>
        format == NumberFormat.Grouped
            ? number.ToString("n0", CultureInfo.CurrentCulture)
            : number.ToString(CultureInfo.InvariantCulture);
}
