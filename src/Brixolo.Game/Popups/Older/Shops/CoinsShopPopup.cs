/*
 * Shows a rewarded advert and pays StorePopup.FreeCoins when it is watched to the end.
 * Click_Get_Ads starts the advert and CompleteMethod receives its outcome, with two flags between
 * them that stop a second advert or a second payment. Build makes the card and fills
 * coinsPosition, which CompleteMethod needs for the flying coins.
 */
namespace Brixolo.Game.Popups;

/// <summary>Free coins for a short advert, once for each opening.</summary>
public sealed class CoinsShopPopup : GamePopup
{
    const string Placement = "RV_shop_coins_free";

    /// <summary>The coins arrive as their icons land.</summary>
    const float GrantDelay = 1;

    public Node coinsPosition = null!;

    /// <summary>
    /// True from the request for the advert until its callback. An advert that is not completed
    /// leaves claimed false, so the player may try again.
    /// </summary>
    bool watching;
    bool claimed;

    public CoinsShopPopup() => backButton = Hide;

    public void Click_Get_Ads()
    {
        if (watching || claimed || IsClosing)
            return;
        if (!Outside.Adverts.IsRewardedReady)
        {
            PlayStats.Record_PlayStats_ad_rewarded_shown_failed(Placement);
            return;
        }
        watching = true;
        AdvertControl.Current.ShowRewarded(Placement, CompleteMethod);
    }

    protected override void Start() => CoinGem.Current.Show();

    void CompleteMethod(bool completed, string advertiser)
    {
        watching = false;
        AdvertControl.Current.FinishRewarded(completed);
        if (!completed || claimed)
            return;
        claimed = true;
        // The advert outlives a scene that is left under it, and the player sat through it all the same.
        CoinCredit.Later(StorePopup.FreeCoins, GrantDelay).Forget();
        StoreEvents.FreeCoinsEarned(StorePopup.FreeCoins, GameManager.Instance.game_mode);
        // Credit and report are done by now. What follows reads the popup's own nodes, so it is
        // skipped once the popup is destroyed.
        if (IsDestroyed)
            return;
        FlyIns.Coins(StorePopup.FreeCoins, coinsPosition.WorldPosition);
        Hide();
    }

    public static CoinsShopPopup Build()
    {
        var popup = new CoinsShopPopup();
        var card = new Card("Free coins", popup.Hide, hue: Hue.Amber)
        {
            new Showcase(Icons.CoinsPile, height: 360).As(out popup.coinsPosition),
            new Amount(Icons.Coin, new Label($"+{StorePopup.FreeCoins}", Lettering.Score.Sized(96))),
            new Caption("Yours for a short advert."),
            Buttons.Advert("Get coins", popup.Click_Get_Ads),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
