namespace Brixolo.Game.App;

/// <summary>A popup that is built once with its scene and opened by id.</summary>
public class Popup : Node
{
    public enum AnimType
    {
        Fade,
        Zoom,
    }

    public enum State
    {
        Shown,
        Hidden,
        Showing,
        Hidding,
    }

    public delegate void PopupClosed(bool cancelled, object?[]? outData);

    public bool canAndroidBackClosePopup = true;
    public float animDuration = 0.25f;
    public AnimType animType = AnimType.Zoom;
    public Ease animEase = Ease.OutBack;
    public Node animContainer = null!;
    public State state = State.Hidden;

    PopupClosed? callback;
    WholePicture? zooming;

    public bool CanAndroidBackClosePopup => canAndroidBackClosePopup;

    /// <summary>On screen and not on its way out.</summary>
    public bool IsOpen => state is State.Shown or State.Showing;

    public virtual void Initialize()
    {
        Active = false;
        Alpha = 0;
        state = State.Hidden;
    }

    public bool Show(object?[]? inData = null, PopupClosed? closed = null)
    {
        if (state != State.Hidden)
            return false;
        callback = closed;
        state = State.Showing;
        BringToFront();
        Active = true;
        Alpha = 0;
        if (animType == AnimType.Zoom)
        {
            this.FadeTo(1, animDuration).Ease(Ease.OutCubic);
            animContainer.Scaled(0);
            // Copied as one picture while it zooms, rather than each of its pieces scaled and blended.
            zooming = WholePicture.Over(animContainer);
            animContainer
                .ScaleTo(1, animDuration)
                .Ease(animEase)
                .Then(() =>
                {
                    EndZoom();
                    state = State.Shown;
                });
        }
        else
            this.FadeTo(1, animDuration).Ease(Ease.Linear).Then(() => state = State.Shown);
        OnShowing(inData);
        return true;
    }

    public void Hide(bool cancelled, object?[]? outData = null)
    {
        if (!IsOpen)
            return;
        animContainer.KillTweens(Tweened.Scale);
        EndZoom();
        state = State.Hidding;
        MenuSounds.Close();
        callback?.Invoke(cancelled, outData);
        this.FadeTo(0, animDuration).Ease(Ease.OutCubic).Then(OnHidden);
        OnHiding();
    }

    public void HideWithAction(object action) => Hide(false, [action]);

    /// <summary>The handler of the close button.</summary>
    public void Close() => Hide(cancelled: true);

    /// <summary>Runs before the animation; this is where a popup fills its content.</summary>
    protected virtual void OnShowing(object?[]? inData) { }

    /// <summary>An override must call this, or the popup stays on the stack.</summary>
    protected virtual void OnHiding() => PopupManager.Instance?.OnPopupHiding(this);

    void EndZoom()
    {
        zooming?.Dispose();
        zooming = null;
    }

    void OnHidden()
    {
        state = State.Hidden;
        Active = false;
    }
}

public static class PopupBuilding
{
    /// <summary>Gives a popup its dimmer and the card that zooms in over it.</summary>
    public static T Around<T>(this T popup, Node card)
        where T : Popup => popup.Stretched().Hidden().With(new Dimmer(), card.As(out popup.animContainer));
}
