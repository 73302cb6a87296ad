namespace Brixolo.Game.Popups;

/// <summary>The buttons that the pause popup and its copies share, so that they look and act alike.</summary>
static class PauseFamilyButtons
{
    public static SlabButton Home(PauseFamily popup) =>
        Half(Buttons.Secondary("Home", popup.Click_Home_For_Pause, Icons.Home));

    public static SlabButton Restart(PauseFamily popup) =>
        Half(Buttons.Worded(Hue.Violet, "Restart", popup.Show_Popup_Restart, Icons.Restart));

    public static SlabButton HowToPlay(PauseFamily popup) =>
        Half(Buttons.Secondary("How to play", popup.Click_Tutorial_For_Setting, Icons.Book));

    /// <summary>Back to the game: the one obvious thing to press.</summary>
    public static SlabButton Back(string text, Action close, Sprite? icon = null) =>
        Half(Buttons.Primary(text, close, icon));

    /// <summary>The game's page in the store and the maker's other pages.</summary>
    public static Row StoreLinks() =>
        new(gap: 20)
        {
            Buttons.Link("Rate the game", Data.url_review, HomeMenu.Click_Review),
            Buttons.Link("More games", Data.url_othergame, HomeMenu.Click_OtherGames),
            Buttons.Link("Follow us", Data.url_social, HomeMenu.Click_Social),
        };

    public static SlabButton Half(SlabButton button) => button.Sized(Buttons.HalfWidth, Buttons.Height);
}
