/*
 * Turns clicks and popups of the older home into ledger entries, so that the ledger's account
 * keeps up with the game's stocks. Till passes every click to OnClick first and looks no further
 * if it returns true. Check runs from Till's own Check and books what no click tells: prizes and
 * rewards once claimed, free gems, and changes that the first count-down board's boosters report.
 */
using Brixolo.Game.HomeOlder;
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>Books what the older home's buttons buy and what its popups hand over, each once.</summary>
sealed class OlderTill(Ledger ledger)
{
    /// <summary>
    /// Check can meet the same popup in many frames; a popup that is already in this set is not
    /// booked again.
    /// </summary>
    readonly HashSet<Node> booked = [];
    FirstBoosters? watched;
    /// <summary>
    /// Gems booked so far per shop, whose own count is a running total. If it goes from 5 to 10,
    /// only 5 more are booked.
    /// </summary>
    readonly Dictionary<PanelShop, int> gemsGiven = [];

    static int Coins => UserProgress.Current.Coins;

    /// <summary>
    /// True means that the click was one of these buttons, even if nothing was booked because the
    /// player could not pay.
    /// </summary>
    public bool OnClick(Node node)
    {
        if (
            node.Closest<BoostersShopPopup>() is { IsClosing: false }
            && OlderBoosterItem.All.FirstOrDefault(item => item.ButtonName == node.Name) is { } item
        )
        {
            // The board books the booster as it arrives; away from a board it is owed.
            if (Coins >= item.Price && Owed.Fits(item.Stock, 1))
                ledger.Book("Booster from the shop", Stock.Coins, -item.Price);
        }
        else if (
            node.Closest<PopupBonusSpin>() is { Busy: false, IsClosing: false } wheel
            && node == wheel.Button_BuyPlay
        )
        {
            if (Coins >= wheel.SpinPrice && PopupBonusSpin.EveryPrizeFits(wheel.SpinPrice))
                ledger.Book("Wheel spin", Stock.Coins, -wheel.SpinPrice);
        }
        else if (node.Closest<PanelShop>() is not null && IdOf(node, "Button_BuyCoin_") is { } pack)
        {
            // Both sides of the trade hang on one test: enough gems, and room for the coins.
            // Booking only one would leave a gap in the other balance.
            if (
                Wallet.Balance(Currency.Gems) >= GemPacks.All[pack].Gems
                && Owed.Fits(Stock.Coins, GemPacks.All[pack].Coins)
            )
            {
                ledger.Book("Gem pack", Stock.Coins, GemPacks.All[pack].Coins);
                ledger.BookGems("Gem pack", -GemPacks.All[pack].Gems);
            }
        }
        else if (
            node.Closest<PanelMyPage>()?.panelMyPageScroll is { } icons
            && (node == icons.btnBuyCoin || node == icons.btnBuyGem)
        )
        {
            var icon = icons.Centred;
            // An icon that is already unlocked, has no cost or is too dear changes no balance.
            if (Avatars.IsUnlocked(icon.Id) || icon.Cost is not { } cost || !Wallet.CanPay(cost))
                return true;
            if (cost.Currency == Currency.Coins)
                ledger.Book("Player icon", Stock.Coins, -cost.Amount);
            else
                ledger.BookGems("Player icon", -cost.Amount);
        }
        else
            return false;
        return true;
    }

    public void Check()
    {
        // Subscribes once per boosters object; without the comparison every Check would add
        // handlers and book each change several times.
        if (BaseGameController.Current is FirstBoard { boosters: { } boosters } && boosters != watched)
        {
            watched = boosters;
            boosters.StockChanged += (cause, stock, by) => ledger.Book(cause, stock, by);
            // An amount of 0 leaves the account alone but counts the use in the tally.
            boosters.Used += booster => ledger.Book($"{booster} used", Stock.Coins, 0);
        }
        foreach (var popup in GamePopupManager.Instance?.Children ?? [])
            if (popup is PopupRewardPopup { Claimed: var (stock, count) } && booked.Add(popup))
                ledger.Book("Wheel prize", stock, count);
            else if (popup is PopupDailyReward { Claimed: { } coins } && booked.Add(popup))
                ledger.Book("Daily reward", Stock.Coins, coins);
            else if (popup is PanelShop shop && shop.GemsGiven > gemsGiven.GetValueOrDefault(shop))
            {
                ledger.BookGems("Free gems", shop.GemsGiven - gemsGiven.GetValueOrDefault(shop));
                gemsGiven[shop] = shop.GemsGiven;
            }
    }

    /// <summary>
    /// "Button_BuyCoin_2" gives 2; another stem or an ending that is no number gives null, and the
    /// click is not taken for a pack.
    /// </summary>
    static int? IdOf(Node node, string stem) =>
        node.Name.StartsWith(stem) && int.TryParse(node.Name[stem.Length..], out var id) ? id : null;
}
