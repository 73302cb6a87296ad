namespace Brixolo.Game.Board;

/// <summary>
/// Turns the stars that a board pays into score, records and progress towards the play mode's goal.
/// It is the goal row: the board adds it as a child at the centre of the canvas.
/// </summary>
public sealed class ModeFlow : Node
{
    /// <summary>The stars count once their icons have landed.</summary>
    const float FlightTime = 1;

    readonly Routine flights;
    readonly Queue<int> flying = [];

    ModeFlow(BaseGameController controller, IFlowBoard board, FlowRules rules)
    {
        (Controller, Board, Rules) = (controller, board, rules);
        flights = new Routine(this);
        Mode = gameMode switch
        {
            PlayMode.DailyChallenge => new DailyMode(this),
            PlayMode.Journey => new JourneyMode(this),
            PlayMode.Tutorial => new TutorialMode(this),
            _ => new ClassicMode(this),
        };
        Add(Mode);
    }

    public PlayMode gameMode => Controller.gameMode;
    public FlowRules Rules { get; }
    public Mode Mode { get; }

    /// <summary>Counts the stars still in flight too. A board that has reached its goal has no game over.</summary>
    public bool IsGoalReached => Controller.isLevelComplete || Mode.ReachesGoalWith(flying.Sum());

    public bool HasUnclaimedWin => Mode.isLevelComplete_Popup || Mode.ReachesGoalWith(flying.Sum());

    /// <summary>The gains that have set off and not yet landed.</summary>
    public IReadOnlyCollection<int> Flying => flying;

    internal BaseGameController Controller { get; }
    internal IFlowBoard Board { get; }

    public static ModeFlow Of<T>(T board, FlowRules? rules = null)
        where T : BaseGameController, IFlowBoard => new(board, board, rules ?? new FlowRules());

    /// <summary>A new game's goal, opening board, counters and start event; runs on an empty grid before the deal.</summary>
    public void StartNewGame()
    {
        flights.Stop();
        flying.Clear();
        Mode.StartNewGame();
    }

    public void SetInitialStateGameMode() => Mode.SetInitialState();

    /// <summary>Shows the mode's panels and goal, for a new game or a resumed one.</summary>
    public void SetStateGameMode()
    {
        Controller.screen.ShowModePanels(gameMode);
        Mode.SetState();
    }

    /// <summary>Whether a gain sends icons to the goal row.</summary>
    public bool FliesStars(int getStars) => Mode.Celebrates(getStars);

    /// <summary>Whether a gain is praised with a comment.</summary>
    public bool PraisesStars(int getStars) => gameMode == PlayMode.Journey || FliesStars(getStars);

    public void RecordMultipleStars(int getStars) => Mode.Record(getStars);

    public void UpdateGetStars(int getStars)
    {
        flying.Enqueue(getStars);
        if (!IsShown)
        {
            SettleFlights();
            return;
        }
        Mode.Expect(getStars);
        if (Mode.ReachesGoalWith(flying.Sum()))
            Mode.KeepWin();
        flights.Delay(FlightTime).Then(Land);
    }

    public void OnStoneBroken() => (Mode as JourneyMode)?.OnStoneBroken();

    public void CheckWin_Journey_Win() => (Mode as JourneyMode)?.CheckWin();

    public void CheckWin_Journey(int numberItemFixed, int numberBlock) =>
        (Mode as JourneyMode)?.OnFixedBlocksRemoved(numberItemFixed, numberBlock);

    public void Reset_AfterStageLevelUp() => (Mode as ClassicMode)?.Reset_AfterStageLevelUp();

    // Leaving the scene and quitting both come here, while the grid still stands.
    protected override void OnDisable() => SettleFlights();

    void Land()
    {
        var getStars = flying.Dequeue();
        Credit(getStars);
        Board.SaveGame();
        if (gameMode != PlayMode.Journey)
            SoundManager.Instance.PlayEffect(SoundList.special_powerup_5);
        if (Mode.Celebrates(getStars))
            Mode.Widget?.Flash();
        Mode.CheckWin();
    }

    void Credit(int getStars)
    {
        var (progress, state) = (UserProgress.Current, Board.State);
        if (progress.Stage_Exp >= ClassicMode.ExpWrap)
            progress.Stage_Exp %= ClassicMode.ExpWrap;
        state.Stars = progress.Stars = progress.Stars.Plus(getStars);
        Mode.Credit(getStars);
        PlayManager.Instance.score = state.Score = state.Score.Plus((long)getStars * Rules.PointsPerStar);
    }

    /// <summary>Only a Classic game is taken up again, so only there are stars in flight still owed.</summary>
    void SettleFlights()
    {
        var owed = flying.Sum();
        flying.Clear();
        if (owed == 0 || gameMode != PlayMode.Classic)
            return;
        Credit(owed);
        Board.SaveGame();
    }
}
