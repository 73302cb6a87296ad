namespace Brixolo.Game.Home;

/// <summary>A page's title that steps aside while a reward has brought up the coin counter.</summary>
sealed class YieldingTitle : Node, IEveryFrame
{
    /// <summary>Midway between the counter and the settings button.</summary>
    const float AsideX = 124;

    bool isAside;

    public YieldingTitle(string text)
        : this(Tiles.PageTitle(text)) { }

    /// <summary>Takes over a title that a page has already placed.</summary>
    public YieldingTitle(Label title) => Add(title);

    public void Update()
    {
        if (isAside == CoinGem.Current.Active)
            return;
        isAside = !isAside;
        this.MoveXTo(isAside ? AsideX : 0, 0.15f).Ease(Ease.OutCubic).Unscaled();
    }
}
