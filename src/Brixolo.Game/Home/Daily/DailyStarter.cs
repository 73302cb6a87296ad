/*
 * Decides how the selected day gets started and records it in GameManager before the play scene
 * loads. A press goes through Click_Play_GameMode, which waits, shows an advert or starts the day
 * directly. Both direct and advert starts call TakeSelectedDay first, because UnlockDay and the
 * game work from the stored date and not from the calendar. The advert path continues in a
 * callback, with a field carrying the pending unlock across the wait.
 */
namespace Brixolo.Game.Home;

/// <summary>Starts the day on offer: today at once, an earlier day after an advert, a later one never.</summary>
public sealed class DailyStarter(DailyOffer offer)
{
    const string Placement = "Inter_home_dailychallenge_playbutton_previous";
    const string ReportedPlacement = "daily_challenge";

    /// <summary>
    /// Raised when an advert for an earlier day is requested, and read when an advert closes to
    /// decide whether the day gets unlocked.
    /// </summary>
    bool switchRewardAds_DailyChallenge_PreviousDays;

    static GameManager Game => GameManager.Instance;

    /// <summary>The press of a Daily button.</summary>
    public void Click_Play_GameMode()
    {
        // The scene opens a moment before the calendar is back on the month that the button names.
        if (offer.HoldsCopy)
            offer.NextFrame().Then(Click_Play_GameMode);
        else if (offer.NeedsAdvert)
            Click_Daily_Challenge_PreviousDays();
        else
            Click_Play_GameMode(PlayMode.DailyChallenge);
    }

    /// <summary>
    /// The daily branch starts nothing while the month has no day left, though game_mode has been
    /// set by then.
    /// </summary>
    public void Click_Play_GameMode(PlayMode gameMode)
    {
        Game.game_mode = gameMode;
        if (gameMode == PlayMode.Journey)
            HomePlay.PlayJourney();
        else if (gameMode != PlayMode.DailyChallenge)
            HomePlay.Play_GameMode(gameMode);
        else if (!offer.switch_Timer_Daily_Challenge)
            Click_DailyChallenge();
    }

    public void Click_DailyChallenge()
    {
        // Stops before the marking, the scene load and the haptics when the selected day is still
        // to come.
        if (!TakeSelectedDay())
            return;
        if (offer.SelectedDay == Time.Today && DailyProgress.StateOf(Time.Today) != DayState.OpenedByAdvert)
            DailyProgress.Mark(Time.Today, DayState.Opened);
        HomePlay.Play_GameMode(PlayMode.DailyChallenge);
        Outside.Haptics.Emphasis();
    }

    public void Click_DailyChallenge_Glidex()
    {
        Game.game_mode = PlayMode.DailyChallenge;
        AppStats.LogEvent_AppStats_click_home_play_mode();
        Click_DailyChallenge();
    }

    public void Click_Daily_Challenge_PreviousDays()
    {
        // The order matters: with no advert ready the day is not taken, so GameManager keeps its
        // date and caption.
        if (!Outside.Adverts.IsInterstitialReady || !TakeSelectedDay())
            return;
        // Must be raised before the advert is shown, because the closing callback reads it.
        switchRewardAds_DailyChallenge_PreviousDays = true;
        AdvertControl.Current.ShowInterstitial(
            Placement,
            InterstitialClosed_DailyChallenge_NoCooldownTimes_Ads
        );
    }

    public void InterstitialClosed_DailyChallenge_NoCooldownTimes_Ads(string advertiser)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, "DailyChallenge_PreviousDays ");
        if (switchRewardAds_DailyChallenge_PreviousDays)
        {
            // The unlock comes before Play_GameMode, so the day is already marked when the scene
            // load is asked for.
            UnlockDay();
            PlayStats.Record_PlayStats_ad_interstitial_shown(ReportedPlacement, advertiser);
            HomePlay.Play_GameMode(PlayMode.DailyChallenge);
            AppStats.LogEvent_AppStats_click_home_play_mode();
            return;
        }
        // Without a pending unlock the game starts on the stored date, no day is marked and the
        // advert cooldown is reset.
        HomePlay.Play_GameMode(PlayMode.DailyChallenge);
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }

    /// <summary>The same unlock, at the end of a rewarded advert.</summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
        PlayStats.Record_PlayStats_ad_rewarded_shown(ReportedPlacement, advertiser);
        // An advert left early clears the pending unlock, while a completed one cannot raise it:
        // both conditions must hold for the day to open.
        switchRewardAds_DailyChallenge_PreviousDays &= completed;
        if (switchRewardAds_DailyChallenge_PreviousDays)
        {
            UnlockDay();
            PlayStats.Record_PlayStats_ad_rewarded_earned(ReportedPlacement, advertiser);
            HomePlay.Play_GameMode(PlayMode.DailyChallenge);
        }
        // Runs whether or not the reward was earned.
        AdvertControl.Current.Delay_Switch_Ads_playing_false();
    }

    /// <summary>Makes the selected day the one to play; without one, the day stays. False for a day still to come.</summary>
    public bool TakeSelectedDay()
    {
        var day = offer.SelectedDay ?? Game.date_DailyChallenge;
        // Returns before either field is written, so date and caption stay a matching pair.
        if (day > Time.Today)
            return false;
        Game.date_DailyChallenge = day;
        Game.dayMM_DailyChallenge = DailyProgress.Caption(day);
        return true;
    }

    /// <summary>
    /// Marks the date held by GameManager, so TakeSelectedDay must have succeeded before the advert
    /// began.
    /// </summary>
    static void UnlockDay()
    {
        DailyProgress.Mark(Game.date_DailyChallenge, DayState.OpenedByAdvert);
        Game.gameStatus = GameManager.GameState.Play_DailyChallenge_PreviousDays;
        AppStats.LogEvent_AppStats_EventPlayDailyChallenge_Ads();
    }
}
