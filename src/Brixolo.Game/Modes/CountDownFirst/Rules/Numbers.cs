namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// What a number on this board is and what merging it makes. Merges count down: k bricks of n become n − k + 1,
/// numbers from −1 to −100 turn into stars, and 1001 and above clear a cross.
/// </summary>
public static class Numbers
{
    public const int LeastStar = -100;
    public const int FirstRainbow = 1001;
    public const int LargestOrdinary = 1000;
    public const int MostCombo = 10;
    public const int FullComboBonus = 2000;
    public const int ComboStep = 100;

    public static bool IsStar(int number) => number is >= LeastStar and <= -1;

    public static bool IsRainbow(int number) => number >= FirstRainbow;

    /// <summary>A star brick pays one star more than its distance below zero.</summary>
    public static int StarsOf(int number) => 1 - number;

    /// <summary>Merges never make a 0: a result of 0 is a star brick of −1.</summary>
    public static int Merged(int number, int bricks)
    {
        var result = number switch
        {
            >= 2 => number - bricks + 1,
            1 => 1 - bricks,
            _ => (number - 1) * bricks + 1,
        };
        return result == 0 ? -1 : result;
    }

    // Points per extra brick for the small numbers: the closer to one, the more; a 7 is special.
    static readonly int[] SmallScores = [0, 60, 50, 40, 30, 20, 10, 100];

    /// <summary>Points of one merge, by the number it made.</summary>
    public static int Score(int madeNumber, int bricks) =>
        madeNumber switch
        {
            <= 0 => 0,
            < 8 => (bricks - 1) * SmallScores[madeNumber],
            _ => madeNumber * 100 * (bricks - 1),
        };

    /// <summary>The colour of a number: log2(n) − 1 to the nearest, even on ties; −1 is the stone look.</summary>
    public static int ColourIndex(int number) =>
        number switch
        {
            <= 0 => 0,
            >= FirstRainbow => 9,
            _ => (int)MathF.Round(MathF.Log2(number) - 1, MidpointRounding.ToEven),
        };

    /// <summary>The bonus of one more merged area in a turn, and the combo count after it.</summary>
    public static (int Bonus, int Combo) ComboBonus(int combo) =>
        combo < MostCombo ? (ComboStep * combo, combo + 1) : (FullComboBonus, MostCombo);
}
