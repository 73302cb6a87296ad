namespace Brixolo.Game.Popups;

/// <summary>
/// The older offer to go on with a lost game. The score counts up while the buttons arrive one by one. Each
/// opening takes one answer, and every way of closing it but a continue declines, so no board is left lost
/// beneath nothing.
/// </summary>
public sealed partial class PopupGameContinue : GamePopup
{
    const float CountUpTime = 0.5f;
    const float CloseButtonDelay = 1.25f;
    const float AdvertReadyDelay = 0.5f;
    const float AdvertLateDelay = 0.75f;
    const float AdvertRecheck = 1;
    const float ButtonStep = 1;

    public Label textScore = null!;
    public Label textTurn = null!;
    public Label textCoinsForContinue = null!;
    public Label textMessage = null!;
    public Node closeButton = null!;
    public Node buttonContinueAds = null!;
    public Node iconAds = null!;
    public Node buttonContinueCoins = null!;
    public Node btnNoThanks = null!;
    public int coinsForContinue;
    public PlayMode gameMode;
    public readonly OfferAnswer answer = new();

    public PopupGameContinue() => backButton = Click_NoThanks;

    bool TakesAnswer => answer.IsOpen && !IsClosing;
    bool CanPay => UserProgress.Current.Coins >= coinsForContinue;
    string Placement => $"RV_game_{AdvertControl.PlacementWord(gameMode)}_continue";

    public void Open()
    {
        gameMode = GameManager.Instance.game_mode;
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Continue;
        CheckCoinsForContinue();
        _Flow_ContinueButtons().Forget();
        CtrGame.instance?.isGameOver = true;
        // The board's own score, which is also what the result is given, whether or not the board kept the other.
        if (UserProgress.Current.CurrentGameState is { } played)
            PlayManager.Instance.score = played.Score;
        PlayManager.Instance.stars = UserProgress.Current.Stars;
        textTurn.Text = $"Stars {PlayManager.Instance.stars}";
        // Each board makes its own kind of room.
        textMessage.Text =
            BaseGameController.Current?.ContinueOffer ?? BaseGameController.StandardContinueOffer;
        _Flow_ScoreCountUp().Forget();
    }

    public void CheckCoinsForContinue()
    {
        coinsForContinue = OlderContinuePrice.Of(gameMode);
        textCoinsForContinue.Text = $"{coinsForContinue}";
        ColorPrice();
    }

    public void Click_Continue_Coins()
    {
        if (!TakesAnswer)
            return;
        if (CanPay)
        {
            answer.Pay(coinsForContinue, gameMode, spentOn: "GameComplete");
            ContinueBoard();
        }
        else
        {
            GameManager.Instance.indexShopCategory = ShopCategory.CoinsForContinue;
            OlderPopups.Current.ShowCoinsShop();
        }
        Outside.Haptics.Emphasis();
    }

    /// <summary>
    /// With no advert ready the button stays for another try; only its icon goes, until a press finds one.
    /// </summary>
    public void Click_Continue()
    {
        if (!TakesAnswer)
            return;
        iconAds.Active = Outside.Adverts.IsRewardedReady;
        if (iconAds.Active)
            answer.RequestAdvert(buttonContinueAds, Placement, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (IsClosing || IsDestroyed || !answer.AdvertWatched(completed))
            return;
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Continue_Button_Continue_Ads;
        AppStats.LogEvent_AppStats_EventContinueGame_Ads();
        PlayStats.Record_PlayStats_ad_rewarded_earned(Placement, advertiser);
        ContinueBoard();
    }

    /// <summary>Classic shows what the game came to; the other modes go home.</summary>
    public void Click_NoThanks()
    {
        if (!TakesAnswer)
            return;
        answer.Take();
        if (gameMode == PlayMode.Classic)
            Show_Popup_Result();
        else
        {
            BaseGameController.Current?.isGoingHome = true;
            PlayManager.Instance.LoadScene(Data.scene_home);
        }
        Outside.Haptics.Emphasis();
    }

    public void Show_Popup_Result()
    {
        OlderPopups.Current.ShowResult();
        Hide();
    }

    protected override void Start() => Open();

    // Coins can be won in the shop while the offer waits beneath it.
    protected override void OnEnable() => UserProgress.Current.ProgressUpdate += ColorPrice;

    protected override void OnDisable() => UserProgress.Current.ProgressUpdate -= ColorPrice;

    void ColorPrice()
    {
        if (!answer.answered)
            textCoinsForContinue.Color = CanPay ? PlayColors.Affordable : PlayColors.TooDear;
    }

    /// <summary>Goes on with the board that is playing, whichever board it is.</summary>
    void ContinueBoard()
    {
        BaseGameController.Current?.ContinueGame();
        CtrGame.instance?.isGameOver = false;
        Hide();
    }

    async Task _Flow_ScoreCountUp()
    {
        var target = PlayManager.Instance.score;
        textScore.Text = "0";
        this.CountTo(
            0,
            target,
            CountUpTime,
            shown => textScore.Text = Utility.ChangeThousandsSeparator(shown)
        );
        await DelayWhileAlive(CountUpTime);
        SoundManager.Instance.StopEffectLoop();
        textScore.Text = Utility.ChangeThousandsSeparator(target);
        await DelayWhileAlive(CloseButtonDelay);
        closeButton.Active = true;
    }

    // Each button comes late, so that the press that lost the game cannot also answer the offer.
    async Task _Flow_ContinueButtons()
    {
        closeButton.Active =
            buttonContinueCoins.Active =
            buttonContinueAds.Active =
            btnNoThanks.Active =
                false;
        await DelayWhileAlive(Outside.Adverts.IsRewardedReady ? AdvertReadyDelay : AdvertLateDelay);
        if (!ShowAdvertButton())
            DelayWhileAlive(AdvertRecheck).Then(() => ShowAdvertButton());
        await DelayWhileAlive(ButtonStep);
        buttonContinueCoins.Active = true;
        await DelayWhileAlive(ButtonStep);
        btnNoThanks.Active = true;
    }

    /// <summary>The tutorial has no advert to offer.</summary>
    bool ShowAdvertButton() =>
        buttonContinueAds.Active = iconAds.Active =
            gameMode != PlayMode.Tutorial && Outside.Adverts.IsRewardedReady;
}
