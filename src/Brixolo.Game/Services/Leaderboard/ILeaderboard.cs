namespace Brixolo.Game.Services;

public enum LeaderboardError
{
    None,
    NotSignedIn,
}

public sealed record LeaderboardScore(int Rank, string UserId, string FormattedValue, DateTime Date);

/// <summary>A player as the service knows them. The name and the picture may arrive late.</summary>
public interface IUserProfile
{
    string Id { get; }
    string UserName { get; }
    Artwork? Image { get; }
    void LoadImage();
}

/// <summary>The one high-score board. Answers arrive on the frame loop, never during the call.</summary>
public interface ILeaderboard
{
    bool IsSignedIn { get; }
    void SignIn(Action<bool> done);
    void SubmitScore(long score, Action<bool, LeaderboardError> done);
    void LoadPlayerRank(Action<long> done);
    void LoadPlayerScore(Action<long> done);
    void LoadScores(Action<IReadOnlyList<LeaderboardScore>> done);
    void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<IUserProfile>> done);
    void Show();
}
