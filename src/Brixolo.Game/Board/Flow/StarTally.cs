namespace Brixolo.Game.Board;

/// <summary>
/// A game's star gains by size, which reach the records only when the game is won. Gains of its length or more,
/// and negative ones, are not tallied.
/// </summary>
public sealed class StarTally(int length)
{
    readonly int[] gains = new int[length];

    /// <summary>False for a gain that is not tallied.</summary>
    public bool Add(int stars)
    {
        if (stars < 0 || stars >= gains.Length)
            return false;
        gains[stars]++;
        return true;
    }

    public void Clear() => Array.Clear(gains);

    /// <summary>Writes the tally into the records, once: it is empty afterwards.</summary>
    public void Save()
    {
        foreach (var (stars, count) in gains.Index().Where(tally => tally.Item > 0))
        {
            Prefs.Current.AddInt(StarRecords.GainsKey(stars), count);
            StarRecords.UpdateMyHighScores(stars * count);
        }
        Clear();
        Prefs.Current.Save();
    }
}
