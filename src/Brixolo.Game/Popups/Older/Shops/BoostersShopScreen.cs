/*
 * Builds the booster shop as a card with one shelf for each entry of OlderBoosterItem.All. Each
 * shelf's button calls the popup's Buy, and its stock label goes onto the popup's list, which must
 * be complete before the popup's Start writes the counts.
 */
namespace Brixolo.Game.Popups;

static class BoostersShopScreen
{
    const float RowHeight = 170;

    public static BoostersShopPopup Build()
    {
        var popup = new BoostersShopPopup();
        var card = new Card("Boosters", popup.Hide)
        {
            new Caption("Short of one? Take it for coins."),
            new Column(gap: 20) { OlderBoosterItem.All.Select(item => Shelf(popup, item)).ToArray() },
        };
        popup.panel = card;
        return popup.With(card);
    }

    /// <summary>
    /// The shelf is held in a variable so that its own button can hand it to Buy as the node a
    /// bought booster flies from.
    /// </summary>
    static Node Shelf(BoostersShopPopup popup, OlderBoosterItem item)
    {
        var shelf = new Well().Sized(Card.InnerWidth, RowHeight);
        var stock = new Label("", Lettering.Number.Colored(Palette.Gold));
        popup.stocks.Add((item, stock));
        return shelf.With(
            new Picture(item.Icon, 116).Tinted(item.Tint ?? Tints.None).At(Anchor.Left, 90),
            new Label(item.Title, Lettering.Name, TextAlign.Left).At(Anchor.Left, 170),
            stock.At(Anchor.Left, 400),
            new SlabButton(Hue.Sky, () => popup.Buy(item, shelf))
                .Showing(new Amount(Icons.Coin, new Label($"{item.Price}", Lettering.Price)))
                .Sized(240, 120)
                .At(Anchor.Right, -150)
                .Named(item.ButtonName)
        );
    }
}
