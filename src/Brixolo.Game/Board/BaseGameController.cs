namespace Brixolo.Game.Board;

/// <summary>What every board is to the shared screens and popups, which never name a concrete one.</summary>
public abstract class BaseGameController : GridBoard
{
    const float BlastSpread = 0.25f;
    const float BlastTime = 1;

    public readonly SoundCollection soundCollection;
    public readonly Animator fieldAnimator;

    public bool isPopup;
    public bool isTapToPlay;
    public bool isGoingHome;
    public bool isUsingBooster;
    public bool isLevelComplete;
    public bool isBoosterSelected;

    /// <summary>The booster that is armed, or was last.</summary>
    public BoosterType boosterType;

    protected BaseGameController(Coords bricksCount)
        : base(bricksCount)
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

    /// <summary>A win is on its way to the level-complete panel, or waits there to be claimed.</summary>
    public virtual bool HasUnclaimedWin => false;

    /// <summary>A booster has been applied and is not yet complete. No other may be used meanwhile.</summary>
    public bool IsBoosterRunning { get; protected set; }

    /// <summary>Begins a new game, or resumes the saved one.</summary>
    public abstract void StartGame();

    public abstract void SaveGame();

    /// <summary>Takes an undo snapshot.</summary>
    public abstract void SaveGameState();

    public virtual void ContinueGame() { }

    public virtual void Reset_AfterStageLevelUp() { }

    public virtual void CheckNoUsingBooster() { }

    public virtual void CheckMergingAfterUsingBooster() { }

    public virtual void CheckStarBrickObjects() { }

    /// <summary>Hears of a fixed brick that a booster freed.</summary>
    public virtual void UpdateGetLatches(int getLatches, int numberBlock, Node brick) { }

    public void OnGameOver() => GameOver?.Invoke();

    public void OnGameContinue() => GameContinue?.Invoke();

    public virtual void LastChance(LastChance lastChance)
    {
        var (width, height, lines) = (bricksCount.X, bricksCount.Y, lastChance.LinesCount);
        switch (lastChance.LastChanceType)
        {
            case LastChanceType.Numbers:
                field.ClearNumbers(lastChance.MaxNumber, OnLastChanceCompleted);
                break;
            case LastChanceType.CrossLines:
                field.ClearCrossLines(OnLastChanceCompleted);
                break;
            case LastChanceType.LinesHorizontal:
                field.ClearHorizontalLines((height - lines) / 2, lines, OnLastChanceCompleted);
                break;
            case LastChanceType.LinesVertical:
                field.ClearVerticalLines((width - lines) / 2, lines, OnLastChanceCompleted);
                break;
            case LastChanceType.Explosion:
                AnimateDestroy(new Coords(width / 2, height / 2), OnLastChanceCompleted);
                break;
        }
    }

    /// <summary>Blasts a cell now and the eight around it a moment later.</summary>
    public void AnimateDestroy(Coords coords, Action? onComplete)
    {
        field.ClearBrick(coords);
        var area = GetAdjacentAreaCoords(coords);
        this.DelayedCall(BlastSpread, () => field.ClearCells(area));
        SpawnDestroyAnimation(coords, onComplete);
    }

    public void SpawnDestroyAnimation(Coords coords, Action? onComplete)
    {
        soundCollection.Play(SoundId.Blast);
        var effect = Place(new DestroyVFX(GetBrickSize() * 3), coords);
        this.DelayedCall(BlastTime, effect.Destroy + onComplete);
    }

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

    /// <summary>What a board attaches to the taps on its bricks, cells and figures.</summary>
    public abstract void OnHighlightedTargetClick(Node target);

    public virtual void OnStarBricksComplete()
    {
        SaveGame();
        CheckStarBrickObjects();
    }

    protected abstract void OnLastChanceCompleted();

    protected virtual void HighlightField(bool active) => SetSortingOrder(fieldTransform, active);

    protected virtual void HighlightBricks(bool active)
    {
        // Bricks that have left the grid since they were lifted come down as well.
        foreach (var brick in active ? field.Bricks : fieldTransform.Children.OfType<NumberedBrick>())
            SetSortingOrder(brick, active);
    }

    protected virtual void HighlightFigures(bool active) { }
}
