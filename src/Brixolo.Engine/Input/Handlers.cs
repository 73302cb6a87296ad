namespace Brixolo.Engine.Input;

/// <summary>The pointer as a handler sees it, in canvas units.</summary>
/// <param name="Cancelled">The press was taken away (by a scroll, a scene load or lost focus), not released.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool Cancelled = false);

/// <summary>Takes the presses that hit it or a node below it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release, when that happens over the pressed node.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Takes the drags that start on it or a node below it.</summary>
public interface IDragHandler
{
    /// <summary>A piece follows from the first pixel; a list waits to see whether the press is a click.</summary>
    bool DragsAtOnce => false;

    /// <summary>Declining hands the drag to the next handler up, so lists can lie inside a pager.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Steps are positive when the wheel turns away from the player, towards the top of a list.</summary>
    void OnWheel(float steps);
}
