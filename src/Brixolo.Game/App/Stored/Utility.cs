namespace Brixolo.Game.App;

public static class Utility
{
    public static SKColor HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new SKColor(Pair(0), Pair(2), Pair(4), digits.Length == 8 ? Pair(6) : byte.MaxValue);

        byte Pair(int at) => Convert.ToByte(digits.Substring(at, 2), 16);
    }

    public static string ChangeThousandsSeparator(int value) => $"{value:n0}";

    /// <summary>A sum that stops at the ends of the range: a stored number may be anything.</summary>
    public static int Plus(this int value, long amount) => int.CreateSaturating(value + amount);
}
