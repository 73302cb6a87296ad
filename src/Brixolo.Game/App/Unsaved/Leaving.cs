namespace Brixolo.Game.App;

/// <summary>Every way the player closes the game: at once, unless that would lose progress.</summary>
public static class Leaving
{
    public static void Request()
    {
        var save = Runtime.Service<SessionSetup>().Save;
        if (save is null || save.Flush())
        {
            Runtime.Current.RequestQuit();
            return;
        }
        SaveNotices.TellAll(save);
        CloseQuestion.Ask();
    }
}
