/*
 * Builds the continue offer's nodes and hands the ones that change to the popup's fields, through
 * As or through Slot's out parameter. PopupGameContinue writes its texts and switches its buttons
 * through those fields as soon as it opens, so they must all be set by the time Build returns.
 */
namespace Brixolo.Game.Popups;

static class OlderContinueScreen
{
    public static PopupGameContinue Build()
    {
        var popup = new PopupGameContinue();
        var card = new Card("Game over", hue: Hue.Coral)
        {
            Buttons
                .Close(popup.Close)
                .Floating()
                .At(Anchor.TopRight, -36, -24)
                .Named("closeButton")
                .As(out popup.closeButton),
            new Showcase(Icons.BrokenHeartBlock, height: 240),
            new Well(Corner.Large)
            {
                new Label("0", Lettering.Score)
                    .Hugging()
                    .At(0, 28)
                    .Named("textScore")
                    .As(out popup.textScore),
                new Label("", Lettering.Number.Colored(Palette.Gold))
                    .Hugging()
                    .At(0, -64)
                    .Named("textTurn")
                    .As(out popup.textTurn),
            }.Sized(Card.InnerWidth, 250),
            new Caption(BaseGameController.StandardContinueOffer).As(out popup.textMessage),
            // Each button keeps its place, so that none moves under the pointer when another arrives.
            Slot(
                Buttons.Advert("Continue free", popup.Click_Continue).Named("buttonContinueAds"),
                out popup.buttonContinueAds
            ),
            Slot(
                Buttons
                    .Secondary("Continue", popup.Click_Continue_Coins)
                    .Showing(ContinueScreen.PriceTag(out popup.textCoinsForContinue))
                    .Named("buttonContinueCoins"),
                out popup.buttonContinueCoins
            ),
            Slot(
                Buttons.Quiet("No thanks", popup.Click_NoThanks).Named("btnNoThanks"),
                out popup.btnNoThanks
            ),
        };
        // The icon is switched apart from its button, so it needs a field of its own. It is found
        // by its art: First throws if the advert button holds no picture of Icons.Video.
        popup.iconAds = popup
            .buttonContinueAds.Descendants()
            .OfType<Picture>()
            .First(picture => picture.Art == Icons.Video)
            .Named("iconAds");
        popup.panel = card;
        return popup.With(card);
    }

    /// <summary>
    /// The popup is given the button, not the node around it. Switching the button off therefore
    /// leaves the outer node in the card, with its full width and the button's height.
    /// </summary>
    static Node Slot(Node button, out Node held)
    {
        held = button;
        return new Node { button }.Sized(Buttons.Width, button.Size.Y);
    }
}
