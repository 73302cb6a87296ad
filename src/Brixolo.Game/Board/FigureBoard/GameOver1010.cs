namespace Brixolo.Game.Board;

/// <summary>The end of a game in which no figure fits, and the continue that reopens it.</summary>
sealed class GameOver1010(GameController1010 board) : Behaviour
{
    /// <summary>Long enough to see the board, and for the last offer to have left the screen.</summary>
    const float VerdictDelay = 1.15f;

    GameState State => board.gameState;

    /// <summary>The first line and the number of lines that a continue clears, both across and down.</summary>
    (int First, int Count) Band => board.gameMode == PlayMode.Journey ? (4, 4) : (3, 3);

    public void CheckLater() => Delay(VerdictDelay).Then(board.CheckGameOver);

    public void Check()
    {
        if (State.IsGameOver || board.isGoingHome || board.flow.IsGoalReached || board.tray.IsEmpty)
            return;
        if (board.tray.figureControllers.Any(holder => holder.FitsAnywhere(board.field)))
            return;
        State.IsGameOver = true;
        board.SaveGame();
        board.OnGameOver();
        CtrUI.instance?.Close_ScreenTapToPlay();
        CtrUI.instance?.ScreenBlocker.Active = true;
        PopupManager.Instance?.Show(PopupId.GameContinue);
    }

    public void Continue()
    {
        board.isBoosterSelected = board.isUsingBooster = board.isTapToPlay = board.isPopup = false;
        State.IsGameOver = false;
        CountContinue();
        board.OnGameContinue();
        var field = board.field;
        foreach (var cell in field.Columns(Band.First, Band.Count).Concat(field.Rows(Band.First, Band.Count)))
            if (field[cell] is { Number: not NumberedBrick.Stone })
                field.ClearBrick(cell);
        board.ShowBand(Band.First, Band.Count);
        board.SaveGame();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_allclearbonus0);
        CoinGem.Current.Show();
        GameStarter.Current?.UpdateBoosters();
        CtrUI.instance?.GameContinue_LastChanceComplete();
        CtrUI.instance?.ScreenBlocker.Active = false;
        CheckLater();
    }

    void CountContinue()
    {
        var manager = GameManager.Instance;
        manager.continue_no = State.CountContinue.Plus(1);
        if (board.gameMode == PlayMode.DailyChallenge)
            manager.continue_no_dailychallenge++;
        else if (board.gameMode == PlayMode.Journey)
            manager.continue_no_journey++;
    }
}
