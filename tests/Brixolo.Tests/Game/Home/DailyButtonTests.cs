/*
 * Follows a daily challenge from the main page's button to the play scene: which day is offered,
 * whether an advert comes first, what is stored on opening, and what shows once the days are won.
 * The tests set the clock and the save, tap by name, and then read GameManager and the prefs. Home
 * and DailyPage are virtual, so that a derived class can run the same tests against another home.
 */
namespace Brixolo.Tests;

/// <summary>The Daily button of the main page. Both homes share it, so the older home runs these too.</summary>
public class DailyButtonTests
{
    const string Button = "Button_Play_DailyChallenge_Home";
    const string Words = "textPlayDailyChallenge_Home";

    /// <summary>
    /// private protected because Visit is internal: a protected member of this public class could
    /// not expose it.
    /// </summary>
    private protected virtual HomeVisit.Visit Home => new(Launch.Standard);

    protected virtual string DailyPage => $"Page_{HomePage.Daily}";

    [Theory]
    [InlineData("2026-03-20", "Play March 20")]
    [InlineData("2026-12-31", "Play December 31")]
    [InlineData("2031-01-01", "Play January 1")]
    public void TodayIsOfferedWithoutAnAdvert(string date, string words)
    {
        using var game = HomeVisit.On(Home, date, HomeVisit.AllUnlocked);
        Assert.Equal(words, game.TextOf(Words));
        game.Tap(Button).Until(Data.scene_play);
        Assert.Equal(PlayMode.DailyChallenge, GameManager.Instance.game_mode);
        Assert.Equal(Time.Today, GameManager.Instance.date_DailyChallenge);
        // The day is stored as opened as soon as play starts, before it is won.
        Assert.Equal(DayState.Opened, DailyProgress.StateOf(Time.Today));
    }

    [Fact]
    public void AnEarlierDayIsPlayedAfterAnAdvert()
    {
        // Today is stored as won, so the button falls back to yesterday, the 19th.
        using var game = HomeVisit.On(
            Home,
            "2026-03-20",
            HomeVisit.AllUnlocked,
            ("DailyChallenge_20260320", 2)
        );
        Assert.Equal("Play March 19", game.TextOf(Words));
        game.Tap(DailyPage).Wait(0.5f).Tap("17").Wait(0.1f);
        Assert.True(game.Sight.Sees("imageAdsPlayDailyChallenge"));

        game.Tap("Play March 17").Wait(4).Press(Key.Escape).Until(Data.scene_play);
        // The day picked on the calendar is played, not the 19th that the button first offered. It
        // is stored as opened, and today's win stays untouched.
        Assert.Equal(new DateTime(2026, 3, 17), GameManager.Instance.date_DailyChallenge);
        Assert.Equal(1, game.Prefs.GetInt("DailyChallenge_20260317"));
        Assert.Equal(2, game.Prefs.GetInt("DailyChallenge_20260320"));
    }

    /// <summary>
    /// Each day of the month up to today is won, so no day is open until midnight. The second and
    /// third rows also cross into a new month and a new year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-20", "202603", 20, "Play March 21")]
    [InlineData("2026-02-28", "202602", 28, "Play March 1")]
    [InlineData("2026-12-31", "202612", 31, "Play January 1")]
    public void AWonMonthCountsDownToTheNextDay(string date, string month, int days, string afterMidnight)
    {
        using var game = HomeVisit.On(
            Home,
            date + " 23:59:50",
            [HomeVisit.AllUnlocked, .. HomeVisit.Won(month, days)]
        );
        // The clock starts ten seconds before midnight and has run a little, so only the last
        // digit is left open.
        Assert.StartsWith("Time Remaining: 00:00:0", game.TextOf(Words));
        game.Tap(Button);
        // Calls the starter directly as well, since neither way may start a day during the
        // countdown.
        Stage.Current.Find<DailyPage>()!.Starter.Click_DailyChallenge();
        Assert.Equal(Data.scene_home, game.Wait(4).Scene);
        Assert.StartsWith("Time Remaining: 00:00:05", game.TextOf(Words));

        // Six more seconds pass midnight, and the countdown gives way to the new day.
        Assert.Equal(afterMidnight, game.Wait(6).TextOf(Words));
        game.Tap(DailyPage).Wait(0.5f).Tap(afterMidnight).Until(Data.scene_play);
        Assert.Equal(Time.Today, GameManager.Instance.date_DailyChallenge);
    }

    [Fact]
    public void AWonPastMonthIsCompletedEvenOnAMonthsLastDay()
    {
        // February has no 31st, so stepping back from 31 March must still land on it and find its
        // 28 days won.
        using var game = HomeVisit.On(
            Home,
            "2026-03-31",
            [HomeVisit.AllUnlocked, .. HomeVisit.Won("202602", 28)]
        );
        game.Tap(DailyPage).Wait(0.5f).Tap("ButtonPrevMonth").Tap("Completed!\nFebruary, 2026");
        Assert.Equal(Data.scene_home, game.Wait(1).Scene);
    }

    [Theory]
    [InlineData("2026-03-20")]
    [InlineData("2026-12-20")]
    public void APressInTheScenesFirstMomentStartsTheDayOnTheButton(string date)
    {
        // Sets up the save by hand because HomeVisit.On lets the scene run for 0.1 seconds first,
        // and here the tap has to come before that.
        var prefs = Start.Returning();
        Home.More?.Invoke(prefs);
        prefs.SetInt(JourneyProgress.Key, 12);
        prefs.SetInt(DailyProgress.Key(DateTime.Parse(date)), (int)DayState.Won);
        using var game = Start.In(
            Data.scene_home,
            options: new()
            {
                Prefs = prefs,
                Now = DateTime.Parse(date),
                Launch = Home.Home,
            }
        );

        game.Tap(Button).Until("CloseAdvert").Until(Data.scene_play);

        // Today is won, so even this early the button must mean yesterday, with its advert first.
        Assert.Equal(Time.Today.AddDays(-1), GameManager.Instance.date_DailyChallenge);
    }
}
