namespace Brixolo.Game.HomeOlder;

/// <summary>Shows what the wheel gave and hands it over, once, when the player claims it.</summary>
public sealed class PopupRewardPopup : OlderSheet
{
    /// <summary>The prize arrives as its icons would land, and is owed until then.</summary>
    const float GrantDelay = 1;

    WheelSegment won = null!;
    bool claimed;

    public static PopupRewardPopup Show(WheelSegment segment)
    {
        var popup = new PopupRewardPopup { won = segment };
        var card = new Card(
            segment.Reward == WheelReward.Coins ? "You got coins" : "You got the boost",
            hue: Hue.Amber
        )
        {
            new Showcase(WheelScreen.IconOf(segment.Reward)),
            new Label($"{segment.Description} x{segment.Count}", Lettering.Title).Named("rewardName"),
            Buttons.Primary("Claim", popup.ClaimSpinReward).Named("Button_Claim"),
        };
        return Open(popup, card);
    }

    public void ClaimSpinReward()
    {
        if (claimed)
            return;
        claimed = true;
        CoinGem.Current.Show();
        Owed.Grant(StockOf(won.Reward), won.Count, GrantDelay).Forget();
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_coin);
        Close();
    }

    public override bool TakeBackKey()
    {
        ClaimSpinReward();
        return true;
    }

    static Stock StockOf(WheelReward reward) =>
        reward switch
        {
            WheelReward.Booster_1 => Stock.Booster_1,
            WheelReward.Booster_2 => Stock.Booster_2,
            WheelReward.Booster_3 => Stock.Booster_3,
            _ => Stock.Coins,
        };
}
