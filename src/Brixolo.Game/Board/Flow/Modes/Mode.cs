namespace Brixolo.Game.Board;

/// <summary>One play mode's goal, its widget, and the way from the win to the level-complete panel.</summary>
public abstract class Mode(ModeFlow flow) : Node
{
    /// <summary>Lets the last stars be seen landing before the celebration begins.</summary>
    protected const float WinPause = 1.51f;

    /// <summary>A sequence has passed its guard, so any other that was started ends without effect.</summary>
    public bool isLevelComplete_Popup { get; protected set; }

    public GoalWidget? Widget { get; private set; }

    protected FlowRules Rules => flow.Rules;
    protected IFlowBoard Board => flow.Board;
    protected BaseGameController Controller => flow.Controller;
    protected static UserProgress Progress => UserProgress.Current;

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

    public void Event_PlayStats_Progress_Start()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Start(flow.gameMode, level);
    }

    public void Event_PlayStats_Progress_Complete()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Complete(flow.gameMode, level, Board.State.Score);
    }

    public void Event_PlayStats_Progress_Fail()
    {
        if (LevelNumber is { } level)
            PlayStats.Event_PlayStats_NewProgressionEvent_Fail(flow.gameMode, level);
    }

    protected T Show<T>(T widget)
        where T : GoalWidget
    {
        Widget?.Destroy();
        Widget = Attach(widget);
        return widget;
    }

    /// <summary>The guard of every sequence: true once for each win, and never for a player who is leaving.</summary>
    protected bool TakeWin()
    {
        if (Controller.isGoingHome || isLevelComplete_Popup || !ReachesGoalWith(0))
            return false;
        isLevelComplete_Popup = Controller.isLevelComplete = Controller.isPopup = true;
        // A booster armed while the last stars flew would keep its dimmer over the celebration.
        GameStarter.Current?.boosters.Disarm();
        return true;
    }

    protected void PlayFanfare()
    {
        Controller.isUsingBooster = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_gameover_sfx_newhighscore);
        SoundManager.Instance.PlayEffect(SoundList.voxel_explosion_lightning);
    }

    protected void OpenPanel()
    {
        Controller.screen.ShowLevelComplete();
        Outside.Haptics.Emphasis();
    }

    protected void BlockScreen(bool blocked) => Controller.screen.IsBlocked = blocked;
}
