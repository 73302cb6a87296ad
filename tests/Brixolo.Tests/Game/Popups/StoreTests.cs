/*
 * Covers the store's booster packs, themes and free coins, from the price check to delivery and
 * the reported events. Open starts a scene with a given number of coins and no boosters, sets the
 * mode and shows the store at its coin page; tests then switch category before buying. Coins are
 * taken at once but goods arrive about a second later, so tests look both before and after that
 * moment. Two tests instead reach the store from a running classic board.
 */
namespace Brixolo.Tests;

public class StoreTests
{
    static UserProgress Progress => UserProgress.Current;

    /// <summary>
    /// A pack name is the booster followed by the pack size. Larger packs cost less apiece: five of
    /// the first booster cost 450, not 500.
    /// </summary>
    [Theory]
    [InlineData("1_1", Stock.Booster_1, 1, 100)]
    [InlineData("1_2", Stock.Booster_1, 5, 450)]
    [InlineData("1_3", Stock.Booster_1, 10, 800)]
    [InlineData("2_1", Stock.Booster_2, 1, 50)]
    [InlineData("2_2", Stock.Booster_2, 5, 225)]
    [InlineData("2_3", Stock.Booster_2, 10, 400)]
    [InlineData("3_1", Stock.Booster_3, 1, 50)]
    [InlineData("3_2", Stock.Booster_3, 5, 225)]
    [InlineData("3_3", Stock.Booster_3, 10, 400)]
    public void APackIsRefusedACoinShortAndArrivesASecondAfterItIsPaid(
        string pack,
        Stock stock,
        int count,
        int price
    )
    {
        using var game = Open(coins: price - 1);

        // The refusal leads to the coin page, which is why the booster category has to be tapped
        // again before the second try.
        game.Tap("Click_Category_2").Tap($"Buy_Booster_{pack}").Until("Not enough coins.");
        Assert.Contains("Click_Get_Ads", game.Sight.Buttons);
        Assert.Contains(SoundList.sound_common_sfx_error, game.Sounds);

        Progress.Coins++;
        game.Tap("Click_Category_2").Tap($"Buy_Booster_{pack}").Wait(0.9f);
        // At 0.9 seconds the coins are gone and nothing has arrived; the next 0.2 seconds bring
        // the pack.
        Assert.Equal((0, 0), (Progress.Coins, Progress.Count(stock)));
        game.Wait(0.2f);
        Assert.Equal(count, Progress.Count(stock));
        Assert.Empty(game.Errors);
    }

    // A count stops at the largest int. The second tap of the last row comes while the first pack is on its way.
    [Theory]
    [InlineData(int.MaxValue, 1, 0)]
    [InlineData(int.MaxValue - 4, 1, 0)]
    [InlineData(int.MaxValue - 5, 1, 1)]
    [InlineData(int.MaxValue - 9, 2, 1)]
    public void APackThatCannotBeHeldWholeIsRefusedBeforeItIsPaidFor(int held, int taps, int bought)
    {
        const int Count = 5;
        const int Price = 225;
        using var game = Open(coins: taps * Price);
        Progress.Booster_3 = held;

        for (var tap = 0; tap < taps; tap++)
            game.Tap("Click_Category_2").Tap("Buy_Booster_3_2");
        game.Wait(1.2f);

        // A pack that lands exactly on the largest int is accepted, as from MaxValue - 5. From
        // MaxValue - 9 the first pack leads to MaxValue - 4, so the second is refused and its 225
        // coins remain.
        Assert.Equal(((taps - bought) * Price, held + bought * Count), (Progress.Coins, Progress.Booster_3));
        Assert.Equal(bought < taps, game.Sight.Texts.Contains("You cannot hold any more of this booster."));
    }

    [Fact]
    public void EveryThemeIsRefusedBoughtAndOnlyThenSelected()
    {
        // The first twelve prices follow no formula; the rest are worked out in the loop.
        int[] firstPrices = [0, 0, 0, 0, 0, 50, 100, 100, 200, 200, 500, 500];
        using var game = Open(coins: 0);
        var themes = ThemesCollection.Plain.themes;
        var list = game.Runtime.Stage.Find<ThemeList>()!;
        Assert.Equal(42, themes.Count);

        for (var index = 0; index < themes.Count; index++)
        {
            // Integer division gives two neighbouring themes the same price: 12 and 13 cost 1000,
            // 14 and 15 cost 2000, and the last, 41, costs 15000.
            var price = index < firstPrices.Length ? firstPrices[index] : (index / 2 - 5) * 1000;
            var (button, key) = ($"Buy_Select_Theme_{index}", $"ThemeUnlockStatus_Theme-{index}");
            // The list is scrolled first, because a button out of view could not be tapped.
            list.JumpTo(list.OffsetOf(index));
            // For a free theme this is -1, so even that one is refused at first.
            Progress.Coins = price - 1;
            game.Tap("Click_Category_4").Until(price == 0 ? "Free" : $"{price}").Tap(button);
            // A refusal must leave no unlock record at all, not even a 0.
            Assert.False(game.Prefs.HasKey(key));

            Progress.Coins++;
            game.Tap("Click_Category_4").Tap(button);
            Assert.Equal((0, 1), (Progress.Coins, game.Prefs.GetInt(key)));
            // Buying does not select: the previous theme is still worn. For the first theme both
            // numbers are 0.
            Assert.Equal(Math.Max(0, index - 1), game.Prefs.GetInt("skin_selected"));

            // The first theme is worn from the start, so it needs no selecting.
            if (index > 0)
                game.Tap(button);
            Assert.Equal((true, false), (game.Sight.Sees("Selected"), game.Sight.Sees(button)));
            Assert.Equal((0, index), (Progress.Coins, game.Prefs.GetInt("skin_selected")));
            // The theme must be in use at once, not merely stored as the choice.
            Assert.Same(themes[index], ThemeController.Instance.CurrentTheme);
        }
        game.Wait(1.1f);
        Assert.Contains("resource Sink Coins 15000 ThemeSkin ThemeSkin041", game.Events);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void FreeCoinsComeOnlyFromAnAdvertWatchedToItsEnd()
    {
        using var game = Open(coins: 0);

        // Closing the advert early pays nothing, even after two more seconds.
        game.Tap("Click_Category_4").Tap("ShowCoinsShop").Tap("Click_Get_Ads").Tap("CloseAdvert").Wait(2);
        Assert.Equal(0, Progress.Coins);

        game.Tap("Click_Get_Ads").Wait(5);
        // The counter on screen must agree with the stored coins.
        Assert.Equal((50, "50"), (Progress.Coins, CoinGem.Current.textCoin.Text));
        Assert.Contains("resource Source Coins 50 RewardVideo FreeCoinsHome", game.Events);

        ((LocalAdverts)Outside.Adverts).IsRewardedReady = false;
        // With no advert ready the tap is reported as a failed show and the coins stay at 50.
        game.Tap("Click_Get_Ads").Wait(5);
        Assert.Equal(50, Progress.Coins);
        Assert.Contains("advert FailedShow RewardedVideo brixolo RV_shop_coins_free", game.Events);
    }

    [Fact]
    public void QuittingBeforeThingsArriveLosesNothing()
    {
        using var game = Open(coins: 450);
        // The advert has run its course, but its 50 coins are not in yet: paying 450 for the pack
        // leaves 0. Coins and boosters are thus both on their way when the game quits.
        game.Tap("Click_Get_Ads").Wait(3.2f).Tap("Click_Category_2").Tap("Buy_Booster_1_2");
        Assert.Equal((0, 0), (Progress.Coins, Progress.Booster_1));

        using var again = game.Restart().Wait(2);

        // After the restart both deliveries are there, 50 coins and 5 boosters.
        Assert.Equal((50, 5), (Progress.Coins, Progress.Booster_1));
    }

    /// <summary>
    /// At home the mode is ignored, so the tutorial row still reports Home. In play the tutorial
    /// has no place name, and the spending is then not reported, though the boosters' arrival is.
    /// </summary>
    [Theory]
    [InlineData(Data.scene_home, PlayMode.Tutorial, "Home")]
    [InlineData(Data.scene_play, PlayMode.DailyChallenge, "DailyChallenge0020")]
    [InlineData(Data.scene_play, PlayMode.Journey, "DailyJourney0001")]
    [InlineData(Data.scene_play, PlayMode.Tutorial, null)]
    public void APackIsReportedWithThePlaceWhereItWasBought(string scene, PlayMode mode, string? place)
    {
        using var game = Open(coins: 400, scene, mode);

        game.Tap("Click_Category_2").Tap("Buy_Booster_3_3").Wait(1.1f);

        Assert.Contains("resource Source ThirdBooster 10 Coins ThirdBooster0010", game.Events);
        // SingleOrDefault also throws if the spending was reported twice.
        Assert.Equal(
            place is null ? null : $"resource Sink Coins 400 ThirdBooster ThirdBooster010{place}",
            game.Events.SingleOrDefault(each => each.StartsWith("resource Sink"))
        );
    }

    [Fact]
    public void AnEmptyBoosterOpensItsTabAndWhatIsBoughtThereCanBeUsed()
    {
        using var game = Play.Classic("1 . 2", options: new() { Prefs = Start.Returning(boosters: 0) });

        // With none in stock, tapping the booster opens its store tab instead of arming it. The
        // last wait lets the bought one arrive before it is used.
        game.Wait(0.5f).Tap("ClearBrick").Wait(0.5f).Tap("Buy_Booster_2_1").Tap("Close").Wait(1.2f);
        game.Tap("ClearBrick").Wait(0.2f).TapCell(0, 0).Wait(2);

        // The brick 1 in the first cell is cleared, the 2 stays, and the single booster is used
        // up.
        Assert.Equal((". . 2 . . . . . .", 0), (game.Picture, Progress.Booster_2));
    }

    [Fact]
    public void ASelectedThemeDressesTheRunningBoardAndEvenATutorialAfterARestart()
    {
        using var game = Play.Classic("1");
        game.Tap("ShowCoinsShop").Wait(0.5f).Tap("Click_Category_4");

        // The first tap buys the theme and the second selects it.
        game.Tap("Buy_Select_Theme_3").Tap("Buy_Select_Theme_3");
        Assert.Equal(["Themes/retro.svg"], BlockArt(game));

        // Clearing the tutorial progress makes the restart open in the play scene, so the theme is
        // checked on a tutorial board too.
        game.Prefs.SetInt(TutorialProgress.Key, 0);
        using var again = game.Restart().Until(Data.scene_play);
        Assert.Equal(["Themes/retro.svg"], BlockArt(again));

        static IEnumerable<string> BlockArt(Driver game) =>
            game
                .Board.Descendants()
                .OfType<NumberedBrick>()
                .Where(brick => brick.ColorIndex >= 0)
                .Select(brick => ((Sprite)brick.labelImage.Art!).Asset)
                .Distinct();
    }

    /// <summary>
    /// The mode is written to GameManager after the start and before the store opens, so it need
    /// not match the board that is running.
    /// </summary>
    static Driver Open(int coins, string scene = Data.scene_home, PlayMode mode = PlayMode.Classic)
    {
        var game = Start.In(scene, options: new() { Prefs = Start.Returning(coins, boosters: 0) });
        GameManager.Instance.game_mode = mode;
        CommonUI.Current.ShowCoinsShop();
        return game.Wait(0.5f);
    }
}
