namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The level frame's "main": its coins and lives, and the way to its levels. It keeps the frame's manager for
/// as long as it is open.
/// </summary>
public sealed class PopupMainMenu : GamePopup
{
    public static readonly GamePopupTemplate Template = new("main", Build);

    PopupMainMenu() => backButton = Hide;

    /// <summary>Only a frame of level grids has somewhere to go.</summary>
    public void StartGame()
    {
        if (PopupGameSettings.Current.mapType == MapTypes.GridLevels)
            LevelGrid.Template.Show();
    }

    static PopupMainMenu Build()
    {
        var menu = new PopupMainMenu();
        var manager = new GameLevelManager();
        var (coins, lives) = (
            new GUICounter("coins", nameof(PopupGameSettings.coins)),
            new PopupGUICounter("life", nameof(PopupGameSettings.CapOfLife))
        );
        (manager.coins, manager.lives) = (coins, lives);
        manager.OnMenuPlay += PopupPlayMenu.Offer;
        var card = new Card("Level frame", menu.Hide, Hue.Sky)
        {
            new Row(60) { Counter(Icons.Coin, coins), Counter(Icons.Star, lives) },
            Buttons.Primary("Levels", menu.StartGame).Named("Button_StartGame"),
            Buttons.Secondary("Next level", manager.OnLevelReached).Named("Button_NextLevel"),
        };
        menu.panel = card;
        return menu.With(manager, card);
    }

    static Node Counter(Sprite icon, GUICounter counter)
    {
        var shown = new Label("", Lettering.Number.Sized(60)).Hugging();
        counter.OnChangeValue += value => shown.Text = $"{value}";
        return new Row(16) { counter, new Picture(icon, 70), shown };
    }
}
