namespace Brixolo.Game.Services;

/// <summary>Shows a playing tip wherever a phone would show an advert.</summary>
/// <param name="table">The asset of tips, one a line.</param>
public sealed class LocalAdverts(string table) : IAdverts
{
    /// <summary>The room that screens leave for the banner at the bottom of the canvas.</summary>
    public const float BannerHeight = 84;

    string[] tips = [""];
    int nextTip;
    Node? banner;

    public event Action<AdvertType>? Impression;

    public string Network => "Brixolo";

    /// <summary>Always so in play; settable to rehearse a service with nothing to show.</summary>
    public bool IsRewardedReady { get; set; } = true;
    public bool IsInterstitialReady { get; set; } = true;
    public bool IsBannerShown => banner is { IsDestroyed: false };

    public void Initialize()
    {
        tips = Assets.Current.ReadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        nextTip = Time.Now.Second;
    }

    public void ShowRewarded(Action<bool, string> closed) =>
        ShowCard(AdvertType.RewardedVideo, completed => closed(completed, Network));

    public void ShowInterstitial(Action<string> closed) =>
        ShowCard(AdvertType.Interstitial, _ => closed(Network));

    public void ShowBanner()
    {
        if (IsBannerShown)
            return;
        banner = new Fill(Palette.Well) { Bleed = Bleed.Sideways }
            .With(new Label("Tip: " + NextTip(), Lettering.Small.Colored(Palette.SoftText)).Sized(1020, 0))
            .Named("Banner")
            .Sized(0, BannerHeight)
            .At(Anchor.Bottom, 0, BannerHeight / 2)
            .OnLayer(Layer.Banner);
        Stage.Current.Root.Add(banner);
        Impression?.Invoke(AdvertType.Banner);
    }

    public void HideBanner() => banner?.Destroy();

    void ShowCard(AdvertType type, Action<bool> closed)
    {
        Stage.Current.Root.Add(new AdvertCard(NextTip(), type == AdvertType.RewardedVideo, closed));
        Impression?.Invoke(type);
    }

    string NextTip() => tips[nextTip++ % tips.Length];
}
