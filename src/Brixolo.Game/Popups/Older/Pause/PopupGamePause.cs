namespace Brixolo.Game.Popups;

/// <summary>The older pause: back to the game, out of it, and the side of the star boosters.</summary>
public sealed class PopupGamePause : PauseFamily
{
    public Label appVersion = null!;
    public Node StarBoosterLeft = null!;
    public Node StarBoosterRight = null!;

    public PopupGamePause()
        : base(fullLeave: true) => backButton = Click_Close;

    public void Check_Right_Position_Boosters()
    {
        StarBoosterRight.Active = BoosterSide.IsRight;
        StarBoosterLeft.Active = !BoosterSide.IsRight;
    }

    public void Change_Right_Position_Boosters()
    {
        BoosterSide.Change();
        Check_Right_Position_Boosters();
    }

    /// <summary>The same, and the board's own buttons move at once.</summary>
    public void Change_Right_Position_Boosters_GamePause()
    {
        Change_Right_Position_Boosters();
        (BaseGameController.Current as IOlderPopupBoard)?.Check_Right_Position_Boosters();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
    }

    /// <summary>What the game has come to so far, on the way to the result screen.</summary>
    public void Show_Popup_Result() => HandOver(OlderPopups.Current.ShowResult);

    /// <summary>Gives the game up: it ends as a lost one, and the offer to go on is the one a loss brings.</summary>
    public void Show_Popup_Continue() =>
        HandOver(() =>
        {
            if (BaseGameController.Current is IOlderPopupBoard board)
                board.EndGame();
            else
                OlderPopups.Current.ShowContinue();
        });

    /// <summary>A Classic game ends on its result; a Journey level has none and goes home.</summary>
    public void LoadScene_ResultScene()
    {
        if (!TakesPress())
            return;
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        this.KillTweens();
        if (GameManager.Instance.game_mode == PlayMode.Classic)
            PlayManager.Instance.LoadScene(Data.scene_result);
        else if (GameManager.Instance.game_mode == PlayMode.Journey)
            PlayManager.Instance.LoadScene(Data.scene_home);
    }

    public void Click_Close()
    {
        if (IsLeaving)
            return;
        if (GameManager.Instance.game_mode == PlayMode.DailyChallenge)
            CoinGem.Current.Hide();
        CtrUI.instance?.EscapeClick();
        Hide();
    }

    protected override void Awake() => appVersion.Text = "Version: " + Data.version;

    protected override void Start()
    {
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Pause;
        Check_Right_Position_Boosters();
    }
}
