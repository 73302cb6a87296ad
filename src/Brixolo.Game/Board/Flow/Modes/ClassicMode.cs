namespace Brixolo.Game.Board;

/// <summary>An endless row of stages on one board, each finished by a number of stars.</summary>
public sealed class ClassicMode : Mode
{
    /// <summary>Stored experience from here up cannot come from play, and is cut down to its remainder.</summary>
    public const int ExpWrap = 1000;

    const float OpeningDelay = 0.5f;

    readonly StageWidget Fbk_HorizontalBar;

    public ClassicMode(ModeFlow flow)
        : base(flow) => Show(new StageWidget()).As(out Fbk_HorizontalBar);

    public static string ClearKey(int stage) => $"ClearStageLevel_{stage}";

    public override void StartNewGame()
    {
        Board.SpawnStartingBricks();
        GameManager.Instance.continue_no = 0;
        Progress.Stars_ThisStage = 0;
        Board.State.BestsAtStart = Bests.Stored();
        // Before the event, which would otherwise name the stage on which the last game ended.
        SetInitialState();
        Event_PlayStats_Progress_Start();
    }

    public override void SetInitialState() => (Progress.Stage_Level, Progress.Stage_Exp) = (1, 0);

    public override void SetState()
    {
        // A game saved before its records were kept can only be measured against them as they are now.
        Board.State.BestsAtStart ??= Bests.Stored();
        // A game that was left between its last star and the panel still has its win coming.
        var isWon = Progress.Stage_Exp < ExpWrap && ReachesGoalWith(0);
        CheckExpMax(keepExp: isWon);
        ClassicStage.ClampStageStars();
        Fbk_HorizontalBar.SetDiceImages_Goal(Progress.Stage_Level);
        Delay(OpeningDelay).Then(ShowExp);
        if (isWon)
            CheckWin();
    }

    public override void Record(int getStars) => StarRecords.RecordGain(getStars);

    public override void Expect(int getStars) => Controller.isLevelComplete |= ReachesGoalWith(getStars);

    public override void Credit(int getStars)
    {
        Progress.Stage_Exp += getStars;
        Progress.Stars_ThisStage += getStars;
    }

    public override bool ReachesGoalWith(int moreStars) =>
        Progress.Stage_Exp.Plus(moreStars) >= Rules.max_Stage_Exp;

    public override void CheckWin()
    {
        ShowExp();
        if (!ReachesGoalWith(0))
            return;
        Controller.isLevelComplete = true;
        _FlowLevelComplete_Classic().Forget();
    }

    public void Reset_AfterStageLevelUp()
    {
        CheckExpMax();
        Fbk_HorizontalBar.SetDiceImages_Goal(Progress.Stage_Level);
        ShowExp();
        Event_PlayStats_Progress_Start();
        Progress.Stars_ThisStage = 0;
        Guard.Reopen();
        Controller.isLevelComplete = Controller.isUsingBooster = Controller.isPopup = false;
        BlockScreen(false);
        // The winning move may have left no room, and was not tested for that.
        Board.CheckGameOver();
    }

    void CheckExpMax(bool keepExp = false)
    {
        Progress.Stage_Level = Math.Max(1, Progress.Stage_Level);
        Fbk_HorizontalBar.ShowStarNumber(Rules.numberForStars - 1);
        if (!keepExp)
            Progress.Stage_Exp = Math.Max(0, Progress.Stage_Exp) % ExpWrap % Rules.max_Stage_Exp;
    }

    void ShowExp() => Fbk_HorizontalBar.Show(Progress.Stage_Exp, Rules.max_Stage_Exp);

    async Task _FlowLevelComplete_Classic()
    {
        await Delay(WinPause);
        if (!TakeWin())
            return;
        Fbk_HorizontalBar.Unlock();
        ClassicStage.Complete(Rules.max_Stage_Exp, Board.State.Score);
        OpenPanel();
    }
}
