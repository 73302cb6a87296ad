namespace Brixolo.Game.Popups;

/// <summary>
/// The continue offer's other ways out of the lost game: a new game on the board, home, or the close, and the
/// interstitial that may come as the offer is laid out afresh. They take the offer's one answer like the rest.
/// </summary>
public sealed partial class PopupGameContinue
{
    const float InterstitialCheckDelay = 0.5f;

    /// <summary>Prices the offer again, and asks for an interstitial when the board has just ended a game.</summary>
    public void UIReset()
    {
        _Flow_CheckInterstitial().Forget();
        CheckCoinsForContinue();
    }

    public void Play_Restart()
    {
        if (!TakesAnswer)
            return;
        answer.Take();
        PlayExits.EndSavedGame();
        this.KillTweens();
        Outside.Haptics.Emphasis();
        PlayManager.Instance.LoadScene(Data.scene_play);
    }

    public void Click_Home() => LoadScene_Home();

    public void LoadScene_Home()
    {
        if (!TakesAnswer)
            return;
        answer.Take();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        Outside.Haptics.Emphasis();
        BaseGameController.Current?.isGoingHome = true;
        PlayManager.Instance.LoadScene(Data.scene_home);
    }

    /// <summary>The score stands whole; a lost board is never left bare, so the close declines.</summary>
    public void Close()
    {
        textScore.Text = Utility.ChangeThousandsSeparator(PlayManager.Instance.score);
        this.KillTweens();
        Click_NoThanks();
    }

    public void InterstitialClosed_GameContinue_Mode(string advertiser)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, "Game Coninue : Mode");
        Log.Info($"Interstitial closed from: {advertiser} -> Game Coninue : {ModeName(gameMode)}");
        AdvertControl.Current.Reset_CooldownTimes_Ads();
        _Flow_ContinueButtons().Forget();
    }

    public void InterstitialClosed_GameContinue_Restart(string advertiser) =>
        AfterInterstitial(advertiser, Play_Restart);

    public void InterstitialClosed_GameContinue_LoadSceneHome(string advertiser) =>
        AfterInterstitial(advertiser, LoadScene_Home);

    static void AfterInterstitial(string advertiser, Action leave)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, "Resume Game ");
        leave();
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }

    /// <summary>Only a game the board has just ended brings one, and only once.</summary>
    async Task _Flow_CheckInterstitial()
    {
        await DelayWhileAlive(InterstitialCheckDelay);
        var game = GameManager.Instance;
        if (!game.switch_Ads_Inter_Popup_Continue)
            return;
        game.switch_Ads_Inter_Popup_Continue = false;
        if (!Outside.Adverts.IsInterstitialReady)
            return;
        var placement = InterstitialPlacement(game.game_mode);
        AdvertControl.Current.ShowInterstitial(placement, InterstitialClosed_GameContinue_Mode);
    }

    static string InterstitialPlacement(PlayMode mode) =>
        mode switch
        {
            PlayMode.DailyChallenge => "Inter_game_continue_daily_challenge",
            PlayMode.Journey => "Inter_game_continue_journey_mode",
            PlayMode.Tutorial => "Inter_game_continue_tutorial_mode",
            _ => "Inter_game_continue_classic_mode",
        };

    static string ModeName(PlayMode mode) =>
        mode switch
        {
            PlayMode.DailyChallenge => "Daily Challenge",
            PlayMode.Journey => "Journey Mode",
            PlayMode.Tutorial => "Tutorial Mode",
            _ => "Classic Mode",
        };
}
