/*
 * Runs the continue offer from its price to its outcome. OnShowing resets the answer and then sets
 * the texts, the price and the buttons. The three answer buttons first check that the offer is
 * still open, through OfferAnswer, so a second press or one made while an advert is awaited is
 * dropped. Payment and a fully watched advert meet in Continue, which resumes the board and hides
 * the popup. A refusal goes to Decline, which branches on the game mode.
 */
namespace Brixolo.Game.Popups;

/// <summary>Offers to go on with a lost game for coins or an advert. Each opening takes one answer.</summary>
public sealed class GameContinuePopup : Popup
{
    /// <summary>
    /// Seconds from the showing until the refusal button appears.
    /// </summary>
    const float DeclineDelay = 1.5f;
    const string SpentOn = "GameContinue";

    public Node ButtonContinue_Ads = null!;
    public Node ButtonContinue_Coins = null!;
    public Node ButtonNoThanks = null!;
    public Label textCoinsForContinue = null!;
    public Label textHeader = null!;
    public Label textMessage = null!;
    /// <summary>
    /// Set at each showing and then kept, so the amount charged is the amount on the button.
    /// </summary>
    public int coinsForContinue;
    public PlayMode gameMode;
    public readonly OfferAnswer answer = new();

    bool TakesAnswer => IsOpen && answer.IsOpen;
    /// <summary>
    /// An exact balance is enough: 50 coins pay a price of 50.
    /// </summary>
    bool CanPay => UserProgress.Current.Coins >= coinsForContinue;
    string Placement => $"RV_game_{AdvertControl.PlacementWord(gameMode)}_continue";

    public void CheckCoinsForContinue()
    {
        gameMode = GameManager.Instance.game_mode;
        // The price is 50 plus 25 for each continue counted, so two earlier ones make it 100; the
        // tutorial stays at 50. It must be set before ColorPrice compares the coins with it.
        coinsForContinue = ContinueRules.Price(gameMode);
        textCoinsForContinue.Text = $"{coinsForContinue}";
        ColorPrice();
    }

    public void Check_ContinueButtons()
    {
        ButtonContinue_Coins.Active = true;
        // Readiness is read once here, and again by RequestAdvert on the press, which hides the
        // button if the advert has gone by then.
        ButtonContinue_Ads.Active = gameMode != PlayMode.Tutorial && Outside.Adverts.IsRewardedReady;
        ButtonNoThanks.Active = false;
        Delay(DeclineDelay)
            .Then(() =>
            {
                ButtonNoThanks.Active = true;
                ButtonNoThanks.Faded(0.3f).FadeTo(1, 0.2f);
            });
    }

    public void Click_Continue_Coins()
    {
        if (!TakesAnswer)
            return;
        if (CanPay)
        {
            answer.Pay(coinsForContinue, gameMode, SpentOn);
            Continue();
        }
        else
        {
            // The answer stays open on this branch, so the player can come back from the store and
            // pay. The category is set before the store is shown.
            GameManager.Instance.indexShopCategory = ShopCategory.CoinsForContinue;
            // The game may have been lost while the store was already open.
            PopupManager.Instance?.ShowOnTop(PopupId.Store);
        }
        Outside.Haptics.Emphasis();
    }

    public void Click_Continue_Ads()
    {
        if (TakesAnswer)
            answer.RequestAdvert(ButtonContinue_Ads, Placement, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        // AdvertWatched has to be called first, because it also clears the waiting flag. After an
        // advert that was cut short the offer is open again, and a callback that nobody awaits
        // gives no continue.
        if (!answer.AdvertWatched(completed) || IsDestroyed)
            return;
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Continue_Button_Continue_Ads;
        AppStats.LogEvent_AppStats_EventContinueGame_Ads();
        PlayStats.Record_PlayStats_ad_rewarded_earned(Placement, advertiser);
        Continue();
    }

    public void Click_NoThanks()
    {
        if (!TakesAnswer)
            return;
        // Taken before the delay, so that no press in that quarter second can still pay or start
        // an advert.
        answer.Take();
        Outside.Haptics.Emphasis();
        DelayWhileAlive(0.25f).Then(Decline);
    }

    public void Click_Result()
    {
        if (gameMode == PlayMode.Classic)
            LoadResult();
        else
            Show_Popup_Result();
        Outside.Haptics.Emphasis();
    }

    public void Show_Popup_Result()
    {
        Outside.Haptics.Emphasis();
        Hide(cancelled: false);
    }

    /// <summary>Reports a continue by advert as coins that were won and spent at once.</summary>
    public void Get_Reward_From_Ads()
    {
        // Where LevelId gives null, neither the earning nor the spending is reported.
        if (PlayStats.LevelId(gameMode) is { } itemId)
            PlayStats.Event_PlayStats_Coins_Earned(coinsForContinue, "RewardVideo", itemId);
        ReportSpending();
    }

    protected override void OnShowing(object?[]? inData)
    {
        // Must come first: ColorPrice does nothing once the offer is answered, and the buttons
        // would go on refusing presses from the last opening.
        answer.Reset();
        // Each board makes its own kind of room, and some end otherwise than out of moves.
        textHeader.Text =
            BaseGameController.Current?.ContinueTitle ?? BaseGameController.StandardContinueTitle;
        textMessage.Text =
            BaseGameController.Current?.ContinueOffer ?? BaseGameController.StandardContinueOffer;
        CheckCoinsForContinue();
        Check_ContinueButtons();
    }

    // Coins can be won in the store while the offer waits beneath it.
    protected override void OnEnable() => UserProgress.Current.ProgressUpdate += ColorPrice;

    /// <summary>
    /// Mirrors the subscription in OnEnable, so that showing the popup again does not leave two
    /// handlers in place.
    /// </summary>
    protected override void OnDisable() => UserProgress.Current.ProgressUpdate -= ColorPrice;

    static void LoadResult()
    {
        PlayManager.Instance.stars = UserProgress.Current.Stars;
        PlayManager.Instance.LoadScene(Data.scene_result);
    }

    void ColorPrice()
    {
        // The colour is frozen once answered. With 60 coins and a price of 50, paying leaves 10,
        // and an update would otherwise turn the price to the unaffordable colour.
        if (!answer.answered)
            textCoinsForContinue.Color = CanPay ? PlayColors.Affordable : PlayColors.TooDear;
    }

    void ReportSpending()
    {
        if (PlayStats.LevelId(gameMode) is { } itemId)
            PlayStats.Event_PlayStats_Coins_Spent(coinsForContinue, SpentOn, itemId);
    }

    void Continue()
    {
        BaseGameController.Current?.ContinueGame();
        Hide(cancelled: false);
    }

    void Decline()
    {
        // Needs the play screen in the current stage: apart from Classic, each branch uses it
        // without a null check.
        var ui = CtrUI.instance!;
        switch (gameMode)
        {
            case PlayMode.Classic:
                LoadResult();
                break;
            case PlayMode.DailyChallenge or PlayMode.Journey:
                // Activating the panel is enough to open it, since PopupGameRestart does so in
                // OnEnable.
                ui.Popup_Game_Restart.Active = true;
                ui.ScreenBlocker.Active = false;
                Hide(cancelled: false);
                break;
            default:
                // The tutorial has no pause button, so a lost board would be a dead end.
                Show_Popup_Result();
                ui.exits.OnClick_Restart_PopupGameContinue();
                break;
        }
    }
}
