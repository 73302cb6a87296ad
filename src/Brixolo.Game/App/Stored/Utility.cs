namespace Brixolo.Game.App;

public static class Utility
{
    public static string ChangeThousandsSeparator(int value) => $"{value:n0}";

    /// <summary>A sum that stops at the ends of the range: a stored number may be anything.</summary>
    public static int Plus(this int value, long amount) => int.CreateSaturating(value + amount);
}
