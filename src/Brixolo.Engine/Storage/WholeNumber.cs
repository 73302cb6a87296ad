namespace Brixolo.Engine.Storage;

/// <summary>
/// Reads the text of a JSON number as an integer wherever it is exactly one, in any form it is written:
/// 865, 865.0, 8.65e2 and 86500e-2 are all the same whole number, and a hand or another tool may write any.
/// </summary>
static class WholeNumber
{
    /// <summary>The digits of the largest int.</summary>
    const int MostDigits = 10;

    /// <summary>Longer numbers are rare enough to be copied on the heap.</summary>
    const int ShortNumber = 64;

    /// <summary>None for a number with a fraction, or one that lies outside the range of an int.</summary>
    public static int? Parse(ReadOnlySpan<byte> number)
    {
        var isNegative = number.StartsWith("-"u8);
        if (isNegative)
            number = number[1..];
        var exponentAt = number.IndexOfAny("eE"u8);
        var mantissa = exponentAt < 0 ? number : number[..exponentAt];
        var pointAt = mantissa.IndexOf((byte)'.');
        var digits =
            mantissa.Length <= ShortNumber ? stackalloc byte[ShortNumber] : new byte[mantissa.Length];
        var count = 0;
        foreach (var digit in mantissa)
            if (digit != '.')
                digits[count++] = digit;
        digits = digits[..count];

        // Where the point falls once the exponent has moved it, counted from the first digit that is not 0.
        var leadingZeros = digits.IndexOfAnyExcept((byte)'0');
        if (leadingZeros < 0)
            return 0;
        digits = digits[leadingZeros..];
        var exponent = exponentAt < 0 ? 0 : Exponent(number[(exponentAt + 1)..]);
        var point = (pointAt < 0 ? mantissa.Length : pointAt) + exponent - leadingZeros;
        if (point > MostDigits)
            return null;
        if (digits[(int)Math.Clamp(point, 0, digits.Length)..].ContainsAnyExcept((byte)'0'))
            return null;
        long value = 0;
        for (var i = 0; i < point; i++)
            value = value * 10 + (i < digits.Length ? digits[i] - '0' : 0);
        value = isNegative ? -value : value;
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : null;
    }

    /// <summary>Saturates, since any exponent beyond the digits' own count gives the same answer.</summary>
    static long Exponent(ReadOnlySpan<byte> text)
    {
        var isNegative = text.StartsWith("-"u8);
        long value = 0;
        foreach (var digit in text)
            if (digit is >= (byte)'0' and <= (byte)'9')
                value = Math.Min(value * 10 + digit - '0', int.MaxValue);
        return isNegative ? -value : value;
    }
}
