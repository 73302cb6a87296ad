namespace Brixolo.Game.App;

/// <summary>
/// Asked when the game is closed while saves fail, since closing would lose what is not on disk. The game
/// keeps trying meanwhile, and closes by itself once a save goes through.
/// </summary>
static class CloseQuestion
{
    const string Name = "CloseQuestion";

    public static void Ask()
    {
        if (!Stage.Current.Root.Children.Any(node => node.Name == Name))
            Dialog.Open("Not saved yet", Content);
    }

    static Node[] Content(Dialog dialog)
    {
        var work = UnsavedWork.Current;
        var quit = Runtime.Current.RequestQuit;
        work.CaughtUp += quit;
        dialog.Named(Name).Destroyed += () => work.CaughtUp -= quit;
        return
        [
            new Showcase(Icons.MascotSleepy),
            new Caption($"{work.Loss}: {work.Reason}. If you close now, it is lost."),
            new Label(
                "The game keeps trying, and closes by itself once it has saved.",
                Lettering.Small
            ).Wrapped(Card.InnerWidth),
            new Row(gap: 26)
            {
                Buttons
                    .Worded(Hue.Coral, "Close", quit)
                    .Named("CloseUnsaved")
                    .Sized(Buttons.HalfWidth, Buttons.Height),
                Buttons
                    .Primary("Keep playing", dialog.Destroy)
                    .Named("KeepPlaying")
                    .Sized(Buttons.HalfWidth, Buttons.Height),
            },
        ];
    }
}
