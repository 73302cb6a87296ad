/*
 * Checks how won days become trophies on the older home screen. The first test covers the rule for
 * a single month; the second starts that screen with two finished months in the prefs and follows
 * the trophies into the month, year and total keys and on to the record texts.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class OlderTrophyTests
{
    /// <summary>
    /// Gold needs every day of the month, so 28 of 28 earns it while 30 of 31 is silver. Silver
    /// starts at 10 days, bronze at 3, and fewer give null.
    /// </summary>
    [Theory]
    [InlineData(31, 31, Trophy.Gold)]
    [InlineData(30, 31, Trophy.Silver)]
    [InlineData(10, 31, Trophy.Silver)]
    [InlineData(9, 31, Trophy.Bronze)]
    [InlineData(3, 31, Trophy.Bronze)]
    [InlineData(2, 31, null)]
    [InlineData(28, 28, Trophy.Gold)]
    public void AMonthEarnsOnlyTheBestTrophyItReached(int won, int days, Trophy? trophy) =>
        Assert.Equal(trophy, OlderTrophies.Of(won, days));

    [Fact]
    public void TheHomeWritesItsOwnTrophyKeysAndShowsTheirTotals()
    {
        var prefs = Start.Returning();
        prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
        // January has all 31 days won and February 12, which makes one gold and one silver. The
        // clock stands in March, so both months are over.
        foreach (var (key, value) in HomeVisit.Won("202601", 31).Concat(HomeVisit.Won("202602", 12)))
            prefs.SetInt(key, value);
        using var game = Start.In(
            Data.scene_home,
            options: new DriveOptions
            {
                Prefs = prefs,
                Now = new DateTime(2026, 3, 20),
                Launch = OlderHomeScreen.Of(Launch.Standard),
            }
        );
        game.Wait(1);

        // January also passed the silver and bronze marks, yet only its gold is written.
        Assert.Equal(
            (1, 0, 0),
            (
                prefs.GetInt("numberOfTrophis_Gold_Month_202601"),
                prefs.GetInt("numberOfTrophis_Silver_Month_202601"),
                prefs.GetInt("numberOfTrophis_Bronze_Month_202601")
            )
        );
        Assert.Equal(
            (1, 1, 0),
            (
                prefs.GetInt("numberOfTrophis_Gold_Year_2026"),
                prefs.GetInt("numberOfTrophis_Silver_Year_2026"),
                prefs.GetInt("numberOfTrophis_Bronze_Total")
            )
        );
        // The cast fails unless the launch really brought up the older home screen.
        var records = ((CtrHome_Old)PlayManager.Instance.currentBase!).records;
        Assert.Equal(
            ("1", "1", "0"),
            (
                records.textnumberOfTrophies_Gold_Total.Text,
                records.textnumberOfTrophies_Silver_Total.Text,
                records.textnumberOfTrophies_Bronze_Total.Text
            )
        );
    }
}
