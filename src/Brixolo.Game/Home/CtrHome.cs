namespace Brixolo.Game.Home;

/// <summary>The home scene: where every game starts and to which it returns.</summary>
public sealed class CtrHome : CtrBase, IEveryFrame
{
    public void DailyChallenge_Data_Win_a_day() =>
        DailyProgress.Mark(GameManager.Instance.date_DailyChallenge, DayState.Won);

    public void Update()
    {
        if (Keyboard.Current.Take(Key.Escape))
            PopupExit.Create();
    }

    protected override void OnEnable()
    {
        GameManager.Instance.gameStatus = GameManager.GameState.Home_Scene;
        PlayManager.Instance.SceneCheck();
        CoinGem.Current.Show();
    }
}
