namespace Brixolo.Game.App;

/// <summary>
/// A word that hangs from the top bar's corner button, over every scene from the splash on, for as long as
/// saves fail. Pressing it says why. Popups cover it, since their own buttons may lie beneath.
/// </summary>
static class UnsavedMark
{
    const string Name = "NotSaved";
    const float Width = 180;
    const float Height = 50;

    /// <summary>Over the lower edge of the button, where a screen's own content has yet to begin.</summary>
    const float Y = TopBar.Y - Buttons.IconSide / 2 - 8;

    public static void Show()
    {
        var root = Stage.Current.Root;
        if (root.Children.Any(node => node.Name == Name))
            return;
        var work = UnsavedWork.Current;
        var mark = new FaceButton(Explain, new Badge("Not saved", Width, Hue.Coral, Height));
        work.CaughtUp += mark.Destroy;
        mark.Destroyed += () => work.CaughtUp -= mark.Destroy;
        root.Add(mark.Named(Name).Sized(Width, Height).At(TopBar.ControlX, Y).OnLayer(Layer.SettingsButton));
    }

    static void Explain() =>
        CommonUI.Current.SetToast($"Could not save: {UnsavedWork.Current.Reason}. Trying again...");
}
