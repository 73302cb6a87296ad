namespace Brixolo.Game.Board;

/// <summary>One play mode's goal, its widget, and the way from the win to the level-complete panel.</summary>
public abstract class Mode(ModeFlow flow) : Node
{
    /// <summary>Lets the last stars be seen landing before the celebration begins.</summary>
    public const float WinPause = 1.51f;

    readonly ModeFlow flow = flow;

    /// <summary>A sequence has passed its guard, so any other that was started ends without effect.</summary>
    public bool isLevelComplete_Popup => Guard.isLevelComplete_Popup;

    public KeptWin Kept { get; } = new KeptWin(flow.gameMode);

    public GoalWidget? Widget { get; private set; }

    protected FlowRules Rules => flow.Rules;
    protected IFlowBoard Board => flow.Board;
    protected BaseGameController Controller => flow.Controller;
    protected static UserProgress Progress => UserProgress.Current;
    protected WinGuard Guard { get; } = new WinGuard(flow.Controller);

    /// <summary>The stage, day or level that the progression events name.</summary>
    protected virtual int? LevelNumber => PlayStats.LevelOf(flow.gameMode);

    public abstract void StartNewGame();

    public virtual void SetInitialState() { }

    public virtual void SetState() { }

    /// <summary>Notes a gain for the records, at the moment it is paid.</summary>
    public virtual void Record(int getStars) { }

    /// <summary>Hears of a gain as it sets off.</summary>
    public virtual void Expect(int getStars) { }

    /// <summary>Counts a gain that has landed.</summary>
    public virtual void Credit(int getStars) { }

    public virtual bool Celebrates(int getStars) => true;

    public abstract bool ReachesGoalWith(int moreStars);

    /// <summary>Brings the widget up to date and starts the level-complete sequence when it is due.</summary>
    public abstract void CheckWin();

    public void Event_PlayStats_Progress_Start() => ProgressEvents.Start(flow.gameMode, LevelNumber);

    public void Event_PlayStats_Progress_Complete() =>
        ProgressEvents.Complete(flow.gameMode, LevelNumber, Board.State.Score);

    public void Event_PlayStats_Progress_Fail() => ProgressEvents.Fail(flow.gameMode, LevelNumber);

    protected T Show<T>(T widget)
        where T : GoalWidget
    {
        Widget?.Destroy();
        Widget = Attach(widget);
        return widget;
    }

    /// <summary>Stores the win as its move is made.</summary>
    public virtual void KeepWin() => Kept.Keep();

    // Leaving and quitting both come here.
    protected override void OnDisable() => Kept.Settle();

    /// <summary>The guard of every sequence: true once for each win, and never for a player who is leaving.</summary>
    protected bool TakeWin() => Guard.Take(ReachesGoalWith(0));

    protected void PlayFanfare() => Guard.PlayFanfare();

    protected void OpenPanel() => Guard.OpenPanel();

    protected void BlockScreen(bool blocked) => Controller.screen.IsBlocked = blocked;
}
