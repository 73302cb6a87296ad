/*
 * Keeps the state around adverts while Outside.Adverts does the showing. Showing a rewarded advert
 * or an interstitial raises switch_Ads_playing, and the closed callbacks lower it again after a
 * delay. Banners are requested per mode and hidden through a pair of methods that share
 * switch_Banner_Ads. Separately, GameManager feeds CountCooldown with each frame's time, which
 * raises the two interstitial switches once enough has passed and a prerequisite is met.
 */
namespace Brixolo.Game.App;

/// <summary>The bookkeeping that all adverts share: what is playing, the placements and the interstitial cooldown.</summary>
public sealed class AdvertControl
{
    public const int RewardRatio = 3;
    public const string ClassicPrerequisiteKey = "perquisites_interstital_ad_classic";
    public const string DailyPrerequisiteKey = "perquisites_interstital_ad_dailychallenge";

    public bool switch_Ads_playing;
    public bool switch_Banner_Ads;
    public bool switch_Interstital_Ads_Standard;
    public bool switch_Interstital_Ads_Special;
    public float cooldownTimes_Ads;
    /// <summary>
    /// Both limits are compared with cooldownTimes_Ads, which counts up from its last reset: the
    /// standard switch is due at 300 and the special one at 600.
    /// </summary>
    public int cooldownTimes_Ads_Standard = 300;
    public int cooldownTimes_Ads_Special = 600;
    /// <summary>
    /// Copies of the stored values, refreshed by Check_Perquisites_Interstital_Ad. A change in
    /// Prefs has no effect on the cooldown until that runs again.
    /// </summary>
    public int perquisites_interstital_ad_classic;
    public int perquisites_interstital_ad_dailychallenge;
    public int ads_rewards_ratio;
    public string? placement_Banner_Ads;
    public string? placement_Interstital_Ads;
    public string? placement_Reward_Ads;

    public static AdvertControl Current => GameManager.Instance.Adverts;

    /// <summary>Plays a rewarded advert, and logs and reports its showing before the caller hears the outcome.</summary>
    /// <param name="reportedAs">The placement in the report, where it differs from the one asked for.</param>
    public void ShowRewarded(string placement, Action<bool, string> closed, string? reportedAs = null)
    {
        // This method does not lower the flag again, so the caller's closed callback has to end in
        // FinishRewarded.
        switch_Ads_playing = true;
        Record_RV_Placement(placement);
        Outside.Adverts.ShowRewarded(
            (completed, advertiser) =>
            {
                Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
                PlayStats.Record_PlayStats_ad_rewarded_shown(reportedAs ?? placement, advertiser);
                closed(completed, advertiser);
            }
        );
    }

    /// <summary>How a rewarded advert's closed callback ends.</summary>
    public void FinishRewarded(bool completed)
    {
        Log.Info(
            completed
                ? "Rewarded ad has completed. The user should be rewarded now."
                : "Rewarded ad was skipped. The user should NOT be rewarded."
        );
        // Runs whether the advert was completed or skipped, because the flag must come down either
        // way. Granting the reward is left to the caller.
        Delay_Switch_Ads_playing_false();
    }

    public void ShowInterstitial(string placement, Action<string> closed)
    {
        // Stays raised until the closed callback calls OnInterstitialClosed.
        switch_Ads_playing = true;
        placement_Interstital_Ads = placement;
        Outside.Adverts.ShowInterstitial(closed);
    }

    /// <summary>How every interstitial's closed callback begins.</summary>
    public void OnInterstitialClosed(string advertiser, string flow)
    {
        Log.Info($"Interstitial closed from: {advertiser} -> {flow}");
        Reset_switch_Ads_playing();
    }

    /// <summary>Reports the mode's banner, and asks for it when none is on screen. The tutorial has none.</summary>
    public void RequestBanner(PlayMode mode)
    {
        switch_Banner_Ads = false;
        if (mode == PlayMode.Tutorial)
            return;
        // Journey, for example, gives Banner_game_journey_bottom.
        var placement = $"Banner_game_{PlacementWord(mode)}_bottom";
        // Reported before the check below, so a banner still on screen from before is reported
        // again for this mode.
        PlayStats.Record_PlayStats_ad_banner_shown(placement);
        if (Outside.Adverts.IsBannerShown)
            return;
        placement_Banner_Ads = placement;
        Outside.Adverts.ShowBanner();
        switch_Banner_Ads = true;
    }

    public void HideBanner()
    {
        // Either sign is enough. RequestBanner leaves the switch false when a banner was already
        // up, and the switch covers one that was asked for but does not count as shown.
        if (Outside.Adverts.IsBannerShown || switch_Banner_Ads)
            Outside.Adverts.HideBanner();
        switch_Banner_Ads = false;
    }

    /// <summary>A mode as the placement names spell it.</summary>
    public static string PlacementWord(PlayMode mode) =>
        mode switch
        {
            PlayMode.DailyChallenge => "dailychallenge",
            PlayMode.Journey => "journey",
            _ => "classic",
        };

    public void Record_RV_Placement(string placement) => placement_Reward_Ads = placement;

    public void Reset_switch_Ads_playing() => Delay_Switch_Ads_playing_false();

    public void Delay_Switch_Ads_playing_false() => Tasks.Delay(2).Then(() => switch_Ads_playing = false);

    public void Reset_CooldownTimes_Ads() => Reset_CooldownTimes_Ads_Set(0);

    /// <summary>
    /// Sets where the count starts: 290 would leave 10 seconds until the standard limit. Both
    /// switches are lowered here because CountCooldown only ever raises them.
    /// </summary>
    public void Reset_CooldownTimes_Ads_Set(float secTime)
    {
        cooldownTimes_Ads = secTime;
        switch_Interstital_Ads_Standard = switch_Interstital_Ads_Special = false;
    }

    public void Check_Perquisites_Interstital_Ad()
    {
        perquisites_interstital_ad_classic = Prefs.Current.GetInt(ClassicPrerequisiteKey);
        perquisites_interstital_ad_dailychallenge = Prefs.Current.GetInt(DailyPrerequisiteKey);
    }

    public void CountCooldown(float seconds)
    {
        if (cooldownTimes_Ads > cooldownTimes_Ads_Special + 10)
            return;
        // Counting stops with the first step past the special limit, so the value does not grow
        // without end.
        if (cooldownTimes_Ads <= cooldownTimes_Ads_Special)
            cooldownTimes_Ads += seconds;
        // Comes after the counting, so time passes even before a prerequisite is met. Once either
        // value is 1, a limit already reached raises its switch on the next call.
        if (perquisites_interstital_ad_classic != 1 && perquisites_interstital_ad_dailychallenge != 1)
            return;
        // The |= keeps a raised switch up until a reset.
        switch_Interstital_Ads_Standard |= cooldownTimes_Ads >= cooldownTimes_Ads_Standard;
        switch_Interstital_Ads_Special |= cooldownTimes_Ads >= cooldownTimes_Ads_Special;
    }
}
