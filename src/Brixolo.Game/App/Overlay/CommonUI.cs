namespace Brixolo.Game.App;

/// <summary>What stays on screen across scenes: the coin counter, the settings button, toasts and the curtain.</summary>
public sealed class CommonUI : Node
{
    public Node ButtonSetting = null!;
    public Node ButtonCoinsShop = null!;
    public CoinGem _CoinGem = null!;
    public Toast toast = null!;
    public Node fade = null!;
    public LoadingAnim loading = null!;

    /// <summary>Holds the settings button back in the scenes that have a control of their own, or no settings.</summary>
    public Node settingsSlot = null!;

    public FlyInRunner flyIns = null!;

    public static CommonUI Current => PlayManager.Instance.commonUI;

    public GetItem _GetItem => new(flyIns);
    public GetCoins_Game _GetCoins_Game => new(flyIns);
    public GetCoins_PiggyBank _GetCoins_PiggyBank => new(flyIns);
    public GetStars _GetStars => new(flyIns);
    public GetStars_Game _GetStars_Game => new(flyIns);
    public GetLatch _GetLatch => new(flyIns);
    public GetCrowns_Game _GetCrowns_Game => new(flyIns);
    public GetTrophy_Game _GetTrophy_Game => new(flyIns);
    public GetTutorialHand _GetTutorialHand => new(flyIns);
    public GetLightning _GetLighting => new(flyIns);
    public GetBooster _GetBooster_1 => _GetBooster(Stock.Booster_1);
    public GetBooster _GetBooster_2 => _GetBooster(Stock.Booster_2);
    public GetBooster _GetBooster_3 => _GetBooster(Stock.Booster_3);

    /// <summary>One front serves a booster both at home and in play.</summary>
    public GetBooster _GetBooster(Stock booster) => new(flyIns, booster);

    /// <summary>Every toast stays for the same time, whatever the caller asks for.</summary>
    public void SetToast(string info, float time = 1.5f) => toast.Show(info, Palette.Ink);

    /// <summary>A toast that is turned down, such as a name refused.</summary>
    public void SetRefusalToast(string info) => toast.Show(info, Tints.Refusal);

    public void ShowCoinsShop()
    {
        var scene = PlayManager.Instance.sceneType;
        if (scene is not (SceneType.Home or SceneType.Play))
            return;
        // A scene of the older popups sells its coins in its own shop, which stands above the others.
        if (GamePopupManager.Instance is { } older)
        {
            older.ShowCoinsShop();
            Outside.Haptics.Emphasis();
            return;
        }
        GameManager.Instance.indexShopCategory =
            scene == SceneType.Home ? ShopCategory.CoinsFromHome : ShopCategory.CoinsFromPlay;
        // The counter stays above an open store, where its button leads to the free coins.
        if (PopupManager.Instance?.GetPopupById(PopupId.Store) is StorePopup { IsOpen: true } store)
            store.ShowCoinsShop();
        else if (PopupManager.Instance?.Show(PopupId.Store, null, (_, _) => ShowButtonSetting()) == true)
            HideButtonSetting();
        Outside.Haptics.Emphasis();
    }

    public void Click_PopupSetting()
    {
        PopupManager.Instance?.Show(PopupId.Settings);
        Outside.Haptics.Emphasis();
    }

    public void ShowButtonSetting() => ButtonSetting.Active = true;

    public void HideButtonSetting() => ButtonSetting.Active = false;

    /// <summary>Offers only the buttons that work in the coming scene.</summary>
    public void SuitScene(SceneType scene)
    {
        settingsSlot.Active = scene == SceneType.Home;
        ButtonCoinsShop.Active = scene is SceneType.Home or SceneType.Play;
        _CoinGem.KeepRoomForButton(ButtonCoinsShop.Active);
        ShowButtonSetting();
    }

    public void FadeOut(float time)
    {
        fade.Active = true;
        fade.FadeTo(1, time).Ease(Ease.OutCubic);
    }

    public void FadeIn(float time) =>
        fade.FadeTo(0, time).Ease(Ease.OutCubic).Then(() => fade.Active = false);

    public void Loading(bool value) => loading.SetLoading(value);
}
