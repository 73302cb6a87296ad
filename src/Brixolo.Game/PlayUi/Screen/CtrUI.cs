/*
 * Holds the nodes and labels that PlayScreen.Build assigns, and lets boards, popups and buttons
 * switch them from one place. Simple calls set a node's Active, a pause goes through OpenSettings,
 * which picks the popup that fits the board, and coins go through two delayed flows that end by
 * refreshing the coin counter. The node fields are null until the build has filled them, so
 * nothing that touches them may run sooner. OnEnable copies the game mode from GameManager, and
 * the date, the background and the banner request go by that copy.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>The play screen: everything around the board, as the boards and the popups reach it.</summary>
public sealed class CtrUI : CtrBase, IPlayScreen
{
    /// <summary>
    /// In seconds. UpdateGetCoins adds its extraDelay to this, so 0.5 extra makes 1.5, while
    /// ClosePopup_Game_Complete waits just this long before the counter is refreshed.
    /// </summary>
    const float CreditDelay = 1;

    public GameStarter gameStarter = null!;
    public PlayExits exits = null!;
    public BackKeyPause backKey = null!;
    public Picture ImageBackground = null!;
    public Node ScreenBlocker = null!;
    public Node ScreenBlocker_Tutorial = null!;
    public Node ScreenBlocker_Leaving = null!;
    public Node ScreenTapToPlay = null!;
    public Node Boosters_Panel = null!;
    public Node ButtonPause = null!;
    public Node Popup_Game_Restart = null!;
    public Node Popup_Game_Complete = null!;
    public Node Panel_Star = null!;
    public Node Panel_dayMMMMd = null!;
    public Node Panel_Rank = null!;
    public Node Panel_Best = null!;
    public Label textRank = null!;
    public Label textDayMMMMd = null!;
    public Comment imageScoreCommemt = null!;
    public Comment imageComboCommemt = null!;
    public ComboEffectText _ComboEffectText = null!;
    /// <summary>
    /// Read from GameManager on enable. PlayExits.LeaveAtOnce sets it to Classic on the way out, so
    /// from then on it can differ from GameManager.game_mode.
    /// </summary>
    public PlayMode gameMode;

    public event Action? LastChanceComplete;

    public static CtrUI? instance => Stage.Current.Find<CtrUI>();

    public bool IsBlocked
    {
        get => ScreenBlocker.Active;
        set => ScreenBlocker.Active = value;
    }

    public void Open_ScreenTapToPlay() => SetTapToPlay(true);

    public void Close_ScreenTapToPlay() => SetTapToPlay(false);

    /// <summary>
    /// The mode and the leaving flag are read after the half second, not at the call. With no
    /// current board the test still passes and the banner is requested.
    /// </summary>
    public void CheckAdsBanner() =>
        DelayWhileAlive(0.5f)
            .Then(() =>
            {
                // The way home has just taken the banner down.
                if (BaseGameController.Current?.isGoingHome != true)
                    AdvertControl.Current.RequestBanner(gameMode);
            });

    public void GameContinue_LastChanceComplete() => LastChanceComplete?.Invoke();

    public void UpdateGetCoins(int amountCoins, float extraDelay = 0)
    {
        if (amountCoins > 0)
            _Flow_UpdateGetCoins(amountCoins, CreditDelay + extraDelay).Forget();
    }

    /// <summary>
    /// Coins of zero or less close the card and do nothing more. Otherwise the coins fly and the
    /// counter is refreshed a second later; the call to Owed.Grant is made in UpdateGetCoins, not
    /// on this path.
    /// </summary>
    public void ClosePopup_Game_Complete(int amountCoins)
    {
        ResetPopup_Game_Complete();
        if (amountCoins <= 0)
            return;
        FlyIns.Coins(amountCoins);
        _Flow_Update_ShowCoins(CreditDelay).Forget();
    }

    public void ResetPopup_Game_Complete() => Popup_Game_Complete.Active = false;

    public void ShowLevelComplete() => Popup_Game_Complete.Active = true;

    public void ShowModePanels(PlayMode mode)
    {
        // These two are switched off whatever the mode, so Classic shows the best score, the daily
        // challenge its date, and other modes none of the four.
        Panel_Star.Active = Panel_Rank.Active = false;
        Panel_Best.Active = mode == PlayMode.Classic;
        Panel_dayMMMMd.Active = mode == PlayMode.DailyChallenge;
    }

    public void HideControlsForTutorial() => ButtonPause.Active = Boosters_Panel.Active = false;

    public void HideTutorialCover() => ScreenBlocker_Tutorial.Active = false;

    public void ShowComboComment() => imageComboCommemt.Flash(1);

    public void ShowScoreComment() => imageScoreCommemt.Flash(0.75f);

    public static void ShowAddScore(Node rectParent_addScore, int addScore) =>
        rectParent_addScore.Add(new FloatingNumber(addScore));

    public static void AddScore(int num) => PlayManager.Instance.score = PlayManager.Instance.score.Plus(num);

    public void Click_Pause()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        OpenSettings();
    }

    /// <summary>A board under the older popups pauses in its own popup.</summary>
    public void OpenSettings()
    {
        // The card of a won stage, level or day is closed by its own buttons; a pause over it would take their presses.
        if (Popup_Game_Complete.Active)
            EscapeClick();
        else if (BaseGameController.Current is IOlderPopupBoard older)
            older.PressOnPauseButton();
        else
            PopupManager.Instance?.Show(PopupId.Settings, null, (_, _) => EscapeClick());
    }

    /// <summary>
    /// BackKeyPause leaves its count at 2 once it has opened the settings. Without this reset the
    /// next press would make it 3, which opens nothing and only starts the one-second reset.
    /// </summary>
    public void EscapeClick() => backKey.Reset();

    public void Click_Continue()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        BaseGameController.Current?.ContinueGame();
    }

    public void ShowRank() => textRank.Text = Ranking.Current.RankText;

    public void ShowLeaderBoard_High_Scores()
    {
        if (Outside.Leaderboard.IsSignedIn)
        {
            Outside.Leaderboard.Show();
            Ranking.RememberSignIn();
        }
        else
            Outside.Leaderboard.SignIn(_ => { });
        // Runs on both branches and does not wait for the sign-in, whose callback is empty.
        Ranking.Current.Check_MyRank_Leaderboard_High_Scores();
        ShowRank();
    }

    public async Task _Flow_Update_ShowCoins(float delay)
    {
        // The wait is not tied to this node, so the flow goes on after the scene is left and can
        // still reach the branch for a destroyed screen.
        await Tasks.Delay(delay);
        // Whether the counter shows is the next scene's business, but its number must still be right.
        if (IsDestroyed)
            CoinGem.Current.SetCoin();
        else
            CoinGem.Current.Show();
    }

    // Unlike the other scenes' controllers, it does not register itself.
    protected override void Awake() { }

    protected override void OnEnable()
    {
        GameManager.Instance.switchHomeSceneForLeaderboard = false;
        // Must come before the date text and the background, which both depend on it.
        gameMode = GameManager.Instance.game_mode;
        ShowRank();
        textDayMMMMd.Text =
            gameMode == PlayMode.DailyChallenge ? GameManager.Instance.dayMM_DailyChallenge : "";
        ImageBackground.Art = GroundArt.Around(PlayColors.Ground(gameMode));
    }

    /// <summary>
    /// Keeps the veil and the board's own flag in step. Without a current board only the veil
    /// changes.
    /// </summary>
    void SetTapToPlay(bool shown)
    {
        ScreenTapToPlay.Active = shown;
        BaseGameController.Current?.isTapToPlay = shown;
    }

    async Task _Flow_UpdateGetCoins(int amountCoins, float delay)
    {
        // Awaited first, so that the counter is refreshed after the grant and not before it.
        await Owed.Grant(Stock.Coins, amountCoins, delay);
        await _Flow_Update_ShowCoins(0.1f);
    }
}
