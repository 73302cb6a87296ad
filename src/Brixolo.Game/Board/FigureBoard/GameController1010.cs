/*
 * Runs a game in which figures are dropped from a tray onto a square grid. StartGame either takes
 * up a stored game through LoadGame or clears the board, deals and saves a new one. A dropped
 * figure is handed to moves, while flow, afterBooster and gameOver look after the mode, the time
 * after a booster and the verdict. They share the board's field, tray and gameState. The
 * constructor leaves the tray null, so it must be set before the board is set up, started or
 * saved.
 */
namespace Brixolo.Game.Board;

/// <summary>The figure board: figures are dragged from the tray onto the grid until none of them fits.</summary>
public sealed class GameController1010 : GridBoard<GameState1010>, IFlowBoard
{
    /// <summary>
    /// An exclusive bound: fresh bricks take the numbers 0 to 3.
    /// </summary>
    public const int maxColorIndex = 4;

    const int StartingBricks = 9;

    public readonly ModeFlow flow;
    public FigureTray tray = null!;

    /// <summary>Where among the assets this board's Journey levels are.</summary>
    public string levelFolder = "Levels";

    internal readonly AfterBooster1010 afterBooster;

    readonly GameOver1010 gameOver;
    Moves1010 moves;

    public GameController1010(int side)
        : base(new Coords(side, side))
    {
        flow = Attach(ModeFlow.Of(this));
        afterBooster = Attach(new AfterBooster1010(this));
        gameOver = Attach(new GameOver1010(this));
        moves = Attach(new Moves1010(this, new Unsettled()));
    }

    public static GameController1010? instance => Current as GameController1010;

    public GameState State => gameState;
    public Coords GridSize => bricksCount;
    public override bool HasUnclaimedWin => flow.HasUnclaimedWin;
    public override bool HasKeptWin => flow.Mode.Kept.IsKept;

    /// <summary>A move, a booster or a flight of stars has yet to run its course.</summary>
    public bool IsBusy =>
        moves.AreRunning || IsBoosterRunning || afterBooster.IsRunning || flow.Flying.Count > 0;

    public override void StartGame()
    {
        // LoadGame has already restored and saved everything by then, so a resumed game must not
        // reach the reset below.
        if (ResumeClassic(LoadGame))
            return;
        ResetForNewGame();
        flow.StartNewGame();
        tray.SpawnNewFigures();
        SetStartBoosters();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
        gameOver.CheckLater();
    }

    public override void SaveGame()
    {
        // Numbers are read through moves, not straight from the field, because the target of a
        // sliding group is already recorded as an owed merge. Storing the brick as well would
        // count it twice.
        gameState.SetField([.. field.Cells.Select(cell => StoredCell.Of(moves.SettledNumberAt(cell)))]);
        gameState.SetFigures(tray.figures, tray.FirstColors, tray.figureRotations);
        gameState.CountContinue = GameManager.Instance.continue_no;
        gameState.Stars = UserProgress.Current.Stars;
        // A copy, so stars that land later do not alter the list noted here.
        moves.Unsettled.flying = [.. flow.Flying];
        if (gameMode == PlayMode.Classic)
            moves.Unsettled.Write(Name, gameState);
        StoreGameState();
    }

    public int? NumberAt(Coords cell) => field[cell]?.Number;

    public Vector2 WorldPositionOf(Coords cell) => GetCanvasPosition(cell) / Viewport.WorldUnit;

    public void SpawnBrick(Coords coords, int index)
    {
        var brick = brickPrefab();
        brick.Number = brick.ColorIndex = index;
        Enter(brick, coords);
    }

    void IFlowBoard.PlaceBrick(Coords cell, int number) => SpawnBrick(cell, number);

    Level IFlowBoard.ReadLevel(int number) => LevelFile.Load(levelFolder, number, GridSize);

    int IFlowBoard.LayOut(Level level, JourneyGoal kind) => LevelLayout.PreCreateItems(level, kind, this);

    public void SpawnStartingBricks()
    {
        // Each picked cell leaves this list, so the nine bricks land on nine different cells.
        var cells = field.Cells.ToList();
        for (var i = 0; i < StartingBricks; i++)
        {
            var cell = Rng.Pick(cells);
            SpawnBrick(cell, Rng.Range(0, maxColorIndex));
            cells.Remove(cell);
        }
    }

    /// <summary>While anything is still running, the verdict is left to whatever ends last.</summary>
    public void CheckGameOver()
    {
        // Narrower than IsBusy: flying stars and the sweep after a booster do not hold the verdict
        // back.
        if (!moves.AreRunning && !IsBoosterRunning)
            gameOver.Check();
    }

    public override void Reset_AfterStageLevelUp() => flow.Reset_AfterStageLevelUp();

    public override void CheckNoUsingBooster()
    {
        isUsingBooster = false;
        // A lost game and a won stage have their own reasons to keep the board covered.
        if (!gameState.IsGameOver && !HasUnclaimedWin)
            screen.IsBlocked = false;
    }

    public override void CheckMergingAfterUsingBooster() =>
        afterBooster._Flow_CheckMergingAfterUsingBooster().Forget();

    public override void CheckStarBrickObjects() => afterBooster._Flow_CheckStarBrickObjects().Forget();

    internal void AddScore(int points) =>
        PlayManager.Instance.score = gameState.Score = gameState.Score.Plus(points);

    /// <summary>
    /// Puts a brick on the grid and makes it clickable. Bricks from the tray arrive with TakesHits
    /// off, so it is turned on here. Call it once for each brick, as a second call would subscribe
    /// the click handler twice.
    /// </summary>
    internal void Enter(NumberedBrick brick, Coords coords)
    {
        field[coords] = Place(brick, coords);
        brick.TakesHits = true;
        brick.PointerClick += OnHighlightedTargetClick;
    }

    protected override void SetUpBoard()
    {
        // These background bricks are placed but not entered in the field, so their cells still
        // count as empty while a click on them reaches the handler.
        foreach (var cell in field.Cells)
            Place(new Brick { Size = GetBrickSize() }, cell).PointerClick += OnHighlightedTargetClick;
        foreach (var holder in tray.figureControllers)
        {
            holder.PickedUp += () => soundCollection.Play(SoundId.Click);
            // The lambda looks up moves at each drop. Passing the method itself would tie the
            // holder to the first instance, which RestartMoves destroys.
            holder.PointerUp += dropped => moves.FigureOnPointerUp(dropped);
            holder.PointerClick += OnHighlightedTargetClick;
        }
    }

    protected override void ClearForContinue()
    {
        gameOver.ClearBand();
        gameOver.CheckLater();
    }

    protected override void OnLastChanceCompleted()
    {
        // The flag must fall before the later check, which returns at once while the game counts
        // as over.
        gameState.IsGameOver = false;
        gameState.ClearSave();
        SaveGame();
        gameOver.CheckLater();
    }

    protected override void HighlightFigures(bool active)
    {
        foreach (var (holder, grip) in tray.figureControllers.Zip(tray.grips))
        {
            holder.IsBlocked = active;
            SetSortingOrder(holder, active);
            // The grip of a used slot is not raised, as there is no figure in it to pick.
            SetSortingOrder(grip, active && holder.bricks.Count > 0);
        }
    }

    protected override void OnBoostersComplete()
    {
        base.OnBoostersComplete();
        CheckGameOver();
    }

    protected override bool BoosterExecute(Node target)
    {
        // Only a tray holder is a target for RemoveFigure; other boosters and targets go to the
        // base class. The state is saved while the figure is still in its slot.
        if (boosterType != BoosterType.RemoveFigure || target is not FigureController figure)
            return base.BoosterExecute(target);
        SaveGameState();
        figure.RemoveFigure();
        OnFigureRemoved(figure);
        return true;
    }

    void OnFigureRemoved(FigureController figure)
    {
        BoosterCharge.Spend(BoosterType.RemoveFigure);
        BoosterCharge.ForgiveDebts();
        FinishBooster();
        // The slot is refilled before the save and the verdict, so both take the new figure into
        // account.
        tray.SpawnNewFigures_Index(tray.SlotOf(figure));
        SaveGame();
        CheckGameOver();
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        tray.EmptyAll();
        // Absorbed bricks leave the field as soon as their group starts to slide, so they are
        // looked for among the picture's children instead.
        foreach (var travelling in fieldTransform.Children.OfType<NumberedBrick>().ToList())
            travelling.Destroy();
        RestartMoves(new Unsettled());
    }

    bool LoadGame()
    {
        // Refuses before anything is touched, so the caller can still start a new game on a false
        // result.
        if (!gameState.CanResume(field.Width * field.Height, tray.Slots))
            return false;
        foreach (var (cell, stored) in field.Cells.Zip(gameState.GetField()))
            if (StoredCell.NumberOf(stored) is { } number)
                SpawnBrick(cell, number);
        tray.Restore(gameState.GetFigures(), gameState.GetFigureRotations(), gameState.GetFigureIndexes());
        PlayManager.Instance.score = gameState.Score;
        flow.SetStateGameMode();
        // The bricks must be on the grid by now, since the unsettled merges are read against the
        // field. Only then can the new moves resume them, and the save that follows records the
        // outcome.
        RestartMoves(Unsettled.Read(Name, gameState, field));
        moves.Resume();
        SaveGame();
        return true;
    }

    /// <summary>
    /// Swaps in a new moves with its own list of debts: an empty one after a clearing, the stored
    /// one after a load.
    /// </summary>
    void RestartMoves(Unsettled unsettled)
    {
        moves.Destroy();
        moves = Attach(new Moves1010(this, unsettled));
    }
}
