namespace Brixolo.Game.Board;

/// <summary>A holder's share of the tray. It takes the presses, so a small figure is as easy to grab as a large one.</summary>
public sealed class FigureGrip : Node, IPressHandler, IDragHandler
{
    readonly FigureController holder;

    public FigureGrip(FigureController holder) => (this.holder, TakesHits) = (holder, true);

    public bool DragsAtOnce => true;

    public FigureController Holder => holder;

    public void OnPointerDown(PointerEvent pointer) => holder.OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => holder.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => holder.OnPointerUp(pointer);

    public void OnPointerClick(PointerEvent pointer) => holder.OnPointerClick(pointer);
}
