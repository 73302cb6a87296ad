/*
 * Turns raw pointer input into press, click, drag and wheel calls on nodes. A press goes to the
 * nearest handler at or above the node hit; once movement reaches the threshold, the drag is
 * offered up from that same node, and whoever accepts it ends the press without a click. Press,
 * Release and Cancel all finish a held press through End, and press and drag calls go through
 * Send, which skips nodes no longer shown.
 */
namespace Brixolo.Engine.Input;

/// <summary>Routes the one pointer, given in window pixels, to the nodes under it.</summary>
public sealed class Pointer(Runtime runtime)
{
    /// <summary>
    /// In canvas units: at half a pixel per unit, 9 pixels of travel are enough.
    /// </summary>
    const float DragThreshold = 18;

    Node? hit;
    Node? pressed;
    Node? dragged;
    Vector2 pressPosition;

    /// <summary>Raised just before a node hears of its click.</summary>
    public event Action<Node>? Clicking;

    public static Pointer Current => Runtime.Current.Pointer;

    /// <summary>Where the pointer last was, on the canvas.</summary>
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    PointerEvent Event => new(Position, pressPosition);

    /// <summary>The topmost node that takes hits at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point) => runtime.Renderer.Layout.HitTest(point);

    public void Press(Vector2 pixel)
    {
        Track(pixel);
        // Ends a press still held, whose handlers would otherwise hear no OnPointerUp or
        // OnEndDrag.
        Cancel();
        IsDown = true;
        pressPosition = Position;
        hit = HitTest(Position);
        pressed = hit?.Closest<IPressHandler>() as Node;
        Send<IPressHandler>(pressed, Event, static (to, pointer) => to.OnPointerDown(pointer));
        if (pressed is IDragHandler { DragsAtOnce: true })
            BeginDrag(pressed);
    }

    public void Move(Vector2 pixel)
    {
        Track(pixel);
        if (!IsDown)
            return;
        if (dragged is null && Vector2.Distance(Position, pressPosition) >= DragThreshold)
            OfferDrag();
        Send<IDragHandler>(dragged, Event, static (to, pointer) => to.OnDrag(pointer));
    }

    public void Release(Vector2 pixel)
    {
        Move(pixel);
        // Chosen before End clears the pressed node. A drag taken through OfferDrag has already
        // set it to null, so no click follows; a node that drags at once keeps its press and can
        // still be clicked.
        var clicked =
            pressed is not null && HitTest(Position)?.Closest<IPressHandler>() == pressed ? pressed : null;
        End(Event);
        if (clicked is { IsShown: true })
            Clicking?.Invoke(clicked);
        Send<IPressHandler>(clicked, Event, static (to, pointer) => to.OnPointerClick(pointer));
    }

    public void Wheel(Vector2 pixel, float steps)
    {
        Track(pixel);
        if (!IsDown && HitTest(Position)?.Closest<IWheelHandler>() is { } handler)
            Log.Guard(() => handler.OnWheel(steps));
    }

    /// <summary>Takes the press away from whoever has it; no click follows.</summary>
    public void Cancel() => End(Event with { Cancelled = true });

    void Track(Vector2 pixel)
    {
        runtime.MakeCurrent();
        Position = runtime.Viewport.ToCanvas(pixel);
    }

    void OfferDrag()
    {
        // Starts at the node hit, not the pressed one, so a drag handler below the press handler
        // is asked first. If all decline, the next move asks again.
        var taker = hit;
        while (
            taker is not null
            && !(taker is IDragHandler handler && handler.AcceptsDrag(Position - pressPosition))
        )
            taker = taker.Parent;
        if (taker is null)
            return;
        var loser = pressed;
        // Cleared so that End sends the loser no second OnPointerUp.
        pressed = null;
        Send<IPressHandler>(
            loser,
            Event with
            {
                Cancelled = true,
            },
            static (to, pointer) => to.OnPointerUp(pointer)
        );
        BeginDrag(taker);
    }

    void BeginDrag(Node taker)
    {
        dragged = taker;
        Send<IDragHandler>(taker, Event, static (to, pointer) => to.OnBeginDrag(pointer));
    }

    void End(PointerEvent last)
    {
        // The fields are cleared before anyone is told, so a handler that calls Cancel finds
        // nothing left to end.
        var (wasPressed, wasDragged) = (pressed, dragged);
        hit = pressed = dragged = null;
        IsDown = false;
        Send<IPressHandler>(wasPressed, last, static (to, pointer) => to.OnPointerUp(pointer));
        Send<IDragHandler>(wasDragged, last, static (to, pointer) => to.OnEndDrag(pointer));
    }

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        if (node is { IsShown: true } and T handler)
            Log.Guard((handler, pointer, message), static call => call.message(call.handler, call.pointer));
    }
}
