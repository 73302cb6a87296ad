namespace Brixolo.Game.Popups;

/// <summary>
/// The coins of one win, paid once: plainly, multiplied after an advert, or when the player leaves without
/// asking for them. They are owed from the moment they are shown, so not even a crash loses them.
/// </summary>
/// <param name="closePanel">Hears the plain amount, a moment after the claim.</param>
/// <param name="isOwed">The win was kept as it was made, with its coins owed already.</param>
public sealed class RewardClaim(
    PlayMode gameMode,
    string levelId,
    Action<int> closePanel,
    bool isOwed = false
) : Behaviour
{
    public const int BaseCoins = 20;

    const string ItemType = "GameComplete";
    const float StepTime = 0.1f;
    const int MostClassicCoins = 50;

    /// <summary>Says whether it was by an advert.</summary>
    public event Action<bool>? Claimed;

    public PlayMode Mode => gameMode;
    public int amountCoins { get; } = CoinsFor(gameMode);
    public bool claimAlready { get; private set; }

    bool isWatching;

    static AdvertControl Adverts => AdvertControl.Current;

    string Placement => $"RV_game_{AdvertControl.PlacementWord(gameMode)}_levelcomplete";
    string ReportedPlacement => gameMode == PlayMode.Journey ? "RV_game_journey_stageclear" : Placement;

    public void Click_Get_Coins()
    {
        if (claimAlready)
            return;
        _Flow_UpdateGetCoins(amountCoins, byAdvert: false).Forget();
        Outside.Haptics.Emphasis();
    }

    public void Click_Get_Coins_Ads()
    {
        if (claimAlready || !Outside.Adverts.IsRewardedReady)
            return;
        isWatching = true;
        Adverts.ShowRewarded(Placement, CompleteMethod, ReportedPlacement);
        Outside.Haptics.Emphasis();
    }

    // In Classic the stage level is already the new one.
    public static int CoinsFor(PlayMode mode) =>
        mode switch
        {
            PlayMode.Classic => (int)
                Math.Clamp(2L * UserProgress.Current.Stage_Level + 16, 0, MostClassicCoins),
            PlayMode.DailyChallenge => GameManager.Instance.goal_DailyChallenge / 4 + BaseCoins,
            _ => BaseCoins,
        };

    protected override void Awake()
    {
        if (!isOwed)
            Owed.Promise(Stock.Coins, amountCoins);
    }

    // An advert that is still showing decides, when it ends, what a player who has left is paid.
    protected override void OnDestroy()
    {
        if (!claimAlready && !isWatching)
            Owed.Pay(Stock.Coins, amountCoins);
        claimAlready |= !isWatching;
    }

    void CompleteMethod(bool completed, string advertiser)
    {
        isWatching = false;
        if (completed)
            PlayStats.Record_PlayStats_ad_rewarded_earned(ReportedPlacement, advertiser);
        if (IsDestroyed && !claimAlready)
        {
            claimAlready = true;
            // A kept win's board may have paid the plain coins as it was left; the advert adds the rest to them.
            Owed.Pay(Stock.Coins, amountCoins);
            if (completed)
                UserProgress.Current.Add(Stock.Coins, (Adverts.ads_rewards_ratio - 1) * amountCoins);
        }
        else if (completed && !claimAlready)
        {
            var multiplied = Adverts.ads_rewards_ratio * amountCoins;
            _Flow_UpdateGetCoins(multiplied, byAdvert: true).Forget();
            PlayStats.Event_PlayStats_Coins_Earned(
                gameMode == PlayMode.Classic ? multiplied : amountCoins,
                ItemType,
                levelId
            );
        }
        Adverts.FinishRewarded(completed);
    }

    async Task _Flow_UpdateGetCoins(int amount, bool byAdvert)
    {
        // Before the waits, so that quitting during them pays what was claimed.
        claimAlready = true;
        Owed.Withdraw(Stock.Coins, amountCoins);
        CtrUI.instance?.UpdateGetCoins(amount, extraDelay: 2 * StepTime);
        Claimed?.Invoke(byAdvert);
        await Delay(StepTime);
        PlayStats.Event_PlayStats_Coins_Earned(amount, ItemType, levelId);
        await Delay(StepTime);
        closePanel(amountCoins);
    }
}
