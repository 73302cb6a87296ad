/*
 * Runs one numbered level whose goal is stones, score, fixed blocks or stars. LoadLevel turns the
 * level into a goal, lays out the board and shows the matching widget. CheckWin then refreshes the
 * widget and asks ReachesGoalWith, which reads the board, its score, the block counts or the
 * stars, depending on the kind. A met goal is kept at once; the sequence then waits, passes
 * TakeWin, plays the finale and opens the panel.
 */
namespace Brixolo.Game.Board;

/// <summary>The next of the numbered levels, with the goal and the opening board of its record.</summary>
public sealed class JourneyMode(ModeFlow flow) : TalliedMode(flow)
{
    readonly int level_Journey = JourneyProgress.NextLevel;
    readonly int[] count_Block_Sub = new int[LevelGoal.BlockColours];

    /// <summary>None when the level could not be loaded.</summary>
    LevelGoal? goal;
    int goal_Stone;
    int count_Stone;
    bool isWinning;

    protected override int? LevelNumber => level_Journey;

    public override void StartNewGame()
    {
        GameManager.Instance.continue_no_journey = 0;
        Progress.Stars_Journey = 0;
        try
        {
            LoadLevel(Board.ReadLevel(level_Journey));
            Event_PlayStats_Progress_Start();
        }
        catch (LevelException fault)
        {
            // If the failure came before goal was set, it stays null and ReachesGoalWith answers
            // false, so no win can start. The start event is skipped too.
            LevelFault.Tell(level_Journey, fault);
        }
    }

    public void LoadLevel(Level level)
    {
        goal = LevelGoal.Of(level);
        GameManager.Instance.goal_Journery = goal.Kind;
        Log.Info($" GameManager.Instance.goal_Journery= {(int)goal.Kind}");
        Array.Clear(count_Block_Sub);
        count_Stone = 0;
        goal_Stone = Board.LayOut(level, goal.Kind);
        Show(GoalWidgets.Journey(level_Journey, goal));
        Update_Goal_Journey();
        // Placing and clearing score too, so a score goal can be reached without a star.
        Board.State.StateUpdate -= CheckWin;
        // The handler was just taken off, so loading again leaves one subscription rather than
        // two, and a level with another goal leaves none.
        if (goal.Kind == JourneyGoal.Score)
            Board.State.StateUpdate += CheckWin;
    }

    public override void Credit(int getStars) => Progress.Stars_Journey += getStars;

    public override bool Celebrates(int getStars) => false;

    /// <summary>
    /// The stone goal ignores moreStars and needs at least one stone laid, or a board without
    /// stones would win at once. For stars, 18 held and 2 more meet an amount of 20.
    /// </summary>
    public override bool ReachesGoalWith(int moreStars) =>
        goal?.Kind switch
        {
            null => false,
            JourneyGoal.Stones => goal_Stone > 0 && Board.CountStones() == 0,
            JourneyGoal.Score => Board.State.Score + moreStars * Rules.PointsPerStar >= goal.Amount,
            JourneyGoal.FixedBlocks or JourneyGoal.FixedBlocksScrolling => goal.IsMetBy(count_Block_Sub),
            _ => Progress.Stars_Journey + moreStars >= goal.Amount,
        };

    public override void CheckWin()
    {
        // Recounting from the board replaces whatever OnStoneBroken added: 10 laid and 4 left give
        // 6.
        count_Stone = goal_Stone - Board.CountStones();
        Update_Goal_Journey();
        if (isWinning || !ReachesGoalWith(0))
            return;
        // Set before the pause, because another CheckWin during it would start a second sequence.
        // If TakeWin refuses, isWinning is cleared so that a later check can try again.
        isWinning = Controller.isPopup = true;
        KeepWin();
        _FlowLevelComplete_Journey().Forget();
    }

    public void OnStoneBroken() => count_Stone++;

    /// <param name="numberBlock">A colour code: 1 to 6, or 7 for colour 0.</param>
    public void OnFixedBlocksRemoved(int numberItemFixed, int numberBlock)
    {
        if (Widget is not BlockGoalWidget)
            return;
        Log.Info($" numberBlock= {numberBlock}");
        // The remainder sends the highest code to index 0 and keeps the others as they are; a code
        // out of range is not counted.
        if (numberBlock is >= 1 and <= LevelGoal.BlockColours)
            count_Block_Sub[numberBlock % LevelGoal.BlockColours] += numberItemFixed;
        Update_Goal_Journey();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (goal?.Kind == JourneyGoal.Score)
            Board.State.StateUpdate -= CheckWin;
    }

    void Update_Goal_Journey()
    {
        if (Widget is BlockGoalWidget blocks)
            blocks.Show(count_Block_Sub);
        else if (goal?.Kind == JourneyGoal.Stones)
            Widget?.Show(count_Stone, goal_Stone);
        else if (goal is not null)
            Widget?.Show(
                goal.Kind == JourneyGoal.Score ? Board.State.Score : Progress.Stars_Journey,
                goal.Amount
            );
    }

    async Task _FlowLevelComplete_Journey()
    {
        await Delay(WinPause);
        if (!TakeWin())
        {
            isWinning = false;
            return;
        }
        Event_PlayStats_Progress_Complete();
        PlayFanfare();
        BlockScreen(true);
        var finale = new JourneyFinale(Board.Bricks, Rules.BoltTargets, Rules.BurstTargets);
        await Attach(finale).Play(Widget!.WorldPosition);
        await OpenPanelAndSaveTallies();
    }
}
