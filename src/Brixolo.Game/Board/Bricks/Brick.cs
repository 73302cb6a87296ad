namespace Brixolo.Game.Board;

/// <summary>One cell-sized thing on a board that can be tapped. A plain one is an unseen background cell.</summary>
public class Brick : Node, IPressHandler
{
    public Brick() => TakesHits = true;

    public event Action<Brick>? PointerClick;

    public virtual void OnPointerClick(PointerEvent pointer) => PointerClick?.Invoke(this);
}
