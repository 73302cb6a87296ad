namespace Brixolo.Game.HomeOlder;

/// <summary>Shows what the wheel gave and hands it over, once, when the player claims it.</summary>
public sealed class PopupRewardPopup : GamePopup
{
    /// <summary>The prize arrives as its icons would land, and is owed until then.</summary>
    const float GrantDelay = 1;

    readonly Card card = new("You got coins", hue: Hue.Amber);
    readonly Node icon = new Node().Sized(320);
    readonly Label rewardName = new("", Lettering.Title);

    WheelSegment? won;

    /// <summary>What was handed over, once the player has claimed it.</summary>
    public (Stock Stock, int Count)? Claimed { get; private set; }

    // Backing out claims too, so that no prize is lost to the back key.
    PopupRewardPopup() => backButton = ClaimSpinReward;

    public static PopupRewardPopup Build()
    {
        var popup = new PopupRewardPopup();
        popup.card.With(
            popup.icon,
            popup.rewardName.Hugging().Named("rewardName"),
            Buttons.Primary("Claim", popup.ClaimSpinReward).Named("Button_Claim")
        );
        popup.panel = popup.card;
        return popup.With(popup.card);
    }

    public void SetReward(WheelSegment segment)
    {
        won = segment;
        card.Title.Text = segment.Reward == WheelReward.Coins ? "You got coins" : "You got the boost";
        icon.Add(new Showcase(WheelScreen.IconOf(segment.Reward)));
        rewardName.Text = $"{segment.Description} x{segment.Count}";
    }

    public void ClaimSpinReward()
    {
        if (IsClosing || won is null)
            return;
        CoinGem.Current.Show();
        Claimed = (won.Stock, won.Count);
        Owed.Grant(won.Stock, won.Count, GrantDelay).Forget();
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_coin);
        Hide();
    }
}
