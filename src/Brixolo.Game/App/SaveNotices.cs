namespace Brixolo.Game.App;

/// <summary>Tells the player when something happened to the save file.</summary>
static class SaveNotices
{
    public static void Tell(SaveNotice notice)
    {
        Log.Warning($"Save file: {notice}");
        switch (notice)
        {
            case SaveNotice.WriteFailed:
                // The game plays on and keeps trying, so this must not get in the way.
                PlayManager.Instance.commonUI.SetToast("Could not save. Trying again...", 1.5f);
                break;
            case SaveNotice.RestoredFromBackup:
                Explain(
                    "Save restored",
                    "Your save was damaged, so its backup was loaded. Your last move may be missing."
                );
                break;
            default:
                Explain(
                    "Save damaged",
                    "Your save could not be read, so a new one was started. The damaged file is kept in the data folder."
                );
                break;
        }
    }

    static void Explain(string title, string message) =>
        Dialog.Open(
            title,
            dialog => [new Caption(message), Buttons.Primary("OK", dialog.Destroy).Named("CloseNotice")]
        );
}
