namespace Brixolo.Game.Modes.CountDown;

/// <summary>What the next stack will be, as the board stands and the play mode deals: its size, then its numbers.</summary>
sealed class StackDeal(CountDownBoard board)
{
    /// <summary>The size of the stack that follows one of <paramref name="falling"/> bricks.</summary>
    public int Count(int falling)
    {
        // The chance of big stacks is the developer panel's to change; a value out of range is kept in range.
        (var count, GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice) = Dealing.Count(
            board.lanes,
            Context(falling)
        );
        return count;
    }

    /// <summary>The numbers of a stack of <paramref name="count"/> bricks, bottom first.</summary>
    public int[] Numbers(int count, int falling) => Dealing.Numbers(count, Context(falling));

    DealContext Context(int falling) =>
        new(
            board.gameMode,
            UserProgress.Current.Stage_Level,
            falling,
            board.lastTop,
            GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice,
            board.level?.Goal,
            UserProgress.Current.Stars
        );
}
