namespace Brixolo.Game.App;

/// <summary>A one-off popup: built when it is needed, and destroyed just after it closes.</summary>
public abstract class PopupBase : Node
{
    const float OpenTime = 0.15f;
    const float CloseTime = 0.1f;

    Node popup = null!;

    public bool IsClosing { get; private set; }

    public void Open()
    {
        PlayManager.Instance.isPopupOn = true;
        Appear();
    }

    public virtual void Close()
    {
        PlayManager.Instance.isPopupOn = false;
        Close_Popup();
    }

    public virtual void Close_Popup()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        MenuSounds.Close();
        popup.KillTweens();
        this.FadeTo(0, CloseTime);
        Delay(CloseTime).Then(Destroy);
    }

    /// <summary>Puts the popup over the loaded scene, with which it goes.</summary>
    protected void Present(Card card)
    {
        card.Scaled(0.8f).As(out popup);
        Stage.Current.Scene.Add(this.Stretched().OnLayer(Layer.Dialogs).Faded(0).With(new Dimmer(), card));
        Appear();
    }

    void Appear()
    {
        this.FadeTo(1, OpenTime).Ease(Ease.OutCubic);
        popup.ScaleTo(1, OpenTime).Ease(Ease.OutCubic);
    }
}
