/*
 * Plays the daily page of the home screen as a player would, with taps, swipes and a clock that
 * may pass midnight. HomeVisit prepares the day and the stored keys, a test turns to the daily
 * page, and the outcome is read from the screen and the preferences. The cases gather round the
 * edges of a month or year, where the shown month and today's month differ.
 */
namespace Brixolo.Tests;

public class DailyPageTests
{
    [Fact]
    public void LastYearsTrophyIsPaidOnceAndStaysClaimed()
    {
        using var game = HomeVisit.On("2027-01-01", [HomeVisit.AllUnlocked, .. HomeVisit.Won("202612", 31)]);
        game.Turn(HomePage.Daily).Tap("ButtonPrevMonth").Wait(1).Tap("ButtonReward_3").Wait(0.5f);
        game.Tap("ButtonClaim").Wait(3);
        // The gold trophy adds 300 to the 1000 coins the player starts with.
        Assert.Equal(1300, UserProgress.Current.Coins);
        Assert.Empty(game.Errors);

        using var again = game.Restart().Skip(Data.scene_home).Wait(0.1f);
        again.Turn(HomePage.Daily).Tap("ButtonPrevMonth").Until("imageCheck_3");
        Assert.DoesNotContain("ButtonReward_3", again.Sight.Buttons);
        // The second trophy was earned by the same 31 days but not claimed, so it must still be
        // offered after the restart.
        Assert.Contains("ButtonReward_2", again.Sight.Buttons);
    }

    [Fact]
    public void AtNewYearThePageTurnsAndYesterdayNeedsAnAdvert()
    {
        using var game = HomeVisit.On("2026-12-31 23:59:55", HomeVisit.AllUnlocked);
        // The clock starts five seconds before midnight, and the page has to move to January
        // without a tap.
        game.Turn(HomePage.Daily).Until("January, 2027").Until("Play January 1");
        Assert.False(game.Sight.Sees("imageAdsPlayDailyChallenge"));

        game.Tap("ButtonPrevMonth").Tap("Play December 31").Until("CloseAdvert").Until(Data.scene_play);
        Assert.Equal(new DateTime(2026, 12, 31), GameManager.Instance.date_DailyChallenge);
        // The day holds 1 once it has been started; a won day would hold 2.
        Assert.Equal(1, game.Prefs.GetInt("DailyChallenge_20261231"));
    }

    [Fact]
    public void ASwipeOverTheDaysTurnsThePageButANudgeKeepsTheMonth()
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked);
        game.Turn(HomePage.Daily).Tap("ButtonPrevMonth");
        var day = game.ToPixel(game.Sight.PointOf("13"));

        // A drag of 14 pixels still counts as a tap: it picks the 13th and leaves February in
        // place. The drag of 350 pixels moves the home menu on to the Records page.
        game.Drag(day, day - new Vector2(14, 0)).Wait(1);
        Assert.Equal("Play February 13", game.TextOf("textPlayDailyChallenge"));
        game.Drag(day, day - new Vector2(350, 0)).Wait(1);
        Assert.Equal((int)HomePage.Records, Stage.Current.Find<CtrHome>()!.bottomMenu.CenteredPage);
    }

    /// <summary>
    /// The stored parts of the date are zero or at the ends of the int range, where building a date
    /// from them would throw. The calendar must still open the month before and offer its last day.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void AnImpossibleInstallationDateDoesNoHarm(int part)
    {
        using var game = HomeVisit.With(
            HomeVisit.AllUnlocked,
            ("InstallationDate", part),
            ("InstallationDate_Year", part),
            ("InstallationDate_Month", part),
            ("InstallationDate_Day", part)
        );
        game.Turn(HomePage.Daily).Tap("ButtonPrevMonth").Until("Play February 28");

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MidnightTurnsThePageBeneathTheRewardBoxWhichStillPaysForItsMonth()
    {
        using var game = HomeVisit.On(
            "2026-12-31 23:59:55",
            [HomeVisit.AllUnlocked, .. HomeVisit.Won("202612", 31)]
        );

        // The reward box is opened for December and claimed after the page beneath has turned to
        // January. The coins and the claim belong to December, and January's trophy stays locked.
        game.Turn(HomePage.Daily).Tap("ButtonReward_3").Until("Play January 1").Tap("ButtonClaim").Wait(1);

        Assert.Equal((1300, 1), (UserProgress.Current.Coins, game.Prefs.GetInt("reward_3_Month_202612")));
        Assert.False(game.Prefs.HasKey("reward_3_Month_202701"));
        Assert.True(game.Sight.Sees("imageLock_3"));
    }

    [Fact]
    public void TheCalendarStartsOnThisMonthAndKeepsItsMonthWhileOtherPagesAreVisited()
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked);

        Assert.True(game.Turn(HomePage.Records).Turn(HomePage.Daily).Sight.Sees("March, 2026"));
        // The month was turned back to February before the visits to other pages, so a page that
        // started afresh would show March again.
        game.Tap("ButtonPrevMonth").Turn(HomePage.Main).Turn(HomePage.Classic).Turn(HomePage.Daily);

        Assert.True(game.Sight.Sees("February, 2026"));
    }
}
