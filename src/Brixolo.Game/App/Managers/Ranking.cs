/*
 * Signs the player in to the leaderboard, submits the best score and brings rank and score back
 * into local storage. One round goes from Check_MyRank_Leaderboard_High_Scores through
 * SubmitComplete, a one-second wait and RankLoaded to ScoreLoaded, each step started by the
 * callback of the one before. The stored sign-in flag gates the round, so nothing is submitted
 * until RememberSignIn has run once.
 */
namespace Brixolo.Game.App;

/// <summary>Signs in to the leaderboard, submits the best score and reads the rank back.</summary>
public sealed class Ranking
{
    const string AutoLoginKey = "GPGS_auto_login";
    const string RankKey = "myrank";

    /// <summary>
    /// Zero stands for no known rank. The stored rank is read into it only by the check below, so
    /// badges show a dash until then.
    /// </summary>
    public int myRank;

    public static Ranking Current => GameManager.Instance.Ranking;

    /// <summary>The player has signed in before, and is signed in again without being asked.</summary>
    public static bool SignsInByItself => Prefs.Current.GetInt(AutoLoginKey) == 1;

    /// <summary>The rank as every badge shows it.</summary>
    public string RankText => myRank == 0 ? "-" : "#" + AddOrdinal(myRank);

    static ILeaderboard Service => Outside.Leaderboard;

    /// <summary>
    /// The remainder by 100 is tested before the last digit, because 11 to 13 take "th": 112 gives
    /// "112th" but 122 gives "122nd". Zero and negative numbers get no suffix.
    /// </summary>
    public static string AddOrdinal(int num) =>
        num
        + (num, num % 100, num % 10) switch
        {
            (<= 0, _, _) => "",
            (_, >= 11 and <= 13, _) => "th",
            (_, _, 1) => "st",
            (_, _, 2) => "nd",
            (_, _, 3) => "rd",
            _ => "th",
        };

    public static void RememberSignIn()
    {
        Prefs.Current.SetInt(AutoLoginKey, 1);
        Prefs.Current.Save();
    }

    public void LogIn_GameService()
    {
        if (!Service.IsSignedIn)
            Service.SignIn(LoginComplete);
    }

    public void LoginComplete(bool success)
    {
        Log.Info(success ? "Signed in to the leaderboard." : "Signing in to the leaderboard failed.");
        if (!success)
            return;
        // Must come before the check, which returns early while the flag is unset.
        RememberSignIn();
        Check_MyRank_Leaderboard_High_Scores();
    }

    /// <param name="submitted">Replaces the usual sequel, which reads the rank a second later.</param>
    public void Check_MyRank_Leaderboard_High_Scores(Action? submitted = null)
    {
        // Read before any early return, so the last known rank shows even without a session.
        myRank = Prefs.Current.GetInt(RankKey);
        if (!SignsInByItself)
            return;
        // Without a session the round stops here, and LoginComplete starts it again once the
        // sign-in succeeds.
        if (!Service.IsSignedIn)
        {
            LogIn_GameService();
            return;
        }
        Service.SubmitScore(
            GameData.BestScore,
            (success, error) => SubmitComplete(success, error, submitted)
        );
        RememberSignIn();
    }

    public void SubmitComplete(bool success, LeaderboardError error, Action? submitted = null)
    {
        if (!success)
            Log.Error("Score failed to submit: " + error);
        else if (submitted is not null)
            submitted();
        else
            _Flow_GetPlayerRank(1).Forget();
    }

    public void StoreRank(long rank)
    {
        Log.Info("Rank: " + rank);
        // A rank beyond the int range becomes int.MaxValue rather than wrapping to a negative
        // number.
        myRank = int.CreateSaturating(rank);
        Prefs.Current.SetInt(RankKey, myRank);
        Prefs.Current.Save();
    }

    public void RankLoaded(long rank)
    {
        StoreRank(rank);
        Service.LoadPlayerScore(ScoreLoaded);
    }

    public static void ScoreLoaded(long score)
    {
        Log.Info("Score: " + score);
        // Only ever raises the local best: with 300 stored, a score of 500 replaces it and one of
        // 200 does not.
        if (GameData.BestScore < score)
            GameData.BestScore = int.CreateSaturating(score);
    }

    public static void LogIN()
    {
        if (Service.IsSignedIn)
            Log.Info("Success to true");
        else
            Service.SignIn(success =>
            {
                if (success)
                    Log.Info("Success to authenticate");
                else
                    PlayManager.Instance.commonUI.SetToast("Failed to authenticate", 1.5f);
            });
    }

    public static void ShowLeaderboardUI()
    {
        if (Service.IsSignedIn)
            Service.Show();
        else
            Service.SignIn(success =>
            {
                if (success)
                    Service.Show();
            });
    }

    async Task _Flow_GetPlayerRank(float delayTime)
    {
        await Tasks.Delay(delayTime);
        // Asked again because the session may have ended during the wait.
        if (Service.IsSignedIn)
            Service.LoadPlayerRank(RankLoaded);
    }
}
