namespace Brixolo.Game.Modes;

/// <summary>
/// The play modes of a side board: their state, their start, the Classic stage and the start events. The board
/// owns it as a child; the goal row and win checks, the star gains, the level-complete sequences and the
/// after-booster check are its collaborators.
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

    SideFlow(BaseGameController board, ISideBoard side, SideRules rules)
    {
        (this.board, this.side, Rules) = (board, side, rules);
        guard = new WinGuard(board);
        kept = new KeptWin(board.gameMode, () => side.StoresWonDay);
        tempGetStars_Multiple = new StarTally(rules.TallyLength);
        Goals = Attach(new SideGoals(this));
        Gains = Attach(new SideGains(this));
        LevelComplete = Attach(new SideLevelComplete(this));
        afterBooster = Attach(new SideAfterBooster(this));
    }

    public SideRules Rules { get; }
    public SideGoals Goals { get; }
    public SideGains Gains { get; }
    public SideLevelComplete LevelComplete { get; }
    public PlayMode gameMode => board.gameMode;
    public int max_Stage_Exp => Rules.StageExp?.Invoke(Progress.Stage_Level) ?? Rules.max_Stage_Exp;

    /// <summary>A win runs, or waits on its panel. A game over waits for the stage reset.</summary>
    public bool HasUnclaimedWin => board.isLevelComplete || guard.isLevelComplete_Popup;

    public bool HasKeptWin => kept.IsKept;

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
            Goals.Update_Goal_DailyChallenge();
        if (gameMode != PlayMode.Classic)
            return;
        // A game left between its winning stars and the panel still has its win to come.
        var isWon = Progress.Stage_Exp < ClassicMode.ExpWrap && Progress.Stage_Exp >= max_Stage_Exp;
        CheckExpMax(keepExp: isWon);
        ClassicStage.ClampStageStars();
        Goals.SetDiceImages_Goal(Progress.Stage_Level);
        Delay(OpeningDelay).Then(Goals.ProgressBar_Fbk_HorizontalBar);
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
        Goals.Update_Goal_DailyChallenge();
    }

    /// <summary>The closing of this board's own Classic panel leads to the next stage on the same board.</summary>
    public void Reset_AfterStageLevelUp()
    {
        if (gameMode != PlayMode.Classic)
            return;
        CheckExpMax();
        Goals.SetDiceImages_Goal(Progress.Stage_Level);
        Goals.ProgressBar_Fbk_HorizontalBar();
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

    public void Event_PlayStats_Progress_Start() => ProgressEvents.Start(gameMode, LevelNumber);

    public void Event_PlayStats_Progress_Complete() =>
        ProgressEvents.Complete(gameMode, LevelNumber, PlayManager.Instance.score);

    public void Event_PlayStats_Progress_Fail() => ProgressEvents.Fail(gameMode, LevelNumber);

    internal void CheckExpMax(bool keepExp = false)
    {
        if (Progress.Stage_Exp >= ClassicMode.ExpWrap)
            Progress.Stage_Exp %= ClassicMode.ExpWrap;
        Progress.Stage_Level = Math.Max(1, Progress.Stage_Level);
        side.OnStageChecked();
        if (!keepExp)
            Progress.Stage_Exp = Math.Max(0, Progress.Stage_Exp) % max_Stage_Exp;
    }

    /// <summary>Stores the win as its move is made, with the gains tallied so far.</summary>
    internal void KeepWin()
    {
        kept.Keep();
        if (gameMode != PlayMode.Classic)
            tempGetStars_Multiple.Save();
    }

    /// <summary>Whether the game's goal is met, as the stars stand once they have all landed.</summary>
    internal bool IsGoalReached => Goals.IsGoalReached;

    internal void Win(Action sequence)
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

    void StartTutorial()
    {
        count_Star = 0;
        goal_Star = Rules.TutorialStars;
        Goals.Update_Goal_Tutorial();
        board.isPopup = true;
        if (TutorialProgress.IsFirstTime)
            AppStats.LogEvent_AppStats_EventTutorialBegin();
        Game.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        board.screen.HideControlsForTutorial();
    }
}
