/*
 * Waits half a second after a win, then asks for an interstitial or a banner according to the
 * panel's game mode. Both callbacks for a closed interstitial go through Closed, which reports the
 * advertiser and the flow before it resets the advert cooldowns. The daily-challenge callback then
 * loads the next game, so that load waits for the advert's end.
 */
namespace Brixolo.Game.Popups;

/// <summary>The adverts that may follow a win.</summary>
public static class StageClearAdverts
{
    const float CheckDelay = 0.5f;

    static AdvertControl Adverts => AdvertControl.Current;

    public static async Task _Update_Check_Interstital_Ad(this PopupGameComplete panel)
    {
        await panel.Delay(CheckDelay);
        Adverts.Check_Perquisites_Interstital_Ad();
        // The mode picks both the switch to obey and the placement's ending: Journey gives
        // "Inter_game_stageclear_journey_mode". Any other mode yields false, so its empty ending
        // never reaches a placement name.
        var (allowed, placement) = panel.gameMode switch
        {
            PlayMode.Classic => (Adverts.switch_Interstital_Ads_Special, "classic_mode"),
            PlayMode.DailyChallenge => (Adverts.switch_Interstital_Ads_Standard, "daily_challenge"),
            PlayMode.Journey => (Adverts.switch_Interstital_Ads_Standard, "journey_mode"),
            _ => (false, ""),
        };
        if (allowed && Outside.Adverts.IsInterstitialReady)
            Adverts.ShowInterstitial(
                $"Inter_game_stageclear_{placement}",
                advertiser => InterstitialClosed_PopupPanel(panel.gameMode, advertiser)
            );
    }

    public static void CheckAdsBanner(this PopupGameComplete panel) =>
        panel.Delay(CheckDelay).Then(() => Adverts.RequestBanner(panel.gameMode));

    public static void InterstitialClosed_DailyChallenge_Next(string advertiser)
    {
        Closed(advertiser, "DailyChallenge_Next ");
        PopupGameComplete.LoadNextGame();
    }

    static void InterstitialClosed_PopupPanel(PlayMode mode, string advertiser)
    {
        // Journey takes the last case and becomes "Journey Mode".
        var name = mode switch
        {
            PlayMode.Classic => "Classice Mode",
            PlayMode.DailyChallenge => "Daily Challenge",
            _ => $"{mode} Mode",
        };
        Closed(advertiser, $"Complete Game : {name} ");
    }

    static void Closed(string advertiser, string flow)
    {
        Adverts.OnInterstitialClosed(advertiser, flow);
        Adverts.Reset_CooldownTimes_Ads();
    }
}
