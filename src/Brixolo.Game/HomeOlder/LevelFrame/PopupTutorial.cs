/*
 * Explains the level frame and leads to the level grid, which opens through the hide event after
 * StartGame asks the popup to hide.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>How the level frame plays, with the way to its levels.</summary>
public sealed class PopupTutorial : GamePopup
{
    public static readonly GamePopupTemplate Template = new("popup_frameTutorial", Build);

    PopupTutorial() => backButton = Hide;

    public void StartGame()
    {
        // With another map type there is no grid to go to, so the popup stays up.
        if (PopupGameSettings.Current.mapType != MapTypes.GridLevels)
            return;
        // Added before Hide, so that the handler is in place when the popup goes.
        OnHide += () => LevelGrid.Template.Show();
        Hide();
    }

    static PopupTutorial Build()
    {
        var popup = new PopupTutorial();
        var card = new Card("How to play", popup.Hide, Hue.Sky)
        {
            new Showcase(Icons.Mascot, 220),
            new Caption(
                "Win a level to open the next one. Pick boosts before a level; each is spent once it starts."
            ),
            Buttons.Primary("Levels", popup.StartGame).Named("Button_TutorialStartGame"),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
