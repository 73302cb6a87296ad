/*
 * Drives the developer debug panel on the home scene through simulated taps and checks what its
 * buttons do to settings, progress and scenes. Open starts a developer run and taps through to one
 * settings page, and the tests then tap buttons through Press, read labels through Read, or
 * collect a value after each of several presses through After. A button can only be tapped while
 * its page is up, so each test opens that page first. Stored values are compared directly with the
 * preferences or the live game objects.
 */
namespace Brixolo.Tests;

public class DeveloperPanelTests
{
    [Fact]
    public void OnlyADeveloperRunHasThePanelAndItRemembersItsPage()
    {
        // A run started without the Developer option must not have the panel on its stage at all,
        // not merely hidden.
        using (var ordinary = Start.In(Data.scene_home))
            Assert.Null(ordinary.Runtime.Stage.Find<DeveloperPanel>());

        // Page 2 is chosen before the panel is closed with Escape. Reopening it without picking a
        // page must then show page 2 and not page 1.
        using var game = Open(page: 2).Press(Key.Escape);
        Assert.False(game.Sight.Sees("Debug_Panel"));

        game.Tap("Debug_Open_DebugPanel");
        Assert.Equal(
            (false, true),
            (game.Sight.Sees("Debug_Settings_1"), game.Sight.Sees("Debug_Settings_2"))
        );
    }

    [Theory]
    [InlineData(1, "switch_Interstital_Ads_Standard", "textInterstital_Ads_Standard", "= True", "= False")]
    [InlineData(1, "switch_Interstital_Ads_Special", "textInterstital_Ads_Special", "= True", "= False")]
    [InlineData(1, "switch_Banner_Ads", "textBanner_Ads", "= True", "= False")]
    [InlineData(
        1,
        "perquisites_interstital_ad_classic",
        "textPerquisites_interstital_ad_classic",
        "= 1",
        "= 0"
    )]
    [InlineData(
        1,
        "perquisites_interstital_ad_dailychallenge",
        "textPerquisites_interstital_ad_dailychallenge",
        "= 1",
        "= 0"
    )]
    [InlineData(2, "tutorial_basic", "textTutorial_Basic", "Value: 1", "Value: 0")]
    [InlineData(2, "tutorial_boosters_1", "textTutorial_Boosters_1", "Value: 1", "Value: 0")]
    [InlineData(2, "tutorial_boosters_2", "textTutorial_Boosters_2", "Value: 1", "Value: 0")]
    public void ASwitchShowsInItsReadOut(int page, string stem, string readOut, string on, string off)
    {
        using var game = Open(page);

        // The on button goes first, so the off reading that follows proves a real change and not
        // just a starting value.
        Assert.EndsWith(on, Read(Press(game, $"{stem}_True"), readOut));
        // The banner may show for the banner row alone. The other rows expect false here, which
        // catches a switch wired to the wrong advert.
        Assert.Equal(stem == "switch_Banner_Ads", Outside.Adverts.IsBannerShown);
        Assert.EndsWith(off, Read(Press(game, $"{stem}_False"), readOut));
        Assert.False(Outside.Adverts.IsBannerShown);
    }

    [Fact]
    public void NumbersAreSetOrSteppedWithinTheirBounds()
    {
        using var game = Open(page: 1);
        var (manager, progress) = (GameManager.Instance, UserProgress.Current);

        // After joins the stem to each ending, giving cooldownTimes_Ads_Set_90s and so on. The
        // stored value is 5 below the number in the button's name: 90 gives 85 and 200 gives 195,
        // while Reset gives 0.
        Assert.Equal(
            [85, 195, 0],
            After(
                game,
                () => (int)manager.Adverts.cooldownTimes_Ads,
                "cooldownTimes_Ads",
                "Set_90s Set_200s Reset"
            )
        );
        // The upper bound is 30: 29 steps to 30, the second Plus stays at 30, and Minus returns to
        // 29. The next line does the same at the lower bound, where 1 steps to 0 and stays there.
        Assert.Equal([30, 30, 29], Dice(from: 29, "Plus Plus Minus"));
        Assert.Equal([0, 0], Dice(from: 1, "Minus Minus"));

        // The time lapse, coin and booster rows are on page 2, so the page has to change before
        // they can be tapped.
        game.Tap("Debug_Open_DebugSettings_2");
        Assert.Equal(
            [1, 15],
            After(game, () => manager.BackgroundTimeLapseMinimum, "time_lapse_minimum", "1min 15min")
        );
        // Starting from 1000, minus 100 leaves 900. Minus 1000 would go below zero and is held at
        // 0, and the two plus buttons then give 100 and 1100.
        Assert.Equal(
            [900, 0, 100, 1100],
            Coins(from: 1000, "minus_100coins minus_1000coins plus_100coins plus_1000coins")
        );
        // 9950 plus 100 would be 10050, but the balance stops at 10000. The coin label must follow
        // at once, with its thousands separator.
        Assert.Equal([10000], Coins(from: 9950, "plus_100coins"));
        Assert.Equal("10,000", CoinGem.Current.textCoin.Text);

        (progress.Booster_1, progress.Booster_2) = (0, 1000);
        // Each booster starts at one end of its range, so the first press has no effect: 0 stays 0
        // and 1000 stays 1000. The second press shows that the button for the other direction
        // still works.
        Assert.Equal(
            [0, 1],
            After(game, () => progress.Booster_1, "shop_booster", "minus1_shuffle plus1_shuffle")
        );
        Assert.Equal(
            [1000, 999],
            After(game, () => progress.Booster_2, "shop_booster", "plus1_hammer minus1_hammer")
        );

        // Sets the starting value on the manager directly, so a bound can be reached in one or two
        // presses.
        int[] Dice(int from, string endings)
        {
            manager.valueDailyChallenge_SpawnProbability_DoubleDice = from;
            return After(
                game,
                () => manager.valueDailyChallenge_SpawnProbability_DoubleDice,
                "DailyChallenge_SpawnProbability",
                endings
            );
        }

        int[] Coins(int from, string endings)
        {
            progress.Coins = from;
            return After(game, () => progress.Coins, "shop_coins", endings);
        }
    }

    /// <summary>
    /// The expected dates fit a game clock at 20 March 2026: today stores day 20, a month ago
    /// stores month 2, and a year ago stores year 2025. A won day is stored as 2 under that date's
    /// key. Reload_Home_Screen keeps its level of 4, which shows that reloading alone changes no
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(1, "switch_Unlock_DailyChallenge_True", "BestStageLevel", 3, 10)]
    [InlineData(1, "switch_Unlock_DailyChallenge_False", "BestStageLevel", 3, 0)]
    [InlineData(3, "Installation_Date_Today", "InstallationDate_Day", 1, 20)]
    [InlineData(3, "Installation_Date_1month_ago", "InstallationDate_Month", 1, 2)]
    [InlineData(3, "Installation_Date_1year_ago", "InstallationDate_Year", 2022, 2025)]
    [InlineData(3, "DailyChallenge_Data_Remove_all", "DailyChallenge_20250101", 2, 0)]
    [InlineData(3, "DailyChallenge_Data_Win_a_day", "DailyChallenge_20260320", 0, 2)]
    [InlineData(3, "journey_level_plus1", JourneyProgress.Key, 4, 5)]
    [InlineData(3, "journey_level_minus1", JourneyProgress.Key, 4, 3)]
    [InlineData(3, "journey_level_minus1", JourneyProgress.Key, 0, 0)]
    [InlineData(3, "journey_level_reset", JourneyProgress.Key, 4, 0)]
    [InlineData(3, "Reload_Home_Screen", JourneyProgress.Key, 4, 4)]
    public void AChangeOfProgressReloadsHomeBeneathThePanel(
        int page,
        string button,
        string key,
        int before,
        int after
    )
    {
        using var game = Open(page);
        // The scene is called the same before and after a reload, so the old scene object is kept
        // here and its destruction is the proof that home was loaded anew.
        var home = game.Runtime.Stage.Scene;
        game.Prefs.SetInt(key, before);

        Press(game, button).Until("Debug_Panel");

        Assert.Equal((after, true, Data.scene_home), (game.Prefs.GetInt(key), home.IsDestroyed, game.Scene));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnyJourneyLevelCanBePlayed()
    {
        // The level number in the button's name must become the next journey level, and the play
        // scene must open without the panel over it.
        using var game = Press(Open(page: 3), "journey_test_play_level_12").Until(Data.scene_play);

        Assert.Equal((12, PlayMode.Journey), (JourneyProgress.NextLevel, GameManager.Instance.game_mode));
        Assert.False(game.Sight.Sees("Debug_Panel"));
    }

    /// <summary>
    /// Returns a running game with the given settings page open. The caller owns the driver and
    /// must dispose of it.
    /// </summary>
    static Driver Open(int page) =>
        Start
            .In(Data.scene_home, options: new() { Developer = true })
            .Wait(0.3f)
            .Tap("Debug_Open_DebugPanel")
            .Tap($"Debug_Open_DebugSettings_{page}");

    static Driver Press(Driver game, string button) => game.Tap($"DebugButton_{button}");

    /// <summary>
    /// Single makes the test fail if no label has this name or if two share it, so a read-out can't
    /// be taken from the wrong place.
    /// </summary>
    static string Read(Driver game, string readOut) =>
        game.Sight.Nodes.OfType<Label>().Single(label => label.Name == readOut).Text;

    /// <summary>A value after each of a row's buttons in turn.</summary>
    static int[] After(Driver game, Func<int> read, string stem, string endings) =>
        [.. endings.Split(' ').Select(ending => Press(game, $"{stem}_{ending}")).Select(_ => read())];
}
