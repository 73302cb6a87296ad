using Brixolo.Game.Modes.CountDown;
using Brixolo.Game.Modes.Rings;
using FirstCount = Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>Something that a store shows to be done, and which is paid or charged for once in a player's life.</summary>
/// <param name="Id">Tells it from the others of its kind.</param>
public readonly record struct Deed(DeedKind Kind, string Id, int Coins);

public enum DeedKind
{
    FirstGift,
    TutorialWin,
    ClassicWin,
    DailyWin,
    JourneyWin,
    Chest,
    Trophy,
    Theme,
}

/// <summary>Reads the deeds off a store. The amounts are written out again here, to check the game's.</summary>
public static class Deeds
{
    public const int WinCoins = 20;

    /// <summary>Bounds the work on a counter that no play could have reached: only its last wins are named.</summary>
    const int MostCounted = 200;

    static readonly int[] TrophyCoins = [100, 150, 300];

    /// <summary>The Daily Challenge goal of a day on each board, of which a win pays a quarter.</summary>
    public static Func<DateTime, int> DailyGoalOf(BoardChoice board) =>
        board.Launch == RingsLaunch.Launch ? SideRules.Rings.DailyGoal!
        : board.Launch == CountDownLaunch.Launch
            ? day => DailyBoard.Fill(new Lanes(), DateOnly.FromDateTime(day))
        : board.Launch == Launch.Standard ? new FlowRules().DailyGoal
        // Other boards set their own goal for the day: the reward follows the goal of the game just won.
        : _ => GameManager.Instance.goal_DailyChallenge;

    // A number counts as the game reads it, also where a save wrote it as 12.0.
    public static IEnumerable<Deed> Of(string key, PrefValue value, Func<DateTime, int> dailyGoal) =>
        (key.Split('_', '-'), value.Whole) switch
        {
            (["consentVerified"], _) => [new(DeedKind.FirstGift, key, 1000)],
            (["complete", "the", "tutorial"], 1) => [new(DeedKind.TutorialWin, key, 0)],
            (["ClearStageLevel", var stage], int wins) when int.TryParse(stage, out var n) => UpTo(wins)
                .Select(win => new Deed(DeedKind.ClassicWin, $"{key} {win}", StageCoins(n))),
            (["LevelMap", "levelForYou"], int levels) => UpTo(Math.Min(levels, JourneyProgress.Limit))
                .Select(level => new Deed(DeedKind.JourneyWin, $"{level}", WinCoins)),
            (["DailyChallenge", var date], (int)DayState.Won)
                when DateTime.TryParseExact(date, "yyyyMMdd", null, default, out var day) =>
            [
                new(DeedKind.DailyWin, key, WinCoins + dailyGoal(day) / 4),
            ],
            // The first count-down board's teaching board pays as a day's win, and leaves the day unplayed.
            _ when key == FirstCount.FirstBoard.DailyTutorialKey && value.Whole == 1 =>
            [
                new(DeedKind.DailyWin, key, WinCoins + FirstCount.DailyBoards.TutorialGoal / 4),
            ],
            (["JourneyLevel", _, "Reward", var chest], 1) =>
            [
                new(DeedKind.Chest, key, chest == "1" ? 25 : 50),
            ],
            (["reward", var rank and ("1" or "2" or "3"), "Month", _], 1) =>
            [
                new(DeedKind.Trophy, key, TrophyCoins[int.Parse(rank) - 1]),
            ],
            (["ThemeUnlockStatus", "Theme", var index], 1) =>
            [
                new(DeedKind.Theme, key, -ThemesCollection.Plain.themes[int.Parse(index)].price.value),
            ],
            _ => [],
        };

    public static int StageCoins(int stage) => (int)Math.Min(50, 2L * stage + 18);

    /// <summary>In order, so that the last is the count itself.</summary>
    static IEnumerable<int> UpTo(int count) =>
        Enumerable.Range(Math.Max(1, count - MostCounted + 1), Math.Clamp(count, 0, MostCounted));
}
