/*
 * Copies the leaderboard service's scores into Prefs, and separately waits for player profiles to
 * load. PlatformScores works in two steps: it stores ranks, ids and scores, then asks for the
 * users behind those ids and stores their names beside them. ProfileLoader fills a
 * G_UserRankingData from the first of a set of profiles and counts the waits under way, so that
 * others can await their end.
 */
namespace Brixolo.Game.Home;

/// <summary>Keeps a stored copy of the leaderboard service's top scores and their players' names.</summary>
public static class PlatformScores
{
    const string Unknown = " ";

    /// <summary>
    /// The callback runs only after names have been stored; being signed out, or getting no scores
    /// or no profiles, ends the copy without it.
    /// </summary>
    public static void Copy(Action copied)
    {
        if (Outside.Leaderboard.IsSignedIn)
            Outside.Leaderboard.LoadScores(scores => StoreScores(scores, copied));
    }

    static void StoreScores(IReadOnlyList<LeaderboardScore> scores, Action copied)
    {
        if (scores.Count == 0)
        {
            Log.Info("No scores loaded");
            return;
        }
        Log.Info($"1. Got {scores.Count} scores");
        Log.Info("Leaderboard: scores");
        // Other players' ids and names stay out of the log; their counts say enough.
        foreach (var (index, score) in scores.Index())
        {
            Prefs.Current.SetInt(Key("rank", index), score.Rank);
            // StoreNames compares against these ids, so they must be written before the users are
            // requested.
            Prefs.Current.SetString(Key("userID", index), score.UserId);
            Prefs.Current.SetString(Key("score", index), score.FormattedValue);
        }
        Prefs.Current.Save();
        Outside.Leaderboard.LoadUsers(
            [.. scores.Select(score => score.UserId)],
            profiles => StoreNames(profiles, scores.Count, copied)
        );
    }

    static void StoreNames(IReadOnlyList<IUserProfile> profiles, int scoreCount, Action copied)
    {
        if (profiles.Count == 0)
        {
            Log.Info("No profiles loaded");
            return;
        }
        Log.Info($"2. Got {scoreCount} profiles");
        Log.Info("Leaderboard: profiles");
        foreach (var (index, profile) in profiles.Index())
        {
            // Profiles are paired with scores by position: a name is kept only if its id equals
            // the one stored at the same index, and otherwise a single space is stored.
            var matches = Prefs.Current.GetString(Key("userID", index), Unknown) == profile.Id;
            Prefs.Current.SetString(Key("userName", index), matches ? profile.UserName : Unknown);
        }
        Prefs.Current.Save();
        copied();
    }

    /// <summary>
    /// Stored numbering starts at 1, so index 0 of "rank" becomes "leaderboard_rank_1".
    /// </summary>
    static string Key(string what, int index) => $"leaderboard_{what}_{index + 1}";
}

public sealed class G_UserRankingData
{
    public string strName = "";
    public Artwork? vProfile;
}

/// <summary>Waits for the names and pictures of the service's players.</summary>
public sealed class ProfileLoader : Behaviour
{
    int m_iProfileLoadCount;

    public async Task WaitUserProfile(IReadOnlyList<IUserProfile> profiles, G_UserRankingData vUser)
    {
        m_iProfileLoadCount++;
        foreach (var profile in profiles)
            profile.LoadImage();
        // An empty list passes at once, and vUser then keeps its former values.
        await Until(() => profiles.All(profile => profile is { Image: not null, UserName.Length: > 0 }));
        if (profiles is [var first, ..])
            (vUser.strName, vUser.vProfile) = (first.UserName, first.Image);
        Log.Info("User profile loaded");
        await Delay(0.1f);
        m_iProfileLoadCount--;
    }

    public Task WaitUserProfileLoadFinish() => Until(() => m_iProfileLoadCount <= 0);
}
