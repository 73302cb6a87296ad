namespace Brixolo.Game.Home;

/// <summary>The popups that the home scene opens by id.</summary>
static class HomePopups
{
    public static PopupManager Build()
    {
        var settings = SettingsScreen.BuildHome();
        return new PopupManager
        {
            { PopupId.Settings, settings },
            { PopupId.SettingsHome, settings },
            { PopupId.Store, StoreScreen.Build() },
        };
    }
}
