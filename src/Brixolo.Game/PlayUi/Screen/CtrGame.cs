namespace Brixolo.Game.PlayUi;

/// <summary>Starts each visit to the play scene afresh, and holds its turn, combo and input lock.</summary>
public sealed class CtrGame : CtrBase
{
    public bool isStart;
    public bool isGameOver;

    /// <summary>Carries the star count of a replayed game.</summary>
    public int turnCount = 1;
    public int comboCount;
    public bool isLock;

    /// <summary>The one continue of the game has been used.</summary>
    public bool isContinue;

    public static CtrGame? instance => Stage.Current.Find<CtrGame>();

    public bool IsLock
    {
        get => !isStart || isGameOver || isLock;
        set => isLock = value;
    }

    /// <summary>Ends an older board's game: its first loss is offered a continue, its second goes to the result.</summary>
    public void GameOver()
    {
        Log.Info("GameOver");
        isGameOver = true;
        PlayManager.Instance.stars = turnCount;
        SoundManager.Instance.PauseBGM();
        if (isContinue)
            PlayManager.Instance.LoadScene(Data.scene_result);
        else
            OlderPopups.Current.ShowContinue();
    }

    /// <summary>Goes on after the older continue offer, once in a game.</summary>
    public void Continue()
    {
        if (isContinue)
            return;
        isContinue = true;
        SoundManager.Instance.ResumeBGM();
        GamePopupManager.Instance?.popup_gameContinue?.GetObject()?.Hide();
    }

    protected override void Awake()
    {
        isLock = true;
        var visit = PlayManager.Instance;
        visit.countPlay = visit.countBreakeBrick = visit.countAllClear = 0;
        visit.countAllStars = visit.countLuckyBonus = visit.countHighestCombo = 0;
        visit.score = 0;
        if (!visit.isSaveGameStart)
            return;
        visit.isSaveGameStart = false;
        (turnCount, visit.score) = (GameData.Save_Stars, GameData.Save_Score);
    }

    protected override void Start()
    {
        if (GameManager.Instance.game_mode == PlayMode.Tutorial)
            CoinGem.Current.Hide();
        else
            CoinGem.Current.Show();
        Delay(0.5f).Then(() => (isStart, isLock) = (true, false));
    }
}
