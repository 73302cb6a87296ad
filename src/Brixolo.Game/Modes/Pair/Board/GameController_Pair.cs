namespace Brixolo.Game.Modes.Pair;

/// <summary>
/// The pair board: a piece of one or two bricks is dragged onto free cells and turned by a tap. Three equal
/// bricks merge into one more; past seven a brick blasts the cells around it. The rules decide on the grid of
/// numbers; the board shows them.
/// </summary>
public sealed class GameController_Pair(Coords bricksCount)
    : NumberBoard<GameState>(bricksCount, GridShape.Square)
{
    const float DealDelay = 0.1f;

    public FigureController nextBrickController = null!;
    public Node nextBrickAnimator = null!;

    // The piece's bricks are put aside as it lands and show the next deal, which comes with every move.
    readonly List<NumberBrick> inHand = [];
    PairPiece? piece;

    public bool isAnimating { get; private set; }
    public override bool IsBusy => base.IsBusy || isAnimating;
    public PairPiece? Piece => piece;
    public override IEnumerable<int[]> Waiting => [piece?.Numbers ?? []];

    public override IReadOnlyList<FigureController> Holders => [nextBrickController];

    public override int ColorIndex(int number) => PairNumbers.ColorIndex(number);

    /// <summary>The drops of the piece as it is turned; a pair that fits only the other way round is turned first.</summary>
    protected override IEnumerable<NumberMove> PossibleMoves()
    {
        if (piece is not { } held)
            return [];
        var drops = Drops(_ => [.. held.Cells]).ToList();
        return drops.Count == 0 && held.Numbers.Length > 1
            ? [new NumberMove(default, 0, TapsSlot: true)]
            : drops;
    }

    public override NumberBrick NewBrick(float side) => new PairBrick(side);

    public override void StartGame()
    {
        if (LoadGame())
            return;
        // A record with a grid but no piece goes on from its cells as a new game.
        StartClassicGame();
        SpawnNextBricks(PairPiece.Deal(numbers));
        SetStartBoosters();
        SaveGame();
    }

    public override void SaveGame()
    {
        WriteGrid();
        gameState.SetNextBricks(piece?.Numbers ?? []);
        StoreGameState();
    }

    public void CheckGameOver()
    {
        if (piece is { } held && PairMerges.IsOver(numbers, held) && !gameState.IsGameOver)
            EndGame();
    }

    /// <summary>A tap turns a pair a quarter clockwise, or aims the remove-piece booster at it.</summary>
    public void OnNextBrickClick(FigureController holder)
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(holder);
            return;
        }
        if (piece is null)
            return;
        soundCollection.Play(SoundId.Click);
        piece = piece.Turn();
        Lay(glide: true);
        SaveGame();
    }

    public void OnNextBrickPointerUp(FigureController holder)
    {
        if (isBoosterSelected || piece is not { } held)
            return;
        Span<Coords> cells = stackalloc Coords[holder.bricks.Count];
        if (!TryGetCoords(holder.bricks, cells))
            return;
        SaveGameState();
        soundCollection.Play(SoundId.Landing);
        List<Coords> placed = [];
        foreach (var (i, cell) in cells.ToArray().Index())
        {
            numbers[cell] = held.Numbers[i];
            SpawnBrick(cell, numbers[cell]).DoLandingAnimation();
            placed.Add(cell);
        }
        TakePiece();
        isAnimating = true;
        ShowMerges(PairMerges.Settle(numbers, placed), EndTurn);
    }

    protected override void SetUpBoard()
    {
        nextBrickController.PointerUp += OnNextBrickPointerUp;
        nextBrickController.PointerClick += OnNextBrickClick;
    }

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) =>
        (type, target) switch
        {
            (BoosterType.RemoveFigure, FigureController) when piece is not null => done =>
            {
                SpawnNextBricks(PairPiece.Deal(numbers));
                done();
            },
            (BoosterType.RemoveFigure, _) => null,
            _ => base.BoosterAction(type, target),
        };

    /// <summary>A booster is charged, saved and followed by the verdict, whichever it was.</summary>
    protected override void OnBoostersComplete()
    {
        base.OnBoostersComplete();
        CheckGameOver();
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        TakePiece();
    }

    /// <summary>Each raise in turn; one past the highest number blasts the cells around it.</summary>
    void ShowMerges(List<PairMerge> merges, Action done) =>
        this.PlayInTurn(
            merges,
            merge => (merge.Group, merge.Number),
            merge =>
            {
                if (merge.Blast.Count == 0)
                    return;
                field.ClearCells(merge.Blast);
                SpawnDestroyAnimation(merge.Group.Target, null);
            },
            done
        );

    void EndTurn() =>
        this.DelayedCall(
            DealDelay,
            () =>
            {
                isAnimating = false;
                ShowNumbers();
                SpawnNextBricks(PairPiece.Deal(numbers));
                SaveGame();
                CheckGameOver();
            }
        );

    void SpawnNextBricks(PairPiece next)
    {
        TakePiece();
        nextBrickController.ResetPosition();
        piece = next;
        foreach (var number in next.Numbers)
            nextBrickController.bricks.Add(HandBrick().Showing(number));
        Lay(glide: false);
    }

    /// <summary>Puts the piece's bricks where its turn says, around the holder's middle.</summary>
    void Lay(bool glide)
    {
        if (piece is null)
            return;
        var cells = piece.Cells;
        // Counted from the lower-left corner, so no cell lies below or left of 0.
        var middle = Vector2.Zero;
        for (var i = 0; i < cells.Count; i++)
            middle = Vector2.Max(middle, cells[i].ToVector() / 2);
        var bricks = nextBrickController.bricks;
        for (var i = 0; i < Math.Min(bricks.Count, cells.Count); i++)
        {
            var brick = (NumberBrick)bricks[i];
            var position = (cells[i].ToVector() - middle) * CellSize;
            if (glide)
                brick.DoLocalMove(position);
            else
                brick.Position = position;
        }
        nextBrickAnimator.Active = cells.Count > 1;
    }

    NumberBrick HandBrick()
    {
        while (inHand is [.., var brick])
        {
            inHand.RemoveAt(inHand.Count - 1);
            if (brick is { IsDestroyed: false } && brick.Parent == nextBrickController)
            {
                (brick.Active, brick.Rotation) = (true, 0);
                return brick;
            }
        }
        var made = nextBrickController.Attach(NewBrick(CellSize.X));
        made.TakesHits = false;
        return made;
    }

    void TakePiece()
    {
        foreach (var brick in nextBrickController.bricks)
        {
            brick.KillTweens();
            brick.Active = false;
            inHand.Add((NumberBrick)brick);
        }
        nextBrickController.bricks.Clear();
        piece = null;
        nextBrickAnimator.Active = false;
    }

    bool LoadGame()
    {
        if (!ReadGrid())
            return false;
        if (gameState.GetNextBricks() is not { Length: > 0 } saved)
            return false;
        SpawnNextBricks(PairPiece.Restore(numbers, saved));
        return true;
    }
}
