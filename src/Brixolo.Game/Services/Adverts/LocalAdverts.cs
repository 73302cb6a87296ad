namespace Brixolo.Game.Services;

/// <summary>Shows a playing tip wherever a phone would show an advert.</summary>
/// <param name="homeTable">The asset of tips, one a line, shown away from a board.</param>
/// <param name="playingTable">The tips of the board being played, if one is.</param>
public sealed class LocalAdverts(string homeTable, Func<string?> playingTable) : IAdverts
{
    /// <summary>The room that screens leave for the banner at the bottom of the canvas.</summary>
    public const float BannerHeight = 84;

    readonly Dictionary<string, string[]> tables = [];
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
        _ = TipsOf(homeTable);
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

    string NextTip()
    {
        var tips = TipsOf(playingTable() ?? homeTable);
        return tips[nextTip++ % tips.Length];
    }

    string[] TipsOf(string table)
    {
        if (tables.TryGetValue(table, out var known))
            return known;
        var read = Assets.Current.ReadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return tables[table] = read.Length > 0 ? read : [""];
    }
}
