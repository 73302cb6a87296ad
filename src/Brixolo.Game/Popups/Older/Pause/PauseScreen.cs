namespace Brixolo.Game.Popups;

static class PauseScreen
{
    const float SwitchWidth = 280;
    const float SideX = 66;

    public static PopupGamePause Build()
    {
        var popup = new PopupGamePause();
        var card = new Card("Paused", popup.Click_Close)
        {
            StarBoosters(popup),
            new Row(gap: 26)
            {
                Half(Buttons.Secondary("Home", popup.Click_Home_For_Pause, Icons.Home)),
                Half(Buttons.Primary("Resume", popup.Click_Close, Icons.Play)).Named("Resume"),
            },
            new Row(gap: 26)
            {
                Half(Buttons.Worded(Hue.Violet, "Restart", popup.Show_Popup_Restart, Icons.Restart)),
                Half(Buttons.Secondary("How to play", popup.Click_Tutorial_For_Setting, Icons.Book)),
            },
            new Row(gap: 20)
            {
                Buttons.Link("Terms of Service", Data.url_terms_of_Service, HomeMenu.Click_TermsOfService),
                Buttons.Link("Privacy Policy", Data.url_policy, HomeMenu.Click_PrivacyPolicy),
            },
            new Row(gap: 20)
            {
                Buttons.Link("Rate the game", Data.url_review, HomeMenu.Click_Review),
                Buttons.Link("More games", Data.url_othergame, HomeMenu.Click_OtherGames),
                Buttons.Link("Follow us", Data.url_social, HomeMenu.Click_Social),
            },
            new Label("", Lettering.Small).Sized(Card.InnerWidth, 40).As(out popup.appVersion),
        };
        popup.panel = card;
        return popup.With(card);
    }

    static SlabButton Half(SlabButton button) => button.Sized(Buttons.HalfWidth, Buttons.Height);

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
