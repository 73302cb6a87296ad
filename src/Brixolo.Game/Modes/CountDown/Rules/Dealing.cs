namespace Brixolo.Game.Modes.CountDown;

/// <summary>What the next stack's size depends on.</summary>
/// <param name="Falling">Bricks of the stack that is about to fall.</param>
/// <param name="Top">The highest settled row as last surveyed, before the latest landing.</param>
/// <param name="DoubleDice">The chance setting of big stacks outside Classic, 0 to 30.</param>
public sealed record DealContext(
    PlayMode Mode,
    int Stage,
    int Falling,
    int Top,
    int DoubleDice,
    CountDownGoal? Goal = null,
    int Stars = 0
);

/// <summary>How many bricks the next stack has and which numbers they carry.</summary>
public static class Dealing
{
    public const int MostDoubleDice = 30;

    /// <summary>The size of the next stack, and the chance setting as it is to be kept.</summary>
    public static (int Count, int DoubleDice) Count(Lanes lanes, DealContext deal)
    {
        // Rows counted from the bottom whatever the height, so that a stack alone cannot reach the game-over row.
        bool Occupied(int row) => !lanes[lanes.Centre, row].IsEmpty;
        var (o2, o3, o4) = (Occupied(2), Occupied(3), Occupied(4));
        return deal.Mode switch
        {
            PlayMode.Classic => (Classic(deal, o2, o3, o4), deal.DoubleDice),
            PlayMode.DailyChallenge or PlayMode.Journey => Daily(deal, o2, o3, o4),
            _ => (1, deal.DoubleDice),
        };
    }

    static int Classic(DealContext deal, bool o2, bool o3, bool o4)
    {
        if (deal.Stage < 2)
            return 1;
        var n =
            Roll() <= Math.Min(deal.Stage, 20) ? (o3 && o4 ? 1 : 2)
            : deal.Stage >= 3 && Roll() <= Math.Min(deal.Stage - 4, 10) ? 3
            : 1;
        if (deal.Falling >= 2)
            n = 1;
        if (o2)
        {
            if (deal.Top > 2)
                n = o3 || o4 ? 1 : 2;
            if (deal.Falling >= 2)
                n = 1;
            n = Math.Min(n, 2);
        }
        return n;
    }

    static (int, int) Daily(DealContext deal, bool o2, bool o3, bool o4)
    {
        if (deal.Falling >= 2 || deal.Goal == CountDownGoal.Rising)
            return (1, deal.DoubleDice);
        var chance = Math.Clamp(deal.DoubleDice, 0, MostDoubleDice);
        if (Roll() > 2 * chance)
            return (1, chance);
        var n =
            Roll() <= chance ? (o3 ? 1 : 3)
            : o3 || o4 ? 1
            : 2;
        if (deal.Top > 2)
            n = o3 || o4 ? 1 : 2;
        if (n == 3 && o2)
            n = 2;
        return (n, chance);
    }

    /// <summary>Numbers of a stack of that size, bottom first.</summary>
    public static int[] Numbers(int count, DealContext deal) =>
        [.. Enumerable.Range(0, count).Select(brick => Number(brick, deal))];

    static int Number(int brick, DealContext deal) =>
        deal.Mode switch
        {
            // Classic keeps its bottom bricks low and lets the upper ones reach a little higher.
            PlayMode.Classic => Rng.Range(1, 5 + brick),
            PlayMode.Tutorial when brick == 0 => TutorialNumber,
            _ => Rng.Range(1, deal.Stars >= StarsForSix ? 7 : 6),
        };

    public const int TutorialNumber = 5;

    /// <summary>From this many stars in a game, sixes come too.</summary>
    const int StarsForSix = 6;

    static int Roll() => Rng.Range(1, 101);
}
