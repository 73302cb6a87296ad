namespace Brixolo.Game.Board;

/// <summary>
/// Taps on the lanes, which are its children in lane order: a press goes to the lane under the pointer, a drag
/// follows it from lane to lane, and the release drops.
/// </summary>
public sealed class TapInputController : InputController, IPressHandler, IDragHandler
{
    public const int NoLane = -1;

    public TapInputController() => TakesHits = true;

    public bool DragsAtOnce => true;

    /// <summary>The lane the pointer is over, pressed or not, so that a board can show it before the press.</summary>
    public int LaneUnderPointer => LaneAt(Pointer.Current.Position);

    public int LaneAt(Vector2 canvas)
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i].Active && Children[i].CanvasBounds.Contains(canvas))
                return i;
        return NoLane;
    }

    int lastLane = NoLane;

    public void OnPointerDown(PointerEvent pointer)
    {
        lastLane = NoLane;
        MoveTo(pointer.Position);
    }

    /// <summary>Only a new lane is news; the stack has already been sent to the one the pointer is on.</summary>
    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.Cancelled)
            OnDown();
    }

    void MoveTo(Vector2 canvas)
    {
        if (LaneAt(canvas) is var lane and not NoLane && lane != lastLane)
            OnMove(lastLane = lane);
    }
}
