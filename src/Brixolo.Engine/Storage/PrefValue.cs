namespace Brixolo.Engine.Storage;

/// <summary>
/// One stored value: exactly one of an integer, a float or a string. A value that a file held but that is
/// none of these keeps its JSON in <see cref="Unreadable"/>, and reads as absent.
/// </summary>
public readonly record struct PrefValue(int? Int, float? Float, string? Text, string? Unreadable = null)
{
    public static implicit operator PrefValue(int value) => new(value, null, null);

    public static implicit operator PrefValue(float value) => new(null, value, null);

    public static implicit operator PrefValue(string value) => new(null, null, value);

    /// <summary>The integer, also where it was written as a float that is a whole number, such as 1.0.</summary>
    public int? Whole => Int ?? (Float is { } real && IsWhole(real) ? (int)real : null);

    /// <summary>The number, also where it was written as an integer.</summary>
    public float? Real => Float ?? Int;

    public static PrefValue OfUnreadable(string json) => new(null, null, null, json);

    // The largest int rounds up to 2^31 as a float, so that bound is left out.
    static bool IsWhole(float real) =>
        real == MathF.Floor(real) && real >= int.MinValue && real < -(float)int.MinValue;
}
