/*
 * Draws the piggy bank, runs its coin offer and hands booster presses to the current board.
 * GetPiggyBank_PreparingAds opens an offer when PiggyBankRules allows one, and the offer ends in
 * one of two ways: a completed advert pays the coins to the player through CompleteMethod, or
 * GetPiggyBank puts them into the bank. Two flags keep these apart: switchTimer_PiggyBank_ads is
 * true from the moment an offer begins, and claimed shuts out the advert once the bank is chosen.
 * The node fields must be filled before Start runs, because Start already writes to them.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>
/// The older count-down layout's panel: the piggy bank filling towards its cap, its offer of coins for an
/// advert, and a row of boosters with their stocks.
/// </summary>
public sealed class GamePanelController : Node
{
    const string Placement = "RV_game_piggybank_claim";
    const float OfferTime = 35;
    const float OfferDelay = 0.75f;
    const float CreditDelay = 1;
    const int FlyInCoin = 50;
    const int FlyInBank = 300;

    public Node PiggyBankProgressBar = null!;
    public ProgressBar PiggyBankProgress = null!;
    public Label TextPiggyBank = null!;
    public Node PiggyBankEffect = null!;
    public Node PiggyBankIcon = null!;
    public Node PiggyBankIcon_Ads = null!;
    public Node TimerPiggyBank_Ads = null!;
    public Label TextPiggyBank_Ads = null!;
    /// <summary>
    /// Drawn by _Flow_OpenOffer and left as it is when the offer closes, so it holds the last
    /// amount until the next offer replaces it.
    /// </summary>
    public int amountPiggyBank;
    public bool switchTimer_PiggyBank_ads;
    public float TimerFloat_PiggyBank = OfferTime;
    public Node Boosters = null!;
    public Label TxtNumberOfBooster_1 = null!;
    public Label TxtNumberOfBooster_2 = null!;
    public Label TxtNumberOfBooster_3 = null!;

    bool claimed;

    public static GamePanelController? instance => Stage.Current.Find<GamePanelController>();

    /// <summary>
    /// Null when the current controller is not an IGamePanelBoard, and the booster presses below
    /// then do nothing.
    /// </summary>
    static IGamePanelBoard? Board => BaseGameController.Current as IGamePanelBoard;

    public void CheckPiggyBank()
    {
        var progress = UserProgress.Current;
        PiggyBankEffect.Active = progress.Piggy_Bank >= PiggyBankRules.NearlyFull;
        // The cap is written back to the player's progress, not just to the bar: a bank of 1700
        // that receives 200 coins arrives here as 1900 and is kept as 1800.
        if (progress.Piggy_Bank >= PiggyBankRules.Full)
            progress.Piggy_Bank = PiggyBankRules.Full;
        TextPiggyBank.Text = Utility.ChangeThousandsSeparator(progress.Piggy_Bank);
        // The cast keeps the division out of whole numbers, where 900 / 1800 would give 0 instead
        // of 0.5.
        PiggyBankProgress.SetValue(
            (float)progress.Piggy_Bank / PiggyBankRules.Full,
            progress.Piggy_Bank,
            PiggyBankRules.Full
        );
    }

    public void GetPiggyBank_PreparingAds()
    {
        var mode = GameManager.Instance.game_mode;
        if (
            !PiggyBankRules.OffersAdvert(
                mode,
                switchTimer_PiggyBank_ads,
                UserProgress.Current.Piggy_Bank,
                GameData.CountPlay
            )
        )
            return;
        CommonUI.Current._GetCoins_PiggyBank.GetItemCoins_PiggyBank(FlyInCoin, Vector2.Zero);
        _Flow_OpenOffer().Forget();
    }

    /// <summary>For the developers: the offer opens whatever the player's games and the bank say.</summary>
    public void Test_OpenOffer()
    {
        if (!switchTimer_PiggyBank_ads)
            _Flow_OpenOffer().Forget();
    }

    public void Click_Button_PiggyBank_Preparing_Ads()
    {
        if (!switchTimer_PiggyBank_ads || claimed)
            return;
        // With no advert ready the offer stays open, so the player can press again or take the
        // coins into the bank.
        if (!Outside.Adverts.IsRewardedReady)
        {
            PlayStats.Record_PlayStats_ad_rewarded_shown_failed(Placement);
            return;
        }
        AdvertControl.Current.ShowRewarded(Placement, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        // Comes before the early return, so the advert is also finished for a broken-off or
        // repeated callback and for one that arrives after the panel is destroyed.
        AdvertControl.Current.FinishRewarded(completed);
        if (!completed || claimed || IsDestroyed)
            return;
        var amount = amountPiggyBank;
        CloseOffer();
        // Allows the next offer. GetPiggyBank leaves this flag true, which is why no offer follows
        // that route.
        switchTimer_PiggyBank_ads = false;
        CoinCredit.Later(amount, CreditDelay).Forget();
        CommonUI.Current._GetCoins_Game.GetItemCoins_Game(amount, Vector2.Zero);
        PlayStats.Record_PlayStats_ad_rewarded_earned(Placement, advertiser);
    }

    /// <summary>The offer's coins go into the piggy bank instead. No further offer opens while the panel lives.</summary>
    public void GetPiggyBank()
    {
        if (!switchTimer_PiggyBank_ads || claimed)
            return;
        // Set before the wait, so that neither a second press nor an advert's callback can pay the
        // same coins during the second that follows.
        claimed = true;
        var amount = amountPiggyBank;
        CommonUI.Current._GetCoins_Game.GetCoins_Game_NextBrick(
            FlyInBank,
            TimerPiggyBank_Ads.WorldPosition,
            PiggyBankProgressBar.WorldPosition
        );
        DelayWhileAlive(CreditDelay)
            .Then(() =>
            {
                // The coins are added first, because CheckPiggyBank then applies the cap and
                // redraws the bar from the new total.
                UserProgress.Current.Piggy_Bank = UserProgress.Current.Piggy_Bank.Plus(amount);
                CheckPiggyBank();
                CloseOffer();
            });
    }

    public void ShowButtonBoosters() => Boosters.Active = true;

    public void HideButtonBoosters() => Boosters.Active = false;

    public void CheckTextBoosters()
    {
        var progress = UserProgress.Current;
        TxtNumberOfBooster_1.Text = $"{progress.Booster_1}";
        TxtNumberOfBooster_2.Text = $"{progress.Booster_2}";
        TxtNumberOfBooster_3.Text = $"{progress.Booster_3}";
    }

    public void PressOnBooster_0() => Board?.UseBooster_0();

    public void PressOnBooster_1() => Board?.UseBooster_1();

    public void PressOnBooster_2() => Board?.UseBooster_2();

    public void PressOnBooster_3() => Board?.UseBooster_3();

    protected override void Start()
    {
        // The screen builds the plain icon and the offer's nodes without hiding either, so the
        // offer's must be put away before the first frame of play.
        CloseOffer();
        CheckPiggyBank();
        CheckTextBoosters();
    }

    void CloseOffer()
    {
        TimerFloat_PiggyBank = OfferTime;
        TimerPiggyBank_Ads.Active = PiggyBankIcon_Ads.Active = false;
        PiggyBankIcon.Active = true;
    }

    /// <summary>
    /// The flag is raised before the wait, so a second call within those 0.75 seconds is refused by
    /// the callers' checks. After the wait the icons are swapped and the amount is drawn and
    /// written without another pause, so the buttons do not stand there with an older amount.
    /// </summary>
    async Task _Flow_OpenOffer()
    {
        (TimerFloat_PiggyBank, switchTimer_PiggyBank_ads) = (OfferTime, true);
        await DelayWhileAlive(OfferDelay);
        TimerPiggyBank_Ads.Active = PiggyBankIcon_Ads.Active = true;
        PiggyBankIcon.Active = false;
        amountPiggyBank = PiggyBankRules.OfferAmount();
        TextPiggyBank_Ads.Text = $"{amountPiggyBank}";
    }
}
