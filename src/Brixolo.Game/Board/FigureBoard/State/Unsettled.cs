using System.Text.Json.Serialization;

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

    // The save that these debts were written beside. Any other game owes none of them.
    [JsonInclude]
    int score;

    [JsonInclude]
    int[] grid = [];

    int Count => placed.Count + merges.Count + flying.Length;

    public static Unsettled Read(string board, GameState game, BrickGrid field) =>
        StoredRecord.Read<Unsettled>(Key(board), read => read.CanArise(field)) is { } stored
        && stored.score == game.Score
        && stored.grid.SequenceEqual(game.GetField())
            ? stored
            : new();

    public void Write(string board, GameState game)
    {
        (score, grid) = (game.Score, game.GetField());
        if (Count > 0)
            StoredRecord.Write(Key(board), this);
        else
            Prefs.Current.DeleteKey(Key(board));
    }

    static string Key(string board) => board + "_Unsettled";

    bool CanArise(BrickGrid field) =>
        Count <= field.Width * field.Height
        && placed.TrueForAll(field.Contains)
        && merges.TrueForAll(merge =>
            merge?.number is > MergeRules.MaxNumber and <= MergeRules.HighestNumber
            && field.Contains(merge.cell)
        )
        && flying.All(stars => stars is > 0 and <= MergeRules.HighestNumber);
}
