namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's advert hook: when the last advert was shown, on the clock that pauses ignore.</summary>
public static class ShowAds
{
    public static double lastAdsTime { get; private set; }

    public static void Show() => lastAdsTime = Time.RealElapsed;
}
