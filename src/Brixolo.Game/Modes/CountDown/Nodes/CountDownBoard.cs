namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The count-down board: stacks of numbered bricks fall down five lanes, and the player picks the lane. The rules
/// are plain functions over <see cref="Lanes"/>; this node times the fall, takes the input and plays the
/// outcomes through its view.
/// </summary>
public sealed partial class CountDownBoard : SideBoard<GameState2048Bricks>, IEveryFrame
{
    public static readonly SideRules CountDownRules = SideRules.Rings with
    {
        DailyGoal = null,
        DailyEvent = _ => null,
        DailyTitle = "Unlock",
        DailyTask = "Free every fixed brick",
        DailyFinale = true,
        OpenGiftFromStage = 3,
        StageDice = CountDownArt.StageDice,
    };

    /// <summary>A new stack waits this long before it falls, unless it is dropped.</summary>
    const float SpawnHold = 0.5f;
    const float SpawnLead = 0.15f;

    public FallSpeeds speeds = FallSpeeds.Standard;
    public Lanes lanes = new();
    public BrickStack? falling;
    public int[] preview = [1];
    public CountDownView view = null!;
    public int step_Tutorial;

    readonly FallClock clock = new();
    IDisposable? moves;
    readonly MergeShow show;
    CountDownLevel? level;
    int landings;
    int rises;
    int lastTop;
    bool isFalling;
    bool isBusy;
    bool isSpawnNextHold;
    bool starsClearing;

    public CountDownBoard()
        : base(CountDownRules) => show = new MergeShow(this);

    public override bool _switchClearStarBricks => starsClearing;
    public bool IsAnimating => isBusy;
    public int Landings => landings;

    /// <summary>A stack was sent down and has not yet settled.</summary>
    public bool IsDropping => isFalling;

    /// <summary>Whether a tapped lane is taken now. The tutorial's guide holds the game but takes the tap it waits for.</summary>
    public bool TakesLanes =>
        !isFalling && (Guided is null ? !Blocked : falling is not null && !isBusy && !gameState.IsGameOver);

    /// <summary>The settled bricks that the finale's lightning strikes; the falling stack is passed over.</summary>
    public IEnumerable<(int Number, Vector2 Position)> FinaleBricks =>
        lanes
            .All()
            .Where(cell => view[cell] is not null)
            .Select(cell => (lanes[cell].Number, view[cell]!.WorldPosition));

    bool Blocked =>
        isBusy
        || isPopup
        || isBoosterSelected
        || isUsingBooster
        || isLevelComplete
        || isGoingHome
        || isTapToPlay
        || falling is null
        || gameState.IsGameOver;

    protected override void SetUpBoard()
    {
        view = Attach(new CountDownView(lanes.Width, lanes.Height).At(0, -40));
        fieldTransform = view.field;
        view.BrickClicked += OnHighlightedTargetClick;
        Attach(new StandaloneInputController());
        moves = InputController.Listen(OnLeft, OnRight, OnDown, OnTapMove);
    }

    protected override void OnDestroy()
    {
        moves?.Dispose();
        base.OnDestroy();
    }

    public void Update()
    {
        view.Caution(Survey.Of(lanes, falling).Caution, Time.Delta);
        view.HoverLane(Blocked || isFalling ? TapInputController.NoLane : view.lanesInput.LaneUnderPointer);
        if (Blocked || isSpawnNextHold)
            return;
        view.BlinkSpots(Time.Delta);
        if (clock.Tick(Time.Delta, isFalling, speeds))
            StepDown();
        else
            view.ShowFalling(falling, clock.Glide);
    }

    void StepDown()
    {
        if (falling is null)
            return;
        if (!falling.CanFall(lanes))
        {
            Land(falling).Forget();
            return;
        }
        falling = falling.Fallen;
        view.ShowFalling(falling, clock.Glide);
        SaveGame();
    }

    public void OnTapMove(int lane)
    {
        if (Guided is { } guided)
        {
            // The guide takes the tap wherever it lands, and sends the stack where it points.
            isPopup = false;
            view.Guide(null);
            lane = guided;
        }
        // A click is also the release that the undo waits for, when it is aimed at the board.
        if (isBoosterSelected)
            OnDown();
        if (Blocked || isFalling || falling is null)
            return;
        if (Steering.Tap(lanes, falling, lane) is { } target)
            MoveTo(target);
    }

    void OnLeft() => Shift(-1);

    void OnRight() => Shift(1);

    /// <summary>The lane the tutorial points at, while it still guides.</summary>
    int? Guided => gameMode == PlayMode.Tutorial ? TutorialScript.GuidedLane(step_Tutorial) : null;

    void Shift(int step)
    {
        if (
            Guided is null
            && !Blocked
            && !isFalling
            && falling is not null
            && Steering.Shift(lanes, falling, step) is { } target
        )
            MoveTo(target, drop: false);
    }

    /// <summary>A lane tap sends the stack and drops it; an arrow key or a drag step only steers it.</summary>
    void MoveTo(int lane, bool drop = true)
    {
        falling = falling! with { Lane = lane };
        view.ShowFalling(falling, clock.Glide);
        SaveGame();
        ShowSpots();
        if (drop)
            OnDown();
    }

    public void OnDown()
    {
        // Only the undo is aimed at the whole board; an armed booster of another kind waits for its target.
        if (isBoosterSelected)
        {
            if (boosterType == BoosterType.Undo)
                OnHighlightedTargetClick(this);
            return;
        }
        if (Blocked || isFalling)
            return;
        isFalling = true;
        isSpawnNextHold = false;
        clock.Reset();
        view.ShowFalling(falling);
        StepDown();
    }

    /// <summary>The stack the preview showed comes in, a new preview is dealt, and the new stack waits a moment.</summary>
    async Task NextStack()
    {
        if (
            level is { Goal: CountDownGoal.Rising, Below: { } below }
            && Rising.RisesAfter(level.Moves, landings)
        )
        {
            Rising.Rise(lanes, below, rises++);
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_swipe);
            view.Sync(lanes);
        }
        landings++;
        ShowLandingsLeft();
        falling = BrickStack.Spawn(lanes, preview);
        var deal = Deal(falling.Count);
        // The chance of big stacks is the developer panel's to change; a value out of range is kept in range.
        (var count, GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice) = Dealing.Count(
            lanes,
            deal
        );
        preview = Dealing.Numbers(count, Deal(falling.Count));
        lastTop = Survey.Of(lanes, falling).Top;
        clock.Reset();
        view.ShowFalling(falling);
        view.ShowPreview(preview);
        view.HighlightLane(null);
        SaveGame();
        if (gameMode == PlayMode.Tutorial)
            AdvanceTutorial();
        isSpawnNextHold = true;
        await Delay(SpawnHold);
        isSpawnNextHold = false;
        ShowSpots();
    }

    /// <summary>Few landings left before the rise: the counter turns red and ticks.</summary>
    const int FewLandings = 4;

    void ShowLandingsLeft()
    {
        int? left = level is { Goal: CountDownGoal.Rising }
            ? Rising.LandingsLeft(level.Moves, landings)
            : null;
        view.ShowLandingsLeft(left, left < FewLandings);
        if (left < FewLandings && landings > 0)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_timer_tick);
    }

    void ShowSpots()
    {
        if (falling is null || isLevelComplete)
            view.HideSpots();
        else
            view.ShowSpots(LandingSpots.For(lanes, Survey.Of(lanes, falling), falling.Lane, falling.Count));
    }

    DealContext Deal(int fallingCount) =>
        new(
            gameMode,
            UserProgress.Current.Stage_Level,
            fallingCount,
            lastTop,
            GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice,
            level?.Goal,
            UserProgress.Current.Stars
        );

    public override void CheckGameOver()
    {
        if (lanes.IsFull)
            EndGame();
    }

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
