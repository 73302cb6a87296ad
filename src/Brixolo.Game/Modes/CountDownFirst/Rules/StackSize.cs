namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What the size of the next stack depends on.</summary>
/// <param name="Falling">Bricks of the stack now falling: a big stack is always followed by a single brick.</param>
/// <param name="Top">The highest settled row.</param>
/// <param name="DoubleDice">The chance setting of big stacks outside Classic.</param>
/// <param name="Rising">A rising Journey board deals single bricks.</param>
public readonly record struct SizeDeal(
    PlayMode Mode,
    int Stage,
    int Falling,
    int Top,
    int DoubleDice,
    bool Rising = false
);

/// <summary>How many bricks the next stack has: more with the stage or the chance, fewer as the middle lane fills.</summary>
public static class StackSize
{
    public const int MostDoubleDice = 30;
    public const int FirstStageOfTwos = 7;
    public const int FirstStageOfThrees = 14;
    const int HighTop = 2;

    /// <param name="entered">The stack that has just come in. The size is dealt as the turn before it ends, when
    /// its cells were still free.</param>
    /// <returns>The size, and the chance setting as it is to be kept.</returns>
    public static (int Count, int DoubleDice) Roll(
        FirstGrid grid,
        SizeDeal deal,
        Random draw,
        FirstStack? entered = null
    )
    {
        bool Free(int row) =>
            grid[FirstStack.EntryLane, row] is null
            || entered?.Holds(new Coords(FirstStack.EntryLane, row)) == true;
        var roomForTwo = Free(3) && Free(4);
        int Roll() => draw.Next(1, 101);
        switch (deal.Mode)
        {
            case PlayMode.Classic:
            {
                if (deal.Stage < FirstStageOfTwos)
                    return (1, deal.DoubleDice);
                var count =
                    Roll() <= Math.Min(deal.Stage, 20) ? (Free(3) || Free(4) ? 2 : 1)
                    : deal.Stage >= FirstStageOfThrees && Roll() <= Math.Min(deal.Stage - 4, 10) ? 3
                    : 1;
                if (deal.Falling > 1)
                    count = 1;
                if (!Free(2))
                    count = deal.Top > HighTop ? (roomForTwo ? 2 : 1) : Math.Min(count, 2);
                return (count, deal.DoubleDice);
            }
            case PlayMode.DailyChallenge or PlayMode.Journey:
            {
                var kept = Math.Clamp(deal.DoubleDice, 0, MostDoubleDice);
                if (deal.Rising || deal.Falling > 1 || Roll() > 2 * kept)
                    return (1, kept);
                var count =
                    Roll() <= kept ? (Free(3) ? 3 : 1)
                    : roomForTwo ? 2
                    : 1;
                if (deal.Top > HighTop)
                    count = roomForTwo ? 2 : 1;
                if (count == 3 && !Free(2))
                    count = 2;
                return (count, kept);
            }
            default:
                return (1, deal.DoubleDice);
        }
    }
}
