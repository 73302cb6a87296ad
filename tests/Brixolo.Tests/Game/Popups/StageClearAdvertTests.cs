/*
 * Checks the adverts around a completed stage: when an interstitial may show, what unlocks them,
 * when the advert claim is offered, and the banner. Each test first wins a game through
 * LevelCompleteTests.Win, then sets the shared AdvertControl or the local advert service and calls
 * the panel's checks by hand.
 */
namespace Brixolo.Tests;

public class StageClearAdvertTests
{
    const string ClaimByAdvert = "buttonClaimCoins_Ads";

    static AdvertControl Adverts => AdvertControl.Current;
    static PopupGameComplete Panel => Stage.Current.Find<PopupGameComplete>()!;

    /// <summary>
    /// Classic is refused at 300 and served at 600, Journey is refused at 290 and served at 300,
    /// and the tutorial gets none even at 600.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, 300, null)]
    [InlineData(PlayMode.Classic, 600, "Inter_game_stageclear_classic_mode")]
    [InlineData(PlayMode.DailyChallenge, 300, "Inter_game_stageclear_daily_challenge")]
    [InlineData(PlayMode.Journey, 290, null)]
    [InlineData(PlayMode.Journey, 300, "Inter_game_stageclear_journey_mode")]
    [InlineData(PlayMode.Tutorial, 600, null)]
    public void AnInterstitialWaitsForItsModesCooldownAndRestartsIt(
        PlayMode mode,
        float waited,
        string? placement
    )
    {
        using var game = LevelCompleteTests.Win(
            mode,
            () => Prefs.Current.SetInt(AdvertControl.ClassicPrerequisiteKey, 1)
        );
        Adverts.Check_Perquisites_Interstital_Ad();
        // Set after the prerequisite check, so that this is the value the panel goes by.
        Adverts.cooldownTimes_Ads = waited;

        Panel._Update_Check_Interstital_Ad().Forget();
        game.Wait(0.6f);
        Assert.Equal(placement, Adverts.placement_Interstital_Ads);
        game.Wait(6);

        // A cooldown below the starting value means it was restarted. Without an advert it must
        // not have dropped.
        Assert.Equal(placement is not null, Adverts.cooldownTimes_Ads < waited);
        Assert.False(Adverts.switch_Ads_playing);
    }

    /// <summary>
    /// Classic unlocks with no level done, but Journey needs one completed before this win; the
    /// daily challenge does not unlock.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Journey, 0, false)]
    [InlineData(PlayMode.Journey, 1, true)]
    [InlineData(PlayMode.Classic, 0, true)]
    [InlineData(PlayMode.DailyChallenge, 1, false)]
    public void TheFirstStageOrTheSecondLevelUnlocksInterstitials(PlayMode mode, int levelsDone, bool unlocks)
    {
        using var game = LevelCompleteTests.Win(mode, () => JourneyProgress.Completed = levelsDone);

        Assert.Equal(unlocks, Adverts.perquisites_interstital_ad_classic == 1);
        // Unlocking also sets the cooldown to 199, which is short of the 300 that Journey needs
        // above.
        Assert.Equal(unlocks, Adverts.cooldownTimes_Ads == 199);
    }

    [Fact]
    public void TheAdvertClaimIsOfferedOnlyWhileAnAdvertIsReadyAndTheRewardUnclaimed()
    {
        using var game = LevelCompleteTests.Win(PlayMode.Journey);
        var service = (LocalAdverts)Outside.Adverts;

        service.IsRewardedReady = false;
        Assert.DoesNotContain(ClaimByAdvert, game.Wait(3).Sight.Buttons);
        service.IsRewardedReady = true;
        // Readiness alone is not enough to test by: the footer is asked to check again after each
        // change. Once the reward is claimed, a ready advert no longer brings the button back.
        Assert.Contains(ClaimByAdvert, CheckAgain());
        game.Tap(Goals.Claim).Wait(0.5f);
        Assert.DoesNotContain(ClaimByAdvert, CheckAgain());

        List<string> CheckAgain()
        {
            Panel.Find<CardFooter>()!.CheckRewardAds().Forget();
            return game.Wait(1.3f).Sight.Buttons;
        }
    }

    [Fact]
    public void TheBannerAndTheNextChallengeFollowTheirCalls()
    {
        using var game = LevelCompleteTests.Win(PlayMode.DailyChallenge).Wait(1);
        // Held so that its destruction can prove that the next challenge replaced it.
        var won = game.Board;
        Adverts.HideBanner();

        Panel.CheckAdsBanner();
        game.Until("Banner");
        StageClearAdverts.InterstitialClosed_DailyChallenge_Next("Brixolo");
        game.Until(() => won.IsDestroyed).Until("0/10");

        Assert.Empty(game.Errors);
    }
}
