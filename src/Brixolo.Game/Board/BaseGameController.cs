namespace Brixolo.Game.Board;

/// <summary>
/// What every board is to the shared screens and popups, which never name a concrete one: its flags, and the
/// hooks they call. Each hook does nothing until a board has a use for it.
/// </summary>
public abstract class BaseGameController : Node
{
    public readonly SoundCollection soundCollection;
    public readonly Animator fieldAnimator;

    /// <summary>The area of the board's cells, which a booster aimed at the whole board lifts.</summary>
    public Node fieldTransform = null!;

    /// <summary>The part of the play screen that the board uses. Its starter hands it over.</summary>
    public IPlayScreen screen = IPlayScreen.None;

    public bool isPopup;
    public bool isTapToPlay;
    public bool isGoingHome;
    public bool isUsingBooster;
    public bool isLevelComplete;
    public bool isBoosterSelected;

    /// <summary>The booster that is armed, or was last.</summary>
    public BoosterType boosterType;

    protected BaseGameController()
    {
        soundCollection = Attach(new SoundCollection());
        fieldAnimator = Attach(new Animator());
    }

    public event Action? GameOver;
    public event Action? GameContinue;

    /// <summary>The board being played: the starter's, since others may stand beside it.</summary>
    public static BaseGameController? Current =>
        GameStarter.Current?.currentGame ?? Stage.Current.Find<BaseGameController>();

    public PlayMode gameMode { get; } = GameManager.Instance.game_mode;
    public int HighlightSortingOrder { get; set; } = Layer.Highlight;

    public const string StandardContinueTitle = "Out of moves";

    /// <summary>How the continue offer names the end of this board's game.</summary>
    public virtual string ContinueTitle => StandardContinueTitle;

    public const string StandardContinueOffer = "Clear a cross through the middle\nand play on?";

    /// <summary>What a continue does to this board, in the words of the continue offer.</summary>
    public virtual string ContinueOffer => StandardContinueOffer;

    public const string StandardRetryOffer = "Every try deals new figures.\nHave another go?";

    /// <summary>Why another try is worth it, in the words of the panel after a declined continue.</summary>
    public virtual string RetryOffer => StandardRetryOffer;

    /// <summary>A win is on its way to the level-complete panel, or waits there to be claimed.</summary>
    public virtual bool HasUnclaimedWin => false;

    /// <summary>The game's win was stored as its move was made, with its coins owed already.</summary>
    public virtual bool HasKeptWin => false;

    /// <summary>What the won tutorial's panel teaches next. The figure board's is the default.</summary>
    public const string FigureLesson = "Bigger groups burst into more stars, and full lines clear.";

    public virtual string TutorialLesson => FigureLesson;

    /// <summary>
    /// A board with play modes keeps stars and stages. One without plays an endless game, and the screens
    /// show it only its score and the best there has been.
    /// </summary>
    public virtual bool KeepsStars => true;

    /// <summary>A booster has been applied and is not yet complete. No other may be used meanwhile.</summary>
    public bool IsBoosterRunning { get; protected set; }

    /// <summary>Begins a new game, or resumes the saved one.</summary>
    public abstract void StartGame();

    public abstract void SaveGame();

    /// <summary>Takes an undo snapshot.</summary>
    public abstract void SaveGameState();

    public virtual void ContinueGame() { }

    /// <summary>The level-complete panel of this board's won Classic stage has closed.</summary>
    public virtual void Reset_AfterStageLevelUp() { }

    public virtual void CheckNoUsingBooster() { }

    public virtual void CheckMergingAfterUsingBooster() { }

    public virtual void CheckStarBrickObjects() { }

    /// <summary>Hears of a fixed brick that a booster freed.</summary>
    public virtual void UpdateGetLatches(int getLatches, int numberBlock, Node brick) { }

    public void OnGameOver() => GameOver?.Invoke();

    public void OnGameContinue() => GameContinue?.Invoke();

    public virtual void LastChance(LastChance lastChance) => Log.Error("Not implemented!");

    /// <summary>Arms or disarms a booster, and lifts what it can be aimed at above the dimmer.</summary>
    public virtual void HighlightBoosterTarget(BoosterType type, bool active)
    {
        (isBoosterSelected, boosterType) = (active, type);
        if (type is BoosterType.ClearBrick or BoosterType.ClearNumber)
            HighlightBricks(active);
        else if (type == BoosterType.RemoveFigure)
            HighlightFigures(active);
        else if (Enum.IsDefined(type))
            HighlightField(active);
    }

    public void SetSortingOrder(Node obj, bool active) =>
        obj.SortingOrder = active ? HighlightSortingOrder : null;

    /// <summary>What a board attaches to the taps on its bricks, cells and pieces.</summary>
    public abstract void OnHighlightedTargetClick(Node target);

    public virtual void OnStarBricksComplete()
    {
        SaveGame();
        CheckStarBrickObjects();
    }

    protected virtual void OnLastChanceCompleted() { }

    protected virtual void HighlightField(bool active) => SetSortingOrder(fieldTransform, active);

    protected virtual void HighlightBricks(bool active) { }

    /// <summary>Lifts what the player holds or is dealt: the figures, or a piece.</summary>
    protected virtual void HighlightFigures(bool active) { }
}
