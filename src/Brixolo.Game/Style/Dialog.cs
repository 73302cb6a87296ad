namespace Brixolo.Game.Style;

/// <summary>A card over any scene, for what the outside services have to show. It is destroyed when it closes.</summary>
public sealed class Dialog : Node, IBackKeyTaker
{
    readonly Action? dismissed;

    /// <param name="dismissed">Runs when it is closed by its cross or the back key.</param>
    Dialog(Action? dismissed) => this.dismissed = dismissed;

    public static void Open(string title, Func<Dialog, Node[]> content, Action? dismissed = null)
    {
        var dialog = new Dialog(dismissed).Stretched().OnLayer(Layer.Dialogs).Faded(0);
        var card = new Card(title, dialog.CloseDialog) { content(dialog) }.Scaled(0.85f);
        Stage.Current.Root.Add(dialog.With(new Dimmer(), card));
        dialog.FadeTo(1, 0.15f).Unscaled();
        card.ScaleTo(1, 0.25f).Ease(Ease.OutBack).Unscaled();
    }

    public bool TakeBackKey()
    {
        CloseDialog();
        return true;
    }

    void CloseDialog()
    {
        Destroy();
        dismissed?.Invoke();
    }
}
