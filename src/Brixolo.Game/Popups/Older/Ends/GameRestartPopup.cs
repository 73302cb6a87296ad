namespace Brixolo.Game.Popups;

/// <summary>Asks before the game in hand is given up for a new one. Backing out returns to the game.</summary>
public sealed class GameRestartPopup : GamePopup
{
    bool restarting;

    public GameRestartPopup() => backButton = Hide;

    /// <summary>The saved game is marked over first, so that the new scene starts afresh.</summary>
    public void Play_Restart_Pause()
    {
        if (restarting || IsClosing)
            return;
        restarting = true;
        PlayExits.EndSavedGame();
        Outside.Haptics.Emphasis();
        PlayManager.Instance.LoadScene(Data.scene_play);
    }

    public void Click_Cancel()
    {
        if (!restarting)
            Hide();
    }

    public static GameRestartPopup Build()
    {
        var popup = new GameRestartPopup();
        var card = new Card("Start again?", popup.Click_Cancel)
        {
            new Showcase(Icons.Mascot, height: 260),
            new Caption("This game ends here,\nand a new one begins."),
            new Row(gap: 26)
            {
                Buttons
                    .Secondary("Not now", popup.Click_Cancel)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("NotNow"),
                Buttons
                    .Primary("Restart", popup.Play_Restart_Pause, Icons.Restart)
                    .Sized(Buttons.HalfWidth, Buttons.Height),
            },
        };
        popup.panel = card;
        return popup.With(card);
    }
}
