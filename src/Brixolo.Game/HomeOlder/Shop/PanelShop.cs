namespace Brixolo.Game.HomeOlder;

/// <summary>The gem shop: coins for gems, and a few gems for a watched advert.</summary>
public sealed class PanelShop : GamePopup
{
    const string Placement = "RV_free_gems";

    public Label gems = null!;

    bool watching;

    /// <summary>The gems that adverts watched in this opening have given.</summary>
    public int GemsGiven { get; private set; }

    public PanelShop() => backButton = Hide;

    public void Click_BuyCoin(int id)
    {
        if (GemPacks.Buy(GemPacks.All[id]) == Purchase.Short)
        {
            Refuse("Not enough gem.");
            return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_gem);
        CoinGem.Current.Show();
        Refresh();
    }

    public void Click_Free()
    {
        if (watching || !Outside.Adverts.IsRewardedReady)
            return;
        watching = true;
        AdvertControl.Current.ShowRewarded(Placement, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        watching = false;
        if (!completed || IsDestroyed)
            return;
        Wallet.Credit(Currency.Gems, GemPacks.GemsForAdvert);
        GemsGiven += GemPacks.GemsForAdvert;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_gem);
        Refresh();
    }

    public override void ShowBeforeAnimation() => Refresh();

    public static void Refuse(string words)
    {
        CommonUI.Current.SetToast(words);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
    }

    void Refresh() => gems.Text = Utility.ChangeThousandsSeparator(Wallet.Balance(Currency.Gems));
}
