namespace Brixolo.Game.Popups;

/// <summary>The store's boosters tab: for each booster, what it does and its three packs.</summary>
static class BoosterShelves
{
    const float Gap = 20;
    const float HeaderY = -62;

    static readonly (Stock Booster, Sprite Icon, string Name, string Use)[] Shelves =
    [
        (Stock.Booster_1, Icons.BoosterExplosion, "Bomb", "Blasts a 3 × 3 area"),
        (Stock.Booster_2, Icons.BoosterHammer, "Hammer", "Breaks any one block"),
        (Stock.Booster_3, Icons.BoosterRefresh, "Swap", "Trades a figure for another"),
    ];

    public static Node Build(StorePopup store) =>
        new Column(Gap)
        {
            Shelves.Select(shelf =>
            {
                var emblem = new Picture(shelf.Icon, 88).At(Anchor.TopLeft, 72, HeaderY);
                return new Well(Corner.Large)
                {
                    emblem,
                    new Label(shelf.Name, Lettering.Button, TextAlign.Left).At(Anchor.TopLeft, 134, HeaderY),
                    new Label(shelf.Use, Lettering.Detail.Colored(Palette.SoftText), TextAlign.Right).At(
                        Anchor.TopRight,
                        -36,
                        HeaderY
                    ),
                    new Row(Gap)
                    {
                        BoosterPack.Of(shelf.Booster).Select(pack => Tile(store, pack, shelf.Icon, emblem)),
                    }.At(0, -50),
                }.Sized(StoreScreen.PageWidth, (StoreScreen.PageHeight - 2 * Gap) / Shelves.Length);
            }),
        };

    static FaceButton Tile(StorePopup store, BoosterPack pack, Sprite icon, Node emblem)
    {
        var heap = Heap(icon, pack.Tier);
        var tile = new FaceButton(
            () => store.Buy_Booster(pack, heap, emblem),
            new Fill(Palette.Shelf, Corner.Medium).Stretched(),
            new Row(gap: 4) { heap, new Label($"×{pack.Count}", Lettering.Number).Hugging() }.At(0, 56),
            new Slab(Hue.Mint, Corner.Medium)
            {
                new Amount(Icons.Coin, new Label($"{pack.Price}", Lettering.Name)).At(0, 4),
            }
                .Sized(252, 100)
                .At(Anchor.Bottom, 0, 66)
        );
        return tile.Sized(280, 256).Named(pack.ButtonName);
    }

    /// <summary>A fan of icons, which grows with the pack.</summary>
    static Node Heap(Sprite icon, int count)
    {
        const float Side = 92;
        const float Step = 22;
        return new Node
        {
            Enumerable
                .Range(0, count)
                .Select(i => new Picture(icon, Side).At((i - (count - 1) / 2f) * Step, 0)),
        }.Sized(Side + (count - 1) * Step, Side);
    }
}
