/*
 * Pays out the reward named by GameManager.indexReward_Granted, which must be set before the popup
 * is shown because OnShowing copies it. The plain button goes straight to Claim, while the advert
 * button reaches it through CompleteMethod with the amount multiplied. Claim adds the coins, has
 * Check_GrantedReward record the trophy or gift, reports the earning, clears the pending reward
 * and hides the popup.
 */
namespace Brixolo.Game.Popups;

/// <summary>The box of a monthly trophy or a Journey gift. It closes only by being claimed, and pays once.</summary>
public sealed class RewardGrantedPopup : Popup
{
    /// <summary>The coins reach the counter 0.8 s after the claim, and count up for half a second.</summary>
    const float CoinsLandTime = 1.5f;

    public Node ButtonClaim_Ads = null!;
    public Node ButtonClaim = null!;
    public Label textMessage = null!;
    public Label textAmountOfCoins = null!;
    public Label textAmountOfCoins_Ads = null!;
    public Picture imageReward = null!;

    /// <summary>
    /// This popup's own copy of the kind. Reward is looked up from it at each read, so it still
    /// answers after Claim has reset the one in GameManager.
    /// </summary>
    RewardKind indexReward;
    /// <summary>
    /// Set while an advert is running, which blocks both buttons. claimAlready blocks them for good
    /// once the reward is paid.
    /// </summary>
    bool isClick;
    bool claimAlready;
    bool switchForRate;

    Reward Reward => Reward.Of(indexReward);

    // Either home may hold the calendar whose trophy this is.
    static DatePickerContent? Calendar => IHomeScene.Current?.Calendar;
    string placement_RV => "RV_" + Reward.Name;

    public void Click_Claim_Coins()
    {
        if (!isClick && !claimAlready)
            Claim(Reward.Coins);
        Outside.Haptics.Emphasis();
    }

    public void Click_Claim_Coins_Ads()
    {
        if (isClick || claimAlready)
            return;
        // With no advert ready this stays false, so the plain claim still works after the failed
        // press.
        isClick = Outside.Adverts.IsRewardedReady;
        if (isClick)
            AdvertControl.Current.ShowRewarded(placement_RV, CompleteMethod);
        else
            PlayStats.Record_PlayStats_ad_rewarded_shown_failed(placement_RV);
        Outside.Haptics.Emphasis();
    }

    protected override void OnShowing(object?[]? inData)
    {
        isClick = claimAlready = false;
        indexReward = GameManager.Instance.indexReward_Granted;
        // These reads go through Reward, so indexReward has to be assigned first.
        imageReward.Art = Reward.Picture;
        textMessage.Text = Reward.Message;
        textAmountOfCoins.Text = $"{Reward.Coins}";
        textAmountOfCoins_Ads.Text = $"{Reward.Coins * AdvertControl.RewardRatio}";
        ButtonClaim_Ads.Active = Outside.Adverts.IsRewardedReady;
    }

    void CompleteMethod(bool completed, string advertiser)
    {
        // Released before the outcome is looked at, so a player who left the advert early can
        // still claim either way.
        isClick = false;
        if (completed && !claimAlready)
        {
            PlayStats.Record_PlayStats_ad_rewarded_earned(placement_RV, advertiser);
            AdvertControl.Current.ads_rewards_ratio = AdvertControl.RewardRatio;
            Claim(Reward.Coins * AdvertControl.RewardRatio);
        }
        AdvertControl.Current.FinishRewarded(completed);
    }

    void Claim(int amount)
    {
        claimAlready = true;
        CoinGem.Current.Lend(CoinsLandTime);
        FlyIns.Coins(amount);
        UserProgress.Current.Add(Stock.Coins, amount);
        Tasks.Delay(1).Then(CoinGem.Current.SetCoin);
        // Runs before the rating check below, because it is what sets switchForRate.
        Check_GrantedReward();
        PlayStats.Event_PlayStats_Coins_Earned(amount, Reward.ItemType, Reward.ItemId);
        GameManager.Instance.indexReward_Granted = RewardKind.None;
        if (switchForRate && RateGame.MayAsk)
            RateGame.ForceShowRateGamePopup(1);
        Hide(cancelled: false);
    }

    void Check_GrantedReward()
    {
        var level = GameManager.Instance.levelReward_Granted;
        switch (indexReward)
        {
            case RewardKind.BronzeTrophy:
                Calendar?.GrantedReward(RewardKind.BronzeTrophy);
                switchForRate = true;
                break;
            case RewardKind.SilverTrophy:
                Calendar?.GrantedReward(RewardKind.SilverTrophy);
                break;
            case RewardKind.GoldTrophy:
                Calendar?.GrantedReward(RewardKind.GoldTrophy);
                break;
            case RewardKind.JourneyGift1:
                // Asks for a rating when the gift is newly marked and the level is 4, 54, 104 and
                // so on.
                if (MarkGift(level, 1))
                    switchForRate = level % 50 == 4;
                break;
            case RewardKind.JourneyGift2:
                MarkGift(level, 2);
                break;
        }
    }

    static bool MarkGift(int level, int gift)
    {
        var key = JourneyChests.Key(level, gift);
        // A gift is marked once: its key must exist and hold 0, and becomes 1. A missing key or
        // one already marked returns false, which for the first gift also means no rating prompt.
        if (!Prefs.Current.HasKey(key) || Prefs.Current.GetInt(key) != 0)
            return false;
        Prefs.Current.SetInt(key, 1);
        Prefs.Current.Save();
        return true;
    }
}
