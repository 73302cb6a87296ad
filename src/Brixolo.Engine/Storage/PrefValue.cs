namespace Brixolo.Engine.Storage;

/// <summary>One stored value: exactly one of an integer, a float or a string.</summary>
public readonly record struct PrefValue(int? Int, float? Float, string? Text)
{
    public static implicit operator PrefValue(int value) => new(value, null, null);

    public static implicit operator PrefValue(float value) => new(null, value, null);

    public static implicit operator PrefValue(string value) => new(null, null, value);
}
