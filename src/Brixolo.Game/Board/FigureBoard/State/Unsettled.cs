namespace Brixolo.Game.Board;

/// <summary>A group that has left the grid and whose stars have not set off yet.</summary>
public sealed class OwedMerge
{
    public Coords cell;
    public int number;
    public bool isScored;
}

/// <summary>
/// What the running moves still owe. It is stored together with the grid, so that a game which was left or
/// killed in the middle of a move finishes it when it resumes, and pays everything exactly once.
/// </summary>
public sealed class Unsettled
{
    /// <summary>The cells of placed bricks that have not had their turn to merge.</summary>
    public List<Coords> placed = [];
    public List<OwedMerge> merges = [];

    /// <summary>The gains that were on their way to the goal row.</summary>
    public int[] flying = [];

    bool IsWellFormed =>
        merges.TrueForAll(merge => merge?.number is > MergeRules.MaxNumber and <= MergeRules.HighestNumber)
        && flying.All(stars => stars is > 0 and <= MergeRules.HighestNumber);

    public static Unsettled Read(string board) =>
        StoredRecord.Read<Unsettled>(Key(board), read => read.IsWellFormed) ?? new();

    public void Write(string board)
    {
        if (placed.Count + merges.Count + flying.Length > 0)
            StoredRecord.Write(Key(board), this);
        else
            Prefs.Current.DeleteKey(Key(board));
    }

    static string Key(string board) => board + "_Unsettled";
}
