namespace Brixolo.Game.App;

/// <summary>Signs a returning player in, then opens the tutorial or the home screen.</summary>
public sealed class CtrTitle : CtrBase
{
    public LoadingAnim loadingAnim = null!;
    public Label appVersion = null!;

    /// <summary>Gives a sign-in two seconds to arrive, and refreshes the rank if it does.</summary>
    public async Task LogInCheckCo()
    {
        await Delay(0.5f);
        for (var check = 0; check < 4; check++)
        {
            if (Outside.Leaderboard.IsSignedIn)
            {
                Ranking.Current.Check_MyRank_Leaderboard_High_Scores();
                break;
            }
            await Delay(0.5f);
        }
        await Delay(1.5f);
    }

    protected override void Start() => StartCo().Forget();

    async Task StartCo()
    {
        loadingAnim.SetLoading(true);
        appVersion.Text = "Version: " + Data.version;
        if (Ranking.SignsInByItself)
            Ranking.Current.LogIn_GameService();
        await Delay(1.5f);
        loadingAnim.SetLoading(false);
        if (TutorialProgress.IsDone)
        {
            PlayManager.Instance.LoadScene(Data.scene_home);
            return;
        }
        GameManager.Instance.game_mode = PlayMode.Tutorial;
        AppStats.LogEvent_AppStats_click_home_play_mode();
        GameManager.Instance.gameStatus = GameManager.GameState.Home_Button_Play;
        PlayManager.Instance.LoadScene(Data.scene_play);
    }
}
