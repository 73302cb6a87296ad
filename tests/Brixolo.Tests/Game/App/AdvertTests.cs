namespace Brixolo.Tests;

public class AdvertTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCardCompletesOnlyWhenLeftAlone(bool watched)
    {
        using var game = Start.With(() => new Node());
        List<bool> outcomes = [];

        AdvertControl.Current.ShowRewarded("RV_test", (completed, _) => outcomes.Add(completed));
        // Closes the card at 2.9 seconds, just short of its 3-second countdown.
        if (!watched)
            game.Wait(2.9f).Tap("CloseAdvert");
        game.Wait(4);

        // The wait above runs past the countdown in both cases, so a second callback after closing
        // would show as an extra entry.
        Assert.Equal([watched], outcomes);
        Assert.Contains("advert Show RewardedVideo brixolo RV_test", game.Events);
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 1)]
    public void TheBarEmptiesWithTheCountdown(float seconds, int count)
    {
        using var game = Start.With(() => new Node());

        AdvertControl.Current.ShowRewarded("RV_test", (_, _) => { });
        var bar = game.Wait(seconds).Runtime.Stage.Find<AdvertCard>()!.Find<ProgressBar>()!;

        Assert.Contains($"{count}", game.Sight.Texts);
        // The number shown is the time left rounded up. At 0.5 seconds 2.5 are left, which shows 3
        // while the bar stands near 0.83, between 2/3 and 1.
        Assert.InRange(bar.Value, (count - 1) / 3f, count / 3f);
    }

    /// <summary>
    /// Without the prerequisite even 500 seconds switch nothing on. With it, the standard kind
    /// comes on after 100 seconds and by 102, the special one later, by 402.
    /// </summary>
    [Theory]
    [InlineData(0, 500, false, false)]
    [InlineData(1, 100, false, false)]
    [InlineData(1, 102, true, false)]
    [InlineData(1, 402, true, true)]
    public void InterstitialsWaitForTheCooldownAndAPrerequisite(
        int prerequisite,
        int seconds,
        bool standard,
        bool special
    )
    {
        var adverts = new AdvertControl
        {
            perquisites_interstital_ad_classic = prerequisite,
            cooldownTimes_Ads = 199,
        };

        for (var second = 0; second < seconds; second++)
            adverts.CountCooldown(1);

        Assert.Equal(
            (standard, special),
            (adverts.switch_Interstital_Ads_Standard, adverts.switch_Interstital_Ads_Special)
        );
    }

    [Fact]
    public void NamedEventsAreDroppedUntilTheBackendIsReadyAndAFailureIsReportedAsOne()
    {
        using var game = new Driver();
        // Logged before any time has passed, so it is dropped and missing from the list below; the
        // 12 logged after the wait is kept, padded to six digits.
        AppStats.LogEvent_AppStats_Event_level_play(1);
        game.Wait(0.5f);

        AppStats.LogEvent_AppStats_Event_level_play(12);
        PlayStats.Record_PlayStats_level_play(level_no: 10000, clear_grade: 3);
        PlayStats.Record_PlayStats_ad_interstitial_shown_failed("Inter_test");

        Assert.Equal(
            ["level_play_000012", "count_playgame_0003", "advert FailedShow Interstitial brixolo Inter_test"],
            game.Events
        );
    }
}
