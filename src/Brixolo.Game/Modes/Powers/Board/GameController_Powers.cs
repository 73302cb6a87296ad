namespace Brixolo.Game.Modes.Powers;

/// <summary>
/// The falling powers of two: a brick falls down the middle, is steered by lanes, arrows and drags, and on
/// landing takes its group of equal numbers into it. The rules decide on the grid of numbers; the board shows
/// the fall and the merges.
/// </summary>
public sealed class GameController_Powers : NumberBoard<GameState2048Bricks>, IEveryFrame
{
    IDisposable? moves;

    /// <summary>Rows a second of the fall, and of a drop.</summary>
    public float speed = 1.25f;
    public float fallSpeed = 24;

    public Node nextBrickPoint = null!;

    /// <summary>The lanes that take the taps; a booster that waits for a brick lets its taps through.</summary>
    public Node lanes = null!;

    internal readonly PowersShow show;
    NumberBrick? currentBrick;
    NumberBrick? nextBrick;
    Coords currentBrickCoords;
    float timeSinceMoveDown;

    public GameController_Powers(Coords bricksCount)
        : base(bricksCount, GridShape.Square)
    {
        continueClearing = new(LastChanceType.LinesHorizontal, LinesCount: 3);
        show = Attach(new PowersShow(this));
    }

    public bool isAnimating { get; internal set; }
    public bool isFalling { get; private set; }
    public override FallingBrick? Falling =>
        currentBrick is { } brick ? new(currentBrickCoords, brick.Number) : null;
    public int FallingNumber => currentBrick?.Number ?? 0;
    public override bool IsBusy => base.IsBusy || isAnimating || isFalling;
    public override IEnumerable<int[]> Waiting =>
        [
            [FallingNumber, nextBrick?.Number ?? 0],
        ];
    protected override bool ClearsFromTop => true;

    public override int ColorIndex(int number) => PowersNumbers.ColorIndex(number);

    /// <summary>The lanes that the falling brick can reach, each a tap that also drops it.</summary>
    protected override IEnumerable<NumberMove> PossibleMoves() =>
        currentBrick is null
            ? []
            : Enumerable
                .Range(0, bricksCount.X)
                .Where(lane => PowersFall.TapMove(numbers, currentBrickCoords, lane).X == lane)
                .Select(lane => new NumberMove(new Coords(lane, bricksCount.Y / 2)));

    public override void StartGame()
    {
        currentBrickCoords = PowersFall.SpawnCell(bricksCount);
        // A game taken up again starts its brick at the top, so no landing of before is left to take back.
        gameState.ClearSave();
        if (LoadGame())
            return;
        StartClassicGame();
        Lay(PowersNumbers.Start(bricksCount));
        SpawnFalling(PowersNumbers.GetRandomNumber());
        ShowNext(PowersNumbers.GetRandomNumber());
        SetStartBoosters();
        SaveGame();
    }

    public override void SaveGame()
    {
        WriteGrid();
        gameState.currentBrickCoordsCoords = currentBrickCoords;
        gameState.currentBrick = FallingNumber;
        gameState.nextBrick = nextBrick?.Number ?? 0;
        StoreGameState();
    }

    public void Update()
    {
        if (isAnimating || isBoosterSelected || gameState.IsGameOver || currentBrick is null)
            return;
        timeSinceMoveDown += Time.Delta;
        if (timeSinceMoveDown >= RowSeconds)
        {
            timeSinceMoveDown -= RowSeconds;
            MoveDown();
        }
        // Between rows nothing moves, so a still loop is asked back for the next one.
        if (!isAnimating && currentBrick is not null)
            Time.WakeIn(RowSeconds - timeSinceMoveDown);
    }

    float RowSeconds => 1 / (isFalling ? fallSpeed : speed);

    public void OnLeft() =>
        Steer(() => PowersFall.Move(numbers, currentBrickCoords, currentBrickCoords.X - 1));

    public void OnRight() =>
        Steer(() => PowersFall.Move(numbers, currentBrickCoords, currentBrickCoords.X + 1));

    public void OnTapMove(int lane) => Steer(() => PowersFall.TapMove(numbers, currentBrickCoords, lane));

    /// <summary>A drop goes down at once; while a booster waits for its target the drop is not taken.</summary>
    public void OnDown()
    {
        if (isBoosterSelected || isAnimating || isFalling || currentBrick is null)
            return;
        (isFalling, timeSinceMoveDown) = (true, 0);
        MoveDown();
    }

    /// <summary>The brick steps a row down, or lands and sets off its merges.</summary>
    public void MoveDown()
    {
        if (currentBrick is not { } brick)
            return;
        if (PowersFall.CanFall(numbers, currentBrickCoords))
        {
            currentBrickCoords += Coords.Down;
            brick.Position = GetBrickPosition(currentBrickCoords);
            SaveGame();
            return;
        }
        SaveGameState();
        isAnimating = true;
        soundCollection.Play(SoundId.Landing);
        brick.DoLandingAnimation(() =>
        {
            currentBrick = null;
            field[currentBrickCoords] = brick;
            var passes = PowersLanding.Land(numbers, currentBrickCoords, brick.Number);
            show.Passes(passes, NextBrick).Forget();
        });
    }

    public void CheckGameOver()
    {
        if (PowersFall.IsOver(numbers) && !gameState.IsGameOver)
        {
            isAnimating = true;
            EndGame();
        }
    }

    public override void HighlightBoosterTarget(BoosterType type, bool active)
    {
        base.HighlightBoosterTarget(type, active);
        lanes.TakesHits = !active;
    }

    protected override void SetUpBoard() =>
        moves = InputController.Listen(OnLeft, OnRight, OnDown, OnTapMove);

    protected override void OnDestroy()
    {
        moves?.Dispose();
        base.OnDestroy();
    }

    /// <summary>The room a continue or last chance made lets the bricks fall and merge; then a brick comes in.</summary>
    protected override void ClearForContinue()
    {
        base.ClearForContinue();
        AfterClearing(SaveGame);
    }

    protected override void OnLastChanceCompleted()
    {
        base.OnLastChanceCompleted();
        AfterClearing(SaveGame);
    }

    protected override void OnBoostersComplete()
    {
        ReadBricks();
        isAnimating = true;
        show.Passes(
                show.Fall(),
                () =>
                {
                    isAnimating = false;
                    base.OnBoostersComplete();
                }
            )
            .Forget();
    }

    protected override void OnClearGame()
    {
        base.OnClearGame();
        currentBrick?.Destroy();
        currentBrick = null;
    }

    void AfterClearing(Action done)
    {
        currentBrick?.Destroy();
        currentBrick = null;
        isAnimating = true;
        show.Passes(
                show.Fall(),
                () =>
                {
                    isAnimating = false;
                    currentBrickCoords = PowersFall.SpawnCell(bricksCount);
                    SpawnFalling(nextBrick?.Number ?? PowersNumbers.GetRandomNumber());
                    ShowNext(PowersNumbers.GetRandomNumber());
                    done();
                }
            )
            .Forget();
    }

    void Steer(Func<Coords> to)
    {
        if (isBoosterSelected || isAnimating || isFalling || currentBrick is null)
            return;
        currentBrickCoords = to();
        currentBrick.Position = GetBrickPosition(currentBrickCoords);
    }

    void NextBrick()
    {
        (isAnimating, isFalling) = (false, false);
        currentBrickCoords = PowersFall.SpawnCell(bricksCount);
        if (PowersFall.IsOver(numbers))
        {
            SaveGame();
            CheckGameOver();
            return;
        }
        SpawnFalling(nextBrick?.Number ?? PowersNumbers.GetRandomNumber());
        ShowNext(PowersNumbers.GetRandomNumber());
        SaveGame();
    }

    void SpawnFalling(int number)
    {
        currentBrick?.Destroy();
        currentBrick = Place(NewBrick(CellSize.X), currentBrickCoords).Showing(number);
        // The lane under the falling brick takes the tap, and no booster aims at a brick still in the air.
        currentBrick.TakesHits = false;
        timeSinceMoveDown = 0;
    }

    void ShowNext(int number)
    {
        nextBrick ??= nextBrickPoint.Attach(NewBrick(CellSize.X));
        nextBrick.TakesHits = false;
        nextBrick.Showing(number);
    }

    /// <summary>A saved game comes back with its brick at the top again.</summary>
    bool LoadGame()
    {
        if (!ReadGrid() || gameState.currentBrick <= 0 || numbers[currentBrickCoords] != NumberGrid.Empty)
            return false;
        SpawnFalling(gameState.currentBrick);
        ShowNext(gameState.nextBrick > 0 ? gameState.nextBrick : PowersNumbers.GetRandomNumber());
        return true;
    }
}
