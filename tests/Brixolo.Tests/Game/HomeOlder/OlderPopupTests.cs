/*
 * Drives the older home scene's popups (daily reward, bonus wheel, gem shop) through a simulated
 * game and checks what they do to coins, gems, boosters and stored keys. Each test fills the
 * stored values and starts the scene with Home, opens a popup through the scene's manager, then
 * taps buttons by node name and waits for the game to move on. Results are read back from
 * UserProgress.Current, Wallet and the prefs. The popups belong to the running scene, so the game
 * has to be started before one is asked for.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class OlderPopupTests
{
    /// <summary>
    /// The stored values are filled before the scene starts, and the extra step runs last so it can
    /// add to or replace them. Boosters begin at zero, which lets a test take a positive sum as a
    /// prize.
    /// </summary>
    static Driver Home(int coins = 1000, int gems = 0, Action<Prefs>? more = null)
    {
        var prefs = Start.Returning(coins: coins, boosters: 0);
        prefs.SetInt(Wallet.GemKey, gems);
        more?.Invoke(prefs);
        return Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs }).Wait(1);
    }

    /// <summary>
    /// The manager is fetched even when the selector ignores it, as the gem shop tests do. A
    /// missing popup or one of another type throws here instead of at a later assertion.
    /// </summary>
    static T Open<T>(Func<GamePopupManager, GamePopupTemplate?> which)
        where T : GamePopup => (T)which(OlderHomePopups.InThisScene())!.Show()!;

    static PopupBonusSpin Wheel() => Open<PopupBonusSpin>(popups => popups.popup_bonusSpin);

    /// <summary>
    /// The sum shows that a booster was won without knowing which of the three the wheel picked.
    /// </summary>
    static int Boosters =>
        UserProgress.Current.Booster_1 + UserProgress.Current.Booster_2 + UserProgress.Current.Booster_3;

    /// <summary>
    /// With null the date key stays unwritten, which counts as never claimed, so the reward opens.
    /// A claim 2 hours old keeps it shut and one 25 hours old opens it, measured against the server
    /// time and not the machine's clock.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, false)]
    [InlineData(25, true)]
    public void TheDailyRewardOpensAtHomeOnceADayHasPassedSinceItsLastClaim(int? hoursAgo, bool opens)
    {
        using var game = Home();
        var popups = OlderHomePopups.InThisScene();
        if (hoursAgo is { } hours)
            StoredDate.Write(
                RewardWeek.DateKey,
                GameManager.Instance.ReferenceTime.serverTime.AddHours(-hours)
            );

        popups.ShowDailyReward();
        game.Wait(0.5f);

        Assert.Equal(opens, popups.Children.OfType<PopupDailyReward>().Any());
    }

    /// <summary>
    /// While the date is missing, both requests are held back. Assert.Single then shows that two
    /// waiting requests end in one popup.
    /// </summary>
    [Fact]
    public void BeforeTheDateHasComeTheDailyRewardLooksAgainOnceWhenItComes()
    {
        using var game = Home();
        var popups = OlderHomePopups.InThisScene();
        var time = GameManager.Instance.ReferenceTime;
        StoredDate.Write(RewardWeek.DateKey, time.serverTime.AddHours(-2));
        time.dateReceived = false;
        popups.ShowDailyReward();
        popups.ShowDailyReward();
        Assert.Empty(popups.Children.OfType<PopupDailyReward>());

        // The claim is moved from 2 to 25 hours ago while the request waits, so the popup can open
        // only if the stored date is read when the time arrives.
        StoredDate.Write(RewardWeek.DateKey, time.serverTime.AddHours(-25));
        time.CheckInternetConnection();
        game.Wait(0.5f);
        Assert.Single(popups.Children.OfType<PopupDailyReward>());

        // A manager that has gone with its scene is not asked.
        time.dateReceived = false;
        popups.ShowDailyReward();
        game.Skip(Data.scene_play, PlayMode.Classic);
        time.CheckInternetConnection();
        game.Wait(0.5f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheDailyRewardPaintedAheadIsNoOpenPopupAndTheOpenedOneClosesByTheBackKey()
    {
        using var game = Home(more: prefs => prefs.SetString(RewardWeek.DateKey, "2026-03-19T08:00:00Z"));
        var popups = OlderHomePopups.InThisScene();
        // Both halves have to be false: the popup already exists in the manager, yet it neither
        // counts as open nor shows its first day.
        Assert.False(popups.IsAnyPopupOpen() || game.Sight.Sees("Day_1"));

        popups.popup_dailyReward!.Show();
        game.Wait(0.5f);
        Assert.True(popups.IsAnyPopupOpen() && game.Sight.Sees("Day_1"));

        game.Press(Key.Escape).Wait(1);
        Assert.False(popups.IsAnyPopupOpen() || game.Sight.Sees("Day_1"));
    }

    [Fact]
    public void TheFreeSpinPaysTheWonSegmentOnceAndTheNextSpinCostsCoins()
    {
        using var game = Home(coins: 1000);
        Wheel();

        // Escape is pressed while the wheel turns; the claim button must still appear, so the back
        // key may not cut the spin short.
        game.Wait(0.5f).Tap("Button_BuyPlay").Press(Key.Escape).Until("Button_Claim");
        // Nothing has changed yet: the first spin is free and the prize is paid on claiming, not
        // when the wheel stops.
        Assert.Equal(1000, UserProgress.Current.Coins);
        game.Tap("Button_Claim").Wait(2);

        var wonCoins = UserProgress.Current.Coins - 1000;
        // Exactly one side may hold, as a segment gives either coins or boosters; both or neither
        // fails.
        Assert.True(wonCoins > 0 ^ Boosters > 0);
        Assert.Equal(1, game.Prefs.GetInt(SpinPeriod.SpinnedKey));
        Assert.NotNull(StoredDate.Read(SpinPeriod.StampKey));

        var second = Wheel();
        game.Wait(0.5f);
        Assert.Equal("100", second.priceButton.Text);
        game.Tap("Button_BuyPlay").Wait(0.1f);
        // The price is gone a tenth of a second after the tap, long before a prize: 1000 - 100
        // leaves 900, plus the first win.
        Assert.Equal(900 + wonCoins, UserProgress.Current.Coins);
    }

    [Fact]
    public void APaidSpinThePlayerCannotAffordTakesNothingAndDoesNotTurn()
    {
        // One spin already counted makes the next cost 100, more than the 40 coins held. Coins,
        // spin count and wheel must all stay as they were.
        using var game = Home(coins: 40, more: prefs => prefs.SetInt(SpinPeriod.SpinnedKey, 1));
        var wheel = Wheel();

        game.Wait(0.5f).Tap("Button_BuyPlay").Wait(1);

        Assert.Equal(
            (40, 1, true),
            (UserProgress.Current.Coins, game.Prefs.GetInt(SpinPeriod.SpinnedKey), wheel.motion.Resting)
        );
        Assert.True(game.Sight.Sees("Button_BuyPlay"));
    }

    // The second spin costs 100, which makes room for the 200 coins of the best segment; another gives 2 shuffles.
    [Theory]
    [InlineData(int.MaxValue - 100, 0, true)]
    [InlineData(int.MaxValue - 99, 0, false)]
    [InlineData(1000, int.MaxValue - 2, true)]
    [InlineData(1000, int.MaxValue - 1, false)]
    public void APaidSpinIsRefusedBeforeItIsPaidForWhenAPrizeCouldNotBeHeld(
        int coins,
        int shuffles,
        bool turns
    )
    {
        // With int.MaxValue - 100 coins, paying 100 and winning 200 lands exactly on int.MaxValue;
        // one coin more would overflow. Likewise int.MaxValue - 2 shuffles have room for 2 and
        // int.MaxValue - 1 do not.
        using var game = Home(coins, more: prefs => prefs.SetInt(SpinPeriod.SpinnedKey, 1));
        UserProgress.Current.Booster_1 = shuffles;
        var wheel = Wheel();

        // The wait is short so that an accepted spin is still turning when Resting is read.
        game.Wait(0.5f).Tap("Button_BuyPlay").Wait(0.1f);

        Assert.Equal(
            (turns ? coins - 100 : coins, !turns),
            (UserProgress.Current.Coins, wheel.motion.Resting)
        );
        Assert.Equal(!turns, game.Sight.Texts.Contains("You cannot hold any more of what the wheel gives."));
    }

    [Fact]
    public void TheDailyRewardIsClaimedOnceAndThenWaitsForTomorrow()
    {
        using var game = Home(coins: 0);
        var popup = Open<PopupDailyReward>(popups => popups.popup_dailyReward);

        game.Wait(0.5f).Tap("ButtonClaimReward");
        // A second claim right after the tap; the coins below must still equal one day's amount.
        popup.Ok();
        game.Wait(0.5f);

        Assert.Equal(RewardWeek.Amounts[0], UserProgress.Current.Coins);
        Assert.IsType<CtrHome>(IHomeScene.Current);
        // Day index 0 is the latest claim, and the very first week leaves the week count at 0.
        Assert.Equal(
            (0, 0),
            (game.Prefs.GetInt(RewardWeek.LatestKey), game.Prefs.GetInt(RewardWeek.WeeksKey))
        );
        Open<PopupDailyReward>(popups => popups.popup_dailyReward);
        game.Wait(0.5f);
        Assert.False(game.Sight.Sees("ButtonClaimReward"));
        Assert.True(game.Sight.Sees("Day_2"));
        Assert.False(PopupDailyReward.NeverClaimed);
    }

    /// <summary>
    /// The first pack trades 20 gems for 500 coins: 100 becomes 600. With 19 gems both balances
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 600)]
    [InlineData(19, 19, 100)]
    public void TheGemShopsButtonsBuyWhatTheyShow(int gems, int gemsAfter, int coinsAfter)
    {
        using var game = Home(coins: 100, gems: gems);
        Open<PanelShop>(_ => OlderHomePopups.GemShop);

        game.Wait(0.5f).Tap("Button_BuyCoin_0").Wait(0.5f);

        Assert.Equal((gemsAfter, coinsAfter), (Wallet.Balance(Currency.Gems), UserProgress.Current.Coins));
    }

    [Fact]
    public void AWatchedAdvertGivesGemsAndTheGalleryOpensOnlyForDevelopers()
    {
        using var game = Home(gems: 0);
        Open<PanelShop>(_ => OlderHomePopups.GemShop);
        // Starting from zero gems, a balance above zero can only be the advert's gift, so it
        // serves as the sign that the advert has ended.
        game.Wait(0.5f).Tap("Button_FreeGems").Wait(4).Until(() => Wallet.Balance(Currency.Gems) > 0);

        Assert.Equal(GemPacks.GemsForAdvert, Wallet.Balance(Currency.Gems));
        Assert.False(game.Sight.Sees("Debug_Open_DebugPanel"));
    }
}
