namespace Brixolo.Game.Home;

/// <summary>The popups that the home scene opens by id.</summary>
static class HomePopups
{
    public static PopupManager Build()
    {
        var popups = WithoutStore();
        popups.Add(PopupId.Store, StoreScreen.Build());
        return popups;
    }

    /// <summary>For a home whose shop is its own: the settings, and the box of a trophy or a Journey gift.</summary>
    public static PopupManager WithoutStore()
    {
        var settings = Settings();
        return new PopupManager
        {
            { PopupId.Settings, settings },
            { PopupId.SettingsHome, settings },
            { PopupId.RewardGranted, RewardScreen.Build() },
        };
    }

    static Popup Settings() =>
        SettingsScreen.BuildHome(
            Buttons.Secondary("How to play", HomePlay.Click_Tutorial_For_Setting, Icons.Book),
            Buttons
                .Worded(Hue.Violet, "Choose a name", HomeMenu.SetData, Icons.Pencil)
                .With(new UntilNamed()),
            new Row(gap: 20)
            {
                Buttons.Link("Terms of Service", Data.url_terms_of_Service, HomeMenu.Click_TermsOfService),
                Buttons.Link("Privacy Policy", Data.url_policy, HomeMenu.Click_PrivacyPolicy),
            },
            Buttons.Link("Rate the game", Data.url_review, HomeMenu.Click_Review),
            Buttons.Link("More games", Data.url_othergame, HomeMenu.Click_OtherGames),
            Buttons.Link("Follow us", Data.url_social, HomeMenu.Click_Social)
        );

    /// <summary>A name is asked for only while there is none, so its button goes once it is given.</summary>
    sealed class UntilNamed : Behaviour, IEveryFrame
    {
        public void Update() => Owner.Active = GameData.NickName.Length == 0;
    }
}
