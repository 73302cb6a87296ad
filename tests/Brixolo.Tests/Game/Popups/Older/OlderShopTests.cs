/*
 * Checks what the older booster and coin shops charge and deliver, both over a running board and
 * from the home scene. The shops are opened through OlderPopups.Current, and the outcome is read
 * from UserProgress, the toast text and, in play, the OlderFake board. A returning player starts
 * with 1000 coins unless a test says otherwise. Over a board a bought booster is announced to the
 * board, while at home it goes into the stock after a delay.
 */
namespace Brixolo.Tests;

public class OlderShopTests
{
    [Fact]
    public void A_booster_is_paid_for_before_the_board_is_told_and_only_once_for_each_opening()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        var board = OlderFake.Playing;
        OlderPopups.Current.ShowBoostersShop();
        game.Until("Buy_Booster_2").Wait(0.3f);
        Assert.Contains("x3", game.Sight.Texts);

        // The point is taken once, so the second click lands on the same spot even while the shop
        // is closing.
        var buy = game.Sight.PointOf("Buy_Booster_2");
        game.Click(buy).Click(buy).Wait(0.6f);
        // The index counts from zero, so Buy_Booster_2 is reported as 1, and the double click
        // reports it once. One price of 50 leaves 950 coins.
        Assert.Equal([1], board.shopItems);
        Assert.Equal(950, UserProgress.Current.Coins);
        // The boosters came to rest when the shop closed, before the bought one was armed.
        Assert.Equal(1, board.resets);
        // The stock keeps its three, because the board got the booster directly.
        Assert.Equal(3, UserProgress.Current.Booster_2);
    }

    [Fact]
    public void Too_few_coins_change_nothing_but_open_the_coin_shop()
    {
        using var game = OlderFake.In(PlayMode.Classic, Start.Returning(coins: 80));
        OlderPopups.Current.ShowBoostersShop();
        game.Until("Buy_Booster_1").Wait(0.3f).Tap("Buy_Booster_1").Until("Click_Get_Ads");

        Assert.Equal("Not enough coins.", game.Wait(0.3f).TextOf("textToast"));
        Assert.Equal(80, UserProgress.Current.Coins);
        Assert.Empty(OlderFake.Playing.shopItems);
        // The booster shop stays open beneath the coin shop, so the player can return to it.
        Assert.True(GamePopupManager.Instance!.popup_boosters_shop!.IsActive());
    }

    [Fact]
    public void Away_from_the_board_a_bought_booster_arrives_in_its_stock()
    {
        using var game = Start.In(
            Data.scene_home,
            options: new() { Launch = Launch.Standard.WithOlderPopups(OlderPopupsScreen.Build) }
        );
        OlderPopups.Current.ShowBoostersShop();
        game.Until("Buy_Booster_3").Wait(0.3f).Tap("Buy_Booster_3").Wait(1.5f);
        Assert.Equal((950, 4), (UserProgress.Current.Coins, UserProgress.Current.Booster_3));
    }

    [Fact]
    public void A_booster_that_cannot_be_held_is_refused_and_not_paid_for()
    {
        using var game = Start.In(
            Data.scene_home,
            options: new() { Launch = Launch.Standard.WithOlderPopups(OlderPopupsScreen.Build) }
        );
        // At the largest int one more booster would overflow the count, so the purchase must be
        // refused before any coins are taken.
        UserProgress.Current.Booster_3 = int.MaxValue;
        OlderPopups.Current.ShowBoostersShop();
        game.Until("Buy_Booster_3").Wait(0.3f).Tap("Buy_Booster_3").Wait(1.5f);

        Assert.Equal("You cannot hold any more of this booster.", game.TextOf("textToast"));
        Assert.Equal((1000, int.MaxValue), (UserProgress.Current.Coins, UserProgress.Current.Booster_3));
    }

    [Fact]
    public void The_coin_shop_pays_its_advert_once_and_closes()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        OlderPopups.Current.ShowCoinsShop();
        var get = game.Until("Click_Get_Ads").Wait(0.3f).Sight.PointOf("Click_Get_Ads");

        // Closing the advert after a second pays nothing, and the shop stays open for another try.
        game.Click(get).Wait(1).Tap("CloseAdvert").Wait(1);
        Assert.Equal(1000, UserProgress.Current.Coins);
        // Two clicks at the same point start one payment of 50, and five seconds are enough for
        // the advert to end.
        game.Click(get).Click(get).Wait(5);
        Assert.Equal(1050, UserProgress.Current.Coins);
        Assert.False(GamePopupManager.Instance!.IsAnyPopupOpen());
        Assert.False(OlderFake.Playing.isPopup);
    }

    [Fact]
    public void The_coin_shop_pays_an_advert_that_plays_on_after_the_game_has_gone_home()
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        // The coin shop is opened while the game is already on its way home, so the advert
        // outlives the scene it began in.
        game.Tap("Click_Home_For_Pause").Tap("ShowCoinsShop").Until("Click_Get_Ads").Wait(0.3f);

        game.Tap("Click_Get_Ads").Wait(1.5f);
        Assert.Equal(Data.scene_home, game.Scene);
        Assert.Contains("CloseAdvert", game.Sight.Buttons);
        game.Wait(3);
        Assert.Equal(1050, UserProgress.Current.Coins);
    }

    [Fact]
    public void The_coin_counter_leads_to_the_older_coin_shop_over_an_older_popup()
    {
        using var game = OlderFake.In(PlayMode.Classic).Tap("ButtonPause").Until("Resume");
        game.Tap("ShowCoinsShop").Until("Click_Get_Ads").Wait(0.3f);
        Assert.True(GamePopupManager.Instance!.popup_coins_shop!.IsActive());
        // The newer PopupManager holds nothing, which shows that the counter opened the older
        // shop.
        Assert.Empty(PopupManager.Instance!.ActivePopups);

        // The back key closes only the coin shop on top; the pause beneath still covers the board.
        game.Press(Key.Escape).Wait(0.6f);
        Assert.True(OlderFake.Playing.isPopup);
        Assert.Contains("Resume", game.Sight.Buttons);
    }
}
