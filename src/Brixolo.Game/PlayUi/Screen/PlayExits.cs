/*
 * Leads out of the play scene by several routes that end in PlayManager.LoadScene. The way home
 * from the settings blocks the screen, flags the board as going home and, after short waits, saves
 * the game as it stands. Giving up and starting after the tutorial mark the saved game as over
 * before they load. The waits run on the CtrUI passed in, whose blockers cover the screen
 * meanwhile on the routes that switch them on.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>The ways out of the play scene: home, or into another game.</summary>
public sealed class PlayExits(CtrUI ui)
{
    /// <summary>
    /// Set on the first press and not cleared again, so a second press on the way home cannot start
    /// a second save and load.
    /// </summary>
    bool clickbtton;
    bool isClick;

    /// <summary>Marks the saved game as finished, so that the next play scene starts a new one.</summary>
    public static void EndSavedGame()
    {
        UserProgress.Current.CurrentGameState?.IsGameOver = true;
        SaveGame();
    }

    public void LoadScene_Home_Scene()
    {
        if (clickbtton)
            return;
        clickbtton = true;
        ui.ScreenBlocker.Active = ui.ScreenBlocker_Leaving.Active = true;
        Goto_Home_Scene_DailyChallenge();
    }

    public void Goto_Home_Scene_DailyChallenge()
    {
        // Set before the flow starts, because CtrUI.CheckAdsBanner reads it after its own delay
        // and then requests no banner.
        BaseGameController.Current?.isGoingHome = true;
        LoadScene_Home_Scene_DailyChallenge();
    }

    public void LoadScene_Home_Scene_DailyChallenge()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        _UpdateLoadScene_Home().Forget();
    }

    public void InterstitialClosed_DailyChallenge(string advertiser)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, "Resume Game ");
        LoadScene_Home_Scene_DailyChallenge();
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }

    public void Click_Home() => LeaveAtOnce(Data.scene_home);

    public void Click_Home_Tutorial()
    {
        if (GameData.CountPlay == 0)
            AppStats.LogEvent_AppStats_first_game_play();
        LeaveAtOnce(Data.scene_play);
    }

    public void OnClick_Home_PopupGameContinue()
    {
        BaseGameController.Current?.isGoingHome = true;
        GiveUp(Data.scene_home);
    }

    public void OnClick_Restart_PopupGameContinue() => GiveUp(Data.scene_play);

    public void OnClick_Restart_DailyChallenge_AfterTutorial()
    {
        EndSavedGame();
        Load(Data.scene_play);
    }

    public void OnClick_Start_AfterTutorial()
    {
        if (isClick)
            return;
        isClick = true;
        _Flow_Start_AfterTutorial().Forget();
    }

    static void SaveGame()
    {
        var progress = UserProgress.Current;
        progress.SaveGameState(progress.CurrentGameId);
        progress.Save();
    }

    static void Load(string scene) => PlayManager.Instance.LoadScene(scene);

    /// <summary>
    /// Loads within the same call, without a save or a blocker.
    /// </summary>
    void LeaveAtOnce(string scene)
    {
        ui.gameMode = PlayMode.Classic;
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        Load(scene);
    }

    void GiveUp(string scene)
    {
        // Blocked first, since the load waits a quarter of a second and another press in that time
        // would start a second one.
        ui.ScreenBlocker.Active = ui.ScreenBlocker_Leaving.Active = true;
        EndSavedGame();
        ui.DelayWhileAlive(0.25f).Then(() => Load(scene));
    }

    async Task _UpdateLoadScene_Home()
    {
        await ui.DelayWhileAlive(0.01f);
        if (CoinGem.Current.IsShown)
            CoinGem.Current.HideDelay();
        await ui.DelayWhileAlive(0.25f);
        // IsGameOver is left as it is here, unlike in EndSavedGame, so an unfinished game is saved
        // as unfinished.
        SaveGame();
        Load(Data.scene_home);
    }

    async Task _Flow_Start_AfterTutorial()
    {
        await ui.DelayWhileAlive(0.01f);
        EndSavedGame();
        await ui.DelayWhileAlive(0.5f);
        // Must be set before the load, as the next play screen reads the mode when it is enabled.
        GameManager.Instance.game_mode = PlayMode.Journey;
        Load(Data.scene_play);
    }
}
