namespace Brixolo.Game.Board;

/// <summary>Creates the board of the play mode with its booster buttons, and opens and closes it to the player.</summary>
public sealed class GameStarter(IReadOnlyList<GamePreset> presets) : Node
{
    public const string Big = nameof(Big);
    public const string Middle = nameof(Middle);
    public const string Small = nameof(Small);

    public Node boardParent = null!;
    public Node fieldBlocker = null!;
    public BoosterBar boosters = null!;
    public CtrUI ctrlUI = null!;
    public int currentGameIndex;
    public BaseGameController? currentGame;

    bool reportedGameOver;

    const float SizeTime = 0.25f;

    static readonly (string Trigger, float Scale)[] Sizes = [(Big, 1), (Middle, 0.85f), (Small, 0.6f)];

    public static GameStarter? Current => Stage.Current.Find<GameStarter>();

    /// <summary>Lets a board take the sizes that the starter's triggers ask for, whatever its kind.</summary>
    public static void FollowSizes(BaseGameController board)
    {
        foreach (var (trigger, scale) in Sizes)
            board.fieldAnimator.On(trigger, () => board.ScaleTo(scale, SizeTime).Unscaled());
    }

    public IReadOnlyList<GamePreset> Presets => presets;
    public GamePreset Preset => presets[currentGameIndex];

    // The state alone would not do: it is also over while the board is about to start a new game.
    bool IsLost => reportedGameOver && UserProgress.Current.CurrentGameState?.IsGameOver != false;

    public void UpdateCurrentGame()
    {
        boosters.Disarm();
        currentGame?.Destroy();
        reportedGameOver = false;
        UserProgress.Current.CurrentGameId = Preset.name;
        currentGame = Preset.gamePrefab().Named(Preset.name);
        currentGame.screen = (IPlayScreen?)ctrlUI ?? IPlayScreen.None;
        currentGame.GameOver += OnGameOver;
        boardParent.Add(currentGame);
        boosters.Fill(Preset);
        GameContinue_OnLastChance();
    }

    /// <summary>The store calls this too, at any moment: an armed booster stays armed, and a lost board shut.</summary>
    public void UpdateBoosters()
    {
        boosters.Refresh();
        if (!IsLost)
            GameContinue_OnLastChance();
    }

    public void GameContinue_OnLastChance()
    {
        SetOpen(true);
        GamePause.Current.Release(this);
        SetTrigger(Big);
    }

    public void OnGameOver()
    {
        // A move's verdict comes late enough for the player to have armed a booster meanwhile.
        boosters.Disarm();
        ResetTriggers();
        SetOpen(false);
    }

    public void SetOpen(bool open)
    {
        reportedGameOver = !open;
        fieldBlocker.Active = !open;
        boosters.SetRaycast(open);
    }

    public void SetTrigger(string trigger)
    {
        ResetTriggers();
        currentGame?.fieldAnimator.SetTrigger(trigger);
    }

    public void ResetTriggers()
    {
        foreach (var trigger in (ReadOnlySpan<string>)[Big, Middle, Small])
            currentGame?.fieldAnimator.ResetTrigger(trigger);
    }

    protected override void Awake()
    {
        var mode = GameManager.Instance.game_mode;
        currentGameIndex = Math.Max(0, presets.ToList().FindIndex(preset => preset.mode == mode));
        UpdateCurrentGame();
        ctrlUI.LastChanceComplete += GameContinue_OnLastChance;
    }
}
