/*
 * Checks that buying gem packs and avatars either takes the price and hands over the goods or
 * leaves both balances alone. Player starts the home scene with chosen coins and gems, the tests
 * call GemPacks.Buy or Avatars.Buy, and the results are compared with the Wallet balances. The
 * last test buys through the shop popup instead, to see where the coins fly from.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class PurchaseTests
{
    static Driver Player(int coins, int gems)
    {
        var prefs = Start.Returning(coins: coins);
        prefs.SetInt(Wallet.GemKey, gems);
        return Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs });
    }

    /// <summary>
    /// Pack 0 costs 20 gems for 500 coins and pack 2 costs 120 for 4000: 130 gems leave 10, and 100
    /// coins become 4100.
    /// </summary>
    [Theory]
    [InlineData(15, 0, Purchase.Short, 15, 100)]
    [InlineData(20, 0, Purchase.Bought, 0, 600)]
    [InlineData(130, 2, Purchase.Bought, 10, 4100)]
    public void AGemPackTakesItsGemsAndGivesItsCoins(
        int gems,
        int pack,
        Purchase result,
        int gemsAfter,
        int coinsAfter
    )
    {
        using var game = Player(coins: 100, gems);

        Assert.Equal(result, GemPacks.Buy(GemPacks.All[pack]));
        Assert.Equal(
            (gemsAfter, coinsAfter),
            (Wallet.Balance(Currency.Gems), Wallet.Balance(Currency.Coins))
        );
    }

    /// <summary>
    /// The pack brings 500 coins, so int.MaxValue - 500 is the highest balance that can take them
    /// all. One coin more gives Full, with no part payment and all 20 gems kept.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 500, Purchase.Bought, 0, int.MaxValue)]
    [InlineData(int.MaxValue - 499, Purchase.Full, 20, int.MaxValue - 499)]
    [InlineData(int.MaxValue, Purchase.Full, 20, int.MaxValue)]
    public void AGemPackWhoseCoinsCannotAllBeHeldKeepsTheGems(
        int coins,
        Purchase result,
        int gemsAfter,
        int coinsAfter
    )
    {
        using var game = Player(coins, gems: 20);

        Assert.Equal(result, GemPacks.Buy(GemPacks.All[0]));
        Assert.Equal(
            (gemsAfter, coinsAfter),
            (Wallet.Balance(Currency.Gems), Wallet.Balance(Currency.Coins))
        );
    }

    /// <summary>
    /// Avatar 1 costs 300 coins and avatar 3 costs 15 gems, leaving the coins alone. Avatar 0 is
    /// owned from the start, so buying it takes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 299, 0, Purchase.Short, 299, 0)]
    [InlineData(1, 300, 0, Purchase.Bought, 0, 0)]
    [InlineData(3, 1000, 14, Purchase.Short, 1000, 14)]
    [InlineData(3, 1000, 15, Purchase.Bought, 1000, 0)]
    [InlineData(0, 0, 0, Purchase.Owned, 0, 0)]
    public void AnAvatarIsUnlockedOnlyWhenItsPriceIsPaid(
        int id,
        int coins,
        int gems,
        Purchase result,
        int coinsAfter,
        int gemsAfter
    )
    {
        using var game = Player(coins, gems);
        var avatar = Avatars.All[id];

        Assert.Equal(result, Avatars.Buy(avatar));
        // Owned counts as unlocked just as Bought does; only Short leaves the avatar locked.
        Assert.Equal(result != Purchase.Short, Avatars.IsUnlocked(id));
        Assert.Equal(
            (coinsAfter, gemsAfter),
            (Wallet.Balance(Currency.Coins), Wallet.Balance(Currency.Gems))
        );
    }

    [Fact]
    public void ABoughtAvatarIsNotPaidForTwiceAndCanBeWorn()
    {
        using var game = Player(coins: 1000, gems: 0);

        // Selecting a locked avatar is refused, so the same call succeeding later is down to the
        // purchase.
        Assert.False(Avatars.Select(1));
        Avatars.Buy(Avatars.All[1]);

        Assert.Equal(Purchase.Owned, Avatars.Buy(Avatars.All[1]));
        Assert.True(Avatars.Select(1));
        Assert.Equal((700, 1), (Wallet.Balance(Currency.Coins), GameData.Select_Icon));
    }

    // The pile sits at the shelf's left end, the buy button at its right: well left of the card's middle.
    const float PastTheMiddle = 200;

    [Fact]
    public void ABoughtGemPackFliesItsCoinsFromItsShelf()
    {
        using var game = Player(coins: 100, gems: 20).Wait(1);
        OlderHomePopups.InThisScene();
        OlderHomePopups.GemShop.Show();
        game.Wait(0.6f);
        var shelf = game
            .Runtime.Stage.Find<PanelShop>()!
            .Descendants()
            .First(node => node.Name == "Button_BuyCoin_0");

        // A single step after the tap catches the icons near their starting point, before they
        // have travelled towards their goal.
        game.Tap("Button_BuyCoin_0").Step();

        // The pools also hold icons that are not in use, so only the shown ones count as flying.
        var flying = CommonUI
            .Current.flyIns.Children.SelectMany(pool => pool.Children)
            .Where(icon => icon.IsShown);
        Assert.NotEmpty(flying);
        Assert.All(
            flying,
            icon => Assert.True(icon.CanvasPosition.X < shelf.CanvasBounds.Min.X - PastTheMiddle)
        );
        // Both balances are already final while the coins are still in the air; the flight is only
        // for show.
        Assert.Equal((0, 600), (Wallet.Balance(Currency.Gems), Wallet.Balance(Currency.Coins)));
    }
}
