namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The piece the player drags: a ring cell of its own, carried above the pointer, that glides home after
/// every release. Whether a release places its rings is the board's to decide.
/// </summary>
public sealed class RingPiece : Node, IPressHandler, IDragHandler
{
    /// <summary>How far above the pointer the piece rides, so that a finger does not hide it.</summary>
    public float verticalOffset;

    /// <summary>At rest in its holder the piece is smaller than a board cell; held, it is a cell's size.</summary>
    public float restScale = 1;

    public readonly RingCell ringsController;

    Vector2 cachedPosition;

    public RingPiece(float side, int[] slots)
    {
        Size = new Vector2(side);
        TakesHits = true;
        ringsController = Attach(new RingCell(side) { TakesHits = false });
        ringsController.Show(slots);
    }

    public event Action<RingPiece>? PointerDown;
    public event Action<RingPiece>? PointerUp;

    /// <summary>A tap: what an armed booster is aimed with, as on every board.</summary>
    public event Action<RingPiece>? PointerClick;

    /// <summary>Its slots: big, middle, small.</summary>
    public int[] Slots => ringsController.RingStates;

    /// <summary>While a booster is armed a tap aims it, and the piece stays where it is.</summary>
    public bool IsBlocked { get; set; }

    public bool IsHeld { get; private set; }
    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsBlocked)
            return;
        PointerDown?.Invoke(this);
        (IsHeld, SortingOrder) = (true, Layer.Dragged);
        MoveHelper.DoLocalScale(this, Vector2.One);
        MoveHelper.DoLocalMove(this, ScreenPointToAnchoredPosition(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        this.KillTweens(Tweened.Position);
        Position = ScreenPointToAnchoredPosition(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        if (!pointer.Cancelled)
            PointerUp?.Invoke(this);
        if (IsDestroyed)
            return;
        SortingOrder = null;
        MoveHelper.DoLocalScale(this, new Vector2(restScale));
        MoveHelper.DoLocalMove(this, cachedPosition);
    }

    public void OnPointerClick(PointerEvent pointer) => PointerClick?.Invoke(this);

    public Vector2 ScreenPointToAnchoredPosition(Vector2 point) =>
        Parent!.ToLocal(point) + new Vector2(0, verticalOffset);

    protected override void Awake()
    {
        cachedPosition = Position;
        SetScale(restScale);
    }
}
