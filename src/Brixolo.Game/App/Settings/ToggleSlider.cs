/*
 * Turns presses and drags into an on/off value and keeps the knob in step with it. A press ends
 * either as a tap, which flips the value, or as a drag, which takes the side where the pointer is
 * let go. Both go through SetToggle, which stores the value, tells the listener and lets Settle
 * move the knob. While the knob is dragged or animated, Update derives its colour from its
 * position. The handle and its slide area must be set before the first toggle.
 */
namespace Brixolo.Game.App;

/// <summary>An on/off switch whose knob can be dragged across its track.</summary>
public sealed class ToggleSlider : Node, IPressHandler, IDragHandler, IEveryFrame
{
    /// <summary>
    /// Moving exactly 18 still counts as a tap; only more makes a drag.
    /// </summary>
    const float TapSlack = 18;

    public bool defaultIsOn = true;
    public Graphic handle = null!;
    public Node handleSlideArea = null!;
    public float handleAnimSpeed;
    public bool handleFollowsMouse;

    /// <summary>A click anywhere flips it, as a mouse user expects; otherwise the side that is pressed wins.</summary>
    public bool togglesOnTap;
    public SKColor handleOnColor = Tints.None;
    public SKColor handleOffColor = Tints.None;
    public Node? onText;
    public Node? offText;

    bool isHandleMoving;
    bool isHandleAnimating;
    bool toggleHasBeenSet;

    public ToggleSlider() => TakesHits = true;

    public bool IsOn { get; private set; }
    public Action<bool>? OnValueChanged { get; set; }
    public bool DragsAtOnce => true;

    float HalfTrack => handleSlideArea.Extent.X / 2;

    public void Toggle() => SetToggle(!IsOn, animate: true);

    /// <summary>
    /// The listener is called even when the value stays the same, so TakeSide compares first. An
    /// explicit call before Start also keeps defaultIsOn from being applied.
    /// </summary>
    public void SetToggle(bool on, bool animate)
    {
        toggleHasBeenSet = true;
        IsOn = on;
        OnValueChanged?.Invoke(on);
        Settle(animate);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isHandleMoving = !togglesOnTap;
        Switch.Squeeze(handle, held: true);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Once true it stays so until the release: dragging out and back to the start is still a
        // drag, not a tap.
        isHandleMoving |= Vector2.Distance(pointer.Position, pointer.PressPosition) > TapSlack;
        if (isHandleMoving && handleFollowsMouse)
            handle.At(TrackX(pointer), 0);
        else if (isHandleMoving)
            TakeSide(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A cancelled press takes neither branch, so the knob just slides back to the side of the
        // current value.
        if (!pointer.Cancelled && isHandleMoving)
            MenuSounds.Press(() => TakeSide(pointer));
        else if (!pointer.Cancelled)
            MenuSounds.Press(Toggle);
        isHandleMoving = false;
        Switch.Squeeze(handle, held: false);
        // Also when nothing changed, or the knob would stay wherever it was let go.
        Settle(animate: true);
    }

    public void Update()
    {
        // Maps the knob's place to 0..1: with a half track of 42.3, a knob at 0 gives 42.3 / 84.6
        // = 0.5, an even mix of both colours.
        if (isHandleMoving || isHandleAnimating)
            Recolor((handle.Position.X + HalfTrack) / (2 * HalfTrack));
    }

    protected override void Start()
    {
        if (!toggleHasBeenSet)
            SetToggle(defaultIsOn, animate: false);
    }

    // A hidden switch never hears of the release.
    protected override void OnDisable()
    {
        isHandleMoving = false;
        Switch.Squeeze(handle, held: false);
        Settle(animate: false);
    }

    float TrackX(PointerEvent pointer) =>
        Math.Clamp(handleSlideArea.ToLocal(pointer.Position).X, -HalfTrack, HalfTrack);

    void TakeSide(PointerEvent pointer)
    {
        // The exact centre counts as off.
        if ((TrackX(pointer) > 0) != IsOn)
            Toggle();
    }

    void Settle(bool animate)
    {
        var x = IsOn ? HalfTrack : -HalfTrack;
        handle.KillTweens(Tweened.X);
        isHandleAnimating = animate && handleAnimSpeed > 0;
        if (!isHandleAnimating)
        {
            handle.At(x, 0);
            Recolor(IsOn ? 1 : 0);
            return;
        }
        // The second call ends the animation state and sets the exact final place and colour, as
        // Update stops recolouring then.
        handle.MoveXTo(x, handleAnimSpeed).Ease(Ease.OutCubic).Then(() => Settle(animate: false));
    }

    void Recolor(float t)
    {
        t = Math.Clamp(t, 0, 1);
        handle.Color = handleOffColor.Mix(handleOnColor, t);
        onText?.Alpha = t;
        offText?.Alpha = 1 - t;
    }
}
