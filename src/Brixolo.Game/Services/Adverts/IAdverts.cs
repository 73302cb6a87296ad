namespace Brixolo.Game.Services;

public enum AdvertType
{
    Banner,
    Interstitial,
    RewardedVideo,
}

public interface IAdverts
{
    event Action<AdvertType>? Impression;

    /// <summary>The mediation network's name, for events that no single advertiser caused.</summary>
    string Network { get; }
    bool IsRewardedReady { get; }
    bool IsInterstitialReady { get; }
    bool IsBannerShown { get; }

    void Initialize();

    /// <param name="closed">Hears whether it was watched to the end, and the advertiser's name.</param>
    void ShowRewarded(Action<bool, string> closed);
    void ShowInterstitial(Action<string> closed);
    void ShowBanner();
    void HideBanner();
}
