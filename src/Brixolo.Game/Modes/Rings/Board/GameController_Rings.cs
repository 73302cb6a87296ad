namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The ring board: a piece of one or two rings at a time is dragged onto a cell with room for it. The rules
/// decide on plain numbers; the board shows them and hands its stars to the mode flow.
/// </summary>
public sealed class GameController_Rings : SideBoard<GameStateRings>
{
    public readonly RingNumbers numbers;
    public readonly RingRound round;
    public readonly RingCell[,] rings;
    public readonly RingGeometry geometry;
    public Node nextRingParent = null!;
    public Node lineParent = null!;
    public Func<int[], RingPiece> nextRingPrefab = null!;

    internal readonly RingMoves moves;

    public GameController_Rings(RingNumbers numbers)
        : base(SideRules.Rings)
    {
        geometry = new RingGeometry(() => fieldTransform, RingNumbers.Side);
        this.numbers = numbers;
        round = new RingRound(new RingField(RingNumbers.Side, RingNumbers.Side));
        rings = new RingCell[RingNumbers.Side, RingNumbers.Side];
        moves = Attach(new RingMoves(this));
    }

    public RingField Field => round.Field;
    public RingPiece? nextRing { get; private set; }

    /// <summary>The cell that took the last piece.</summary>
    public Coords? currentRing { get; internal set; }
    public int currentColorsCount { get; private set; }
    public bool IsBusy => moves.IsRunning;
    public override string ContinueOffer => "Clear a column\nand play on?";
    public override string TutorialLesson =>
        "A row, column or diagonal that shares a colour clears it for points.";
    public override bool _switchClearStarBricks => moves.IsPayingStars;

    public override void StartGame()
    {
        SpawnRingBricks();
        if (ResumeClassic(LoadGame))
            return;
        // Old snapshots belong to an old game, and would only make every save longer.
        ResetForNewGame();
        flow.StartNewGame();
        if (gameMode == PlayMode.Tutorial)
            SpawnStartingBricks_Tutorial();
        OnScoreUpdate();
        SpawnNextRing();
        SetStartBoosters();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
        CheckGameOver();
    }

    public override void SaveGame()
    {
        RingRecord.Write(gameState, Field, currentColorsCount, nextRing?.Slots);
        gameState.CountContinue = GameManager.Instance.continue_no;
        gameState.Stars = UserProgress.Current.Stars;
        StoreGameState();
    }

    /// <summary>Only a full board ends the game: every piece is shaped after a cell with room for it.</summary>
    public override void CheckGameOver()
    {
        // A win on its way keeps the board open; the stage reset asks again.
        if (Field.IsFull && !moves.IsRunning && !HasUnclaimedWin && !gameState.IsGameOver)
            EndGame();
    }

    public void OnScoreUpdate() => currentColorsCount = RingScore.ColorsInPlay(gameState.Score, numbers);

    public void AddScore(int points)
    {
        PlayManager.Instance.score = gameState.Score = gameState.Score.Plus(points);
        OnScoreUpdate();
    }

    /// <summary>Now and then a coin for the cell that took the last piece, as often as the numbers say.</summary>
    public void GetCoins()
    {
        if (currentRing is not { } cell || Rng.Range(0f, 1f) >= numbers.coinProbability)
            return;
        UserProgress.Current.Coins = UserProgress.Current.Coins.Plus(1);
        this.ShowCoin(cell);
    }

    /// <summary>Shows the rules' slots on every cell, or the cells as they stood earlier in a turn.</summary>
    public void ShowCells(RingField? field = null)
    {
        field ??= Field;
        foreach (var cell in field.Cells)
            rings[cell.X, cell.Y].Show(field[cell]);
    }

    public void SpawnNextRing(int[]? slots = null)
    {
        nextRing?.Destroy();
        slots ??=
            gameMode == PlayMode.Tutorial
                ? RingDeal.Tutorial()
                : RingDeal.Next(Field, currentColorsCount, numbers.colorsProbabilities);
        var piece = nextRingParent.Attach(nextRingPrefab(slots));
        piece.PointerDown += moves.OnPiecePressed;
        piece.PointerUp += moves.RingOnPointerUp;
        piece.PointerClick += OnHighlightedTargetClick;
        piece.IsBlocked = isBoosterSelected;
        nextRing = piece;
        if (isBoosterSelected && boosterType == BoosterType.RemoveFigure)
            HighlightFigures(true);
    }

    internal void TakePiece()
    {
        nextRing?.Destroy();
        nextRing = null;
    }

    public Vector2 WorldPositionOf(Coords cell) => geometry.CanvasPosition(cell) / Viewport.WorldUnit;

    /// <summary>The tutorial's two cells, which one big ring of its colour turns into two stars.</summary>
    void SpawnStartingBricks_Tutorial()
    {
        Field[new Coords(0, 0)].Merge([RingSlots.Empty, RingDeal.TutorialColor, RingDeal.TutorialColor]);
        Field[new Coords(2, 0)].Merge([RingSlots.Empty, 0, RingDeal.TutorialColor]);
        ShowCells();
        Log.Info(" SpawnStartingBricks_Tutorial() ");
    }

    /// <summary>A game over held back while a stage was being won is tested again on the new stage.</summary>
    public override void Reset_AfterStageLevelUp()
    {
        base.Reset_AfterStageLevelUp();
        CheckGameOver();
    }

    /// <summary>Clears by the preset's kind; a kind this board cannot do leaves it as it is.</summary>
    public override void LastChance(LastChance lastChance)
    {
        if (RingClearings.LastChance(Field, lastChance.LastChanceType) is not { } cells)
        {
            Log.Error("Not implemented!");
            return;
        }
        Strike(cells);
        OnLastChanceCompleted();
    }

    protected override void OnLastChanceCompleted()
    {
        gameState.IsGameOver = false;
        gameState.ClearSave();
        SaveGame();
    }

    /// <summary>A column drawn at random; the one-ring piece already dealt fits it.</summary>
    protected override void ClearForContinue() => Strike(RingClearings.ForContinue(Field));

    protected override void HighlightBricks(bool active)
    {
        foreach (var cell in Field.Cells)
            SetSortingOrder(rings[cell.X, cell.Y], active && !Field[cell].IsEmpty());
    }

    protected override void HighlightFigures(bool active)
    {
        if (nextRing is { } piece)
            SetSortingOrder(piece, active);
    }

    public override void HighlightBoosterTarget(BoosterType type, bool active)
    {
        base.HighlightBoosterTarget(type, active);
        nextRing?.IsBlocked = active;
    }

    protected override void OnClearGame()
    {
        moves.Stop();
        TakePiece();
    }

    /// <summary>Every booster empties whole cells or deals afresh; none of them is taken back by an undo.</summary>
    protected override Action<Action>? BoosterAction(BoosterType type, Node target) =>
        RingBoosters.ActionOf(this, type, target);

    /// <summary>Empties whole cells, which then flare as their rings leave.</summary>
    internal void Strike(IEnumerable<Coords> cells)
    {
        RingClearings.Apply(Field, cells);
        ShowCells();
    }

    void SpawnRingBricks()
    {
        Field.Clear();
        foreach (var cell in Field.Cells)
        {
            rings[cell.X, cell.Y]?.Destroy();
            var ring = geometry.Place(new RingCell(geometry.CellSide), cell);
            ring.PointerClick += OnHighlightedTargetClick;
            rings[cell.X, cell.Y] = ring;
        }
    }

    bool LoadGame()
    {
        if (RingRecord.Read(gameState, Field, numbers) is not { } resume)
            return false;
        Field.Restore(resume.Cells);
        ShowCells();
        if (resume.Piece is null && !resume.DealsAnew)
            return false;
        currentColorsCount = resume.Colors;
        SpawnNextRing(resume.Piece);
        PlayManager.Instance.score = gameState.Score;
        flow.SetStateGameMode();
        SaveGame();
        return true;
    }
}
