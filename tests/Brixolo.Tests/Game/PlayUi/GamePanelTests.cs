/*
 * Checks the piggy bank on the game panel: when it offers coins, and where they go. Panel starts
 * the screen from saved progress, and each test then asks for an offer and waits a second for it
 * to appear. Clicking the offer puts it into the bank, while its advert icon pays it out as coins.
 */
namespace Brixolo.Tests;

public class GamePanelTests
{
    /// <summary>
    /// Sets one continue in every case, so the tests vary only the bank, the games played and the
    /// mode.
    /// </summary>
    static Driver Panel(int piggyBank, int gamesPlayed = 8, PlayMode mode = PlayMode.Classic)
    {
        var prefs = Start.Returning();
        // With two dollar signs only double braces insert a value; single ones are plain JSON.
        prefs.SetString("UserProgress", $$"""{"coins":1000,"piggy_bank":{{piggyBank}},"booster_2":4}""");
        prefs.SetInt("CountPlay", gamesPlayed);
        var game = Start.With(GamePanelScreen.Build, new DriveOptions { Prefs = prefs });
        GameManager.Instance.game_mode = mode;
        GameManager.Instance.continue_no = 1;
        return game.Wait(0.1f);
    }

    [Fact]
    public void An_offer_put_into_a_nearly_full_bank_fills_it_to_its_cap_and_it_glows()
    {
        using var game = Panel(piggyBank: 1700);
        var panel = GamePanelController.instance!;
        Assert.True(panel.PiggyBankEffect.Active);
        Assert.Equal("4", panel.TxtNumberOfBooster_2.Text);

        panel.GetPiggyBank_PreparingAds();
        game.Wait(1);
        Assert.True(panel.TimerPiggyBank_Ads.Active);
        Assert.InRange(panel.amountPiggyBank, PiggyBankRules.OfferLeast, PiggyBankRules.OfferMost);

        // The point is measured once, so the second click lands on the same spot even if the offer
        // has gone.
        var bank = game.Sight.PointOf(nameof(panel.TimerPiggyBank_Ads));
        game.Click(bank).Click(bank).Wait(1.2f);
        // The bank stops at 1,800 whatever the offer adds to 1,700, and a full bank gets no new
        // offer.
        Assert.Equal(1800, UserProgress.Current.Piggy_Bank);
        Assert.Equal("1,800", panel.TextPiggyBank.Text);
        Assert.False(panel.TimerPiggyBank_Ads.Active);
        panel.GetPiggyBank_PreparingAds();
        Assert.False(game.Wait(1).Sight.Sees(nameof(panel.TimerPiggyBank_Ads)));
    }

    /// <summary>
    /// The sixth game is the first with an offer. A full bank, the journey and the tutorial get
    /// none.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, 1000, 6, true)]
    [InlineData(PlayMode.Classic, 1000, 5, false)]
    [InlineData(PlayMode.Classic, 1800, 6, false)]
    [InlineData(PlayMode.Journey, 1000, 6, false)]
    [InlineData(PlayMode.Tutorial, 1000, 6, false)]
    [InlineData(PlayMode.DailyChallenge, 1000, 6, true)]
    public void The_bank_offers_coins_only_to_a_player_of_some_games_who_has_continued(
        PlayMode mode,
        int piggyBank,
        int gamesPlayed,
        bool offers
    )
    {
        using var game = Panel(piggyBank, gamesPlayed, mode);
        GamePanelController.instance!.GetPiggyBank_PreparingAds();
        Assert.Equal(offers, game.Wait(1).Sight.Sees(nameof(GamePanelController.TimerPiggyBank_Ads)));
    }

    [Fact]
    public void A_watched_advert_pays_the_offer_in_coins()
    {
        using var game = Panel(piggyBank: 100);
        var panel = GamePanelController.instance!;
        panel.GetPiggyBank_PreparingAds();
        game.Wait(1).Tap(nameof(panel.PiggyBankIcon_Ads)).Wait(5);
        // The offer goes straight to the 1,000 coins, and the bank keeps its 100.
        Assert.Equal(1000 + panel.amountPiggyBank, UserProgress.Current.Coins);
        Assert.True(panel.PiggyBankIcon.Active);
        Assert.Equal(100, UserProgress.Current.Piggy_Bank);
    }
}
