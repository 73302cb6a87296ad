namespace Brixolo.Game.Board;

/// <summary>
/// Swipes over its area: a drag moves one lane for every step of <see cref="moveThreshold"/>, a short flick
/// moves one lane, and a plain click drops. Over lanes, a click goes to the lane under it instead.
/// </summary>
public sealed class PointerInputController : InputController, IPressHandler, IDragHandler
{
    /// <summary>Canvas units a click may stray before it counts as a flick.</summary>
    public float swipeThreshold = 20;

    /// <summary>Canvas units of drag for each lane.</summary>
    public float moveThreshold = 80;

    /// <summary>The lanes under the area, when a click on one of them sends the stack there.</summary>
    public TapInputController? lanes;

    Vector2 lastMoveCallback;
    bool isMoved;

    public PointerInputController() => TakesHits = true;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        isMoved = false;
        lastMoveCallback = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Position.X - lastMoveCallback.X;
        if (distance >= moveThreshold)
            OnRight();
        else if (distance <= -moveThreshold)
            OnLeft();
        else
            return;
        isMoved = true;
        lastMoveCallback = pointer.Position;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isMoved)
            return;
        if (lanes?.LaneAt(pointer.Position) is >= 0 and var lane)
        {
            OnMove(lane);
            return;
        }
        var distance = pointer.Position.X - pointer.PressPosition.X;
        if (distance > swipeThreshold)
            OnRight();
        else if (distance < -swipeThreshold)
            OnLeft();
        else
            OnDown();
    }
}
