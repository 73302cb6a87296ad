namespace Brixolo.Game.Services;

public enum LeaderboardError
{
    None,
    NotSignedIn,
}

/// <summary>The one high-score board. Answers arrive on the frame loop, never during the call.</summary>
public interface ILeaderboard
{
    bool IsSignedIn { get; }
    void SignIn(Action<bool> done);
    void SubmitScore(long score, Action<bool, LeaderboardError> done);
    void LoadPlayerRank(Action<long> done);
    void LoadPlayerScore(Action<long> done);
    void Show();
}
