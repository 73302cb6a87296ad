/*
 * Sets the device clock, or a stored day, far from the present and checks that the home pages
 * still work and the records stay right. Turning to the Records page makes the game recount days
 * and trophies from the stored daily results, and the tests then read the totals from the prefs.
 * Visits without a date of their own run on 20 March 2026.
 */
namespace Brixolo.Tests;

public class FarClockTests
{
    /// <summary>
    /// The first and last days a DateTime can hold, where a step of one day back or forward would
    /// overflow. All three pages are turned first, so that each gets built on such a date.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00:01")]
    [InlineData("9999-12-31 23:00")]
    public void AClockAtTheEndOfTimeStillOffersTodaysChallenge(string date)
    {
        using var game = HomeVisit.On(date, HomeVisit.AllUnlocked);
        game.Turn(HomePage.Daily).Turn(HomePage.Records).Turn(HomePage.Main);

        game.Tap("Button_Play_DailyChallenge_Home").Until(Data.scene_play);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClockFarAheadAddsNoRecordForTheYearsBetween()
    {
        using var game = HomeVisit.On("9000-03-20", [HomeVisit.AllUnlocked, .. HomeVisit.Won("202602", 3)]);
        var before = game.Prefs.Snapshot().Length;

        game.Turn(HomePage.Records).Turn(HomePage.Daily).Turn(HomePage.Main);

        // Nearly seven thousand years lie between the wins and the clock, so a few keys for each
        // year would break this limit at once.
        Assert.InRange(game.Prefs.Snapshot().Length - before, 0, 30);
        // Three won days earn February one bronze trophy. 2026 has its day count, while the empty
        // year after it gets no key.
        Assert.Equal(
            (1, 3, 365, false),
            (
                game.Prefs.GetInt("numberOfTrophies_Bronze_Month_202602"),
                game.Prefs.GetInt("numberOfDaysCompleted_Total"),
                game.Prefs.GetInt("numberOfDays_Year_2026"),
                game.Prefs.HasKey("numberOfDays_Year_2027")
            )
        );
    }

    // Only the months that hold a day played or a record are counted day by day; the years between still count
    // their days, and a record left in an empty month or year is cleared.
    [Fact]
    public void A_day_played_at_the_end_of_time_counts_every_day_before_it()
    {
        // Here the clock is at 2026 and only the stored win lies at the end of time. The last two
        // entries are records with no played day behind them.
        using var game = HomeVisit.With([
            HomeVisit.AllUnlocked,
            .. HomeVisit.Won("202602", 3),
            ("DailyChallenge_99991231", (int)DayState.Won),
            ("numberOfTrophies_Gold_Month_203005", 1),
            ("numberOfDays_Year_2040", 366),
        ]);

        game.Turn(HomePage.Records);

        // Both ends count, hence the + 1 from 1 January 2022. The four completed days are three in
        // February and the last one.
        Assert.Equal(
            ((new DateTime(9999, 12, 31) - new DateTime(2022, 1, 1)).Days + 1, 4, 365, 1, false, false),
            (
                game.Prefs.GetInt("numberOfDays_Total"),
                game.Prefs.GetInt("numberOfDaysCompleted_Total"),
                game.Prefs.GetInt("numberOfDays_Year_9999"),
                game.Prefs.GetInt("numberOfTrophies_Bronze_Month_202602"),
                game.Prefs.HasKey("numberOfTrophies_Gold_Month_203005"),
                game.Prefs.HasKey("numberOfDays_Year_2040")
            )
        );
    }

    [Fact]
    public void AClockPutBackKeepsTheTrophiesWonAheadOfIt()
    {
        // The three wins lie in April, ahead of a clock at 30 March. They must still count in the
        // month, the year and the total.
        using var game = HomeVisit.On("2026-03-30", [HomeVisit.AllUnlocked, .. HomeVisit.Won("202604", 3)]);

        game.Turn(HomePage.Records).Turn(HomePage.Daily).Turn(HomePage.Main);

        Assert.Equal(
            (1, 1, 1, 3),
            (
                game.Prefs.GetInt("numberOfTrophies_Bronze_Month_202604"),
                game.Prefs.GetInt("numberOfTrophies_Bronze_Year_2026"),
                game.Prefs.GetInt("numberOfTrophies_Bronze_Total"),
                game.Prefs.GetInt("numberOfDaysCompleted_Total")
            )
        );
    }
}
