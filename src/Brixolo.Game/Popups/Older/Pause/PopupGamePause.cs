namespace Brixolo.Game.Popups;

/// <summary>The older pause: back to the game, out of it, and the side of the star boosters.</summary>
public sealed class PopupGamePause : GamePopup
{
    const float HomeFadeTime = 1.5f;

    public Label appVersion = null!;
    public Node StarBoosterLeft = null!;
    public Node StarBoosterRight = null!;

    bool leaving;

    public PopupGamePause() => backButton = Click_Close;

    public void Check_Right_Position_Boosters()
    {
        StarBoosterRight.Active = BoosterSide.IsRight;
        StarBoosterLeft.Active = !BoosterSide.IsRight;
    }

    public void Change_Right_Position_Boosters_GamePause()
    {
        BoosterSide.Change();
        Check_Right_Position_Boosters();
        (BaseGameController.Current as IOlderPopupBoard)?.Check_Right_Position_Boosters();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
    }

    public void Click_Close()
    {
        if (leaving)
            return;
        if (GameManager.Instance.game_mode == PlayMode.DailyChallenge)
            CoinGem.Current.Hide();
        CtrUI.instance?.EscapeClick();
        Hide();
    }

    public void Show_Popup_Restart()
    {
        if (!TakesPress())
            return;
        OlderPopups.Current.ShowRestart();
        Hide();
    }

    /// <summary>The game is stored as it stands, so that it can be taken up again.</summary>
    public void Click_Home_For_Pause()
    {
        if (!TakesPress())
            return;
        BaseGameController.Current?.isGoingHome = true;
        BaseGameController.Current?.SaveGame();
        UserProgress.Current.SaveGameState(UserProgress.Current.CurrentGameId);
        UserProgress.Current.Save();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        _Flow_LeaveForHome().Forget();
        Outside.Haptics.Emphasis();
    }

    /// <summary>The game in hand is kept, and the tutorial plays on the same board.</summary>
    public void Click_Tutorial_For_Setting()
    {
        if (!TakesPress())
            return;
        BaseGameController.Current?.SaveGame();
        UserProgress.Current.Save();
        HomePlay.Click_Tutorial_For_Setting();
    }

    protected override void Awake() => appVersion.Text = "Version: " + Data.version;

    protected override void Start()
    {
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Pause;
        Check_Right_Position_Boosters();
    }

    bool TakesPress()
    {
        if (leaving || IsClosing)
            return false;
        leaving = true;
        return true;
    }

    async Task _Flow_LeaveForHome()
    {
        panel?.SetScale(0);
        gamePopupManager?.FadeOut_GameClose();
        CoinGem.Current.Hide();
        await DelayWhileAlive(HomeFadeTime);
        PlayManager.Instance.LoadScene(Data.scene_home);
    }
}
