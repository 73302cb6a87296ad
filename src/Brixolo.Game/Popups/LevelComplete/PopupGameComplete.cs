/*
 * Turns a finished game into a card and routes what the player does next. Enabling the panel calls
 * Open if the board is complete; Open builds the card for the current mode under a fresh opening
 * node, and disabling destroys that node. The coins are handled by a RewardClaim attached to the
 * footer, which calls back shortly after a claim: Classic then closes the panel, while the daily
 * and Journey cards stay and offer their ways on. Building a card also stores progress, so Open is
 * more than a redraw.
 */
namespace Brixolo.Game.Popups;

/// <summary>The level-complete panel: it counts the win, offers its coins and leads on. Each opening has a new card.</summary>
public sealed class PopupGameComplete : Node
{
    const float FadeTime = 0.15f;
    const float CounterDelay = 1;
    const float CooldownAfterFirstWin = 199;

    public PlayMode gameMode;
    public DateTime nextDate_DailyChallenge_Selected;

    /// <summary>Holds what belongs to one opening, whose routines end with it.</summary>
    Node? opening;

    /// <summary>The board whose win this opening shows, and whose stage its closing resets.</summary>
    BaseGameController? winner;
    /// <summary>
    /// Set by the modes that pay coins. StayOpen reads it, and is reached through a claim that was
    /// built along with a footer.
    /// </summary>
    CardFooter footer = null!;

    public PopupGameComplete() => this.Stretched().With(new Dimmer());

    static GameManager Game => GameManager.Instance;
    static UserProgress Progress => UserProgress.Current;
    static BaseGameController? Board => BaseGameController.Current;

    public void Open()
    {
        gameMode = Game.game_mode;
        winner = Board;
        // Comes before the card is built, because OpenJourney may raise JourneyProgress.Completed,
        // which this check reads.
        UnlockInterstitials();
        // Destroying the old opening also ends its RewardClaim, which pays coins still unclaimed
        // unless an advert is showing.
        opening?.Destroy();
        opening = Attach(new Node().Stretched());
        var card = gameMode switch
        {
            PlayMode.Classic => OpenClassic(),
            PlayMode.DailyChallenge => OpenDailyChallenge(),
            PlayMode.Journey => OpenJourney(),
            _ => LevelCompleteScreen.Tutorial(this),
        };
        if (gameMode != PlayMode.Tutorial)
            Game.CheckUnlockDailyChallengeMenu();
        opening.Add(card.Named($"Popup_Game_Complete_{gameMode}"));
        card.Scaled(0.85f).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        this.FadeTo(1, FadeTime).Ease(Ease.OutCubic);
        CtrUI.instance?.ScreenBlocker.Active = false;
    }

    public void Close() => this.KillTweens();

    public void _Update_Panel_MyRank_Leaderboard() => opening?.Add(new LeaderboardClimb(gameMode));

    /// <summary>
    /// Closes without coins to show; a reward left unclaimed is settled when its RewardClaim is
    /// destroyed.
    /// </summary>
    public void Click_NextLevel_Classic() => Close_Popup_Classic(0);

    public void Click_Start_Game_After_Tutorial() => CtrUI.instance?.exits.OnClick_Start_AfterTutorial();

    public void OnClick_Play_DailyChallenge_Next()
    {
        Game.date_DailyChallenge = nextDate_DailyChallenge_Selected;
        Game.dayMM_DailyChallenge = DailyProgress.Caption(nextDate_DailyChallenge_Selected);
        LoadNextGame();
    }

    public void OnClick_Play_Journey_Next()
    {
        // At the limit there is no further level to load, so the click leads to the home scene.
        if (JourneyProgress.Completed < JourneyProgress.Limit)
            LoadNextGame();
        else
            PlayManager.Instance.LoadScene(Data.scene_home);
    }

    public static void LoadNextGame()
    {
        if (Board?.isGoingHome == true)
            return;
        PlayExits.EndSavedGame();
        PlayManager.Instance.LoadScene(Data.scene_play);
    }

    protected override void OnEnable()
    {
        // Starts transparent, since Open fades up to 1. If the board is not complete, the panel
        // stays unseen.
        Alpha = 0;
        if (Board?.isLevelComplete == true)
            Open();
    }

    protected override void OnDisable()
    {
        Close();
        opening?.Destroy();
    }

    Card OpenClassic()
    {
        // The stage level has already moved on: at 6 the card reads Lv.5, and the claim is worth 2
        // * 6 + 16 = 28 coins.
        var stage = Progress.Stage_Level;
        Game.switch_ispopup = true;
        GameData.BestStageLevel = Math.Max(GameData.BestStageLevel, stage);
        footer = FooterScreen.Build(Claim(Close_Popup_Classic), Progress.Stars_ThisStage);
        return LevelCompleteScreen.Classic(stage - 1, footer);
    }

    Card OpenDailyChallenge()
    {
        var month = MonthTally.CheckNumberOfThropy_ThisMonth(Game.date_DailyChallenge);
        // Falls back to today when the month offers no next day; the card then has no next button.
        nextDate_DailyChallenge_Selected = month.NextDate ?? Time.Today;
        footer = FooterScreen.Build(Claim(StayOpen), stars: null);
        return LevelCompleteScreen.DailyChallenge(this, month, footer);
    }

    Card OpenJourney()
    {
        // The win stored its level as it was made. The last level can be won again, and still counts as the last.
        var levelLevelMap =
            Board?.HasKeptWin == true
                ? JourneyProgress.Completed
                : (JourneyProgress.Completed = JourneyProgress.NextLevel);
        Game.switch_ispopup = true;
        footer = FooterScreen.Build(Claim(StayOpen, levelLevelMap), Progress.Stars_Journey);
        return LevelCompleteScreen.Journey(this, levelLevelMap, footer);
    }

    /// <summary>
    /// A kept win has its coins owed already, so isOwed stops the claim from promising them a
    /// second time.
    /// </summary>
    RewardClaim Claim(Action<int> claimed, int? level = null) =>
        new(gameMode, PlayStats.LevelId(gameMode, level)!, claimed, isOwed: Board?.HasKeptWin == true);

    void Close_Popup_Classic(int amountCoins)
    {
        Board?.isPopup = false;
        CtrUI.instance?.ClosePopup_Game_Complete(amountCoins);
        // The claim calls back 0.2 s after it is made, when another board may be current. The
        // reset therefore needs the same board, still complete and not destroyed, and clearing
        // winner keeps a second close from resetting again.
        if (winner is { isLevelComplete: true, IsDestroyed: false } board && board == Board)
            board.Reset_AfterStageLevelUp();
        winner = null;
    }

    /// <summary>
    /// Receives the plain amount even after an advert claim, as RewardClaim passes amountCoins in
    /// both cases.
    /// </summary>
    void StayOpen(int amountCoins)
    {
        FlyIns.Coins(amountCoins);
        Delay(CounterDelay).Then(CoinGem.Current.Show);
        footer.OfferWaysOn().Forget();
    }

    /// <summary>Interstitials begin soon after the first Classic stage or the second Journey level.</summary>
    void UnlockInterstitials()
    {
        // Daily challenges and the tutorial do not unlock interstitials.
        var hasPlayed = gameMode switch
        {
            PlayMode.Classic => Progress.Stage_Level > 0,
            PlayMode.Journey => JourneyProgress.Completed > 0,
            _ => false,
        };
        // The stored key makes the unlocking happen once, so later wins leave the cooldown as it
        // is.
        if (!hasPlayed || Prefs.Current.GetInt(AdvertControl.ClassicPrerequisiteKey) != 0)
            return;
        Prefs.Current.SetInt(AdvertControl.ClassicPrerequisiteKey, 1);
        Prefs.Current.Save();
        AdvertControl.Current.Check_Perquisites_Interstital_Ad();
        AdvertControl.Current.cooldownTimes_Ads = CooldownAfterFirstWin;
    }
}
