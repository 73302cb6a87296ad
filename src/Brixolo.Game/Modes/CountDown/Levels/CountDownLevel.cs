namespace Brixolo.Game.Modes.CountDown;

/// <summary>Rows that wait below a rising board, loose and fixed numbers by lane, the next row to enter first.</summary>
public sealed record RisingRows(IReadOnlyList<Cell[]> Rows)
{
    public int Count => Rows.Count;
}

/// <summary>A Journey level of the count-down board, checked and ready to play.</summary>
/// <param name="Amount">The score or the stars to reach; 0 where the fixed bricks are the goal.</param>
/// <param name="Moves">Landings between two rises of a rising board.</param>
/// <param name="Below">The rows of a rising board that are not yet on it.</param>
public sealed record CountDownLevel(
    int Number,
    string Name,
    CountDownGoal Goal,
    int Amount,
    int Moves,
    Lanes Board,
    RisingRows? Below
)
{
    /// <summary>Sub-goals by number, 7 first, then 1 to 6: every fixed brick of the level, also those below.</summary>
    public int[] FixedGoals()
    {
        var goals = new int[BlockGoals.Slots];
        var fixedBricks = Board.All().Select(cell => Board[cell]);
        foreach (
            var cell in fixedBricks.Concat(Below?.Rows.SelectMany(row => row) ?? []).Where(cell => cell.Fixed)
        )
            goals[BlockGoals.SlotOf(cell.Number)]++;
        return goals;
    }

    public bool HasFixedBricks => FixedGoals().Any(count => count > 0);
}

/// <summary>Block sub-goals count fixed sevens in the first slot and the other numbers in their own.</summary>
public static class BlockGoals
{
    public const int Slots = 7;

    public static int SlotOf(int number) => number % Slots;
}
