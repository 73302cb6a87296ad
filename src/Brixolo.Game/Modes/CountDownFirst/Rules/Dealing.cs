namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What the numbers of the next stack depend on.</summary>
/// <param name="Count">Bricks of the stack being rolled.</param>
/// <param name="DailyTutorial">The Daily tutorial board deals nothing but 3s.</param>
public readonly record struct Deal(
    PlayMode Mode,
    int Stage,
    int Stars,
    int Count,
    bool DailyTutorial = false
);

/// <summary>The numbers of the next stack: the bottom one by mode and stage, each higher one from the brick below.</summary>
public static class Dealing
{
    public const int DailyTutorialNumber = 3;

    // Classic, by stack size: from which stage each lower number joins the draw. Below the first, a fixed 7.
    static readonly int[][] ClassicFirstStage =
    [
        [1, 2, 3, 4, 5, 6],
        [8, 9, 10, 11, 12, 13],
        [15, 16, 17, 18, 19, 20],
    ];
    const int HighestDealt = 7;

    public static int[] Roll(Deal deal, Random draw) => Roll(deal, draw, new int[Length(deal)]);

    /// <summary>The numbers a deal makes: one for each brick, with one at least and no more than a stack holds.</summary>
    public static int Length(Deal deal) => Math.Clamp(deal.Count, 1, FirstStack.Tallest);

    /// <summary>The same roll, into a list of the deal's <see cref="Length"/> the caller keeps.</summary>
    public static int[] Roll(Deal deal, Random draw, int[] numbers)
    {
        numbers[0] = Bottom(deal, draw);
        if (deal.Count >= 2)
            numbers[1] = Second(deal, numbers[0], draw);
        if (deal.Count >= 3)
            numbers[2] = Third(deal, numbers[1], draw);
        return numbers;
    }

    public static int Bottom(Deal deal, Random draw)
    {
        var stars = deal.Stars > 0 ? deal.Stars + 1 : 0;
        var general = stars < 3 ? draw.Next(2, stars + 5) : draw.Next(2, 8);
        return deal.Mode switch
        {
            PlayMode.DailyChallenge when deal.DailyTutorial => DailyTutorialNumber,
            PlayMode.Classic when deal.Count is >= 1 and <= FirstStack.Tallest => Classic(deal, draw),
            _ => general,
        };
    }

    static int Classic(Deal deal, Random draw)
    {
        var stages = ClassicFirstStage[deal.Count - 1];
        if (deal.Count == 1)
            return deal.Stage >= stages[^1] ? draw.Next(1, 8) : draw.Next(2, 4 + Math.Max(0, deal.Stage - 1));
        // The numbers that have joined by this stage, counted in place since every stack asks.
        var joined = 0;
        foreach (var stage in stages)
            joined += deal.Stage >= stage ? 1 : 0;
        return joined == 0 ? HighestDealt : draw.Next(HighestDealt - joined, 8);
    }

    // Classic from stage 21 deals second bricks one lower half the time, more of them the higher the stage.
    static int Second(Deal deal, int below, Random draw)
    {
        if (deal.Mode != PlayMode.Classic)
            return draw.Next(2, 8);
        var lowest = (deal.Count, deal.Stage) switch
        {
            (_, <= 20) => int.MaxValue,
            (3, _) => 2,
            (2, >= 27) => 2,
            (2, 26) => 1,
            (2, var stage) => 7 - (stage - 21),
            _ => int.MaxValue,
        };
        return below >= lowest && below <= HighestDealt ? draw.Next(below - 1, below + 1) : below;
    }

    static int Third(Deal deal, int below, Random draw)
    {
        if (deal.Mode != PlayMode.Classic)
            return draw.Next(2, 8);
        var lowest = deal.Stage switch
        {
            <= 32 => int.MaxValue,
            >= 37 => 2,
            var stage => 6 - (stage - 33),
        };
        return below >= lowest && below <= 6 ? draw.Next(below - 1, below + 1) : below;
    }
}
