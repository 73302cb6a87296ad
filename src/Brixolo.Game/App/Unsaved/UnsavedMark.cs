namespace Brixolo.Game.App;

/// <summary>
/// A word under the top bar's corner button, over every scene from the splash on, for as long as saves fail.
/// Pressing it says why.
/// </summary>
static class UnsavedMark
{
    const string Name = "NotSaved";
    const float Width = 260;
    const float Height = 84;

    /// <summary>Its right edge lines up with the button above it.</summary>
    const float X = TopBar.ControlX + Buttons.IconSide / 2 - Width / 2;
    const float Y = TopBar.Y - 124;

    public static void Show()
    {
        var root = Stage.Current.Root;
        if (root.Children.Any(node => node.Name == Name))
            return;
        var work = UnsavedWork.Current;
        var mark = new FaceButton(Explain, new Badge("Not saved", Width, Hue.Coral));
        work.CaughtUp += mark.Destroy;
        mark.Destroyed += () => work.CaughtUp -= mark.Destroy;
        root.Add(mark.Named(Name).Sized(Width, Height).At(X, Y).OnLayer(Layer.CoinCounter));
    }

    static void Explain() =>
        CommonUI.Current.SetToast($"Could not save: {UnsavedWork.Current.Reason}. Trying again...");
}
