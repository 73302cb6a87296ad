namespace Brixolo.Game.Modes;

/// <summary>A side board's goal row and Classic stage bar, and the checks that find its game won.</summary>
public sealed class SideGoals(SideFlow flow) : Node
{
    GoalWidget? widget;
    StageWidget? Fbk_HorizontalBar;
    LevelGoal? journeyGoal;

    public GoalWidget? Widget => widget;

    /// <summary>Where the Journey finale's lightning comes from.</summary>
    public Vector2 StageBarPosition =>
        (Fbk_HorizontalBar ?? widget)?.WorldPosition ?? flow.board.WorldPosition;

    static UserProgress Progress => UserProgress.Current;
    static GameManager Game => GameManager.Instance;

    /// <summary>The Classic stage bar, leading to the stage's gift.</summary>
    public void SetDiceImages_Goal(int stageLevel)
    {
        Fbk_HorizontalBar ??= (StageWidget)ShowWidget(() => new StageWidget(withPairLegend: false));
        Fbk_HorizontalBar.SetDiceImages_Goal(stageLevel, flow.Rules.StageDice(stageLevel));
    }

    /// <summary>A Journey level's goal, for a board that reads levels of its own.</summary>
    public void SetJourneyGoal(LevelGoal goal)
    {
        journeyGoal = goal;
        Game.goal_Journery = goal.Kind;
        (flow.goal_Score, flow.goal_Star) =
            goal.Kind == JourneyGoal.Score ? (goal.Amount, 0) : (0, goal.Amount);
        Array.Clear(flow.count_Block_Sub);
        widget?.Destroy();
        widget = null;
        Update_Goal_Journey();
    }

    public void Update_Goal_DailyChallenge() =>
        ShowWidget(() => GoalWidgets.Latches(flow.Rules.DailyTitle, flow.Rules.DailyTask))
            .Show(flow.count_Latch, flow.goal_Latch);

    public void Update_Goal_Tutorial()
    {
        flow.side.State.Stars = flow.count_Star = Progress.Stars;
        ShowWidget(GoalWidgets.Tutorial).Show(flow.count_Star, flow.goal_Star);
    }

    public void Update_Goal_Journey()
    {
        if (journeyGoal is not { } goal)
            return;
        var shown = ShowWidget(() =>
            GoalWidgets.Journey(JourneyProgress.NextLevel, goal, flow.Rules.BlockFace)
        );
        if (shown is BlockGoalWidget blocks)
            blocks.Show(flow.count_Block_Sub);
        else if (goal.Kind == JourneyGoal.Score)
            shown.Show(flow.side.State.Score, flow.goal_Score);
        else
        {
            flow.count_Star = Progress.Stars_Journey;
            shown.Show(flow.count_Star, flow.goal_Star);
        }
    }

    public void UnlockStageGoal() => Fbk_HorizontalBar?.Unlock();

    /// <summary>The stage bar as the experience stands. Only Classic has one.</summary>
    public void ProgressBar_Fbk_HorizontalBar()
    {
        if (Fbk_HorizontalBar is not { } bar)
            return;
        bar.CanOpen = Progress.Stage_Level >= flow.Rules.OpenGiftFromStage;
        bar.Show(Progress.Stage_Exp, flow.max_Stage_Exp);
    }

    /// <summary>Freed fixed blocks of one colour code: 1 to 6, or 7 for colour 0.</summary>
    public void CheckWin_Journey(int numberItemFixed, int numberBlock)
    {
        if (flow.gameMode != PlayMode.Journey || widget is not BlockGoalWidget)
            return;
        Log.Info($" numberBlock= {numberBlock}");
        if (numberBlock is >= 1 and <= LevelGoal.BlockColours)
            flow.count_Block_Sub[numberBlock % LevelGoal.BlockColours] += numberItemFixed;
        Update_Goal_Journey();
    }

    /// <summary>Progress towards the day's goal; the day is won the first time it is reached.</summary>
    public void AddLatches(int count)
    {
        flow.count_Latch += count;
        Update_Goal_DailyChallenge();
        if (!IsGoalReached || flow.board.isLevelComplete)
            return;
        flow.board.isLevelComplete = true;
        flow.board.screen.IsBlocked = true;
        flow.Win(flow.LevelComplete.LevelComplete_DailyChallenge);
    }

    /// <summary>A fixed brick freed, on a board whose Daily Challenge and block goals count them.</summary>
    public void CountFreedBrick(int numberBlock)
    {
        switch (flow.gameMode)
        {
            case PlayMode.DailyChallenge:
                AddLatches(1);
                break;
            case PlayMode.Journey:
                CheckWin_Journey(1, numberBlock);
                CheckWin_Journey_Win();
                break;
            case PlayMode.Tutorial:
                CheckWin_Tutorial_Win();
                break;
        }
    }

    public void CheckWin_Journey_Win()
    {
        if (Game.game_mode != PlayMode.Journey || journeyGoal is not { } goal)
            return;
        Update_Goal_Journey();
        if (IsGoalReached && !flow.board.isLevelComplete)
            flow.Win(flow.LevelComplete.LevelComplete_Journey);
    }

    public void CheckWin_Tutorial_Win()
    {
        if (Game.game_mode != PlayMode.Tutorial || flow.goal_Star <= 0)
            return;
        Update_Goal_Tutorial();
        if (IsGoalReached && !flow.board.isLevelComplete)
            flow.Win(flow.LevelComplete.LevelComplete_Tutorial);
    }

    /// <summary>Whether the game's goal is met, as the stars stand once they have all landed.</summary>
    public bool IsGoalReached =>
        flow.gameMode switch
        {
            PlayMode.Classic => Progress.Stage_Exp >= flow.max_Stage_Exp,
            PlayMode.DailyChallenge => flow.goal_Latch > 0 && flow.count_Latch >= flow.goal_Latch,
            PlayMode.Journey => journeyGoal?.Kind switch
            {
                JourneyGoal.Score => flow.goal_Score > 0 && flow.side.State.Score >= flow.goal_Score,
                JourneyGoal.FixedBlocks or JourneyGoal.FixedBlocksScrolling => journeyGoal.IsMetBy(
                    flow.count_Block_Sub
                ),
                JourneyGoal.Stars or JourneyGoal.StarsAmongFixedBlocks => flow.goal_Star > 0
                    && Progress.Stars_Journey >= flow.goal_Star,
                _ => false,
            },
            _ => flow.goal_Star > 0 && Progress.Stars >= flow.goal_Star,
        };

    GoalWidget ShowWidget(Func<GoalWidget> create) => widget ??= Attach(create());
}
