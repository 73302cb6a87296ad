namespace Brixolo.Game.Board;

/// <summary>Holds one figure in its slot and carries it while it is dragged. The bricks are its children.</summary>
public sealed class FigureController : Node, IPressHandler, IDragHandler
{
    public readonly List<Brick> bricks = [];

    /// <summary>How far above the pointer the lowest brick of a dragged figure floats.</summary>
    public float verticalOffset;

    Vector2 cachedPosition;
    Vector2 cachedScale;
    Vector2 targetPosition;
    Vector2 currentOffset;

    public event Action? PickedUp;

    /// <summary>The figure was let go, and stands at full size where the pointer holds it.</summary>
    public event Action<FigureController>? PointerUp;
    public event Action<FigureController>? PointerClick;

    /// <summary>The figure has moved while held, or is no longer held.</summary>
    public event Action<FigureController>? Carried;

    public bool IsBlocked { get; set; }
    public bool IsHeld { get; private set; }
    public bool DragsAtOnce => true;

    /// <summary>Each brick's cell as the figure is turned, counted from its lower-left corner.</summary>
    public Coords[] Cells
    {
        get
        {
            var cells = new Coords[bricks.Count];
            CellsInto(cells);
            return cells;
        }
    }

    /// <summary>The same cells, written into the caller's room for as many as the figure has bricks.</summary>
    public void CellsInto(Span<Coords> cells)
    {
        // Asked for every slot at each check of a lost game, so read without a query.
        var corner = LowerLeft();
        for (var i = 0; i < cells.Length; i++)
            cells[i] = Coords.Nearest((Turned(bricks[i]) - corner) / bricks[i].Size);
    }

    public void ResetPosition()
    {
        this.KillTweens();
        (targetPosition, currentOffset) = (cachedPosition, Vector2.Zero);
        (Position, Scale) = (cachedPosition, cachedScale);
        LetGo();
    }

    /// <summary>Turns the figure and keeps its bricks' faces upright.</summary>
    public void Rotate(float rotation)
    {
        Rotation = rotation;
        foreach (var brick in bricks)
            brick.Rotation = -rotation;
    }

    public void RemoveFigure()
    {
        foreach (var brick in bricks)
            brick.Destroy();
        bricks.Clear();
        ResetPosition();
    }

    /// <summary>The position at which the figure's lowest brick is level with a point of the canvas.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 point) =>
        Parent!.ToLocal(point) - new Vector2(0, LowerLeft().Y);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (bricks.Count == 0 || IsBlocked)
            return;
        (IsHeld, SortingOrder) = (true, Layer.Dragged);
        targetPosition = ScreenPointToAnchoredPosition(pointer.Position);
        Glide(Position - targetPosition, new Vector2(0, verticalOffset), Vector2.One);
        PickedUp?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        targetPosition = ScreenPointToAnchoredPosition(pointer.Position);
        Follow(currentOffset);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        var (position, scale) = (Position, Scale);
        if (!pointer.Cancelled)
        {
            // A figure that is still growing would map two of its bricks onto one cell.
            (Position, Scale) = (targetPosition + new Vector2(0, verticalOffset), Vector2.One);
            PointerUp?.Invoke(this);
        }
        if (!IsHeld)
            return;
        LetGo();
        (targetPosition, Scale) = (cachedPosition, scale);
        Glide(position - cachedPosition, Vector2.Zero, cachedScale);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (bricks.Count > 0)
            PointerClick?.Invoke(this);
    }

    protected override void Awake() =>
        (cachedPosition, targetPosition, cachedScale) = (Position, Position, Scale);

    void LetGo()
    {
        if (!IsHeld)
            return;
        (IsHeld, SortingOrder) = (false, null);
        Carried?.Invoke(this);
    }

    void Glide(Vector2 fromOffset, Vector2 toOffset, Vector2 toScale)
    {
        currentOffset = fromOffset;
        Position = targetPosition + fromOffset;
        MoveHelper.DoLocalScale(this, toScale);
        MoveHelper.DoLerp(this, fromOffset, toOffset, Follow);
    }

    void Follow(Vector2 offset)
    {
        currentOffset = offset;
        Position = targetPosition + offset;
        if (IsHeld)
            Carried?.Invoke(this);
    }

    Vector2 Turned(Brick brick) =>
        Vector2.Transform(brick.Position, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    Vector2 LowerLeft()
    {
        var corner = new Vector2(float.MaxValue);
        foreach (var brick in bricks)
            corner = Vector2.Min(corner, Turned(brick));
        return corner;
    }
}
