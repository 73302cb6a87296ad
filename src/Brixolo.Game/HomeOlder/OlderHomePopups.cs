namespace Brixolo.Game.HomeOlder;

/// <summary>The older home's popups beside the older popups that every scene of its launch holds.</summary>
public static class OlderHomePopups
{
    public static readonly GamePopupTemplate GemShop = new("popup_gem_shop", ShopScreen.Build);

    public static GamePopupManager Build()
    {
        var popups = OlderPopupsScreen.Build();
        popups.popup_bonusSpin = new("popup_bonusSpin", WheelScreen.Build);
        popups.popup_rewardPopup = new("popup_rewardPopup", PopupRewardPopup.Build);
        // The home's largest card, opened from its button: its first frames would otherwise paint all its art.
        popups.popup_dailyReward = new("popup_dailyReward", DailyRewardScreen.Build, paintsAhead: true);
        popups.popup_piggyBank = new("popup_piggyBank", PiggyBankScreen.Build);
        return popups;
    }

    /// <summary>A new prize popup each time, since the wheel may be spun again before one is claimed.</summary>
    public static void ShowPrize(WheelSegment won)
    {
        if (
            GamePopupManager.Instance?.popup_rewardPopup?.Show(createNewAnyway: true)
            is PopupRewardPopup popup
        )
            popup.SetReward(won);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
    }

    /// <summary>The current scene's older popups, which a scene without them gets for as long as it lasts.</summary>
    public static GamePopupManager InThisScene()
    {
        if (GamePopupManager.Instance is { } held && held.popup_bonusSpin is not null)
            return held;
        var popups = Build();
        Stage.Current.Scene.Add(popups);
        return popups;
    }
}
