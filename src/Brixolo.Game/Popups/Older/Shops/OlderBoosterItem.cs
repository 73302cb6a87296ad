namespace Brixolo.Game.Popups;

/// <summary>A booster of the count-down board as its shop sells it: one at a time, at the store's price of one.</summary>
/// <param name="Item">How the board knows it when it is bought.</param>
/// <param name="Tint">For an icon that is a plain white glyph.</param>
public sealed record OlderBoosterItem(int Item, Stock Stock, string Title, Sprite Icon, SKColor? Tint = null)
{
    public static readonly IReadOnlyList<OlderBoosterItem> All =
    [
        new(0, Stock.Booster_1, "Shuffle", Icons.BoosterRefresh),
        new(1, Stock.Booster_2, "Target", Icons.BoosterHammer),
        new(2, Stock.Booster_3, "Rotate", Icons.BoosterRotate),
    ];

    public int Price => BoosterPack.All.First(pack => pack.Booster == Stock && pack.Count == 1).Price;

    public string ButtonName => $"Buy_{Stock}";
}
