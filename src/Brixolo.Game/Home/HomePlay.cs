/*
 * Starts each play mode from the home screen by writing the choice into GameManager and then
 * loading the play scene. The entry points meet in Play_GameMode, directly or by way of the
 * tutorial or journey methods. Classic and Journey presses divert to the tutorial until it is
 * done, and Journey also needs a level left to play. The advert callbacks share PlayAfterAdvert.
 */
namespace Brixolo.Game.Home;

/// <summary>The ways from the home screen into a game. None checks a lock: a locked mode has no button.</summary>
public static class HomePlay
{
    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// A negative count is taken as zero. With 100 levels, 99 completed gives true and 100 gives
    /// false. The maximum is the one the level map last stored.
    /// </summary>
    public static bool HasJourneyLevelLeft =>
        Math.Max(0, JourneyProgress.Completed) < Game.levelForYou_LevelMapMax;

    /// <summary>
    /// Mode and status are written before LoadScene, so they are in place when the play scene
    /// starts.
    /// </summary>
    public static void Play_GameMode(PlayMode gameMode)
    {
        Game.game_mode = gameMode;
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        Outside.Haptics.Emphasis();
        Game.gameStatus = GameManager.GameState.Home_Button_Play;
        PlayManager.Instance.LoadScene(Data.scene_play);
    }

    public static void ClickPlay()
    {
        // Keeps the mode the player asked for, since a detour through the tutorial overwrites
        // game_mode.
        Game.game_mode_old = PlayMode.Classic;
        if (TutorialProgress.IsDone)
            Play_GameMode(PlayMode.Classic);
        else
            Click_Tutorial_For_Setting();
        AppStats.LogEvent_AppStats_click_home_play_mode();
        Outside.Haptics.Emphasis();
    }

    public static void ClickPlay_Glidex()
    {
        Game.game_mode = PlayMode.Classic;
        AppStats.LogEvent_AppStats_click_home_play_mode_menu();
        ClickPlay();
    }

    public static void ClickPlay_Journey()
    {
        Game.game_mode_old = PlayMode.Journey;
        if (TutorialProgress.IsDone)
            PlayJourney();
        else
            Click_Tutorial_For_Setting();
    }

    public static void PlayJourney()
    {
        // With every level cleared the player gets a toast and stays on the home screen.
        if (HasJourneyLevelLeft)
            Play_GameMode(PlayMode.Journey);
        else
            CommonUI.Current.SetToast(
                "Wow! Great. \n You have cleared all journey levels. \n Please wait for the next update!"
            );
    }

    public static void ClickTutorial()
    {
        Play_GameMode(PlayMode.Tutorial);
        AppStats.LogEvent_AppStats_click_home_play_mode();
    }

    public static void ClickTutorial(int tutorialType)
    {
        Game.tutorialType = tutorialType;
        ClickTutorial();
    }

    public static void Click_Tutorial_For_Setting()
    {
        // Clears a type left by an earlier ClickTutorial(int), which would otherwise be used
        // again.
        Game.tutorialType = 0;
        ClickTutorial();
    }

    public static void Load_Ranking() => Game.game_mode = PlayMode.Journey;

    public static void InterstitialClosed_Classic(string advertiser) =>
        PlayAfterAdvert(PlayMode.Classic, advertiser);

    public static void InterstitialClosed_DailyChallenge(string advertiser) =>
        PlayAfterAdvert(PlayMode.DailyChallenge, advertiser);

    public static void InterstitialClosed_Journey(string advertiser) =>
        PlayAfterAdvert(PlayMode.Journey, advertiser);

    /// <summary>
    /// Reports the closed advert first, then starts the mode, and resets the cooldown last.
    /// </summary>
    static void PlayAfterAdvert(PlayMode mode, string advertiser)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, $"{mode} ");
        Play_GameMode(mode);
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }
}
