namespace Brixolo.Game.Home;

/// <summary>The home screen's small buttons, each of which opens a link or a popup.</summary>
public static class HomeMenu
{
    public static void Click_TermsOfService() => Follow(Data.url_terms_of_Service);

    public static void Click_PrivacyPolicy() => Follow(Data.url_policy);

    public static void Click_OtherGames() => Follow(Data.url_othergame);

    public static void Click_Social() => Follow(Data.url_social);

    public static void Click_Review() => Follow(Data.url_review);

    public static void Click_Settings() => PopupManager.Instance?.Show(PopupId.Settings);

    public static void Show_popup_settings_home() => PopupManager.Instance?.Show(PopupId.SettingsHome);

    public static void Show_popup_coins_shop() => PopupManager.Instance?.Show(PopupId.Store);

    public static void SetIndexReward_Journey()
    {
        GameManager.Instance.indexReward_Granted = RewardKind.None;
        PopupManager.Instance?.Show(PopupId.RewardGranted);
    }

    /// <summary>Refreshes the counters, and asks a player without a name for one.</summary>
    public static void SetData()
    {
        CoinGem.Current.SetCoin();
        CoinGem.Current.SetGem();
        if (GameData.NickName.Length == 0)
            AskName();
    }

    /// <summary>The name popup takes the place of open settings, which come back once it closes.</summary>
    static void AskName()
    {
        var popups = PopupManager.Instance;
        var settings = popups?.GetPopupById(PopupId.SettingsHome);
        var asking = PopupInputName.Create();
        if (popups is null || settings is not { IsOpen: true })
            return;
        settings.Hide(cancelled: false);
        asking.Closed += () => ReturnTo(popups, settings).Forget();
    }

    static async Task ReturnTo(PopupManager popups, Popup settings)
    {
        await popups.Until(() => settings.state == Popup.State.Hidden);
        popups.Show(PopupId.SettingsHome);
    }

    static void Follow(string link)
    {
        Links.Open(link);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
    }
}
