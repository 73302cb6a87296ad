namespace Brixolo.Game.App;

/// <summary>Tells the player when something happened to the save file. The game plays on meanwhile.</summary>
static class SaveNotices
{
    const float ReadingTime = 6;
    const string NoteName = "CloseNotice";
    const float NoteHeight = 128;
    const float NoteGap = 16;

    public static void TellAll(SaveFile save)
    {
        while (save.TryTakeNotice(out var notice))
            Tell(notice, save);
    }

    public static void Tell(SaveNotice notice, SaveFile? save = null)
    {
        Log.Warning($"Save file: {notice}");
        switch (notice)
        {
            // The mark stays for as long as that lasts; the toast only draws the eye to it.
            case SaveNotice.WriteFailed:
                UnsavedWork.Current.Failed(
                    save?.WriteError,
                    save?.FailingSince ?? Runtime.Current.Clock.GetTimestamp()
                );
                UnsavedMark.Show();
                CommonUI.Current.SetToast("Could not save. Trying again...");
                break;
            case SaveNotice.SavedAgain:
                UnsavedWork.Current.Saved();
                CommonUI.Current.SetToast("Saved again. Nothing was lost.");
                break;
            case SaveNotice.PartReset:
                Pin("Part of your save was damaged, so it was reset. The rest of your progress is kept.");
                break;
            case SaveNotice.RestoredFromBackup:
                Pin("Your save was damaged, so its backup was loaded. Your last move may be missing.");
                break;
            default:
                Pin("Your save was damaged, so a new one was started. The old file is in the data folder.");
                break;
        }
    }

    /// <summary>A note that stays through the opening screens, whose top is free, or until it is pressed.</summary>
    public static void Pin(string message)
    {
        var note = new FaceButton(
            null,
            new Fill(Palette.Shadow, Corner.Card).Stretched().At(0, -10),
            new Fill(Palette.Paper, Corner.Card).Stretched(),
            new Label(message, Lettering.Detail.Colored(Palette.Ink), TextAlign.Left).Wrapped(850).At(-40, 0),
            new Picture(Icons.Close, 52).Tinted(Palette.Ink).At(Anchor.Right, -64)
        );
        note.Clicked += note.Destroy;
        // A second note goes under the first, so that both can be read and closed.
        var pinned = Stage.Current.Root.Children.Count(child => child.Name == NoteName);
        Stage.Current.Root.Add(
            note.Named(NoteName)
                .Sized(1020, NoteHeight)
                .At(0, TopBar.Y + 12 - pinned * (NoteHeight + NoteGap))
                .OnLayer(Layer.Dialogs)
        );
        Withdraw(note).Forget();
    }

    // From there on it lies over the top bar's buttons.
    static async Task Withdraw(Node note)
    {
        await note.Until(() => PlayManager.Instance.sceneType != SceneType.None);
        await note.DelayRealtime(ReadingTime);
        note.FadeTo(0, 0.3f).Unscaled().Then(note.Destroy);
    }
}
