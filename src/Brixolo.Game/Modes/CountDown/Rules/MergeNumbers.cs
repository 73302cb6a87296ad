namespace Brixolo.Game.Modes.CountDown;

/// <summary>What a merge of k equal bricks turns their number into, and what it pays.</summary>
public static class MergeNumbers
{
    public const int MostCombo = 10;

    /// <summary>Up to 7 each extra brick adds one; from 8 on each extra brick adds the number less six.</summary>
    public static int GetMergeNumberUpdate(int baseNumber, int mergedBlocks) =>
        baseNumber <= 7 ? baseNumber + mergedBlocks - 1 : baseNumber + (baseNumber - 6) * (mergedBlocks - 1);

    /// <summary>The points of an area, by the number it made, before the combo multiplies them.</summary>
    public static int BaseScore(int newNumber, int mergedBlocks) =>
        (mergedBlocks - 1)
        * newNumber switch
        {
            <= 0 => 0,
            <= 6 => newNumber * 10,
            7 => 100,
            _ => 100 * newNumber - 600,
        };

    public static int Score(int newNumber, int mergedBlocks, int combo)
    {
        var points = BaseScore(newNumber, mergedBlocks);
        return points >= 1 ? points * combo : points;
    }

    /// <summary>Stars a star brick turns into.</summary>
    public static int StarsOf(int number) => number - 6;
}
