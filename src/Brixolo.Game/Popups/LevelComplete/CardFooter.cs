/*
 * Times the entrance of a win's claim buttons and their later swap for the ways on. Enabling the
 * node starts a routine that enters the plain claim, then the advert claim if an advert is ready.
 * A claim stops that routine through the shared Routine, and OfferWaysOn, called by the panel,
 * replaces the claim row with home and next.
 */
namespace Brixolo.Game.Popups;

/// <summary>The reward and its buttons, which enter one by one: first the claims, then the ways on.</summary>
public sealed class CardFooter : Node
{
    const float EntranceTime = 0.25f;
    const float FirstButtonDelay = 0.86f;
    const float GiftOpeningTime = 0.75f;
    const float AdvertLoadTime = 0.5f;

    public Node panel_Reward_Coins = null!;
    public Node collected = null!;
    public Node buttonClaimCoins = null!;
    public Node buttonClaimCoins_Ads = null!;
    public Node? buttonHome;
    public Node? buttonNext;

    readonly RewardClaim claim;
    readonly Routine entrance;

    public CardFooter(RewardClaim claim)
    {
        entrance = new Routine(this);
        this.claim = Attach(claim);
        claim.Claimed += OnClaimed;
    }

    /// <summary>When the first button of a card enters.</summary>
    public static float FirstButtonTime => FirstButtonDelay + AdvertLoadTime;

    public static void Enter(Node? button)
    {
        button?.Active = true;
        button?.Scaled(0).ScaleTo(1, EntranceTime).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// The two ways on may be null, as when there is no next level, and Enter then does nothing for
    /// them.
    /// </summary>
    public async Task OfferWaysOn()
    {
        panel_Reward_Coins.Active = buttonClaimCoins.Active = buttonClaimCoins_Ads.Active = false;
        Enter(collected);
        await Delay(1);
        Enter(buttonHome);
        Enter(buttonNext);
    }

    public async Task CheckRewardAds()
    {
        await entrance.Delay(1);
        OfferAdvert(Outside.Adverts.IsRewardedReady && !claim.claimAlready);
    }

    protected override void OnEnable() => _Flow_CheckButtons().Forget();

    async Task _Flow_CheckButtons()
    {
        // Classic waits 0.86 + 0.75 = 1.61 s, so that the gift box has opened before a button
        // covers the moment.
        await entrance.Delay(FirstButtonDelay + (claim.Mode == PlayMode.Classic ? GiftOpeningTime : 0));
        var isReady = Outside.Adverts.IsRewardedReady;
        await entrance.Delay(AdvertLoadTime);
        AdvertControl.Current.ads_rewards_ratio = AdvertControl.RewardRatio;
        PlaceClaim(besideAdvert: isReady);
        Enter(buttonClaimCoins);
        await entrance.Delay(0.2f);
        // A yes from the first reading stands, so the plain claim keeps its place beside the
        // advert button; a late yes moves it aside now.
        isReady = isReady || Outside.Adverts.IsRewardedReady;
        await entrance.Delay(0.35f);
        OfferAdvert(isReady);
    }

    void OfferAdvert(bool isReady)
    {
        PlaceClaim(isReady);
        if (isReady)
            Enter(buttonClaimCoins_Ads);
        else
            buttonClaimCoins_Ads.Active = false;
    }

    /// <summary>
    /// Mirrors the advert button about the centre, or centres the claim when it stands alone.
    /// </summary>
    void PlaceClaim(bool besideAdvert) =>
        buttonClaimCoins.Position = buttonClaimCoins.Position with
        {
            X = besideAdvert ? -buttonClaimCoins_Ads.Position.X : 0,
        };

    void OnClaimed(bool byAdvert)
    {
        // A quick claim would otherwise be followed by an advert button with nothing to pay.
        entrance.Stop();
        panel_Reward_Coins.Active = !byAdvert;
    }
}
