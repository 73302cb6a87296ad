namespace Brixolo.Game.Modes;

/// <summary>
/// One side board's numbers in the side-board flow: its column of the table of what differs between them. A
/// board that joins the flow adds a row of its own here, and fills in only what it does differently.
/// </summary>
public sealed record SideRules
{
    /// <summary>The ring board's column.</summary>
    public static readonly SideRules Rings = new()
    {
        DailyGoal = day => day.Day % 5 + 7,
        DailyEvent = _ => 3,
        DailyTitle = "Triple",
        DailyTask = "Clear 3 stars at once",
    };

    /// <summary>Score added for each star gained.</summary>
    public int PointsPerStar { get; init; } = 100;

    /// <summary>Star events of this many stars or more are not tallied.</summary>
    public int TallyLength { get; init; } = 30;

    /// <summary>The stage experience that wins a Classic stage.</summary>
    public int max_Stage_Exp { get; init; } = 20;

    /// <summary>For a board whose stages need more the higher they are: the experience that wins a stage.</summary>
    public Func<int, int>? StageExp { get; init; }

    public int TutorialStars { get; init; } = 2;

    /// <summary>Below this stage the gift at the end of the stage bar never opens.</summary>
    public int OpenGiftFromStage { get; init; } = 1;

    /// <summary>The dice that stand for a stage's goal in place of the gift, for the stages that have them.</summary>
    public Func<int, IReadOnlyList<Sprite>> StageDice { get; init; } = _ => [];

    /// <summary>A won day also ends with the Journey's lightning over the board.</summary>
    public bool DailyFinale { get; init; }

    /// <summary>How the goal row pictures a fixed block of a goal colour; the figure board's colours when none.</summary>
    public Func<int, Node>? BlockFace { get; init; }

    /// <summary>The numbers that the finale's lightning strikes, and those that sparkle after it.</summary>
    public (int Lowest, int Highest) FinaleBolts { get; init; } = (1, 6);
    public (int Lowest, int Highest) FinaleBursts { get; init; } = (1, 7);

    /// <summary>The goal of a day's challenge. None for a board that sets its own when it lays the day's board.</summary>
    public Func<DateTime, int>? DailyGoal { get; init; }

    /// <summary>The smallest star event that advances a day's challenge. None on a board whose progress comes from elsewhere.</summary>
    public Func<DateTime, int?> DailyEvent { get; init; } = _ => null;

    public string DailyTitle { get; init; } = "Daily";
    public string DailyTask { get; init; } = "Collect stars";
}
