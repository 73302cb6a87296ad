namespace Brixolo.Game.Board;

/// <summary>
/// A board of numbered bricks on a grid: where a cell is, which cell a brick is over, what lies beside it, and
/// what the boosters and last chances do to its bricks.
/// </summary>
public abstract class GridBoard<T>(Coords bricksCount) : BaseGameController<T>, IBrickGrid
    where T : GameState, new()
{
    const float BlastSpread = 0.25f;
    const float BlastTime = 1;

    static readonly Coords[] Sides = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];
    static readonly Coords[] Diagonals = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public readonly Coords bricksCount = bricksCount;
    public readonly BrickGrid field = new(bricksCount.X, bricksCount.Y);

    /// <summary>Bricks are children of <see cref="BaseGameController.fieldTransform"/>, anchored at its lower-left corner.</summary>
    public Func<NumberedBrick> brickPrefab = null!;

    /// <summary>The blast that the explosion shows, given the size of the 3 × 3 cells it breaks.</summary>
    public Func<Vector2, Node> destroyVfx = size => new DestroyVFX(size);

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
        CellsUnder(bricks, coords);
        foreach (var cell in coords)
            if (!field.IsFree(cell))
                return false;
        return true;
    }

    /// <summary>Fills in the cell under each brick of a held figure, which may lie outside the grid.</summary>
    public void CellsUnder(List<Brick> bricks, Span<Coords> coords)
    {
        var corner = new Vector2(float.MaxValue);
        foreach (var brick in bricks)
            corner = Vector2.Min(corner, brick.WorldPosition);
        var first = BrickPositionToCoords(corner, bricks[0].Pivot);
        for (var i = 0; i < bricks.Count; i++)
            coords[i] = first + Coords.Nearest((bricks[i].WorldPosition - corner) / GetWorldBrickSize());
    }

    /// <summary>Shows a node on a cell, without entering it in the grid.</summary>
    public TNode Place<TNode>(TNode node, Coords coords)
        where TNode : Node
    {
        var position = GetBrickPosition(coords);
        return fieldTransform.Attach(node.At(Anchor.BottomLeft, position.X, position.Y));
    }

    public override void LastChance(LastChance lastChance)
    {
        var (width, height, lines) = (bricksCount.X, bricksCount.Y, lastChance.LinesCount);
        switch (lastChance.LastChanceType)
        {
            case LastChanceType.Numbers:
                field.ClearNumbers(lastChance.MaxNumber, OnLastChanceCompleted);
                break;
            case LastChanceType.CrossLines:
                field.ClearCrossLines(OnLastChanceCompleted);
                break;
            case LastChanceType.LinesHorizontal:
                field.ClearHorizontalLines((height - lines) / 2, lines, OnLastChanceCompleted);
                break;
            case LastChanceType.LinesVertical:
                field.ClearVerticalLines((width - lines) / 2, lines, OnLastChanceCompleted);
                break;
            case LastChanceType.Explosion:
                AnimateDestroy(new Coords(width / 2, height / 2), OnLastChanceCompleted);
                break;
        }
    }

    /// <summary>Blasts a cell now and the eight around it a moment later.</summary>
    public void AnimateDestroy(Coords coords, Action? onComplete)
    {
        field.ClearBrick(coords);
        var area = GetAdjacentAreaCoords(coords);
        this.DelayedCall(BlastSpread, () => field.ClearCells(area));
        SpawnDestroyAnimation(coords, onComplete);
    }

    public void SpawnDestroyAnimation(Coords coords, Action? onComplete)
    {
        soundCollection.Play(SoundId.Blast);
        var effect = Place(destroyVfx(GetBrickSize() * 3), coords);
        this.DelayedCall(BlastTime, effect.Destroy + onComplete);
    }

    /// <summary>Every booster but the undo can be taken back.</summary>
    protected override bool BoosterExecute(Node target)
    {
        if (boosterType != BoosterType.Undo)
            SaveGameState();
        return base.BoosterExecute(target);
    }

    protected override Action<Action>? BoosterAction(BoosterType type, Node target)
    {
        if (target is not Brick brick)
            return null;
        var cell = GetCoords(brick);
        Action<Action>? action = (type, brick) switch
        {
            (BoosterType.ClearBrick, NumberedBrick) => done => field.ClearBrick(cell, done),
            (BoosterType.ClearNumber, NumberedBrick struck) => done => field.ClearNumber(struck.Number, done),
            (BoosterType.Explosion, _) => done => AnimateDestroy(cell, done),
            (BoosterType.ClearHorizontalLine, _) => done => field.ClearHorizontalLines(cell.Y, 1, done),
            (BoosterType.ClearVerticalLine, _) => done => field.ClearVerticalLines(cell.X, 1, done),
            _ => null,
        };
        if (action is not null && brick is NumberedBrick smashed)
            this.ShowSmash(smashed);
        return action;
    }

    protected override void HighlightBricks(bool active)
    {
        // Bricks that have left the grid since they were lifted come down as well.
        foreach (var brick in active ? field.Bricks : fieldTransform.Children.OfType<NumberedBrick>())
            SetSortingOrder(brick, active);
    }

    protected override void OnClearGame()
    {
        foreach (var brick in field.Bricks)
            brick.Destroy();
    }
}
