namespace Brixolo.Game.Board;

/// <summary>Tells the player that a level cannot be played. Every answer leads home.</summary>
static class LevelFault
{
    public static void Tell(int level, LevelException fault)
    {
        var message = $"Journey level {level} cannot be played. {fault.Message}";
        Log.Warning(message);
        Dialog.Open(
            "Sorry!",
            dialog =>
                [
                    new Picture(Icons.BrokenHeartBlock, 220),
                    new Caption(message),
                    new Caption("Your progress is safe. Installing the game again should mend this."),
                    Buttons.Primary("Home", () => dialog.TakeBackKey(), Icons.Home).Named("Click_Home"),
                ],
            dismissed: () => GoHome().Forget()
        );
    }

    static async Task GoHome()
    {
        BaseGameController.Current?.isGoingHome = true;
        // The load that brought this scene may still be running, and would drop another.
        while (PlayManager.Instance.isLoadScene)
            await Tasks.NextFrame();
        PlayManager.Instance.LoadScene(Data.scene_home);
    }
}
