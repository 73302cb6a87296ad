namespace Brixolo.Game.HomeOlder;

/// <summary>
/// A popup of the older home: a card over whatever is on screen, closed by its cross or the back key, and
/// destroyed when it closes. While it is busy, as a turning wheel is, nothing closes it.
/// </summary>
public class OlderSheet : Node, IBackKeyTaker
{
    bool closed;

    public bool Busy { get; set; }

    public event Action? Closed;

    /// <summary>Puts the sheet over the current screen with its card popping in.</summary>
    public static T Open<T>(T sheet, Node card)
        where T : OlderSheet
    {
        sheet.Stretched().OnLayer(Layer.Dialogs).Faded(0);
        Stage.Current.Root.Add(sheet.With(new Dimmer(), card.Scaled(0.85f)));
        sheet.FadeTo(1, 0.15f).Unscaled();
        card.ScaleTo(1, 0.25f).Ease(Ease.OutBack).Unscaled();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        return sheet;
    }

    public virtual bool TakeBackKey()
    {
        if (!Busy)
            Close();
        return true;
    }

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_close);
        Destroy();
        Closed?.Invoke();
    }
}
