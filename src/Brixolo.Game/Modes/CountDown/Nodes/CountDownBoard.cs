namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The count-down board: stacks of numbered bricks fall down five lanes, and the player picks the lane. The rules
/// are plain functions over <see cref="Lanes"/>; this node holds the game's state, times the fall and takes the
/// input, and hands the landing, the step between stacks, the start, the continue and the boosters to its helpers.
/// </summary>
public sealed class CountDownBoard : SideBoard<GameState2048Bricks>, IEveryFrame
{
    public static readonly SideRules CountDownRules = SideRules.Rings with
    {
        DailyGoal = null,
        DailyEvent = _ => null,
        DailyTitle = "Unlock",
        DailyTask = "Free all fixed bricks",
        DailyFinale = true,
        OpenGiftFromStage = 3,
        StageDice = CountDownArt.StageDice,
    };

    public FallSpeeds speeds = FallSpeeds.Standard;
    public Lanes lanes = new();
    public BrickStack? falling;
    public int[] preview = [1];
    public CountDownView view = null!;
    public int step_Tutorial;

    /// <summary>Where the Journey levels are read from.</summary>
    public string levelFolder = CountDownLevelFile.Folder;

    public readonly FallClock clock = new();
    internal readonly MergeShow show;
    internal readonly FreedBricks freed;
    internal readonly NextStack next;
    internal readonly StackDeal deal;
    internal CountDownLevel? level;
    internal int landings;
    internal int rises;
    internal int lastTop;

    /// <summary>Counts the games this board has started, so that a step of an earlier game stops where it is.</summary>
    internal int round;
    internal bool isFalling;
    internal bool isBusy;
    internal bool isSpawnNext;
    internal bool isSpawnNextHold;
    internal bool starsClearing;
    internal bool madeStar;

    readonly StackSteering steering;
    readonly CountDownStart opening;
    readonly Comeback comeback;
    internal readonly BoosterStrike strike;
    IDisposable? moves;

    public CountDownBoard()
        : base(CountDownRules)
    {
        show = new MergeShow(this);
        freed = new FreedBricks(this);
        next = new NextStack(this);
        deal = new StackDeal(this);
        steering = new StackSteering(this);
        opening = new CountDownStart(this);
        comeback = new Comeback(this);
        strike = new BoosterStrike(this);
    }

    public override bool _switchClearStarBricks => starsClearing;
    public bool _switchClearStarBricks_DoubleCheck => madeStar;
    public bool IsAnimating => isBusy;
    public int Landings => landings;

    /// <summary>The step between two stacks, or a continue, holds the board.</summary>
    public bool IsSpawning => isSpawnNext;

    /// <summary>A new stack waits a moment before it falls, unless it is dropped.</summary>
    public bool IsHeld => isSpawnNextHold;

    /// <summary>A stack was sent down and has not yet settled.</summary>
    public bool IsDropping => isFalling;

    /// <summary>Whether a tapped lane is taken now. The tutorial's guide holds the game but takes the tap it waits for.</summary>
    public bool TakesLanes =>
        !isFalling
        && (
            Guided is null
                ? !Blocked
                : falling is not null && !isBusy && !isSpawnNext && !gameState.IsGameOver
        );

    /// <summary>The settled bricks that the finale's lightning strikes; the falling stack is passed over.</summary>
    public IEnumerable<(int Number, Vector2 Position)> FinaleBricks =>
        lanes
            .All()
            .Where(cell => view[cell] is not null)
            .Select(cell => (lanes[cell].Number, view[cell]!.WorldPosition));

    internal bool Blocked =>
        isBusy
        || isSpawnNext
        || freed.HoldsWin
        || isPopup
        || isBoosterSelected
        || isUsingBooster
        || isLevelComplete
        || isGoingHome
        || isTapToPlay
        || falling is null
        || gameState.IsGameOver;

    public override string ContinueTitle => "No room left";
    public override string RetryOffer => "Every try deals new stacks.\nHave another go?";
    public override string ContinueOffer => "Clear the loose bricks up high\nand play on?";
    const string GuideLesson = "Send each stack down the lit lane: equal numbers that meet merge into one.";

    public override string TutorialLesson =>
        "Merges beside a chained brick set it free, and every 8 is a star.";

    protected override void SetUpBoard()
    {
        view = Attach(new CountDownView(lanes.Width, lanes.Height).At(0, -40));
        fieldTransform = view.field;
        view.BrickClicked += OnHighlightedTargetClick;
        // The guide hand shows where; the words under the board say why, as on the other boards' tutorials.
        if (gameMode == PlayMode.Tutorial)
            Attach(new Node { HintFrame.Heading(), HintFrame.Lesson(GuideLesson) }.OnLayer(Layer.Comments));
        Attach(new StandaloneInputController());
        moves = InputController.Listen(() => steering.Shift(-1), () => steering.Shift(1), OnDown, OnTapMove);
    }

    protected override void OnDestroy()
    {
        moves?.Dispose();
        base.OnDestroy();
    }

    public void Update()
    {
        view.Caution(Survey.CautionOf(lanes, falling), Time.Delta);
        // The caution fades on every frame, under a popup too; otherwise the loop sleeps until the stack moves.
        if (view.IsCautioning)
            Time.WakeIn(0);
        view.HoverLane(Blocked || isFalling ? TapInputController.NoLane : view.lanesInput.LaneUnderPointer);
        if (Blocked || isSpawnNextHold)
            return;
        view.spots.Blinking(Time.Delta);
        if (clock.Tick(Time.Delta, isFalling, speeds))
            StepDown();
        else
            view.ShowFalling(falling, DrawnGlide);
        Time.WakeIn(clock.UntilMoved(isFalling, speeds, view.PixelsPerRow));
    }

    /// <summary>How far below its row the stack is drawn: whole pixels, which are all the screen can show.</summary>
    internal float DrawnGlide => clock.GlideInPixels(view.PixelsPerRow);

    internal void StepDown()
    {
        if (falling is not { } stack)
            return;
        if (!stack.CanFall(lanes))
        {
            new Landing(this).Land(stack).Forget();
            return;
        }
        falling = stack.Fallen;
        view.ShowFalling(falling, DrawnGlide);
        SaveGame();
    }

    public void OnTapMove(int lane) => steering.Tap(lane);

    public void OnDown() => steering.Drop();

    /// <summary>The lane the tutorial points at, while it still guides.</summary>
    internal int? Guided => gameMode == PlayMode.Tutorial ? TutorialScript.GuidedLane(step_Tutorial) : null;

    public void ShowSpots()
    {
        if (falling is not { } stack || isLevelComplete)
            view.spots.Hide();
        else
        {
            var survey = Survey.Of(lanes, stack);
            view.spots.Show(
                LandingSpots.For(lanes, survey, stack.Lane, stack.Count),
                stack.Cells,
                blinking: survey.Caution
            );
        }
    }

    /// <summary>Few landings left before the rise: the counter turns red and ticks.</summary>
    const int FewLandings = 4;

    internal void ShowLandingsLeft()
    {
        int? left = level is { Goal: CountDownGoal.Rising }
            ? Rising.LandingsLeft(level.Moves, landings)
            : null;
        view.ShowLandingsLeft(left, left < FewLandings);
        if (left < FewLandings && landings > 0)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_timer_tick);
    }

    internal void Pay(int points)
    {
        if (points <= 0)
            return;
        gameState.Score = gameState.Score.Plus(points);
        PlayManager.Instance.score = gameState.Score;
        flow.Goals.Update_Goal_Journey();
        flow.Goals.CheckWin_Journey_Win();
    }

    internal async Task ClearStars(int combo = 0)
    {
        starsClearing = true;
        await show.ClearStars(combo);
        starsClearing = false;
        SaveGame();
    }

    public override void CheckStarBrickObjects() => ClearStars().Forget();

    public override void StartGame() => opening.Start();

    public override void SaveGame()
    {
        CountDownSave.Write(
            gameState,
            lanes,
            falling,
            preview,
            GameManager.Instance.continue_no,
            UserProgress.Current.Stars
        );
        StoreGameState();
    }

    internal void Store() => StoreGameState();

    internal void ResetGame() => ResetForNewGame();

    /// <summary>Every brick, the falling stack, the preview and the marks, as the rules have them now.</summary>
    internal void ShowAll()
    {
        ShowLandingsLeft();
        view.Sync(lanes);
        view.ShowFalling(falling);
        view.ShowPreview(preview);
        ShowSpots();
    }

    public override void CheckGameOver()
    {
        if (lanes.IsFull)
            EndGame();
    }

    protected override void ClearForContinue() => comeback.Continue().Forget();

    /// <summary>
    /// The booster bar waits out the continue's sequence, which holds the board until it ends. A second call while
    /// one runs is ignored, so a double click pays and counts one continue.
    /// </summary>
    public override void ContinueGame()
    {
        if (UserProgress.Current.GamePhase == 1)
            return;
        base.ContinueGame();
        screen.IsBlocked = true;
    }

    public override void LastChance(LastChance lastChance) => comeback.LastChance(lastChance);

    protected override void OnLastChanceCompleted() => comeback.AfterLastChance();

    protected override void OnClearGame() => view.ClearBricks();

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) =>
        strike.ActionFor(type, target);

    /// <summary>The undo takes a tap anywhere on the board, lanes and all, so the whole board rises above the shade.</summary>
    protected override void HighlightField(bool active) => SetSortingOrder(view, active);

    protected override void HighlightBricks(bool active) => strike.Highlight(active);

    public void OnStageChecked() =>
        speeds =
            gameMode == PlayMode.Classic
                ? speeds with
                {
                    downspeed = FallSpeeds.ForStage(UserProgress.Current.Stage_Level),
                }
                : speeds;

    public void OnStageReset() => isFalling = isBusy = false;

    public void OnBoosterChecked() => ShowSpots();
}
