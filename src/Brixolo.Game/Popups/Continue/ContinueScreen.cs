/*
 * Assembles the continue offer as a card and hands its labels and buttons to the fields of a
 * GameContinuePopup, whose click methods are the buttons' actions. The title and the message are
 * only starting texts, since the popup writes them again at each showing, together with the price.
 */
namespace Brixolo.Game.Popups;

static class ContinueScreen
{
    public static GameContinuePopup Build()
    {
        // Created before the card, because the buttons bind to its methods and the out arguments
        // write to its fields.
        var popup = new GameContinuePopup { canAndroidBackClosePopup = false };
        var card = new Card(BaseGameController.StandardContinueTitle, hue: Hue.Coral)
        {
            new Showcase(Icons.BrokenHeartBlock),
            new Caption(BaseGameController.StandardContinueOffer)
                .Named("textMessage")
                .As(out popup.textMessage),
            Buttons
                .Secondary("Continue", popup.Click_Continue_Coins)
                .Showing(PriceTag(out popup.textCoinsForContinue))
                .As(out popup.ButtonContinue_Coins),
            Buttons.Advert("Continue free", popup.Click_Continue_Ads).As(out popup.ButtonContinue_Ads),
            // Its place is kept, so that no button moves under the pointer when it arrives.
            new Node { Buttons.Quiet("No thanks", popup.Click_NoThanks).As(out popup.ButtonNoThanks) }.Sized(
                100
            ),
        };
        // The card makes its own title, so the label is fetched afterwards instead of being caught
        // with As.
        popup.textHeader = card.Title.Named("textHeader");
        return popup.Around(card);
    }

    /// <summary>Pale, since the price is written in near black or in red.</summary>
    public static Node PriceTag(out Label textCoinsForContinue) =>
        new Fill(Palette.Paper, Corner.Pill)
        {
            new Picture(Icons.Coin, 64).At(Anchor.Left, 44),
            new Label("", Lettering.Number with { Shadow = default })
                .Sized(116, 0)
                .At(30, 0)
                .As(out textCoinsForContinue),
        }.Sized(216, 86);
}
