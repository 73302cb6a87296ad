/*
 * Gives the tests of the shared side-board flow a board without pieces. A test starts it through
 * In, pays stars with Pay and ends the game with Fill, while the inherited flow does the scoring,
 * panels and continues. Its one piece of board state is IsFull: CheckGameOver ends the game while
 * it is set and a continue clears it.
 */
namespace Brixolo.Tests;

/// <summary>A side board with nothing on it: a test pays its stars and fills it up.</summary>
sealed class SideFake() : SideBoard<GameState>(SideRules.Rings)
{
    /// <summary>Classic, Daily Challenge and Tutorial on this board; Journey on the figure board.</summary>
    public static readonly BoardChoice Choice = new(
        "fake",
        "Fake",
        Launch.Standard.Playing(
            GamePreset.StandardTips,
            [
                .. new[] { PlayMode.Classic, PlayMode.DailyChallenge, PlayMode.Tutorial }.Select(
                    mode => new GamePreset($"Board_Fake_{mode}", () => new SideFake()) { mode = mode }
                ),
            ]
        )
    );

    public bool IsFull { get; set; }
    public override bool _switchClearStarBricks => false;

    /// <summary>
    /// Read this again after a restart or a new game instead of keeping the old reference, as
    /// Current may be another board by then.
    /// </summary>
    public static SideFake Playing => (SideFake)Current!;

    public static Driver In(PlayMode mode, Prefs? prefs = null, DateTime? now = null) =>
        Tests
            .Start.In(
                Data.scene_play,
                mode,
                new DriveOptions
                {
                    Board = Choice,
                    Prefs = prefs,
                    Now = now ?? new DriveOptions().Now,
                }
            )
            .Tap("ScreenTapToPlay");

    /// <summary>One pass of a star step.</summary>
    public void Pay(int stars)
    {
        // The gain is recorded before it is counted, both with the same number of stars.
        flow.Gains.RecordMultipleStars(stars);
        flow.Gains.UpdateGetStars(stars);
    }

    public void Fill()
    {
        IsFull = true;
        CheckGameOver();
    }

    public override void StartGame()
    {
        // A Classic game that has scored is taken up again.
        if (gameMode == PlayMode.Classic && gameState is { IsGameOver: false, Score: > 0 })
        {
            // Only the score needs to be brought back, as there are no cells to restore. A score
            // of 0 does not get here and starts a new game.
            PlayManager.Instance.score = gameState.Score;
            flow.SetStateGameMode();
            return;
        }
        // The old game is cleared first and the save comes after the boosters are set, so what is
        // stored is the new game.
        ResetForNewGame();
        flow.StartNewGame();
        SetStartBoosters();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    public override void SaveGame() => StoreGameState();

    public override void CheckGameOver()
    {
        if (IsFull)
            EndGame();
    }

    protected override void SetUpBoard() => fieldTransform = Attach(new Node());

    /// <summary>
    /// Left set, the flag would end the game again at the next CheckGameOver.
    /// </summary>
    protected override void ClearForContinue() => IsFull = false;

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) => null;

    protected override void OnClearGame() { }
}
