/*
 * Offers the star coins and pays them out at most once. Prepare must come first, as it sets the
 * amounts and hides the buttons; Offer then brings the buttons in. A plain claim goes straight to
 * Pay, while an advert claim waits for CompleteMethod and pays the multiplied amount, or brings
 * the buttons back if the advert was broken off. gotBonusCoins guards the payment, and Claimed
 * tells the owner that it can move on.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>A coin for each star of the game, claimed once: as it is, or multiplied after an advert.</summary>
public sealed class ResultBonus : Behaviour
{
    const string Placement = "RV_result_classic_claim";
    const int LeastWorthAnAdvert = 200;
    const float PopTime = 0.2f;

    public Node Group_BonusCoins = null!;
    public Node coinObject = null!;
    public Label textBonusCoin = null!;
    public Node buttonClaim = null!;
    public Label textBonusCoin_Claim = null!;
    public Node buttonClaim_Ads = null!;
    public Label textBonusCoin_Claim_Ads = null!;
    public Label textBonusCoin_Ads_Ratio = null!;

    GameOutcome outcome = null!;
    int bonusCoins;
    int BonusCoin_Ads_Ratio;
    bool gotBonusCoins;
    /// <summary>
    /// True from the press on the advert button until an advert is broken off; CompleteMethod
    /// neither pays nor restores the buttons without it.
    /// </summary>
    bool switch_coinObject_Ads;

    /// <summary>Says whether it was after an advert.</summary>
    public event Action<bool>? Claimed;

    /// <summary>
    /// Multiplied as long and then held to the int range: 1,500,000,000 coins at x2 give
    /// 2,147,483,647 instead of wrapping to a negative number.
    /// </summary>
    int Multiplied => int.CreateSaturating((long)bonusCoins * BonusCoin_Ads_Ratio);
    /// <summary>
    /// The limit applies to the multiplied amount: at x2, 100 stars make 200 and qualify, while 99
    /// make 198 and do not.
    /// </summary>
    bool OffersAdvert => Multiplied >= LeastWorthAnAdvert && Outside.Adverts.IsRewardedReady;
    string ReportedPlacement => $"RV_result_{AdvertControl.PlacementWord(outcome.gameMode)}_claim";

    public void Prepare(GameOutcome finished)
    {
        outcome = finished;
        bonusCoins = outcome.stars;
        BonusCoin_Ads_Ratio = outcome.gameMode == PlayMode.Tutorial ? 2 : AdvertControl.RewardRatio;
        textBonusCoin.Text = textBonusCoin_Claim.Text = Utility.ChangeThousandsSeparator(bonusCoins);
        textBonusCoin_Claim_Ads.Text = Utility.ChangeThousandsSeparator(Multiplied);
        textBonusCoin_Ads_Ratio.Text = "x" + BonusCoin_Ads_Ratio;
        buttonClaim_Ads.Active = false;
        coinObject.SetScale(0);
        ShrinkButtons();
    }

    /// <summary>
    /// The advert button gets a head start of 0.2 seconds before the plain claim appears.
    /// </summary>
    public async Task Offer()
    {
        OfferAdvert();
        await Delay(PopTime);
        PopIn(buttonClaim);
    }

    public void Claim_bonusCoins()
    {
        Pay(bonusCoins);
        Claimed?.Invoke(false);
    }

    public void Click_ClaimRewardAds()
    {
        if (!Outside.Adverts.IsRewardedReady)
        {
            PlayStats.Record_PlayStats_ad_rewarded_shown_failed(Placement);
            return;
        }
        switch_coinObject_Ads = true;
        // Both buttons go, so the plain claim cannot be pressed while the advert is running.
        ShrinkButtons();
        AdvertControl.Current.ShowRewarded(Placement, CompleteMethod, ReportedPlacement);
    }

    public void GetBonusCoins_Ads_Reward()
    {
        Pay(Multiplied);
        Claimed?.Invoke(true);
    }

    static void PopIn(Node button) => button.ScaleTo(1, PopTime).Ease(Ease.OutBack);

    void CompleteMethod(bool completed, string advertiser)
    {
        if (switch_coinObject_Ads && completed && !gotBonusCoins)
        {
            GetBonusCoins_Ads_Reward();
            PlayStats.Record_PlayStats_ad_rewarded_earned(ReportedPlacement, advertiser);
        }
        else if (switch_coinObject_Ads && !completed)
        {
            // The player keeps the bonus after a broken-off advert. The advert button returns only
            // if another advert is ready by then.
            switch_coinObject_Ads = false;
            PopIn(buttonClaim);
            OfferAdvert();
        }
        AdvertControl.Current.Delay_Switch_Ads_playing_false();
    }

    void OfferAdvert()
    {
        // Active decides whether the button is seen at all, so growing it on the next line does no
        // harm when there is no offer.
        buttonClaim_Ads.Active = OffersAdvert;
        PopIn(buttonClaim_Ads);
    }

    void Pay(int amount)
    {
        ShrinkButtons();
        Group_BonusCoins.Active = false;
        // Comes after the buttons are hidden, so an empty or repeated claim still clears the row
        // but credits nothing.
        if (amount <= 0 || gotBonusCoins)
            return;
        gotBonusCoins = true;
        // The tile now shows what was paid: 100 stars claimed at x2 change it from 100 to 200.
        textBonusCoin.Text = Utility.ChangeThousandsSeparator(amount);
        UserProgress.Current.Add(Stock.Coins, amount);
        // Nothing flies on this screen, so the counter is only right if it is refreshed after the credit.
        CoinGem.Current.Show();
        FlyIns.Coins(amount);
        // The stage is passed on for Classic games alone, and no event is sent when LevelId gives
        // null.
        var stage = outcome.gameMode == PlayMode.Classic ? outcome.stageLevel : (int?)null;
        if (PlayStats.LevelId(outcome.gameMode, stage) is { } level)
            PlayStats.Event_PlayStats_Coins_Earned(amount, "GameComplete", level);
    }

    /// <summary>
    /// Running tweens are stopped as well, or a pop-in still under way would grow the button back.
    /// </summary>
    void ShrinkButtons()
    {
        foreach (var button in (Node[])[buttonClaim, buttonClaim_Ads])
            button.Scaled(0).KillTweens();
    }
}
