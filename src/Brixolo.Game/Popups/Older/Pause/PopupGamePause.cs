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

    public void Change_Right_Position_Boosters_GamePause()
    {
        BoosterSide.Change();
        Check_Right_Position_Boosters();
        (BaseGameController.Current as IOlderPopupBoard)?.Check_Right_Position_Boosters();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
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
