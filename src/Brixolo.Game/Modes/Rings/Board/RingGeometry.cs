namespace Brixolo.Game.Modes.Rings;

/// <summary>Where the ring cells lie in the board's area, and which cell a point of the canvas is over.</summary>
public sealed class RingGeometry(Func<Node> area, int side)
{
    Node Area => area();

    public float CellSide => Area.Extent.X / side;

    /// <summary>The middle of a cell, from the area's lower-left corner.</summary>
    public Vector2 Position(Coords cell) => (cell.ToVector() + Anchor.Centre) * CellSide;

    public Vector2 CanvasPosition(Coords cell) => Area.ToCanvas(Area.LocalRect.Min + Position(cell));

    /// <summary>Halfway between two cells goes to the even one; the answer may lie off the board.</summary>
    public Coords CellUnder(Vector2 canvas)
    {
        var bounds = Area.CanvasBounds;
        return Coords.Nearest((canvas - bounds.Min) / (bounds.Size.X / side) - Anchor.Centre);
    }

    /// <summary>Shows a node on a cell, anchored at the area's lower-left corner.</summary>
    public T Place<T>(T node, Coords cell)
        where T : Node
    {
        var position = Position(cell);
        return Area.Attach(node.At(Anchor.BottomLeft, position.X, position.Y));
    }
}
