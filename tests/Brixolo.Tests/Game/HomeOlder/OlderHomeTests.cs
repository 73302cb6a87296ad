/*
 * Plays through the older home screen: its pages, notices, daily reward, settings, player card,
 * icon shop and rankings. Home starts the game with a launch that puts the older screen in place,
 * after each test has stored its own prefs. Tests then tap or swipe as a player would, or call the
 * screen through Older, and check both what is in sight and what was saved. The dice and the bar
 * of a stage are plain calculations and are checked without a game.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class OlderHomeTests
{
    static Driver Home(Action<Prefs>? more = null)
    {
        var prefs = Start.Returning();
        // Runs after the defaults of a returning player are set, so a test can overwrite or delete
        // any of them.
        more?.Invoke(prefs);
        return Start.In(
            Data.scene_home,
            options: new DriveOptions { Prefs = prefs, Launch = OlderHomeScreen.Of(Launch.Standard) }
        );
    }

    /// <summary>
    /// The cast holds only while the home is the current scene. Ask again after a scene change
    /// instead of keeping the result.
    /// </summary>
    static CtrHome_Old Older => (CtrHome_Old)PlayManager.Instance.currentBase!;

    [Fact]
    public void TheLongestRecordsTitleStepsAsideForTheCoinCounter()
    {
        // A reward date in the prefs means that the first claim is over. Without it the daily
        // reward opens by itself and covers the page.
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1);
        Older.SetBottomMenu(OlderPage.Records);
        Older.records.Click_Record_Category_2();
        game.Wait(1);

        var title = Older.records.textTitleRecord_Category;
        // The title's box can be wider than its words, so the left edge of the words is worked out
        // from the centre and half the text's width.
        var words = title.CanvasBounds.Centre.X - title.TextSize.X / 2;
        Assert.True(CoinGem.Current.Active);
        Assert.True(words > CoinGem.Current.CanvasBounds.Max.X, $"{words} {CoinGem.Current.CanvasBounds}");
    }

    [Theory]
    [InlineData(PlayMode.Classic, OlderPage.Main)]
    [InlineData(PlayMode.Journey, OlderPage.Journey)]
    [InlineData(PlayMode.DailyChallenge, OlderPage.Daily)]
    public void TheHomeComesBackOnThePageOfTheModeLastChosenThere(PlayMode chosen, OlderPage page)
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        GameManager.Instance.game_mode_old = chosen;
        PlayManager.Instance.ActivateScene(Data.scene_home);

        game.Step();
        // One frame after loading, the menu still stands at 3 whatever the mode. The move to the
        // mode's page comes later, so it needs the longer wait.
        Assert.Equal(3, Older.indexBottomMenu);
        game.Wait(1);

        Assert.Equal((int)page, Older.indexBottomMenu);
        Assert.IsAssignableFrom<IHomeScene>(PlayManager.Instance.currentBase);
    }

    /// <summary>
    /// Best stage 4 opens nothing and 5 opens the journey. Once two journey levels are won the
    /// daily challenge is announced instead, and with three days completed nothing is left to
    /// announce.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, "")]
    [InlineData(5, 0, 0, "Journey unlocked!! Play the Journey.")]
    [InlineData(5, 2, 0, "Unlock Daily Challenges! Play Daily Challenges.")]
    [InlineData(5, 2, 3, "")]
    public void AnOpenedModeIsAnnouncedOnceToAPlayerWhoHasNotPlayedIt(
        int bestStage,
        int journeyWon,
        int dailyWon,
        string notice
    )
    {
        using var game = Home(prefs =>
        {
            prefs.SetInt("BestStageLevel", bestStage);
            prefs.SetInt(JourneyProgress.Key, journeyWon);
            prefs.SetInt("numberOfDaysCompleted_Total", dailyWon);
        });
        game.Wait(0.5f);
        string[] notices =
        [
            "Journey unlocked!! Play the Journey.",
            "Unlock Daily Challenges! Play Daily Challenges.",
        ];
        Assert.Equal(notice, notices.FirstOrDefault(game.Sight.Sees) ?? "");

        if (notice.Length == 0)
            return;
        // A restart keeps what was saved, so a notice already shown must not come back. Rows
        // without a notice have returned before this.
        using var again = game.Restart().Skip(Data.scene_home).Wait(0.5f);
        Assert.DoesNotContain(notices, again.Sight.Sees);
    }

    [Fact]
    public void TheDailyRewardOpensByItselfOnlyBeforeTheFirstClaim()
    {
        using var game = Home();
        game.Wait(1);
        Assert.True(game.Sight.Sees("ButtonClaimReward"));

        game.Tap("ButtonClaimReward").Wait(1);
        Assert.Equal("1,050", CoinGem.Current.textCoin.Text);
        // Loading the home again is what would open the reward a second time, now that a claim has
        // been stored.
        PlayManager.Instance.ActivateScene(Data.scene_home);
        game.Wait(1);

        Assert.False(game.Sight.Sees("Day_1"));
    }

    [Fact]
    public void TheGearOpensTheSettingsAndTheirCloseBringsBackTheHome()
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1);

        game.Tap("ButtonSetting").Wait(1);
        Assert.True(game.Sight.Sees("Click_Tutorial_For_Setting"));

        game.Tap("Close").Wait(1);
        Assert.True(game.Sight.Sees("Button_Play_Classic"));
    }

    [Fact]
    public void AJourneyChestOnTheMapPaysOnceClaimed()
    {
        using var game = Home(more: prefs =>
        {
            prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
            prefs.SetInt(JourneyProgress.Key, 10);
        });
        game.Wait(1).Tap("Page_2").Wait(1);
        // Read just before the claim, so that only the chest's own 50 coins are measured.
        var coins = UserProgress.Current.Coins;

        game.Tap("Button_Reward_2").Wait(0.5f).Tap("Claim").Wait(2);

        Assert.Equal(coins + 50, UserProgress.Current.Coins);
        // The claimed chest changes its button for a check mark, which leaves nothing to tap a
        // second time.
        Assert.True(game.Sight.Sees("Reward_2_CheckImage") && !game.Sight.Sees("Button_Reward_2"));
    }

    [Fact]
    public void OpeningTheHomeShowsTheStageWithoutRewritingItsProgress()
    {
        using var game = Home(more: prefs =>
            prefs.SetString("UserProgress", """{"coins":0,"stage_level":3,"stage_exp":7}""")
        );
        game.Wait(1.5f);

        Assert.Equal((3, 7), (UserProgress.Current.Stage_Level, UserProgress.Current.Stage_Exp));
        Assert.Equal("STAGE 3", Older.main.textStage.Text);
        // Stage 3 needs 8 stars and 7 are stored, so the bar must show 7 of 8 while the saved
        // stage and stars stay as they were.
        Assert.Equal(
            (7, 8),
            (Older.main.Fbk_HorizontalBar_Home.Current, Older.main.Fbk_HorizontalBar_Home.Maximum)
        );
    }

    [Fact]
    public void ThePlayerPageShowsTheStarsTheExperienceAndTheGamesPlayed()
    {
        using var game = Home(more: prefs =>
        {
            prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
            prefs.SetInt("BestStars", 1234);
            prefs.SetInt("CountPlay", 12);
            prefs.SetFloat("PlayerExp", 40);
        });
        game.Wait(1).Tap("Button_PlayerCard").Wait(0.5f);

        Assert.True(game.Sight.Sees("STARS 1,234"));
        Assert.True(game.Sight.Sees("Games played 12"));
        // An experience of 40 fills 0.4 of the bar.
        Assert.Equal(0.4f, game.Runtime.Stage.Find<PanelMyPage>()!.sliderExpBar.Value, 0.001f);
    }

    [Fact]
    public void ABoughtIconIsWornOnlyWhenThePlayerWearsIt()
    {
        using var game = Home(more: prefs =>
        {
            prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
            prefs.SetInt(Wallet.GemKey, 20);
        });
        game.Wait(1).Tap("Button_PlayerCard").Wait(0.5f).Tap("btnChange").Wait(0.2f);
        var icons = game.Runtime.Stage.Find<PanelMyPageScroll>()!;

        // Coins: paid and owned, and the strip goes back to rest on the icon still worn.
        game.Tap("Button_IconNext").Wait(0.4f).Tap("btnBuyCoin").Wait(0.4f);
        Assert.Equal(
            (700, 0, 0, false),
            (UserProgress.Current.Coins, GameData.Select_Icon, icons.selectNum, icons.isOn)
        );
        Assert.True(game.Sight.Sees("btnChange"));
        // Equal versions mean that the purchase has already been asked to be saved, with no later
        // change left waiting.
        Assert.Equal(game.Prefs.Version, game.Prefs.RequestedVersion);

        // Gems: paid and owned, and the strip stays open on it, offering to wear it.
        game.Tap("btnChange").Wait(0.2f);
        // The strip starts from the worn icon 0, so three steps reach icon 3. It costs 15 of the
        // 20 gems.
        foreach (var _ in Enumerable.Range(0, 3))
            game.Tap("Button_IconNext").Wait(0.4f);
        game.Tap("btnBuyGem").Wait(0.4f);
        Assert.Equal(
            (5, 0, 3, true),
            (Wallet.Balance(Currency.Gems), GameData.Select_Icon, icons.selectNum, icons.isOn)
        );
        Assert.True(game.Sight.Sees("btnSelect"));
        Assert.False(game.Sight.Sees("btnBuyGem"));

        // Worn at once on the disk too, so that a crash does not take it off again.
        game.Tap("btnSelect").Wait(0.4f);
        Assert.Equal((3, false), (GameData.Select_Icon, icons.isOn));
        Assert.Equal(game.Prefs.Version, game.Prefs.RequestedVersion);

        game.Tap("btnChange").Wait(0.2f);
        // Two steps back from icon 3 reach icon 1, bought earlier with coins. Wearing it must cost
        // nothing, so 700 coins and 5 gems remain.
        foreach (var _ in Enumerable.Range(0, 2))
            game.Tap("Button_IconPrev").Wait(0.4f);
        game.Tap("btnSelect").Wait(0.4f);
        Assert.Equal(
            (1, 700, 5),
            (GameData.Select_Icon, UserProgress.Current.Coins, Wallet.Balance(Currency.Gems))
        );
    }

    [Fact]
    public void WhileBrowsingTheArrowsStandBesideTheIconsNotOverThem()
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1).Tap("Button_PlayerCard").Wait(0.5f).Tap("btnChange").Wait(0.2f);
        game.Tap("Button_IconNext").Wait(0.4f);
        var icons = game.Runtime.Stage.Find<PanelMyPageScroll>()!;
        var card = game.Runtime.Stage.Find<PanelMyPage>()!.panel!.CanvasBounds;

        var (previous, next) = (icons.arrows.Children[0].CanvasBounds, icons.arrows.Children[1].CanvasBounds);
        // Icon 1 is in the middle after one step, so icons 0 and 2 are its neighbours and the ones
        // that the arrows could cover.
        var (left, right) = (icons.contents[0].CanvasBounds, icons.contents[2].CanvasBounds);
        Assert.True(previous.Max.X < left.Min.X, $"{previous} over {left}");
        Assert.True(right.Max.X < next.Min.X, $"{next} over {right}");
        Assert.True(card.Min.X < previous.Min.X && next.Max.X < card.Max.X, $"{previous} {next} past {card}");
    }

    [Fact]
    public void ASwipeStepsThroughTheIconsAndTheBackKeyPutsThemToRestFirst()
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1).Tap("Button_PlayerCard").Wait(0.5f).Tap("btnChange").Wait(0.2f);
        var icons = game.Runtime.Stage.Find<PanelMyPageScroll>()!;
        // The middle icon has full size while browsing and 0.85 at rest, so its scale tells which
        // state the strip is in.
        Assert.Equal(1, icons.centerTransform.Scale.X, 0.001f);

        var middle = icons.CanvasBounds.Centre;
        // The drag is given in canvas units and turned into pixels. Moving 120 units to the left
        // brings the next icon to the middle.
        game.Drag(game.ToPixel(middle), game.ToPixel(middle - new Vector2(120, 0))).Wait(0.5f);
        Assert.Equal(1, icons.selectNum);

        // The first press only ends the browsing and goes back to the worn icon 0. It takes a
        // second press to close the player card.
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal((0, false), (icons.selectNum, icons.isOn));
        Assert.Equal(0.85f, icons.centerTransform.Scale.X, 0.001f);
        Assert.True(game.Sight.Sees("btnChange"));
        game.Press(Key.Escape).Wait(1);
        Assert.False(game.Sight.Sees("btnChange"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(99)]
    public void AnIconThatTheGameDoesNotHaveIsWornAsTheFirst(int stored)
    {
        using var game = Home(more: prefs =>
        {
            prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
            prefs.SetInt("Select_Icon", stored);
        });
        game.Wait(1).Tap("Button_PlayerCard").Wait(0.5f);

        // Numbers below 0 and past the last icon both fall back to 0, and the card must open
        // without an error.
        Assert.Equal(0, GameData.Select_Icon);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, new[] { 4 }, new[] { 5 })]
    [InlineData(1, new[] { 4 }, new[] { 5 })]
    [InlineData(5, new[] { 0 }, new[] { 1 })]
    [InlineData(6, new[] { 1, 1 }, new[] { 0 })]
    [InlineData(13, new[] { 1, 1, 1 }, new[] { 0, 0 })]
    [InlineData(20, new[] { 1, 2 }, new[] { 0, 0, 0 })]
    [InlineData(26, new[] { 1, 2, 2 }, new[] { 6, 0 })]
    [InlineData(36, new[] { 5, 6, 0 }, new[] { 4, 5, 6 })]
    [InlineData(37, new int[0], new[] { 5, 6, 0 })]
    public void TheStageDiceClimbWithTheStage(int stage, int[] goal, int[] current)
    {
        Assert.Equal(goal, StageDice.Goal(stage));
        // Current is asked for the stage before, so the first row also covers stage -1. In the
        // last row stage 37 has no goal left, while stage 36 still gives 5, 6, 0.
        Assert.Equal(current, StageDice.Current(stage - 1));
    }

    /// <summary>
    /// At stage 1 a count of 3 and one of 3,000 both show 3 of 4, so a surplus does not fill that
    /// bar. A count below zero shows as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 4)]
    [InlineData(2, 9, 6, 6)]
    [InlineData(1, 3000, 3, 4)]
    [InlineData(1, -2, 0, 4)]
    public void TheStageBarShowsTheStarsOfTheStage(int stage, int exp, int have, int needed) =>
        Assert.Equal((have, needed), StageBar.Of(stage, exp));

    [Fact]
    public void WithoutAConnectionTheRankingPageSaysSoAndTheRankingsWait()
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1.3f).Tap("Page_1").Wait(0.5f);

        Assert.True(game.Sight.Sees("No connection"));
        // Loading the rankings would have switched the mode to Journey, so Classic shows that they
        // were not loaded.
        Assert.Equal(PlayMode.Classic, GameManager.Instance.game_mode);
    }

    [Fact]
    public void LoadingTheRankingsAsksForTheJourneyListAndNamesANamelessPlayer()
    {
        using var game = Home(more: prefs =>
        {
            prefs.SetString("DateReward", "2026-03-19T08:00:00Z");
            // The returning player has a name by default, and it must go for the fallback to be
            // used.
            prefs.DeleteKey("NickName");
        });
        game.Wait(1);

        Older.Load_Ranking();

        Assert.Equal(PlayMode.Journey, GameManager.Instance.game_mode);
        Assert.Equal("Guest", GameData.NickName);
        Assert.Equal("Guest", Older.main.textName.Text);
    }

    [Fact]
    public void APlayButtonStopsTheHomeAskingForTheLeaderboard()
    {
        using var game = Home(more: prefs => prefs.SetString("DateReward", "2026-03-19T08:00:00Z"));
        game.Wait(1);
        Assert.True(GameManager.Instance.switchHomeSceneForLeaderboard);

        game.Tap("Button_Play_Classic").Until(Data.scene_play);

        // The flag was set when the home opened. It has to be cleared by the time the play scene
        // is reached.
        Assert.False(GameManager.Instance.switchHomeSceneForLeaderboard);
        Assert.Equal(PlayMode.Classic, GameManager.Instance.game_mode);
    }

    [Fact]
    public void TheStartPanelFadesOnceHoweverOftenItIsClosed()
    {
        var panel = new PanelStart();
        using var game = Start.With(() => new Node { panel });

        panel.Close();
        game.Wait(0.1f);
        // This second close falls 0.1 seconds into the fade. It must not start the fade or the
        // shrinking again: the panel has to be off 0.25 seconds after the first close, at a scale
        // of 0.9.
        panel.Close();
        game.Wait(0.15f);

        Assert.False(panel.Active);
        Assert.Equal(0.9f, panel.Scale.X);
    }
}
