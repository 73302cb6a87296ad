/*
 * Checks the Records page: trophies recounted from stored wins, the collection of years and
 * months, and the leaderboard with its made-up rivals. Most tests store won days or stars, turn to
 * the page, and compare labels and prefs. The last three work below the page, calling
 * WorldRanking, StandingTexts and ProfileLoader directly.
 */
namespace Brixolo.Tests;

public class RecordsTests
{
    [Fact]
    public void TrophiesAreRecountedFromTheWonDays()
    {
        // A month also earns the trophies below its best one. All 29 days of February 2024 give
        // gold, silver and bronze, 10 days give silver and bronze, 3 days give bronze and 2 give
        // none, which makes 1, 2 and 3 in total. The stored gold for December 2025 has only three
        // wins behind it.
        using var game = HomeVisit.On(
            "2026-01-02",
            [
                .. HomeVisit.Won("202402", 29),
                .. HomeVisit.Won("202511", 10),
                .. HomeVisit.Won("202512", 3),
                .. HomeVisit.Won("202601", 2),
                ("numberOfTrophies_Gold_Month_202512", 1),
                ("My_High_Scores_ThisWeek_20261", 77),
                ("getstars_multiple_2", 9),
            ]
        );
        game.Turn(HomePage.Records);
        string[] metals = ["Gold", "Silver", "Bronze"];
        Assert.Equal(
            ["1", "2", "3"],
            metals.Select(metal => game.TextOf($"textnumberOfTrophies_{metal}_Total"))
        );
        // The recount overrules the stored gold and leaves only the bronze.
        Assert.Equal(
            [0, 0, 1],
            metals.Select(metal => game.Prefs.GetInt($"numberOfTrophies_{metal}_Month_202512"))
        );
        // On 2 January the year already counts the whole of its current month. The completed days
        // below are 29 + 10 + 3 + 2.
        Assert.Equal(31, game.Prefs.GetInt("numberOfDays_Year_2026"));
        Assert.Equal(44, game.Prefs.GetInt("numberOfDaysCompleted_Total"));
        Assert.Equal(("77", "9"), (game.TextOf("textStars_ThisWeek"), game.TextOf("textStars_Multiple")));
    }

    [Fact]
    public void AClockSetBackKeepsTheDaysPlayedAheadOfItInTheYear()
    {
        // Both wins lie in April, after the clock's 30 March, and must still count for the year.
        using var game = HomeVisit.On("2026-03-30", [.. HomeVisit.Won("202604", 2)]);
        game.Turn(HomePage.Records);
        Assert.Equal(
            (2, 2),
            (
                game.Prefs.GetInt("numberOfDaysCompleted_Year_2026"),
                game.Prefs.GetInt("numberOfDaysCompleted_Total")
            )
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheCollectionOpensOnThisYearAndLeadsToAMonthsCalendar()
    {
        using var game = HomeVisit.With([HomeVisit.AllUnlocked, .. HomeVisit.Won("202602", 10)]);
        game.Turn(HomePage.Records).Tap("Click_Record_Category_2").Wait(2);
        Assert.Equal("2026", game.TextOf("titleText"));
        // January to March have a button; the height limit leaves out those further down the list.
        Assert.Equal(
            3,
            game.Sight.Nodes.Count(node => node.Name == "button_Go" && node.CanvasPosition.Y > -500)
        );
        Assert.True(game.Sight.Sees("imageTrophy_Silver") && !game.Sight.Sees("imageTrophy_Gold"));

        // Several cells have a button of this name, so the cell is found by its month and year.
        // Ten wins from the 1st leave the 28th as the latest open day.
        game.TapIn<MonthCell>("button_Go", "Feb.", "2026").Wait(1);
        Assert.Equal("Play February 28", game.TextOf("textPlayDailyChallenge"));
    }

    [Fact]
    public void AnOpenCollectionGainsTheNewYearAtMidnight()
    {
        using var game = HomeVisit.On("2026-12-31 23:59:55");

        game.Turn(HomePage.Records).Tap("Click_Record_Category_2").Wait(6);

        Assert.Equal("2027", game.TextOf("titleText"));
    }

    /// <summary>
    /// Every two stars gain one place from 1,000,000 up: 5321 stars gain 2660 and give 997,340.
    /// Results are held between 1 and 1,000,000, so 2,000,000 stars still mean #1 and -40 the last
    /// place.
    /// </summary>
    [Theory]
    [InlineData(0, "#1000000")]
    [InlineData(5321, "#997340")]
    [InlineData(1_999_999, "#1")]
    [InlineData(2_000_000, "#1")]
    [InlineData(-40, "#1000000")]
    public void TheLeaderboardOpensOnThePlayerAndScrollsWithoutWriting(int stars, string rank)
    {
        using var game = HomeVisit.With((StarRecords.AllTimeKey, stars));
        game.Turn(HomePage.Records).Tap("Click_Record_Category_3").Wait(2);
        Assert.True(game.Sight.Sees("You"));
        Assert.Equal(2, game.Sight.Texts.Count(text => text == rank));

        // Scrolling must reuse the rows it has, so the node count stays the same, and it must
        // write nothing to the prefs.
        var (version, nodes) = (game.Prefs.Version, Stage.Current.Root.Descendants().Count());
        // A player in the upper half of the stars stands near the top, so the wheel turns the
        // other way to have rows left to scroll.
        game.Wheel(game.ToPixel(default), stars < 1_000_000 ? 500 : -500).Wait(1);
        Assert.False(game.Sight.Sees("You"));
        Assert.Equal((version, nodes), (game.Prefs.Version, Stage.Current.Root.Descendants().Count()));
        Assert.True(game.Tap("Button_Leaderboard_MyRank").Wait(1).Sight.Sees("You"));
    }

    [Fact]
    public void RivalsKeepWhoTheyAreWhenThePlayerPassesThem()
    {
        using var game = Start.With(() => new Node());
        // When the player climbs from 6th to 5th, the rival who was 5th moves to 6th and must keep
        // the same name and score.
        var fifth = WorldRanking.RivalAt(5, playerRank: 6);
        Assert.Equal(fifth, WorldRanking.RivalAt(6, playerRank: 5));
        Assert.Equal(1_999_990, fifth.Score);
        Assert.All(
            Enumerable.Range(1, 300),
            rank => Assert.Matches(@"^\w+ \w+$", WorldRanking.RivalAt(rank, 0).Name)
        );
    }

    [Fact]
    public void TheCountUpStepsUntilRankAndScoreHaveBothArrived()
    {
        // Rank and score move by one at a time, beginning with the old standing itself.
        var steps = StandingTexts.Steps(old: new(1000, 0), target: new(990, 20)).ToList();
        Assert.Equal([new(1000, 0), new(999, 1)], steps[..2]);
        Assert.Equal(new Standing(989, 20), steps[^1]);
        // A gap of 500 places and 1000 points would take far too many single steps, so the
        // count-up is held to 150.
        Assert.Equal(150, StandingTexts.Steps(old: new(1000, 0), target: new(500, 1000)).Count());
    }

    [Fact]
    public void TheProfileWaitEndsOnceThePlayerHasANameAndAPicture()
    {
        var (loader, user) = (new ProfileLoader(), new G_UserRankingData());
        using var game = Start.With(() => new Node { loader });
        // The wait is started without being awaited, so the test can watch it frame by frame.
        Outside.Leaderboard.LoadUsers(["local"], profiles => loader.WaitUserProfile(profiles, user).Forget());
        game.Step().Step();

        var finished = loader.WaitUserProfileLoadFinish();

        // Two steps are not enough for both name and picture, so the task must still be pending
        // here.
        Assert.False(finished.IsCompleted);
        game.Until(() => finished.IsCompleted);
        Assert.Equal(("Robin", true), (user.strName, user.vProfile is not null));
    }
}
