/*
 * Covers what happens from launch onwards: consent and starting gifts, taking over older balances,
 * links, scene loads, reminders, the installation date, the rank check and damaged saves. Most
 * tests start a Driver with prepared preferences, a clock or a data folder, act as the player
 * would, then compare stored values or visible text. Restart carries a run's preferences into the
 * next one, which is how things that must happen only once are checked.
 */
namespace Brixolo.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("ButtonClick_Start_Playing", 1)]
    [InlineData("ButtonClick_Not_Now", 0)]
    public void EitherAnswerGrantsTheGiftsOnceAndIsNeverAskedAgain(string answer, int allowed)
    {
        using var first = new Driver().Until(answer).Wait(0.5f).Tap(answer).Until("Version: 1.0.0");
        using var second = first.Restart();

        Assert.DoesNotContain(answer, second.Sight.Buttons);
        second.Until(Data.scene_title);
        // The default of -1 keeps a missing answer from passing as the stored 0 of a refusal.
        Assert.Equal(
            (1, allowed),
            (second.Prefs.GetInt("consentVerified"), second.Prefs.GetInt("consentAllowed", -1))
        );
        // These are read after the restart, so gifts granted twice would show as 2000 coins and 6
        // of each booster.
        Assert.Equal([1000, 3, 3, 3], Stocks());
        Assert.Contains("resource Source Coins 1000 RewardInitial Installation", first.Events);
        Assert.Empty(first.Errors.Concat(second.Errors));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AnOlderBalanceIsAddedToTheGiftsOnceWhicheverComesFirst(float secondsBeforeConsent)
    {
        // The older amounts are added to the gifts: 1000 + 250 gives 1250 coins, and 3 + 4 gives 7
        // of the second booster. The restart would expose a second transfer.
        var prefs = new Prefs();
        prefs.SetInt("currentBalance", 250);
        prefs.SetInt("currentBooster2", 4);

        using var game = new Driver(new() { Prefs = prefs })
            .Wait(secondsBeforeConsent)
            .Tap("Agree and play")
            .Wait(1)
            .Restart()
            .Wait(1);

        Assert.Equal([1250, 3, 7, 3], Stocks());
    }

    [Fact]
    public void TheTermsOpenInTheGameAndOnlyWebAddressesLeaveIt()
    {
        // Escape closes the terms and must lead back to the consent question, which is still
        // unanswered.
        using var game = new Driver().Tap("Click_TermsOfService").Until("CloseDialog").Press(Key.Escape);
        Assert.Contains("ButtonClick_Not_Now", game.Sight.Buttons);

        // A file address, a path that climbs out of its folder and a bare program name must be
        // ignored. Only the web address is passed on, and none of the four may open the in-game
        // reader.
        foreach (
            var link in (string[])
                ["file:///etc/passwd", "Pages/../Tables/tips.txt", "calc", "https://example.org/"]
        )
            Links.Open(link);

        Assert.Equal([new Uri("https://example.org/")], game.OpenedUrls);
        Assert.False(game.Wait(1).Sight.Sees("CloseDialog"));
    }

    [Fact]
    public void ALoadDropsOthersWhileItRunsButAFailedOneDoesNot()
    {
        using var game = Start.With(() => new Node());
        // The first load is still running when the second is asked for, so the second is dropped.
        // The first then fails with a single error and the scene stays as it was.
        PlayManager.Instance.LoadScene("Missing");
        PlayManager.Instance.LoadScene(Data.scene_title);
        Assert.Equal("Test", game.Wait(1).Scene);
        Assert.Single(game.Errors);

        // The failed load no longer blocks others. The title is not there after 0.3 seconds but is
        // by 0.4.
        PlayManager.Instance.LoadScene(Data.scene_title);
        Assert.Equal("Test", game.Wait(0.3f).Scene);
        Assert.Equal(Data.scene_title, game.Wait(0.1f).Scene);
    }

    [Fact]
    public void FortyRemindersAreScheduledDailyThenWeekly()
    {
        using var game = new Driver().Wait(6);

        // Days 1 to 31 are daily, then nine more follow a week apart from 38 to 94, which makes
        // 40.
        Assert.Equal(
            [.. Enumerable.Range(1, 31), 38, 45, 52, 59, 66, 73, 80, 87, 94],
            ((LocalNotifications)Outside.Notifications).Pending.Select(each => each.Delay.Days)
        );
    }

    [Fact]
    public void AMonthBeforeJanuaryIsInTheYearBefore()
    {
        // One month back from 31 January 2026 is 31 December 2025, so the year has to change along
        // with the month.
        using var game = new Driver(new() { Now = new DateTime(2026, 1, 31) });
        var installed = GameManager.Instance.Installation;

        Installation.SetInstallationDate_Add(0, -1, 0);
        installed.CheckInstallationDate();

        Assert.Equal(
            (2025, 12, 31),
            (
                installed.installationDate_Year,
                installed.installationDate_Month,
                installed.installationDate_Day
            )
        );
    }

    [Theory]
    [InlineData(500, 900)]
    [InlineData(2000, 2000)]
    public void TheRankCheckBringsBackAHigherScoreOnly(int local, int expected)
    {
        // The leaderboard holds 900. A local best of 500 is raised to it, while 2000 is kept.
        var prefs = Start.Returning();
        prefs.SetInt("BestScore", local);
        prefs.SetString("LocalLeaderboard", "900");
        using var game = Start.With(() => new Node(), new() { Prefs = prefs });

        Ranking.Current.LogIn_GameService();
        game.Wait(1.2f);

        Assert.Equal(
            (expected, "#1st", 1),
            (GameData.BestScore, Ranking.Current.RankText, prefs.GetInt("GPGS_auto_login"))
        );
    }

    [Fact]
    public void ADamagedSaveIsOwnedUpToWithoutHoldingTheGameUp()
    {
        using var folder = new TempFolder();
        // The text breaks off inside a key, as a half-written save would, so it can't be parsed.
        File.WriteAllText(folder["prefs.json"], """{"consentVer""");
        using var game = new Driver(new() { DataFolder = folder.Root });

        game.Tap("Agree and play").Until(Data.scene_title);

        Assert.Contains(game.Sight.Texts, text => text.Contains("damaged"));
        Assert.Empty(game.Tap("CloseNotice").Sight.Buttons);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheDamagedSaveNoteWaitsForThePlayerAndThenUncoversTheTopBar()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], "{");
        using var game = new Driver(new() { DataFolder = folder.Root });

        // The player waits 20 seconds before consenting, yet the note must still be there on
        // reaching play. It then leaves within 8 seconds without being tapped.
        game.Wait(20).Tap("Agree and play").Until(Data.scene_play);
        Assert.Contains(game.Sight.Texts, text => text.Contains("damaged"));

        Assert.DoesNotContain(game.Wait(8).Sight.Texts, text => text.Contains("damaged"));
    }

    /// <summary>
    /// Lists the amounts in the order of the Stock enum, coins first and then the boosters.
    /// </summary>
    static int[] Stocks() => [.. Enum.GetValues<Stock>().Select(UserProgress.Current.Count)];
}
