/*
 * Lays out the gem shop's card and wires its buttons to a new PanelShop, which does the buying and
 * the crediting. The balance label is created empty and handed to the shop, which fills it before
 * the show animation and again after each purchase or reward.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The gem shop's card: the balance, a shelf for each pack and the free-gems button.</summary>
public static class ShopScreen
{
    const float ShelfHeight = 150;

    public static PanelShop Build()
    {
        var shop = new PanelShop();
        var card = new Card("Gem Shop", shop.Hide, Hue.Sky)
        {
            new Row(16)
            {
                new Picture(Icons.Gem, 70),
                new Label("", Lettering.Number.Sized(60)).Hugging().As(out shop.gems).Named("textGems"),
            },
            GemPacks.All.Select((pack, id) => Shelf(pack, id, shop)),
            Buttons.Advert($"{GemPacks.GemsForAdvert} gems free", shop.Click_Free).Named("Button_FreeGems"),
        };
        shop.panel = card;
        return shop.With(card);
    }

    /// <summary>
    /// The id is the pack's position in GemPacks.All, and Click_BuyCoin looks the pack up by it, so
    /// shelves must be numbered from that same list.
    /// </summary>
    static Node Shelf(GemPack pack, int id, PanelShop shop)
    {
        // Held in a local so that the buy button can read its world position at the click, which
        // is where the coins take off.
        var pile = new Picture(Icons.CoinsPile, 110);
        return new Fill(Palette.Shelf, Corner.Medium)
        {
            pile.At(Anchor.Left, 90, 0),
            new Label(Utility.ChangeThousandsSeparator(pack.Coins), Lettering.Number.Sized(56))
                .Hugging()
                .At(Anchor.Left, 260, 0),
            Buttons
                .Secondary("", () => shop.Click_BuyCoin(id, pile.WorldPosition))
                .Showing(new Picture(Icons.Gem, 56), new Label($"{pack.Gems}", Lettering.Number).Hugging())
                .Sized(230, 110)
                .Named($"Button_BuyCoin_{id}")
                .At(Anchor.Right, -140, 0),
        }.Sized(Card.InnerWidth, ShelfHeight);
    }
}
