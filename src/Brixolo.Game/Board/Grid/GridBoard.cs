namespace Brixolo.Game.Board;

/// <summary>A board's grid and its geometry: where a cell is, which cell a brick is over, what lies beside it.</summary>
public abstract class GridBoard(Coords bricksCount) : Node
{
    static readonly Coords[] Sides = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];
    static readonly Coords[] Diagonals = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public readonly Coords bricksCount = bricksCount;
    public readonly BrickGrid field = new(bricksCount.X, bricksCount.Y);

    /// <summary>The area of the cells. Bricks are its children, anchored at its lower-left corner.</summary>
    public Node fieldTransform = null!;
    public Func<NumberedBrick> brickPrefab = null!;

    public virtual List<Coords> GetAdjacentCoords(Coords coords) => field.Around(coords, Sides);

    public List<Coords> GetAdjacentAreaCoords(Coords coords) =>
        [.. GetAdjacentCoords(coords), .. field.Around(coords, Diagonals)];

    public Vector2 GetBrickSize() => fieldTransform.Extent / bricksCount.ToVector();

    public Vector2 GetWorldBrickSize() =>
        fieldTransform.CanvasBounds.Size / Viewport.WorldUnit / bricksCount.ToVector();

    public virtual Vector2 GetBrickPosition(Coords coords) =>
        (coords.ToVector() + Anchor.Centre) * GetBrickSize();

    public Vector2 GetCanvasPosition(Coords coords) =>
        fieldTransform.ToCanvas(fieldTransform.LocalRect.Min + GetBrickPosition(coords));

    /// <summary>The cell under a world position, which may lie outside the grid.</summary>
    public virtual Coords BrickPositionToCoords(Vector2 position, Vector2 pivot) =>
        Coords.Nearest(
            (position - fieldTransform.CanvasBounds.Min / Viewport.WorldUnit) / GetWorldBrickSize() - pivot
        );

    public Coords GetCoords(Brick brick) => BrickPositionToCoords(brick.WorldPosition, brick.Pivot);

    /// <summary>Fills in the cell under each brick of a held figure. False when one is not free.</summary>
    public bool TryGetCoords(List<Brick> bricks, Span<Coords> coords)
    {
        var corner = new Vector2(float.MaxValue);
        foreach (var brick in bricks)
            corner = Vector2.Min(corner, brick.WorldPosition);
        var first = BrickPositionToCoords(corner, bricks[0].Pivot);
        for (var i = 0; i < bricks.Count; i++)
        {
            coords[i] = first + Coords.Nearest((bricks[i].WorldPosition - corner) / GetWorldBrickSize());
            if (!field.IsFree(coords[i]))
                return false;
        }
        return true;
    }

    /// <summary>Shows a node on a cell, without entering it in the grid.</summary>
    public T Place<T>(T node, Coords coords)
        where T : Node
    {
        var position = GetBrickPosition(coords);
        return fieldTransform.Attach(node.At(Anchor.BottomLeft, position.X, position.Y));
    }
}
