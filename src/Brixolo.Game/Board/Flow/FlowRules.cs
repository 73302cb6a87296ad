namespace Brixolo.Game.Board;

/// <summary>The numbers with which a board runs the mode flow. The defaults are the figure board's.</summary>
public sealed record FlowRules
{
    public int max_Stage_Exp { get; init; } = 100;
    public int numberForStars { get; init; } = MergeRules.numberForStars;
    public int PointsPerStar { get; init; } = 100;
    public int TutorialStars { get; init; } = 2;

    /// <summary>Gains of this many stars or more are not tallied.</summary>
    public int TallyLength { get; init; } = 50;

    /// <summary>The smallest gain that counts towards the Daily Challenge.</summary>
    public int goalStars_Daily { get; init; } = 2;
    public string DailyTitle { get; init; } = "Double";
    public string DailyTask { get; init; } = "Match 3 or more";

    /// <summary>The goals repeat with the day of the month.</summary>
    public IReadOnlyList<int> DailyGoals { get; init; } = [10, 20, 30, 15, 25, 20, 10];

    /// <summary>The numbers of the bricks that the Journey finale strikes, and of those that then sparkle.</summary>
    public (int Lowest, int Highest) BoltTargets { get; init; } = (0, 6);
    public (int Lowest, int Highest) BurstTargets { get; init; } = (1, 7);

    public int DailyGoal(DateTime day) => DailyGoals[day.Day % DailyGoals.Count];
}
