namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The older count-down layout's game panel, which no board places. Its offer can be opened by hand, since
/// nothing on a board opens it.
/// </summary>
public sealed class GamePanelPopup : GamePopup
{
    public static readonly GamePopupTemplate Template = new("popup_gamePanel", Build);

    public GamePanelController gamePanel = null!;

    GamePanelPopup() => backButton = Hide;

    static GamePanelPopup Build()
    {
        var popup = new GamePanelPopup();
        var card = new Card("Game panel", popup.Hide, Hue.Sky)
        {
            GamePanelScreen.Build().Sized(Card.InnerWidth, 290).As(out popup.gamePanel),
            Buttons
                .Secondary("Offer coins", () => popup.gamePanel.Test_OpenOffer())
                .Named("Button_TestOffer"),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
