/*
 * Checks the home screen's pages against the stored progress: which modes are open, what the
 * buttons start, and how popups, settings, the Classic page and the leaderboard behave. Each test
 * opens home on a small save through HomeVisit, taps nodes by name or text, and reads the screen,
 * GameManager or UserProgress. Classic and Daily unlock by cleared Journey levels or by the best
 * stage, so a test that needs them stores AllUnlocked first.
 */
namespace Brixolo.Tests;

public class HomeTests
{
    /// <summary>
    /// The button names the level after the last one cleared: 2 gives Lv.3, and -3 still gives
    /// Lv.1. Classic opens at three cleared levels. A best stage of 5 opens both modes with no
    /// level cleared, while 9 levels and stage 4 leave Daily shut.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, "Play Journey Lv.1", false, false)]
    [InlineData(2, 0, "Play Journey Lv.3", false, false)]
    [InlineData(3, 0, "Play Journey Lv.4", true, false)]
    [InlineData(9, 4, "Play Journey Lv.10", true, false)]
    [InlineData(0, 5, "Play Journey Lv.1", true, true)]
    [InlineData(39, 0, "Play Journey Lv.40", true, true)]
    [InlineData(int.MaxValue, 0, "Cleared all Journey levels.", true, true)]
    public void ProgressOpensTheModesOnEveryPage(
        int cleared,
        int bestStage,
        string journey,
        bool classic,
        bool daily
    )
    {
        using var game = HomeVisit.With((JourneyProgress.Key, cleared), ("BestStageLevel", bestStage));
        Assert.Equal(journey, game.TextOf("textPlayJourney_Home"));
        Assert.Equal(classic, game.Sight.Buttons.Contains("Button_Play_Classic_Home"));
        Assert.Equal(daily, game.Sight.Buttons.Contains("Button_Play_DailyChallenge_Home"));
        Assert.Equal(classic, game.Turn(HomePage.Classic).Sight.Sees("textPlayClassic"));
        // The hint stands in for the Classic page's button text, so exactly one of the two is
        // visible.
        Assert.Equal(!classic, game.Sight.Sees(ModeUnlocks.ClassicHint));
        Assert.Equal(daily, game.Turn(HomePage.Daily).Sight.Sees("textPlayDailyChallenge"));
        Assert.Empty(game.Turn(HomePage.Journey).Errors);
    }

    [Fact]
    public void AnUnlockIsAnnouncedOnce()
    {
        const string Notice = "Classic unlocked!!\n Play the Classic.";
        using var first = HomeVisit.With((JourneyProgress.Key, 3));
        Assert.True(first.Sight.Sees(Notice));
        // Restart carries the save over, which is where the game remembers that the unlock was
        // announced.
        using var second = first.Restart().Skip(Data.scene_home);
        Assert.False(second.Wait(0.1f).Sight.Sees(Notice));
    }

    /// <summary>
    /// With no tutorial stored as done (0), the button starts the tutorial, and game_mode_old keeps
    /// the mode that was chosen. With 1 both hold the chosen mode.
    /// </summary>
    [Theory]
    [InlineData("Button_Play_Classic_Home", 1, PlayMode.Classic, PlayMode.Classic)]
    [InlineData("Button_Play_Classic_Home", 0, PlayMode.Tutorial, PlayMode.Classic)]
    [InlineData("Button_Play_Journey_Home", 1, PlayMode.Journey, PlayMode.Journey)]
    [InlineData("Button_Play_Journey_Home", 0, PlayMode.Tutorial, PlayMode.Journey)]
    public void APlayButtonPassesThroughTheTutorialGate(
        string button,
        int tutorial,
        PlayMode played,
        PlayMode chosen
    )
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked, (TutorialProgress.Key, tutorial));
        game.Tap(button).Until(Data.scene_play);
        Assert.Equal((played, chosen), (GameManager.Instance.game_mode, GameManager.Instance.game_mode_old));
    }

    [Fact]
    public void AFinishedJourneyOnlySaysSo()
    {
        // All 40 levels are cleared, so there is no next level to start; the tap brings a toast
        // and the scene stays.
        using var game = HomeVisit.With((JourneyProgress.Key, 40));
        game.Tap("Button_Play_Journey_Home").Wait(1);
        Assert.Equal(Data.scene_home, game.Scene);
        Assert.StartsWith("Wow! Great.", game.TextOf("textToast"));
    }

    [Fact]
    public void TheBackKeyThatClosesTheExitPopupOpensNoOther()
    {
        using var game = HomeVisit.With();
        Assert.True(game.Press(Key.Escape).Wait(0.3f).Sight.Sees("Popup_Exit"));
        Assert.False(game.Press(Key.Escape).Wait(0.3f).Sight.Sees("Popup_Exit"));
        // The second press must be used up by closing the popup, which leaves home itself as the
        // current screen.
        Assert.IsType<CtrHome>(PlayManager.Instance.currentBase);
    }

    [Fact]
    public void TheSettingsReplayTheTutorial()
    {
        using var game = HomeVisit.With();
        game.Tap("ButtonSetting").Wait(0.5f).Tap("Click_Tutorial_For_Setting").Until(Data.scene_play);
        Assert.Equal(PlayMode.Tutorial, GameManager.Instance.game_mode);
    }

    /// <summary>
    /// 1280 is cut down to 80 and saved that way, but 102 is kept and only its bar stops at 100. At
    /// stage 3 a second gift box shows from 80 on: 79 has one, 80 and 102 have two. At stage 2 even
    /// 90 has one.
    /// </summary>
    [Theory]
    [InlineData(3, 1280, 80, "80/100", 2)]
    [InlineData(3, 79, 79, "79/100", 1)]
    [InlineData(2, 90, 90, "90/100", 1)]
    [InlineData(3, 102, 102, "100/100", 2)]
    public void TheClassicPageShowsTheWayToTheNextStage(int stage, int exp, int kept, string bar, int gifts)
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked);
        (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp) = (stage, exp);
        Assert.True(game.Turn(HomePage.Classic).Wait(1).Sight.Sees(bar));
        Assert.Equal(kept, UserProgress.Current.Stage_Exp);
        Assert.Equal(gifts, game.Sight.Nodes.Count(node => node.Name == "GiftBox"));
        // The coin counter must stay hidden on this page.
        Assert.False(CoinGem.Current.Active);
    }

    [Fact]
    public void TheRankAppearsWhenItArrivesAndTheServicesScoresCanBeCopied()
    {
        using var game = HomeVisit.With(("BestScore", 1700));
        // A dash holds the place until the leaderboard has answered.
        Assert.Equal("-", game.TextOf("textRank_Classic_Home"));
        game.Tap("Click_Leaderboard").Until("#1st");

        // Called directly to copy the service's scores into the prefs, where they are stored as
        // formatted text with a thousands separator.
        Stage.Current.Find<RecordsPage>()!.LoadLeaderboardUsersData();
        game.Wait(0.1f);
        Assert.Equal("1,700", game.Prefs.GetString("leaderboard_score_1"));
        Assert.Equal("Robin", game.Prefs.GetString("leaderboard_userName_1"));
    }
}
