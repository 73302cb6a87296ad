/*
 * Declares the contracts through which the game reports analytics: named app events together with
 * a remote configuration, and play events sorted by kind. LocalAnalytics implements both, and
 * Outside hands each out as a service of its own.
 */
namespace Brixolo.Game.Services;

public enum FetchStatus
{
    None,
    Success,
    Throttled,
    Failed,
    Pending,
}

/// <summary>
/// The dates may be left out: new(FetchStatus.None) carries DateTime.MinValue in both, so read
/// Status before trusting either.
/// </summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default
);

/// <summary>The service for named events, and its backend.</summary>
public interface IAppAnalytics
{
    FetchInfo LastFetch { get; }
    Task<bool> CheckAndFixDependencies();
    void LogEvent(string name, params (string Name, object Value)[] parameters);
    Task FetchRemoteConfig(TimeSpan cacheTime);
    void ActivateFetched();
    void Release();
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum AdvertAction
{
    Show,
    FailedShow,
    RewardReceived,
}

/// <summary>The service for progression, resource and advert events.</summary>
public interface IPlayAnalytics
{
    void Initialize(IAdverts impressions);
    void Progression(ProgressionStatus status, string first, string second, int? score);
    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void Advert(AdvertAction action, AdvertType type, string network, string placement);
}
