/*
 * Checks what stands between the player and an earlier day or another mode: an interstitial that
 * is missing or closed, and a rewarded advert watched or broken off. The daily tests start from
 * OnYesterday and watch the scene and the stored state of 19 March. AdvertControl's cooldown is
 * set by hand beforehand, so that a reset can be told from time merely running on.
 */
namespace Brixolo.Tests;

public class HomeAdvertTests
{
    const string Yesterday = "DailyChallenge_20260319";

    static DailyPage Page => Stage.Current.Find<DailyPage>()!;

    [Fact]
    public void WithoutAnAdvertAnEarlierDayStaysShut()
    {
        using var game = OnYesterday();
        ((LocalAdverts)Outside.Adverts).IsInterstitialReady = false;

        game.Tap("Play March 19").Wait(1);

        // Neither the scene nor the save may change: the missing key shows that the day was not
        // even marked as opened.
        Assert.Equal((Data.scene_home, false), (game.Scene, game.Prefs.HasKey(Yesterday)));
    }

    /// <summary>
    /// An untouched day goes from 0 to 1, opened, while a won day keeps its 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void TheAdvertOpensADayButNeverLowersAWonOneOrResetsTheCooldown(int before, int after)
    {
        using var game = OnYesterday();
        game.Prefs.SetInt(Yesterday, before);
        AdvertControl.Current.cooldownTimes_Ads = 100;

        game.Tap("Play March 19").Tap("CloseAdvert").Until(Data.scene_play);

        Assert.Equal(after, game.Prefs.GetInt(Yesterday));
        // The cooldown has only run on from 100 with the time passed; a reset would put it near 0.
        Assert.InRange(AdvertControl.Current.cooldownTimes_Ads, 100, 110);
        Assert.Contains(game.Events, each => each.Contains("play_daily_challenge_ads"));
        Assert.Contains(game.Events, each => each.Contains("click_home_play_mode_01"));
    }

    [Theory]
    [InlineData(true, Data.scene_play, 1)]
    [InlineData(false, Data.scene_home, -1)]
    public void ARewardedAdvertOpensTheDayOnlyWhenWatched(bool completed, string scene, int state)
    {
        using var game = OnYesterday().Tap("Play March 19");

        // Delivers the rewarded advert's result directly, so that a broken-off advert can be tried
        // too.
        Page.Starter.CompleteMethod(completed, "Brixolo");

        // The default of -1 tells a day that was never stored from one stored as 0.
        Assert.Equal((scene, state), (game.Wait(1).Scene, game.Prefs.GetInt(Yesterday, -1)));
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    [InlineData(PlayMode.Journey)]
    public void AClosedInterstitialStartsItsModeAndTheCooldown(PlayMode mode)
    {
        using var game = HomeVisit.With(HomeVisit.AllUnlocked);
        AdvertControl.Current.cooldownTimes_Ads = 400;
        Action<string> closed = mode switch
        {
            PlayMode.Classic => HomePlay.InterstitialClosed_Classic,
            PlayMode.Journey => HomePlay.InterstitialClosed_Journey,
            _ => HomePlay.InterstitialClosed_DailyChallenge,
        };

        AdvertControl.Current.ShowInterstitial("Inter_home", closed);
        game.Tap("CloseAdvert").Until(Data.scene_play).Wait(2);

        Assert.Equal(
            (mode, false),
            (GameManager.Instance.game_mode, AdvertControl.Current.switch_Ads_playing)
        );
        // Unlike the daily advert above, this one restarts the cooldown: from 400 it is back near
        // 0 after the two seconds of play.
        Assert.InRange(AdvertControl.Current.cooldownTimes_Ads, 0, 10);
    }

    /// <summary>
    /// Leaves the Daily page open with the 19th picked, one day before the visit's date.
    /// </summary>
    static Driver OnYesterday() => HomeVisit.With(HomeVisit.AllUnlocked).Turn(HomePage.Daily).Tap("19");
}
