namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The first count-down board: stacks of numbered bricks fall down five lanes, landed bricks count down as they
/// merge, stars and rainbows clear, and every turn settles in fixed passes. The rules decide each turn on a plain
/// grid; this node starts the game, lets the driver move the stack and shows what each turn did.
/// </summary>
public sealed partial class FirstBoard : SideBoard<GameState2048Bricks>, IDrivenStack
{
    public static readonly SideRules FirstRules = SideRules.Rings;

    /// <summary>Seconds the landing shows before the turn's outcome, and the outcome before the next stack.</summary>
    const float LandingShow = NumberedBrick.AnimationTime;
    const float SettleShow = 0.35f;

    public FirstView view = null!;
    public StackDriver driver = null!;
    public FirstGrid grid = new();
    public FirstStack? stack;
    public int[] preview = [2];
    public FallSpeeds speeds = FallSpeeds.Standard;

    /// <summary>Turns played out in this game, for whoever waits on the next one.</summary>
    public int Landings { get; private set; }

    int doubleDice = GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice;
    bool isBusy;
    bool starsPaying;
    readonly Random draw = new(Rng.Range(0, int.MaxValue));

    public FirstBoard()
        : base(FirstRules) { }

    public override bool _switchClearStarBricks => starsPaying;
    public bool IsAnimating => isBusy;

    public FirstGrid Grid => grid;
    public FirstStack? Stack => stack;
    public FallSpeeds Speeds => speeds;

    public FallHolds Holds =>
        new(
            isBusy || isBoosterSelected || isUsingBooster || isLevelComplete || isGoingHome,
            isPopup,
            isTapToPlay,
            gameState.IsGameOver
        );

    protected override void SetUpBoard()
    {
        view = Attach(new FirstView(grid.Width, grid.Height).At(0, -60));
        fieldTransform = view.field;
        view.BrickClicked += OnHighlightedTargetClick;
        Attach(new StandaloneInputController());
        driver = Attach(new StackDriver(this));
    }

    public void MoveStack(FirstStack to, float glide)
    {
        var moved = stack != to;
        stack = to;
        view.Sync(grid, stack, glide);
        if (moved)
            SaveGame();
    }

    public void LandStack(FirstStack landed) => Land(landed).Forget();

    async Task Land(FirstStack landed)
    {
        isBusy = true;
        stack = null;
        SaveGameState();
        soundCollection.Play(SoundId.Landing);
        view.Sync(grid, null);
        await Delay(LandingShow);
        var tally = Turn.Resolve(grid, landed);
        if (tally.Merges > 0)
            soundCollection.Play(SoundId.Merging);
        view.Sync(grid, null);
        Pay(tally);
        await Delay(SettleShow);
        isBusy = false;
        Landings++;
        if (Turn.IsOver(grid))
        {
            SaveGame();
            CheckGameOver();
            return;
        }
        NextStack(landed.Count);
    }

    void Pay(TurnTally tally)
    {
        PlayManager.Instance.score = gameState.Score += tally.Score;
        if (tally.Stars <= 0)
            return;
        starsPaying = true;
        flow.Gains.RecordMultipleStars(tally.Stars);
        flow.Gains.UpdateGetStars(tally.Stars);
        starsPaying = false;
    }

    /// <summary>The stack the preview showed comes in at the top of the middle lane; a new preview is dealt.</summary>
    void NextStack(int falling)
    {
        // The deal leaves room for the stack; should a fixed brick stand in it, fewer bricks come in.
        var numbers = preview.AsEnumerable();
        while (numbers.Count() > 1 && !FirstStack.Entering(grid, [.. numbers]).Cells.All(grid.IsFree))
            numbers = numbers.SkipLast(1);
        stack = FirstStack.Entering(grid, [.. numbers]);
        stack.Place(grid);
        preview = Roll(falling: stack.Count);
        driver.Restart();
        view.Sync(grid, stack);
        view.ShowPreview(preview);
        SaveGame();
    }

    int[] Roll(int falling)
    {
        var top = grid.Filled()
            .Where(cell => stack?.Cells.Contains(cell) != true)
            .Select(cell => cell.Y)
            .DefaultIfEmpty(0)
            .Max();
        (var count, doubleDice) = StackSize.Roll(
            grid,
            new SizeDeal(gameMode, UserProgress.Current.Stage_Level, falling, top, doubleDice),
            draw
        );
        GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice = doubleDice;
        return Dealing.Roll(
            new Deal(gameMode, UserProgress.Current.Stage_Level, UserProgress.Current.Stars, count),
            draw
        );
    }

    public override void CheckGameOver()
    {
        if (Turn.IsOver(grid))
            EndGame();
    }
}
