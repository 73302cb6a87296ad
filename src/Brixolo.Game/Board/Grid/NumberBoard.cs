namespace Brixolo.Game.Board;

/// <summary>
/// A board whose rules work on a grid of numbers: the bricks show the grid, the boosters' work on the bricks is
/// read back into it, and a continue or last chance clears what the board's preset says.
/// </summary>
public abstract class NumberBoard<T>(Coords bricksCount, GridShape shape)
    : GridBoard<T>(bricksCount),
        INumberBoard
    where T : GameState, new()
{
    /// <summary>The boosters of a board that deals no figures: each of them works on its bricks.</summary>
    public static readonly IReadOnlyList<BoosterConfig> BrickBoosters =
    [
        new(BoosterPreset.Of(BoosterType.Explosion)),
        new(BoosterPreset.Of(BoosterType.ClearBrick)),
        new(BoosterPreset.Of(BoosterType.ClearNumber)),
    ];

    public readonly NumberGrid numbers = new(bricksCount.X, bricksCount.Y);
    public readonly GridShape shape = shape;

    /// <summary>How often a merge pays a coin.</summary>
    public float coinProbability = 0.05f;

    /// <summary>What a continue clears so that the game can go on.</summary>
    public LastChance continueClearing = new(LastChanceType.CrossLines);

    /// <summary>Rows of a last chance are cleared from the top on a board whose bricks come in there.</summary>
    protected virtual bool ClearsFromTop => false;

    public override string ContinueOffer =>
        continueClearing switch
        {
            { LastChanceType: LastChanceType.LinesHorizontal, LinesCount: var rows } when ClearsFromTop =>
                $"Clear the top {rows} rows\nand play on?",
            { LastChanceType: LastChanceType.LinesHorizontal, LinesCount: var rows } =>
                $"Clear the {rows} middle rows\nand play on?",
            _ => StandardContinueOffer,
        };

    public override bool KeepsStars => false;
    public NumberGrid Numbers => numbers;
    public bool IsStarted => gameState is not null;
    public int CoinsPaid { get; private set; }
    public int WalksRunning { get; internal set; }
    public int Score => gameState.Score;
    public virtual bool IsBusy => IsBoosterRunning;
    public bool IsGameOver => gameState.IsGameOver;
    public virtual IEnumerable<int[]> Waiting => [];
    public virtual FallingBrick? Falling => null;
    public virtual IReadOnlyList<FigureController> Holders => [];
    public IEnumerable<NumberMove> Moves => IsBusy || IsGameOver ? [] : PossibleMoves();

    public abstract int ColorIndex(int number);

    protected abstract IEnumerable<NumberMove> PossibleMoves();

    /// <summary>Each slot's bricks at every corner where they fit.</summary>
    protected IEnumerable<NumberMove> Drops(Func<FigureController, Coords[]> cells) =>
        Holders
            .Index()
            .Where(slot => slot.Item.bricks.Count > 0)
            .SelectMany(slot =>
                numbers
                    .Cells.Where(corner => cells(slot.Item).All(cell => numbers.IsFree(corner + cell)))
                    .Select(corner => new NumberMove(corner, slot.Index))
            );

    public override List<Coords> GetAdjacentCoords(Coords coords) => shape.Neighbours(coords, bricksCount);

    public Vector2 CellSize => shape.CellSize(fieldTransform.Extent, bricksCount);

    public override Vector2 GetBrickPosition(Coords coords) =>
        shape.Centre(coords.ToVector(), fieldTransform.Extent, bricksCount);

    public override Coords BrickPositionToCoords(Vector2 position, Vector2 pivot)
    {
        var world = fieldTransform.CanvasBounds;
        var cell = shape.CellSize(world.Size / Viewport.WorldUnit, bricksCount);
        return shape.Nearest((position - world.Min / Viewport.WorldUnit) / cell - pivot);
    }

    /// <summary>A brick of the number at a cell, entered in the grid of bricks: one put aside if there is one.</summary>
    public NumberBrick SpawnBrick(Coords cell, int number)
    {
        field[cell]?.Destroy();
        var brick = Reused(cell) ?? NewlyPlaced(cell);
        field[cell] = brick.Showing(number);
        return brick;
    }

    /// <summary>Bricks that walked into a merge, hidden, for the next to come in: most moves bring some in.</summary>
    readonly List<NumberBrick> spare = [];

    /// <summary>Takes a brick off the board to come in again later, with nothing of what it was.</summary>
    public void Retire(NumberedBrick? brick)
    {
        if (brick is not NumberBrick { IsDestroyed: false } kept)
        {
            brick?.Destroy();
            return;
        }
        kept.KillTweens();
        (kept.Active, kept.IsItemCoin, kept.IsItemStar, kept.IsFixed) = (false, false, false, false);
        spare.Add(kept);
    }

    /// <summary>
    /// Puts a brick aside for every free cell, so that a board whose bricks drop onto free cells makes none in
    /// play: early in a game no merge has put one aside yet.
    /// </summary>
    protected void KeepSpares()
    {
        spare.RemoveAll(brick => brick.IsDestroyed || brick.Parent != fieldTransform);
        var free = numbers.Cells.Count(numbers.IsFree);
        while (spare.Count < free)
            Retire(NewlyPlaced(default));
    }

    NumberBrick? Reused(Coords cell)
    {
        while (spare is [.., var brick])
        {
            spare.RemoveAt(spare.Count - 1);
            if (brick.IsDestroyed || brick.Parent != fieldTransform)
                continue;
            var position = GetBrickPosition(cell);
            brick.At(Anchor.BottomLeft, position.X, position.Y).Active = true;
            return brick;
        }
        return null;
    }

    NumberBrick NewlyPlaced(Coords cell)
    {
        var brick = Place(NewBrick(CellSize.X), cell);
        brick.PointerClick += OnBrickClick;
        // Made with the brick, mostly as the game starts, rather than at its first landing in play.
        brick.PrepareAnimations();
        return brick;
    }

    /// <summary>Brings the bricks in line with the numbers: new ones where a number came, none where it went.</summary>
    public void ShowNumbers()
    {
        foreach (var cell in numbers.Cells)
        {
            var number = numbers[cell];
            if (number == NumberGrid.Empty)
            {
                field[cell]?.Destroy();
                field[cell] = null;
            }
            else if (field[cell] is NumberBrick brick)
                brick.Showing(number);
            else
                SpawnBrick(cell, number);
        }
    }

    /// <summary>Shows another grid's numbers as this board's.</summary>
    public void Lay(NumberGrid grid)
    {
        foreach (var cell in numbers.Cells)
            numbers[cell] = grid[cell];
        ShowNumbers();
    }

    /// <summary>Takes the grid of bricks as the truth again, after a booster has worked on it.</summary>
    public void ReadBricks()
    {
        foreach (var cell in numbers.Cells)
            numbers[cell] = field[cell]?.Number ?? NumberGrid.Empty;
    }

    public Coords CellOf(Brick brick) =>
        numbers.Cells.FirstOrDefault(cell => field[cell] == brick, GetCoords(brick));

    public override void LastChance(LastChance lastChance)
    {
        Clear(LastChanceCells.Of(numbers, lastChance, ClearsFromTop));
        OnLastChanceCompleted();
    }

    protected override void ClearForContinue() =>
        Clear(LastChanceCells.Of(numbers, continueClearing, ClearsFromTop));

    protected void Clear(List<Coords> cells)
    {
        LastChanceCells.Clear(numbers, cells);
        foreach (var cell in cells)
            field.ClearBrick(cell);
    }

    protected override void OnLastChanceCompleted()
    {
        gameState.IsGameOver = false;
        gameState.ClearSave();
        SaveGame();
    }

    /// <summary>A board without play modes plays only Classic, whose continues count from none again.</summary>
    protected void StartClassicGame()
    {
        ResetForNewGame();
        GameManager.Instance.continue_no = 0;
    }

    /// <summary>The grid's numbers, with the continue count and the stars of the game.</summary>
    protected void WriteGrid()
    {
        // Saved after every step of a move, so written into the kept field.
        numbers.FillField(gameState.FieldToFill(numbers.Width * numbers.Height));
        gameState.CountContinue = GameManager.Instance.continue_no;
        gameState.Stars = UserProgress.Current.Stars;
    }

    /// <summary>The saved grid, shown; false when there is none to go on with.</summary>
    protected bool ReadGrid()
    {
        if (SavedGrid.Resume(gameState, bricksCount) is not { } saved)
            return false;
        Lay(saved);
        PlayManager.Instance.score = gameState.Score;
        return true;
    }

    public void PayCoin()
    {
        UserProgress.Current.Coins = UserProgress.Current.Coins.Plus(1);
        CoinsPaid++;
        CoinGem.Current.Show();
    }

    public void AddScore(int points) =>
        PlayManager.Instance.score = gameState.Score = gameState.Score.Plus(points);

    /// <summary>A booster has worked on the bricks; the rules go on from what it left.</summary>
    protected override void OnBoostersComplete()
    {
        ReadBricks();
        base.OnBoostersComplete();
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        foreach (var cell in numbers.Cells)
        {
            field[cell] = null;
            numbers[cell] = NumberGrid.Empty;
        }
    }

    protected virtual void OnBrickClick(Brick brick) => OnHighlightedTargetClick(brick);

    /// <summary>
    /// Lifts the holders above the booster's dimmer for it to take one, with the grips that take their taps:
    /// a holder lifted alone is still covered by the dimmer where its grip lies.
    /// </summary>
    protected override void HighlightFigures(bool active)
    {
        foreach (var holder in Holders)
        {
            holder.IsBlocked = active;
            SetSortingOrder(holder, active);
        }
        foreach (var grip in Children.OfType<FigureGrip>())
            SetSortingOrder(grip, active && grip.Holder.bricks.Count > 0);
    }

    public virtual NumberBrick NewBrick(float side) => ShapedBrick(new(side, ColorIndex));

    /// <summary>A brick cut to the board's cells.</summary>
    public NumberBrick ShapedBrick(NumberBrick brick) =>
        shape == GridShape.Hexagonal ? brick.Hexagonal() : brick;
}
