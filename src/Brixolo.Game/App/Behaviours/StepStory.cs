namespace Brixolo.Game.App;

/// <summary>How a step animator tells its story: one picture after another, or a script.</summary>
public enum StepRule
{
    Cycle,

    /// <summary>Three pictures open the story and a closing picture stays once it has come.</summary>
    Scripted,

    /// <summary>The script, without its closing picture.</summary>
    ScriptedShort,

    /// <summary>One picture after another, ending on three that stay.</summary>
    Initial,
}

/// <summary>The looping picture story of a tutorial panel: its length, its beat and its rule.</summary>
/// <param name="SlowFrom">From this step on a step lasts twice as long.</param>
public sealed record StepStory(int MaxStep, float SpeedStep, int SlowFrom, StepRule Rule)
{
    public const float Beat = 0.5f;
    const int Never = int.MaxValue;

    public static readonly StepStory Booster_0 = new(10, 1, 5, StepRule.Scripted);
    public static readonly StepStory PiggyBank = new(10, 0.75f, 5, StepRule.ScriptedShort);
    public static readonly StepStory Booster_0_initial = new(7, 1, Never, StepRule.Initial);
    public static readonly StepStory Booster_1 = new(6, 1, 5, StepRule.Cycle);
    public static readonly StepStory Booster_2 = new(5, 1, 5, StepRule.Cycle);

    /// <summary>Slows past its end, so it keeps the full beat.</summary>
    public static readonly StepStory Booster_3 = new(5, 1, 10, StepRule.Cycle);

    bool IsScripted => Rule is StepRule.Scripted or StepRule.ScriptedShort;

    /// <summary>The pictures that the story switches off before each step.</summary>
    public int Cleared =>
        IsScripted ? MaxStep - 1
        : Rule == StepRule.Initial ? 5
        : MaxStep;

    /// <summary>The pictures hidden when the story first runs.</summary>
    public int HiddenAtFirst => IsScripted ? MaxStep - 1 : MaxStep;

    public int[] ResetShows => IsScripted ? [0, 1, 2, 11] : [0];

    /// <summary>The seconds that a step adds towards the next.</summary>
    public float Advance(int step, float delta) =>
        Rule == StepRule.Initial ? (step < MaxStep ? delta * SpeedStep : 0)
        : step >= SlowFrom ? delta * SpeedStep / 2
        : delta * SpeedStep;

    /// <summary>What a step switches on and off after the clearing, and whether the story starts again.</summary>
    public (int[] On, int[] Off, bool Restart) Step(int step) =>
        Rule switch
        {
            StepRule.Cycle => step < MaxStep ? ([step], [], false) : ([], [], true),
            StepRule.Initial => step < MaxStep - 1 ? ([step], [], false)
            : step == MaxStep - 1 ? ([5, 6, 7], [], true)
            : ([], [], false),
            _ => Scripted(Rule == StepRule.ScriptedShort && step == 10 ? 11 : step),
        };

    static (int[] On, int[] Off, bool Restart) Scripted(int step) =>
        step switch
        {
            0 => ([0, 1, 2], [], false),
            1 or 2 => ([1, 2], [], false),
            3 => ([], [3], false),
            >= 4 and <= 9 => ([step], [], false),
            10 => ([12], [9, 11], false),
            11 => ([], [9, 11], false),
            12 => ([], [9, 11], true),
            _ => ([], [], false),
        };
}
