namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The first count-down board: stacks of numbered bricks fall down five lanes, landed bricks count down as they
/// merge, stars and rainbows clear, and every turn settles in fixed passes. The rules decide each turn on a plain
/// grid; this node starts the game, lets the driver move the stack and shows what each turn did.
/// </summary>
public sealed partial class FirstBoard
    : SideBoard<GameState2048Bricks>,
        ISideBoard,
        IDrivenStack,
        IOlderPopupBoard
{
    public static readonly SideRules FirstRules = SideRules.Rings with
    {
        DailyGoal = DailyBoards.Goal,
        DailyEvent = _ => null,
        DailyTitle = "Stars",
        DailyTask = "Clear star bricks",
        PointsPerStar = Stages.PointsPerStar,
        StageExp = Stages.StarsToWin,
        StageDice = FirstArt.StageDice,
        BlockFace = FirstLevelFile.GoalFace,
        FinaleBolts = (LowestStruck, int.MaxValue),
        FinaleBursts = (LowestStruck, int.MaxValue),
    };

    /// <summary>Set once a player has won the board that teaches the Daily Challenge.</summary>
    public const string DailyTutorialKey = "countdown_first_daily_tutorial";

    /// <summary>Seconds the landing shows before the turn's outcome, and the outcome before the next stack.</summary>
    const float LandingShow = NumberedBrick.AnimationTime;
    const float SettleShow = 0.35f;
    const float StepShow = 0.12f;

    public FirstView view = null!;
    public StackDriver driver = null!;
    public FirstBoosters boosters = null!;
    public Fireworks fireworks = null!;
    public ItemPayouts payouts = null!;
    public FirstGrid grid = new();

    /// <summary>Every landing's tally, kept with its lists and frames so that a turn builds none of its own.</summary>
    readonly TurnTally turn = new();
    public FirstStack? stack;
    public int[] preview = [2];
    public FallSpeeds speeds = FallSpeeds.Standard;

    /// <summary>Turns played out in this game, for whoever waits on the next one.</summary>
    public int Landings { get; private set; }

    int doubleDice = GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice;
    FirstLevel? level;
    bool isDailyTutorial;
    TutorialGuide? guide;
    int stacks;
    int rises;
    bool isBusy;
    bool starsPaying;
    public readonly Random draw;

    /// <summary>The items' draw has a source of its own, so that it leaves the numbers dealt as they would be.</summary>
    readonly Random itemDraw;

    public FirstBoard()
        : base(FirstRules)
    {
        var seed = Rng.Range(0, int.MaxValue);
        (draw, itemDraw) = (new Random(seed), new Random(~seed));
    }

    public override bool _switchClearStarBricks => starsPaying;

    /// <summary>The teaching board leaves the day to be played on its own board.</summary>
    public bool StoresWonDay => !isDailyTutorial;
    public bool IsAnimating => isBusy;

    public FirstGrid Grid => grid;
    public FirstStack? Stack => stack;
    public FallSpeeds Speeds => speeds;

    public FallHolds Holds => HeldBy(script: script?.HoldsDrop == true || DailyHolds);

    FallHolds HeldBy(bool script) =>
        new(
            isBusy || script || isBoosterSelected || isUsingBooster || isLevelComplete || isGoingHome,
            isPopup,
            isTapToPlay,
            gameState.IsGameOver
        );

    protected override void SetUpBoard()
    {
        view = Attach(new FirstView(grid.Width, grid.Height).At(0, -60));
        fieldTransform = view.field;
        Attach(new StandaloneInputController());
        driver = Attach(new StackDriver(this));
        boosters = Attach(new FirstBoosters(this));
        payouts = Attach(new ItemPayouts(this));
        boosters.row = Attach(BoosterRowScreen.Build(boosters, view).At(0, BoosterRowScreen.RowY));
        fireworks = Attach(new Fireworks().At(view.Position.X, view.Position.Y).OnLayer(Layer.Comments));
        view.BrickClicked += brick =>
        {
            if (view.CellOf(brick) is { } cell)
                boosters.Strike(cell);
        };
        if (gameMode == PlayMode.Tutorial)
            guide = Attach(new TutorialGuide(this, FirstView.BrickSide));
        // The tutorial's ghost shows the landing there.
        view.ShowsLanding = view.ShowsStripes = gameMode != PlayMode.Tutorial;
    }

    public void MoveStack(FirstStack to, float glide)
    {
        if (stack == to)
        {
            // A turning stack is drawn by its rotation until it is done.
            if (!boosters.IsRotating)
                view.Glide(to, glide);
            return;
        }
        stack = to;
        view.Sync(grid, stack, glide);
        SaveGame();
    }

    public void LandStack(FirstStack landed) => _ = Land(landed);

    async Step Land(FirstStack landed)
    {
        isBusy = true;
        stack = null;
        boosters.OnStackDone();
        SaveGameState();
        soundCollection.Play(SoundId.Landing);
        // The Daily Challenge lands without the flash.
        if (gameMode != PlayMode.DailyChallenge)
            view.FlashLane(landed.Lane, landed.Numbers[0]);
        view.Sync(grid, null);
        await Delay(LandingShow);
        var tally = Turn.Resolve(grid, landed, turn);
        await Show(tally);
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
        if (level is { Rises: true } && Rising.RisesAfter(stacks, level.Moves))
        {
            isBusy = true;
            var risen = Rising.Rise(grid, level.Below, rises++, []);
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_swipe);
            view.Sync(grid, null);
            Pay(risen);
            await Delay(SettleShow);
            isBusy = false;
            if (Turn.IsOver(grid))
            {
                // The rise that ends the game has used up the stacks that were left.
                view.riseCounter.Show(0);
                SaveGame();
                CheckGameOver();
                return;
            }
        }
        NextStack(landed.Count);
    }

    /// <summary>Steps through the turn's merges, falls and clears as the rules made them, then the end.</summary>
    async Task Show(TurnTally tally)
    {
        foreach (var frame in tally.Frames)
        {
            soundCollection.Play(SoundId.Merging);
            view.Sync(frame, null);
            await Delay(StepShow);
        }
        view.Sync(grid, null);
    }

    void Pay(TurnTally tally)
    {
        PlayManager.Instance.score = gameState.Score += tally.Score;
        payouts.Pay(tally.Collected);
        foreach (var (number, count) in tally.Freed)
            flow.Goals.CheckWin_Journey(count, FirstLevelFile.GoalCodeOf(number));
        if (tally.Stars > 0)
        {
            starsPaying = true;
            flow.Gains.RecordMultipleStars(tally.Stars);
            flow.Gains.UpdateGetStars(tally.Stars);
            // The day's count is the stars of its star bricks.
            if (gameMode == PlayMode.DailyChallenge)
                flow.Goals.AddLatches(tally.Stars);
            starsPaying = false;
        }
        flow.Goals.CheckWin_Journey_Win();
        if (isDailyTutorial && flow.IsGoalReached)
            Prefs.Current.SetInt(DailyTutorialKey, 1);
        MarkMadeNumbers();
    }

    /// <summary>The game's own phase of made numbers; the shared phase of a game means its boosters are free.</summary>
    int madePhase;

    void MarkMadeNumbers()
    {
        var prefs = Prefs.Current;
        var marks = MadeNumbers.Check(
            gameMode,
            UserProgress.Current.Stars,
            HighestSettled(),
            madePhase,
            IsMarked
        );
        for (var i = 0; i < marks.Keys.Count; i++)
            prefs.SetInt(marks.Keys[i], 1);
        if (marks.Phase > madePhase)
            StepMadePhase(marks.Phase);
        madePhase = marks.Phase;
        if (marks.Celebrates)
        {
            fireworks.Restart();
            SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_made_number);
        }
        if (marks.Keys.Count > 0)
            prefs.Save();
    }

    static bool IsMarked(string key) => Prefs.Current.GetInt(key) != 0;

    /// <summary>The largest ordinary number settled on the board, or 0; read in place after every turn.</summary>
    int HighestSettled()
    {
        var highest = 0;
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (
                grid[x, y] is { Number: var number and <= Numbers.LargestOrdinary }
                && stack?.Holds(new Coords(x, y)) != true
            )
                highest = Math.Max(highest, number);
        return highest;
    }

    static void StepMadePhase(int phase)
    {
        var progress = UserProgress.Current;
        _ = phase switch
        {
            1 => progress.Made_Step_1++,
            2 => progress.Made_Step_2++,
            _ => progress.Made_Step_3++,
        };
    }

    /// <summary>The stack the preview showed comes in at the top of the middle lane; a new preview is dealt.</summary>
    void NextStack(int falling, bool continued = false)
    {
        stacks++;
        // The deal leaves room for the stack; should a fixed brick stand in it, fewer bricks come in.
        var count = preview.Length;
        while (count > 1 && !FirstStack.CanEnter(grid, count))
            count--;
        ItemDraw.Draw(stackalloc Items[count], itemDraw);
        // The stack takes the preview's numbers as they are, since the preview is dealt afresh.
        var entered = FirstStack.Entering(
            grid,
            count == preview.Length ? preview : preview[..count],
            ItemDraw.Dealt(count, gameMode, StepTutorial)
        );
        entered.Place(grid);
        stack = entered;
        boosters.OnStackDone();
        preview = gameMode switch
        {
            PlayMode.Tutorial when Lesson is not null => BoosterLessons.Next,
            // In the first game each stack is its own step.
            PlayMode.Tutorial when TutorialScript.DealOf(stacks + 1) is { } next => next,
            _ => Roll(falling: entered.Count),
        };
        driver.Restart();
        view.Sync(grid, stack);
        view.spawnArea.Restart();
        view.ShowPreview(preview);
        ShowStacksLeft(continued);
        SaveGame();
        if (SettledTop() > GameOverMarks.CautionRow)
            view.marks.Caution(SettledTop);
        boosters.OnStackEntered(SettledTop());
        OnTutorialTurn();
    }

    /// <summary>
    /// A rising board counts down the stacks to its next rise; the last few tick, but the stack a continue brings
    /// in calls the caution instead.
    /// </summary>
    void ShowStacksLeft(bool continued = false)
    {
        // Every stack after the first has come in after a turn.
        int? left = level is { Rises: true } ? Rising.StacksLeft(stacks - 1, level.Moves) : null;
        view.riseCounter.Show(left);
        if (left < RiseCounter.FewLeft && continued)
            view.marks.Caution(SettledTop);
        else if (left < RiseCounter.FewLeft && stacks > 1)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_timer_tick);
    }

    /// <summary>The highest row that a settled brick stands in.</summary>
    int SettledTop()
    {
        // Asked several times as each stack comes in, so read in place.
        var top = 0;
        for (var x = 0; x < grid.Width; x++)
        for (var y = top; y < grid.Height; y++)
            if (grid[x, y] is not null && stack?.Holds(new Coords(x, y)) != true)
                top = y;
        return top;
    }

    int[] Roll(int falling)
    {
        var top = SettledTop();
        (var count, doubleDice) = StackSize.Roll(
            grid,
            new SizeDeal(
                gameMode,
                UserProgress.Current.Stage_Level,
                falling,
                top,
                doubleDice,
                level?.Rises == true
            ),
            draw,
            stack
        );
        GameManager.Instance.valueDailyChallenge_SpawnProbability_DoubleDice = doubleDice;
        var deal = new Deal(
            gameMode,
            UserProgress.Current.Stage_Level,
            UserProgress.Current.Stars,
            count,
            isDailyTutorial
        );
        return Dealing.Roll(deal, draw, DealtInto(Dealing.Length(deal)));
    }

    /// <summary>
    /// Two previews of each length are kept and dealt into in turn: the stack that comes in takes the preview's
    /// numbers as they are, so the next preview goes into the other one.
    /// </summary>
    readonly int[][] previews = [new int[1], new int[1], new int[2], new int[2], new int[3], new int[3]];

    int[] DealtInto(int length)
    {
        var first = previews[2 * (length - 1)];
        return ReferenceEquals(stack?.Numbers, first) ? previews[2 * length - 1] : first;
    }

    /// <summary>A booster has changed the stack's numbers where it stands.</summary>
    public void ReplaceStack(FirstStack changed)
    {
        stack?.Lift(grid);
        stack = changed;
        changed.Place(grid);
        view.Sync(grid, stack, driver.Glide);
        boosters.OnStackChanged();
    }

    /// <summary>Shows what a booster made the board do, pays for it, and lets the drop go on after.</summary>
    public async Task Settle(TurnTally tally, Action done)
    {
        isBusy = true;
        await Show(tally);
        view.Sync(grid, stack, driver.Glide);
        Pay(tally);
        await Delay(SettleShow);
        isBusy = false;
        done();
        // A booster only takes or moves settled bricks, so it never ends the game; the stack may stand in the last row.
        SaveGame();
    }

    public override void CheckGameOver()
    {
        if (!Turn.IsOver(grid))
            return;
        GameManager.Instance.switch_Ads_Inter_Popup_Continue = true;
        EndGame();
        if (!gameState.IsGameOver)
            return;
        view.marks.ShowLost();
        view.spawnArea.Active = false;
    }
}
