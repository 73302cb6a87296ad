/*
 * Lays out the pause card and wires its buttons to PopupGamePause, taking those shared with the
 * pause's copies from PauseFamilyButtons. The version label and the two halves of the booster
 * switch go into the popup's fields. The popup fills the label in Awake and picks the lit half in
 * Start, so Build must have set them by then.
 */
namespace Brixolo.Game.Popups;

static class PauseScreen
{
    const float SwitchWidth = 280;
    /// <summary>
    /// Each half is 136 wide, so at 66 from the middle it reaches 134, which leaves 6 of the
    /// switch's half width of 140 as a rim.
    /// </summary>
    const float SideX = 66;

    public static PopupGamePause Build()
    {
        var popup = new PopupGamePause();
        // The card's own close, Resume and the back button all run Click_Close, so each way back
        // to the game does the same work.
        var card = new Card("Paused", popup.Click_Close)
        {
            StarBoosters(popup),
            new Row(gap: 26)
            {
                PauseFamilyButtons.Home(popup),
                PauseFamilyButtons.Back("Resume", popup.Click_Close, Icons.Play).Named("Resume"),
            },
            new Row(gap: 26) { PauseFamilyButtons.Restart(popup), PauseFamilyButtons.HowToPlay(popup) },
            new Row(gap: 26)
            {
                PauseFamilyButtons.Half(
                    Buttons.Secondary("Give up", popup.Show_Popup_Continue, Icons.ExitDoor)
                ),
                PauseFamilyButtons.Half(Buttons.Secondary("Score", popup.Show_Popup_Result, Icons.Podium)),
            },
            new Row(gap: 20)
            {
                Buttons.Link("Terms of Service", Data.url_terms_of_Service, HomeMenu.Click_TermsOfService),
                Buttons.Link("Privacy Policy", Data.url_policy, HomeMenu.Click_PrivacyPolicy),
            },
            PauseFamilyButtons.StoreLinks(),
            new Label("", Lettering.Small).Sized(Card.InnerWidth, 40).As(out popup.appVersion),
        };
        // Leaving for home scales this panel to zero and skips that step when it is null, so
        // without this line the card would keep its size.
        popup.panel = card;
        return popup.With(card);
    }

    /// <summary>One tap moves the column; the lit half says where it stands.</summary>
    static Node StarBoosters(PopupGamePause popup) =>
        new Well
        {
            new Picture(Icons.BlockStar, 68).At(Anchor.Left, 64),
            new Label("Star boosters", Lettering.Name.Sized(42), TextAlign.Left).At(Anchor.Left, 116),
            new FaceButton(
                popup.Change_Right_Position_Boosters_GamePause,
                new Fill(Palette.Shelf, Corner.Pill).Stretched(),
                new Slab(Hue.Mint, Corner.Pill).Sized(136, 76).At(-SideX, 0).As(out popup.StarBoosterLeft),
                new Slab(Hue.Mint, Corner.Pill).Sized(136, 76).At(SideX, 0).As(out popup.StarBoosterRight),
                new Label("Left", Lettering.Tab).At(-SideX, 0),
                new Label("Right", Lettering.Tab).At(SideX, 0)
            )
                .Named("StarBoosterSide")
                .Sized(SwitchWidth, 96)
                .At(Anchor.Right, -30 - SwitchWidth / 2),
        }.Sized(Card.InnerWidth, 132);
}
