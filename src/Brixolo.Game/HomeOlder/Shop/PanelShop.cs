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

    /// <param name="from">Where on the pack's shelf its coins take off, as a world position.</param>
    public void Click_BuyCoin(int id, Vector2 from = default)
    {
        var pack = GemPacks.All[id];
        switch (GemPacks.Buy(pack))
        {
            case Purchase.Short:
                Refuse("Not enough gem.");
                return;
            case Purchase.Full:
                Refuse("You cannot hold any more coins.");
                return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_gem);
        FlyIns.Coins(pack.Coins, from);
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
