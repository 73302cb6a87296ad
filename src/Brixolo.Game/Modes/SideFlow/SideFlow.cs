namespace Brixolo.Game.Modes;

/// <summary>
/// The play modes of a side board: the goal row, the Classic stage, the win checks and the start events. The
/// board owns it as a child; its star gains, level-complete sequences and after-booster check are in the
/// collaborators beside it.
/// </summary>
public sealed class SideFlow : Node
{
    const float OpeningDelay = 0.5f;

    internal readonly BaseGameController board;
    internal readonly ISideBoard side;
    internal readonly WinGuard guard;
    internal readonly KeptWin kept;
    internal readonly StarTally tempGetStars_Multiple;

    public int goal_Score;
    public int goal_Star;
    public int count_Star;
    public int goal_Latch;
    public int count_Latch;
    public readonly int[] count_Block_Sub = new int[LevelGoal.BlockColours];

    /// <summary>The Journey level that the progression events name. Nothing sets it, so they name level 0.</summary>
    public int level_Journey;

    readonly SideAfterBooster afterBooster;
    GoalWidget? widget;
    StageWidget? Fbk_HorizontalBar;
    LevelGoal? journeyGoal;

    SideFlow(BaseGameController board, ISideBoard side, SideRules rules)
    {
        (this.board, this.side, Rules) = (board, side, rules);
        guard = new WinGuard(board);
        kept = new KeptWin(board.gameMode);
        tempGetStars_Multiple = new StarTally(rules.TallyLength);
        Gains = Attach(new SideGains(this));
        LevelComplete = Attach(new SideLevelComplete(this));
        afterBooster = Attach(new SideAfterBooster(this));
    }

    public SideRules Rules { get; }
    public SideGains Gains { get; }
    public SideLevelComplete LevelComplete { get; }
    public PlayMode gameMode => board.gameMode;
    public int max_Stage_Exp => Rules.max_Stage_Exp;
    public GoalWidget? Widget => widget;

    /// <summary>A win runs, or waits on its panel. A game over waits for the stage reset.</summary>
    public bool HasUnclaimedWin => board.isLevelComplete || guard.isLevelComplete_Popup;

    public bool HasKeptWin => kept.IsKept;

    internal Vector2 StageBarPosition => (Fbk_HorizontalBar ?? widget)?.WorldPosition ?? board.WorldPosition;

    static UserProgress Progress => UserProgress.Current;
    static GameManager Game => GameManager.Instance;

    public static SideFlow Of<T>(T board, SideRules rules)
        where T : BaseGameController, ISideBoard => new(board, board, rules);

    /// <summary>A new game's counters, goal and start event, before the board lays its opening cells.</summary>
    public void StartNewGame()
    {
        switch (gameMode)
        {
            case PlayMode.Classic:
                Game.continue_no = 0;
                Progress.Stars_ThisStage = 0;
                // Before the event, which would otherwise name the stage on which the last game ended.
                SetInitialStateGameMode();
                break;
            case PlayMode.DailyChallenge:
                StartDaily();
                Game.continue_no_dailychallenge = 0;
                break;
            case PlayMode.Journey:
                Game.continue_no_journey = 0;
                Progress.Stars_Journey = 0;
                break;
            default:
                StartTutorial();
                return;
        }
        Event_PlayStats_Progress_Start();
    }

    /// <summary>New games only: a side board's Classic game always begins on the first stage.</summary>
    public void SetInitialStateGameMode()
    {
        if (gameMode == PlayMode.Classic)
            (Progress.Stage_Level, Progress.Stage_Exp) = (1, 0);
        else
            tempGetStars_Multiple.Clear();
    }

    /// <summary>Shows the mode's panels and goal, for a new game or a resumed one.</summary>
    public void SetStateGameMode()
    {
        board.screen.ShowModePanels(gameMode);
        if (gameMode == PlayMode.DailyChallenge)
            Update_Goal_DailyChallenge();
        if (gameMode != PlayMode.Classic)
            return;
        Fbk_HorizontalBar ??= (StageWidget)ShowWidget(() => new StageWidget(withPairLegend: false));
        // A game left between its winning stars and the panel still has its win to come.
        var isWon = Progress.Stage_Exp < ClassicMode.ExpWrap && Progress.Stage_Exp >= max_Stage_Exp;
        CheckExpMax(keepExp: isWon);
        Fbk_HorizontalBar.SetDiceImages_Goal(Progress.Stage_Level);
        Delay(OpeningDelay).Then(ProgressBar_Fbk_HorizontalBar);
        if (!isWon)
            return;
        board.isLevelComplete = true;
        LevelComplete.LevelComplete_Classic();
    }

    /// <summary>A day's goal, from the board's rules; a board without one sets <see cref="goal_Latch"/> first.</summary>
    public void StartDaily()
    {
        count_Latch = 0;
        goal_Latch = Rules.DailyGoal?.Invoke(Game.date_DailyChallenge) ?? goal_Latch;
        Game.goal_DailyChallenge = goal_Latch;
        Game.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        Update_Goal_DailyChallenge();
    }

    /// <summary>A Journey level's goal, for a board that reads levels of its own.</summary>
    public void SetJourneyGoal(LevelGoal goal)
    {
        journeyGoal = goal;
        Game.goal_Journery = goal.Kind;
        (goal_Score, goal_Star) = goal.Kind == JourneyGoal.Score ? (goal.Amount, 0) : (0, goal.Amount);
        Array.Clear(count_Block_Sub);
        widget?.Destroy();
        widget = null;
        Update_Goal_Journey();
    }

    public void Update_Goal_DailyChallenge() =>
        ShowWidget(() => GoalWidgets.Latches(Rules.DailyTitle, Rules.DailyTask))
            .Show(count_Latch, goal_Latch);

    public void Update_Goal_Tutorial()
    {
        side.State.Stars = count_Star = Progress.Stars;
        ShowWidget(GoalWidgets.Tutorial).Show(count_Star, goal_Star);
    }

    public void Update_Goal_Journey()
    {
        if (journeyGoal is not { } goal)
            return;
        var shown = ShowWidget(() => GoalWidgets.Journey(JourneyProgress.NextLevel, goal));
        if (shown is BlockGoalWidget blocks)
            blocks.Show(count_Block_Sub);
        else if (goal.Kind == JourneyGoal.Score)
            shown.Show(side.State.Score, goal_Score);
        else
        {
            count_Star = Progress.Stars_Journey;
            shown.Show(count_Star, goal_Star);
        }
    }

    public void UnlockStageGoal() => Fbk_HorizontalBar?.Unlock();

    /// <summary>The stage bar as the experience stands. Only Classic has one.</summary>
    public void ProgressBar_Fbk_HorizontalBar() => Fbk_HorizontalBar?.Show(Progress.Stage_Exp, max_Stage_Exp);

    /// <summary>Freed fixed blocks of one colour code: 1 to 6, or 7 for colour 0.</summary>
    public void CheckWin_Journey(int numberItemFixed, int numberBlock)
    {
        if (gameMode != PlayMode.Journey || widget is not BlockGoalWidget)
            return;
        Log.Info($" numberBlock= {numberBlock}");
        if (numberBlock is >= 1 and <= LevelGoal.BlockColours)
            count_Block_Sub[numberBlock % LevelGoal.BlockColours] += numberItemFixed;
        Update_Goal_Journey();
    }

    public void CheckWin_Journey_Win()
    {
        if (Game.game_mode != PlayMode.Journey || journeyGoal is not { } goal)
            return;
        Update_Goal_Journey();
        if (IsGoalReached && !board.isLevelComplete)
            Win(LevelComplete.LevelComplete_Journey);
    }

    public void CheckWin_Tutorial_Win()
    {
        if (Game.game_mode != PlayMode.Tutorial || goal_Star <= 0)
            return;
        Update_Goal_Tutorial();
        if (IsGoalReached && !board.isLevelComplete)
            Win(LevelComplete.LevelComplete_Tutorial);
    }

    /// <summary>The closing of this board's own Classic panel leads to the next stage on the same board.</summary>
    public void Reset_AfterStageLevelUp()
    {
        if (gameMode != PlayMode.Classic)
            return;
        CheckExpMax();
        Fbk_HorizontalBar?.SetDiceImages_Goal(Progress.Stage_Level);
        ProgressBar_Fbk_HorizontalBar();
        Event_PlayStats_Progress_Start();
        Progress.Stars_ThisStage = 0;
        side.OnStageReset();
        board.isLevelComplete = board.isUsingBooster = board.isPopup = false;
        board.screen.IsBlocked = false;
        guard.Reopen();
        // The winning move may have filled the board, and its game over waited for this.
        side.CheckGameOver();
    }

    public void CheckMergingAfterUsingBooster() =>
        afterBooster._Flow_CheckMergingAfterUsingBooster().Forget();

    public void Event_PlayStats_Progress_Start()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Start(gameMode, level);
    }

    public void Event_PlayStats_Progress_Complete()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Complete(
                gameMode,
                level,
                PlayManager.Instance.score
            );
    }

    public void Event_PlayStats_Progress_Fail()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Fail(gameMode, level);
    }

    internal void CheckExpMax(bool keepExp = false)
    {
        if (Progress.Stage_Exp >= ClassicMode.ExpWrap)
            Progress.Stage_Exp %= ClassicMode.ExpWrap;
        Progress.Stage_Level = Math.Max(1, Progress.Stage_Level);
        side.OnStageChecked();
        if (!keepExp)
            Progress.Stage_Exp = Math.Max(0, Progress.Stage_Exp) % max_Stage_Exp;
    }

    /// <summary>Whether the game's goal is met, as the stars stand once they have all landed.</summary>
    internal bool IsGoalReached =>
        gameMode switch
        {
            PlayMode.Classic => Progress.Stage_Exp >= max_Stage_Exp,
            PlayMode.DailyChallenge => goal_Latch > 0 && count_Latch >= goal_Latch,
            PlayMode.Journey => journeyGoal?.Kind switch
            {
                JourneyGoal.Score => goal_Score > 0 && side.State.Score >= goal_Score,
                JourneyGoal.FixedBlocks or JourneyGoal.FixedBlocksScrolling => journeyGoal.IsMetBy(
                    count_Block_Sub
                ),
                JourneyGoal.Stars or JourneyGoal.StarsAmongFixedBlocks => goal_Star > 0
                    && Progress.Stars_Journey >= goal_Star,
                _ => false,
            },
            _ => goal_Star > 0 && Progress.Stars >= goal_Star,
        };

    /// <summary>Stores the win as its move is made, with the gains tallied so far.</summary>
    internal void KeepWin()
    {
        kept.Keep();
        if (gameMode != PlayMode.Classic)
            tempGetStars_Multiple.Save();
    }

    void Win(Action sequence)
    {
        board.isPopup = true;
        KeepWin();
        sequence();
    }

    // Leaving and quitting both come here.
    protected override void OnDisable()
    {
        kept.Settle();
        if (kept.IsKept)
            tempGetStars_Multiple.Save();
    }

    int? LevelNumber => gameMode == PlayMode.Journey ? level_Journey : PlayStats.LevelOf(gameMode);

    GoalWidget ShowWidget(Func<GoalWidget> create) => widget ??= Attach(create());

    void StartTutorial()
    {
        count_Star = 0;
        goal_Star = Rules.TutorialStars;
        Update_Goal_Tutorial();
        board.isPopup = true;
        if (TutorialProgress.IsFirstTime)
            AppStats.LogEvent_AppStats_EventTutorialBegin();
        Game.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        board.screen.HideControlsForTutorial();
    }
}
