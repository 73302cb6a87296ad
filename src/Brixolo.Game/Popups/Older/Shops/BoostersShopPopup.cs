namespace Brixolo.Game.Popups;

/// <summary>
/// Sells the count-down board's boosters one at a time. The price is taken before anything is given, and one
/// booster is sold for each opening.
/// </summary>
public sealed class BoostersShopPopup : GamePopup
{
    /// <summary>A booster bought away from the board arrives as its icon lands.</summary>
    const float GrantDelay = 1;

    public readonly List<(OlderBoosterItem Item, Label Stock)> stocks = [];

    bool bought;

    public BoostersShopPopup() => backButton = Hide;

    public void Buy(OlderBoosterItem item, Node from)
    {
        if (bought || IsClosing)
            return;
        var progress = UserProgress.Current;
        if (!Owed.Fits(item.Stock, 1))
        {
            CommonUI.Current.SetToast("You cannot hold any more of this booster.");
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
            return;
        }
        if (progress.Coins < item.Price)
        {
            CommonUI.Current.SetToast("Not enough coins.");
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
            GameManager.Instance.indexShopCategory = ShopCategory.CoinsFromPlay;
            OlderPopups.Current.ShowCoinsShop();
            return;
        }
        bought = true;
        progress.Coins -= item.Price;
        CoinGem.Current.SetCoin();
        PlayStats.Event_PlayStats_Coins_Spent(item.Price, "Booster", item.Stock.ToString());
        // The last popup to close sets the board's boosters at rest, so the new one is armed after.
        Hide();
        if (PlayingBoard() is { } board)
            board.GetIndexItemShop(item.Item);
        else
        {
            FlyIns.Boosters(item.Stock, 1, from.WorldPosition, from.WorldPosition + new Vector2(0, 300));
            Owed.Grant(item.Stock, 1, GrantDelay).Forget();
        }
    }

    protected override void Start()
    {
        CoinGem.Current.Show();
        foreach (var (item, stock) in stocks)
            stock.Text = $"x{UserProgress.Current.Count(item.Stock)}";
    }

    static IOlderPopupBoard? PlayingBoard() =>
        PlayManager.Instance.sceneType == SceneType.Play
            ? BaseGameController.Current as IOlderPopupBoard
            : null;
}
