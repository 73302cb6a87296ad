namespace Brixolo.Tests;

public class FarClockTests
{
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

        Assert.InRange(game.Prefs.Snapshot().Length - before, 0, 30);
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

    [Fact]
    public void AClockPutBackKeepsTheTrophiesWonAheadOfIt()
    {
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
