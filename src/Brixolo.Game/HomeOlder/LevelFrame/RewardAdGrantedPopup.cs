/*
 * Shows the coins a watched advert gave; the amount appears when coinsRewarded is set on the popup
 * that Template builds.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>Tells the player what a watched advert gave.</summary>
public sealed class RewardAdGrantedPopup : GamePopup
{
    public static readonly GamePopupTemplate Template = new("popup_rewardAdGranted", Build);

    public Label coinsRewardedText = null!;

    RewardAdGrantedPopup() => backButton = Hide;

    public int coinsRewarded
    {
        get;
        set
        {
            field = value;
            // Setting 50 shows "+50". The label is blank until the first set, and Build has
            // assigned it before it returns the popup.
            coinsRewardedText.Text = $"+{value}";
        }
    }

    static RewardAdGrantedPopup Build()
    {
        var popup = new RewardAdGrantedPopup();
        var card = new Card("Reward", popup.Hide, Hue.Amber)
        {
            new Amount(Icons.Coin, new Label("", Lettering.Score.Sized(96)).As(out popup.coinsRewardedText)),
            new Caption("Thank you for watching."),
            Buttons.Primary("OK", popup.Hide).Named("Button_RewardOk"),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
