namespace Brixolo.Game.Modes.Tap;

/// <summary>
/// The tap board: always full, a tap on a brick gathers its group of equal numbers into it as a higher one;
/// the rest falls, new bricks slide in, and a brick that reaches the star threshold is cleared for stars. The
/// rules decide on the grid of numbers; the board shows them and plays its modes through the side-board flow.
/// </summary>
public sealed class GameController_Tap : NumberBoard<GameState>, ISideBoard
{
    public override string TutorialLesson => "Bigger groups make higher numbers, and the highest pay stars.";

    const string GuideLesson = "Click a group of equal numbers to gather it into one higher number.";

    public readonly SideFlow flow;
    internal readonly TapSettle settle;

    public Label textStarNumberBlock = null!;

    int starThreshold = TapNumbers.DefaultNumberForStars;

    public int numberForStars
    {
        get => starThreshold;
        set
        {
            starThreshold = value;
            // One above the highest plain number, where star bricks begin.
            textStarNumberBlock?.Text = $"Stars from {value}";
        }
    }

    public GameController_Tap(Coords bricksCount)
        : base(bricksCount, GridShape.Square)
    {
        flow = Attach(SideFlow.Of(this, TapLaunch.Rules(GameManager.Instance.date_DailyChallenge)));
        settle = Attach(new TapSettle(this));
    }

    public override bool KeepsStars => true;
    public GameState State => gameState;
    public bool isAnimating { get; internal set; }
    public override bool IsBusy => base.IsBusy || isAnimating || settle.IsRunning;
    public override bool HasUnclaimedWin => flow.HasUnclaimedWin;
    public override bool HasKeptWin => flow.HasKeptWin;
    public bool _switchClearStarBricks => settle.IsPayingStars;
    public bool _switchClearStarBricks_DoubleCheck => settle.MadeStarBrick;
    bool ISideBoard.IsAnimating => isAnimating;

    public override int ColorIndex(int number) => TapNumbers.ColorIndex(number);

    public override NumberBrick NewBrick(float side) =>
        new(side, ColorIndex) { isStarBrick = number => TapNumbers.IsStar(number, numberForStars) };

    // The words over and under the board say what to do, as on the other boards' tutorials.
    protected override void SetUpBoard()
    {
        if (gameMode == PlayMode.Tutorial)
            Attach(new Node { HintFrame.Heading(), HintFrame.Lesson(GuideLesson) }.OnLayer(Layer.Comments));
    }

    protected override IEnumerable<NumberMove> PossibleMoves() =>
        screen.IsBlocked
            ? []
            : numbers.Cells.Where(cell => TapTurn.CanTap(numbers, cell)).Select(cell => new NumberMove(cell));

    public override void StartGame()
    {
        if (gameMode == PlayMode.Classic)
        {
            gameState.TopScore = GameData.BestScore;
            if (LoadGame())
                return;
        }
        ResetForNewGame();
        numberForStars = TapNumbers.DefaultNumberForStars;
        if (gameMode == PlayMode.DailyChallenge)
        {
            var daily = TapDaily.For(DateOnly.FromDateTime(GameManager.Instance.date_DailyChallenge));
            (numberForStars, flow.goal_Latch) = (daily.NumberForStars, daily.GoalLatches);
        }
        flow.StartNewGame();
        Fill();
        SetStartBoosters();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    public override void SaveGame()
    {
        WriteGrid();
        StoreGameState();
    }

    /// <summary>Over when no two equal bricks touch; a star brick still standing is cleared first.</summary>
    public void CheckGameOver()
    {
        if (!settle.IsRunning && !gameState.IsGameOver && TapTurn.IsOver(numbers, numberForStars))
        {
            isAnimating = true;
            EndGame();
        }
    }

    public override void CheckStarBrickObjects() => settle.StarStep().Forget();

    public override void Reset_AfterStageLevelUp() => flow.Reset_AfterStageLevelUp();

    public override void CheckMergingAfterUsingBooster() => flow.CheckMergingAfterUsingBooster();

    public override void CheckNoUsingBooster()
    {
        isUsingBooster = false;
        if (!gameState.IsGameOver && !HasUnclaimedWin)
            screen.IsBlocked = false;
    }

    /// <summary>The stage's threshold; a new stage raises the high bricks with it.</summary>
    public void OnStageChecked() => numberForStars = TapNumbers.ForStage(UserProgress.Current.Stage_Level);

    /// <summary>Whatever a booster left is judged once its stars are in.</summary>
    public void OnBoosterChecked() => CheckGameOver();

    public void OnStageReset()
    {
        TapTurn.RaiseForStage(numbers, numberForStars);
        ShowNumbers();
        SaveGame();
    }

    protected override void OnBrickClick(Brick brick)
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(brick);
            return;
        }
        if (isAnimating || settle.IsRunning || screen.IsBlocked)
            return;
        var cell = CellOf(brick);
        if (!TapTurn.CanTap(numbers, cell))
        {
            SaveGame();
            CheckGameOver();
            return;
        }
        SaveGameState();
        var (group, points) = TapTurn.Tap(numbers, cell, numberForStars)!.Value;
        settle.AfterTap(group, points).Forget();
    }

    /// <summary>A continue's room is filled again at once, and nothing is charged for it.</summary>
    protected override void ClearForContinue()
    {
        isAnimating = false;
        base.ClearForContinue();
        settle.Refill().Forget();
    }

    protected override void OnLastChanceCompleted()
    {
        isAnimating = false;
        base.OnLastChanceCompleted();
        settle.Refill().Forget();
    }

    /// <summary>A booster's room falls and fills once, then the after-booster check collects what it left.</summary>
    protected override void OnBoostersComplete()
    {
        ReadBricks();
        settle.Refill(base.OnBoostersComplete).Forget();
    }

    void Fill()
    {
        foreach (var cell in numbers.Cells)
            numbers[cell] = NumberGrid.Empty;
        TapTurn.Refill(numbers);
        ShowNumbers();
    }

    bool LoadGame()
    {
        if (!ReadGrid())
            return false;
        flow.SetStateGameMode();
        return true;
    }
}
