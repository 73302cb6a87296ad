namespace Brixolo.Game.Board;

/// <summary>A board with its saved state: its first frame, its game over and continue, and its boosters.</summary>
public abstract class BaseGameController<T> : BaseGameController, IPauseHandler
    where T : GameState, new()
{
    public T gameState = null!;

    BoosterType? unpaidBooster;

    public static void SetStartBoosters() => BoostersController.Instance.SetBoosters();

    public override void SaveGameState() => gameState.SaveGameState();

    public override void OnHighlightedTargetClick(Node target)
    {
        if (!isBoosterSelected || IsBoosterRunning)
            return;
        soundCollection.Play(SoundId.Destroying);
        BoostersController.Instance.OnBoosterProceeded(BoosterExecute(target));
    }

    /// <summary>Stores the game as lost, shuts the board and offers a continue.</summary>
    public void EndGame()
    {
        // A win on its way leads on through its panel. A Classic board tests again after the stage reset.
        if (HasUnclaimedWin)
            return;
        gameState.IsGameOver = true;
        SaveGame();
        OnGameOver();
        screen.Close_ScreenTapToPlay();
        screen.IsBlocked = true;
        if (this is IOlderPopupBoard)
            OlderPopups.Current.ShowContinue();
        else
            PopupManager.Instance?.Show(PopupId.GameContinue);
    }

    public override void ContinueGame()
    {
        isBoosterSelected = isUsingBooster = isTapToPlay = isPopup = false;
        gameState.IsGameOver = false;
        gameState.CountContinue = gameState.CountContinue.Plus(1);
        ContinueRules.Count(gameMode, gameState.CountContinue);
        OnGameContinue();
        ClearForContinue();
        SaveGame();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_allclearbonus0);
        CoinGem.Current.Show();
        GameStarter.Current?.UpdateBoosters();
        screen.GameContinue_LastChanceComplete();
        screen.IsBlocked = false;
    }

    public virtual void OnApplicationPause(bool paused)
    {
        if (gameState?.IsGameOver == true)
            screen.Close_ScreenTapToPlay();
        else if (gameState is not null)
            screen.Open_ScreenTapToPlay();
    }

    protected override void Start()
    {
        // A continue cut short by a quit must not leave boosters free in the next game, on any board.
        UserProgress.Current.GamePhase = 0;
        screen.Open_ScreenTapToPlay();
        SetUpBoard();
        AdoptGameState();
        PlayManager.Instance.keepsStars = KeepsStars;
        if (!KeepsStars)
            ShowEndlessGame();
        StartGame();
        CoinGem.Current.Show();
        // A tutorial opened from a game would otherwise keep that game's banner.
        if (gameMode == PlayMode.Tutorial)
            AdvertControl.Current.HideBanner();
        else
            screen.CheckAdsBanner();
        AppStats.LogEvent_AppStats_Event_level_play_type((int)gameMode);
        ThemeController.Instance.SetCurrentTheme(GameManager.Instance.skin_theme);
    }

    /// <summary>An endless game shows its score beside the best there has been, on this board or before.</summary>
    void ShowEndlessGame()
    {
        gameState.TopScore = Math.Max(gameState.TopScore, GameData.BestScore);
        screen.ShowModePanels(PlayMode.Classic);
    }

    /// <summary>Only a Classic game is taken up again, and its top score is the best there has been.</summary>
    protected bool ResumeClassic(Func<bool> loadGame)
    {
        if (gameMode != PlayMode.Classic)
            return false;
        gameState.TopScore = GameData.BestScore;
        return loadGame();
    }

    /// <summary>A new game has no score and no stars, is not lost, and has nothing of the last game to undo.</summary>
    protected void ResetForNewGame()
    {
        PlayManager.Instance.score = gameState.Score = 0;
        UserProgress.Current.Stars = 0;
        gameState.IsGameOver = false;
        gameState.ClearSave();
    }

    /// <summary>Lays the empty cells and binds the input, before there is a game.</summary>
    protected virtual void SetUpBoard() { }

    /// <summary>Makes the room that a continue has paid for.</summary>
    protected virtual void ClearForContinue() { }

    /// <summary>A booster is paid for by the first save that holds its work, so a crash cannot make it free.</summary>
    protected void StoreGameState()
    {
        UserProgress.Current.SaveGameState(Name);
        PayForBooster();
    }

    /// <summary>
    /// The board's booster table: what the armed booster does to a tapped target, ending with the completion it
    /// is given. None when the target does not take it.
    /// </summary>
    protected abstract Action<Action>? BoosterAction(BoosterType type, Node target);

    /// <summary>False where nothing was done: an undo with nothing to take back, or a target the booster does not take.</summary>
    protected virtual bool BoosterExecute(Node target)
    {
        if (boosterType == BoosterType.Undo)
            return Undo();
        if (BoosterAction(boosterType, target) is not { } action)
            return false;
        IsBoosterRunning = true;
        unpaidBooster = boosterType;
        action(OnBoostersComplete);
        return true;
    }

    protected virtual void OnBoostersComplete()
    {
        IsBoosterRunning = false;
        SaveGame();
        PayForBooster();
        FinishBooster();
    }

    protected void FinishBooster()
    {
        GameStarter.Current?.UpdateBoosters();
        CoinGem.Current.Show();
        CheckMergingAfterUsingBooster();
    }

    /// <summary>Clears the board away before an undo rebuilds it from the restored state.</summary>
    protected abstract void OnClearGame();

    void AdoptGameState()
    {
        var progress = UserProgress.Current;
        gameState = progress.GetGameState<T>(Name) ?? new T();
        progress.SetGameState(Name, gameState);
        progress.CurrentGameId = Name;
        PlayManager.Instance.score = gameState.Score;
        GameManager.Instance.continue_no = gameState.CountContinue;
        progress.Stars = gameState.Stars;
    }

    void PayForBooster()
    {
        if (unpaidBooster is not { } used)
            return;
        unpaidBooster = null;
        if (UserProgress.Current.GamePhase == 0)
            BoosterCharge.Spend(used);
        BoosterCharge.ForgiveDebts();
    }

    bool Undo()
    {
        OnClearGame();
        var undone = gameState.UndoGameState();
        StartGame();
        StoreGameState();
        UserProgress.Current.Save();
        return undone;
    }
}
