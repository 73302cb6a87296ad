/*
 * Gives typed access to the numbers and texts kept in `Prefs.Current`, under keys that match the
 * property names except where one property forwards to another. Getters read the store afresh, so
 * there is no second copy to keep in step. Setters only change the store, and a caller that needs
 * the value on disk must call Save on it. Coin and Gem also refresh their display, and SaveData
 * folds the play scene's counters into the stored totals.
 */
namespace Brixolo.Game.App;

/// <summary>The stored statistics and settings. A change here reaches the disk with the next save.</summary>
public static class GameData
{
    public const float PlayerMaxExp = 100;

    /// <summary>
    /// Boards take their top score from here: ResumeClassic copies it, while ShowEndlessGame keeps
    /// the larger of this and the board's own.
    /// </summary>
    public static int BestScore
    {
        get => Store.GetInt("BestScore");
        set => Store.SetInt("BestScore", value);
    }
    public static int BestStars
    {
        get => Store.GetInt("BestStars");
        set => Store.SetInt("BestStars", value);
    }
    public static int BestStageLevel
    {
        get => Store.GetInt("BestStageLevel");
        set => Store.SetInt("BestStageLevel", value);
    }
    public static float PlayerExp
    {
        get => Store.GetFloat("PlayerExp");
        set => Store.SetFloat("PlayerExp", value);
    }
    /// <summary>
    /// Starts at 1 when nothing is stored. TutorialProgress.Complete also sets it to 1, on a
    /// repeated tutorial too.
    /// </summary>
    public static int PlayerLevel
    {
        get => Store.GetInt("PlayerLevel", 1);
        set => Store.SetInt("PlayerLevel", value);
    }
    public static int Save_Score
    {
        get => Store.GetInt("Save_Score");
        set => Store.SetInt("Save_Score", value);
    }
    public static int Save_Stars
    {
        get => Store.GetInt("Save_Stars");
        set => Store.SetInt("Save_Stars", value);
    }

    /// <summary>An icon that the game does not have, as a damaged save can name, is the first.</summary>
    public static int Select_Icon
    {
        // The check is made on reading, so the stored number itself stays as it is. With 12
        // avatars, 11 is kept, while 12 and -1 both read as 0.
        get => Store.GetInt("Select_Icon") is var id && id >= 0 && id < HomeOlder.Avatars.All.Count ? id : 0;
        set => Store.SetInt("Select_Icon", value);
    }
    public static int CountPlay
    {
        get => Store.GetInt("CountPlay");
        set => Store.SetInt("CountPlay", value);
    }
    public static int CountBreakBricks
    {
        get => Store.GetInt("CountBreakBricks");
        set => Store.SetInt("CountBreakBricks", value);
    }
    public static int CountAllClear
    {
        get => Store.GetInt("CountAllClear");
        set => Store.SetInt("CountAllClear", value);
    }
    public static int CountAllStars
    {
        get => Store.GetInt("CountAllStars");
        set => Store.SetInt("CountAllStars", value);
    }
    public static int CountLuckyBonus
    {
        get => Store.GetInt("CountLuckyBonus");
        set => Store.SetInt("CountLuckyBonus", value);
    }
    public static int CountHighestCombo
    {
        get => Store.GetInt("CountHighestCombo");
        set => Store.SetInt("CountHighestCombo", value);
    }
    public static int BgmCount
    {
        get => Store.GetInt("BgmCount");
        set => Store.SetInt("BgmCount", value);
    }
    public static string CountryCode
    {
        get => Store.GetString("CountryCode", "us");
        set => Store.SetString("CountryCode", value);
    }
    public static string NickName
    {
        get => Store.GetString("NickName");
        set => Store.SetString("NickName", value);
    }
    /// <summary>
    /// Has no key of its own: writing Score or Save_Score changes both.
    /// </summary>
    public static int Score
    {
        get => Save_Score;
        set => Save_Score = value;
    }
    public static int Stars
    {
        get => Save_Stars;
        set => Save_Stars = value;
    }
    public static bool HapticOff
    {
        // Only a stored 1 means off; any other number leaves haptics on.
        get => Store.GetInt("HapticOff") == 1;
        set => Store.SetInt("HapticOff", value ? 1 : 0);
    }

    /// <summary>A legacy tally of coins flown in. The balance is <see cref="UserProgress.Coins"/>.</summary>
    public static int Coin
    {
        get => Store.GetInt("Coin");
        set
        {
            // Stored before the display is refreshed, so a refresh that reads Coin back finds the
            // new amount. The setter needs a PlayManager with its commonUI in place; the getter
            // does not.
            Store.SetInt("Coin", value);
            PlayManager.Instance.commonUI._CoinGem.SetCoin();
        }
    }

    public static int Gem
    {
        get => Store.GetInt("Gem");
        set
        {
            Store.SetInt("Gem", value);
            PlayManager.Instance.commonUI._CoinGem.SetGem();
        }
    }

    /// <summary>
    /// Looked up on each access, so a change of `Prefs.Current` takes effect at once.
    /// </summary>
    static Prefs Store => Prefs.Current;

    /// <summary>Adds the counters of this visit to the play scene to the lifetime totals.</summary>
    public static void SaveData()
    {
        // The visit's counters are not reset here, so call this once per visit: with 10 stored and
        // 3 counted, a second call would make 16 instead of 13.
        var visit = PlayManager.Instance;
        // Plus stops at the largest int, so a huge total cannot wrap round to a negative one.
        CountPlay = CountPlay.Plus(visit.countPlay);
        CountBreakBricks = CountBreakBricks.Plus(visit.countBreakeBrick);
        CountAllClear = CountAllClear.Plus(visit.countAllClear);
        CountAllStars = CountAllStars.Plus(visit.countAllStars);
        CountLuckyBonus = CountLuckyBonus.Plus(visit.countLuckyBonus);
        CountHighestCombo = CountHighestCombo.Plus(visit.countHighestCombo);
    }
}
