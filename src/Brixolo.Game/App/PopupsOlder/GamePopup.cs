using Brixolo.Game.HomeOlder;

namespace Brixolo.Game.App;

/// <summary>
/// An older popup. It is shown from a template held by reference, lives under the scene's
/// <see cref="GamePopupManager"/>, and is destroyed soon after it closes.
/// </summary>
public abstract class GamePopup : Node
{
    const float OpenTime = 0.25f;
    const float FadeInTime = 0.15f;
    const float CloseTime = 0.2f;
    const float AfterOpenDelay = 0.01f;

    /// <summary>However its close goes, a closed popup is gone this long after.</summary>
    public const float DestroyDelay = 0.5f;

    /// <summary>Uses no shared backdrop.</summary>
    public bool noFade;

    /// <summary>Opens without darkening the backdrop.</summary>
    public bool halfFade;

    /// <summary>What the back key presses, if anything.</summary>
    public Action? backButton;

    /// <summary>Runs once the close has played out.</summary>
    public Action? OnHide;

    /// <summary>The part that zooms in and out; the popup's whole self when a builder names none.</summary>
    public Node? panel;

    public bool IsClosing { get; private set; }

    /// <summary>Its card zooms in as one picture, which a hidden copy has painted ahead.</summary>
    internal bool paintsAhead;

    WholePicture? zooming;

    protected GamePopup() => this.Stretched().With(new Blocker());

    protected static GamePopupManager? gamePopupManager => GamePopupManager.Instance;

    /// <summary>Runs as the popup comes up, before its opening plays.</summary>
    public virtual void ShowBeforeAnimation() { }

    public virtual void AfterShowAnimation() { }

    public virtual void BackButton() => backButton?.Invoke();

    /// <summary>Closes this popup. Only the first call of an opening counts.</summary>
    public void Hide()
    {
        if (IsClosing || IsDestroyed)
            return;
        IsClosing = true;
        var manager = gamePopupManager;
        manager?.HideMask();
        PopupNotices.Current.RaiseHide(Name);
        MenuSounds.Close();
        PlayClose();
        manager?.AfterClose(this);
        DelayRealtime(DestroyDelay).Then(Destroy);
    }

    /// <summary>Closes this popup and, once it has gone, shows the manager's popup of that name.</summary>
    public void Show(string popupName)
    {
        OnHide += () => GamePopupManager.Instance?.Show(popupName);
        Hide();
    }

    /// <summary>Leaving for a scene is this popup's to close; the scene itself is the caller's to load.</summary>
    public void OpenScene(string scene) => Hide();

    /// <summary>A level left from a popup closes it, on every kind of level map.</summary>
    public void QuitLevel()
    {
        if (
            OlderSettings.Load(PopupGameSettings.Path) is PopupGameSettings
            {
                mapType: MapTypes.NoMap or MapTypes.ScrollingsMap or MapTypes.GridLevels
            }
        )
            OpenScene("");
    }

    public void OnHideEvent()
    {
        var hidden = OnHide;
        OnHide = null;
        hidden?.Invoke();
        Destroy();
    }

    internal void PlayOpen()
    {
        var zoomed = panel ?? this;
        this.KillTweens();
        zoomed.KillTweens();
        this.Faded(0).FadeTo(1, FadeInTime).Ease(Ease.OutCubic).Unscaled();
        // Copied as one picture while it zooms, rather than each of its pieces scaled and blended.
        if (paintsAhead)
            zooming ??= WholePicture.Over(zoomed);
        zoomed.Scaled(0.85f).ScaleTo(1, OpenTime).Ease(Ease.OutBack).Unscaled().Then(EndZoom);
        DelayRealtime(AfterOpenDelay).Then(AfterShowAnimation);
    }

    /// <summary>Its zoom's picture is made now, for a copy kept hidden that the still scene paints ahead.</summary>
    internal void PaintAhead() => zooming ??= WholePicture.Over(panel ?? this);

    /// <summary>What it shows has changed since its picture was painted ahead.</summary>
    protected void Repaint() => EndZoom();

    void EndZoom()
    {
        zooming?.Dispose();
        zooming = null;
    }

    void PlayClose()
    {
        var zoomed = panel ?? this;
        zoomed.KillTweens();
        EndZoom();
        zoomed.ScaleTo(0.9f, CloseTime).Ease(Ease.InCubic).Unscaled();
        this.FadeTo(0, CloseTime).Ease(Ease.InCubic).Unscaled().Then(OnHideEvent);
    }
}
