/*
 * Lays out the boosters page as three equal shelves, each with a header and a row of pack tiles.
 * Shelf takes the icon and title from BoosterPreset and the packs from BoosterPack.All, matched by
 * stock. Tile makes a button that calls the store's Buy_Booster with two nodes: its heap of icons,
 * where the boosters take off, and the shelf's emblem, where they land.
 */
namespace Brixolo.Game.Popups;

/// <summary>The store's boosters tab: for each booster, what it does and its three packs.</summary>
static class BoosterShelves
{
    const float Gap = 20;
    const float HeaderY = -62;
    /// <summary>
    /// Three shelves and the two gaps between them fill the page: (1240 - 2 × 20) / 3 = 400.
    /// </summary>
    const float ShelfHeight = (StoreScreen.PageHeight - 2 * Gap) / 3;

    public static Node Build(StorePopup store) =>
        new Column(Gap)
        {
            Shelf(store, BoosterType.Explosion, "Blasts a 3 × 3 area"),
            Shelf(store, BoosterType.ClearBrick, "Smashes any one block"),
            Shelf(store, BoosterType.RemoveFigure, "Trades a figure for a new one"),
        };

    static Node Shelf(StorePopup store, BoosterType type, string use)
    {
        var booster = BoosterPreset.Of(type);
        // Kept in a variable because it is both part of the header and the landing place given to
        // each tile.
        var emblem = new Picture(booster.Icon, 88).At(Anchor.TopLeft, 72, HeaderY);
        return new Fill(Palette.Page, Corner.Large)
        {
            emblem,
            new Label(booster.Title, Lettering.Button, TextAlign.Left).At(Anchor.TopLeft, 134, HeaderY),
            new Label(use, Lettering.Detail.Colored(Palette.SoftText), TextAlign.Right).At(
                Anchor.TopRight,
                -36,
                HeaderY
            ),
            new Row(Gap)
            {
                BoosterPack
                    .All.Where(pack => pack.Booster == type.Stock)
                    .Select(pack => Tile(store, pack, booster.Icon, emblem)),
            }.At(0, -50),
        }.Sized(StoreScreen.PageWidth, ShelfHeight);
    }

    static FaceButton Tile(StorePopup store, BoosterPack pack, Sprite icon, Node emblem)
    {
        // The heap is sized by tier and not by count, so the pack of 10, at tier 3, shows three
        // icons.
        var heap = Heap(icon, pack.Tier);
        return new FaceButton(
            () => store.Buy_Booster(pack, heap, emblem),
            new Fill(Palette.Shelf, Corner.Medium).Stretched(),
            new Row(gap: 4) { heap, new Label($"×{pack.Count}", Lettering.Number).Hugging() }.At(0, 56),
            new Slab(Hue.Mint, Corner.Medium)
            {
                new Amount(Icons.Coin, new Label($"{pack.Price}", Lettering.Price)).At(0, 4),
            }
                .Sized(252, 100)
                .At(Anchor.Bottom, 0, 66)
        ).Sized(280, 256).Named(pack.ButtonName);
    }

    /// <summary>A fan of icons, which grows with the pack.</summary>
    static Node Heap(Sprite icon, int count)
    {
        const float Side = 92;
        const float Step = 22;
        // Offsets are centred on the node: three icons sit at -22, 0 and 22 in a width of 92 + 2 ×
        // 22 = 136, and two sit at -11 and 11. Dividing by 2f keeps that half step, which
        // whole-number division would drop.
        return new Node
        {
            Enumerable
                .Range(0, count)
                .Select(i => new Picture(icon, Side).At((i - (count - 1) / 2f) * Step, 0)),
        }.Sized(Side + (count - 1) * Step, Side);
    }
}
