/*
 * Shows an item's price and lets the player pay it in coins, with a lock in place of the buy
 * button when that is not possible. SetPrice has to come first, since the item and price live in
 * the PriceLabel and the button reads them back from there. PurchaseComplete is raised by a paid
 * tap or by SetPrice itself; granting the item is left to the handler. The label follows progress
 * updates on its own.
 */
namespace Brixolo.Game.Board;

/// <summary>An item's price, over a button that pays it when the coins are there.</summary>
public sealed class MonetizeButton : Column
{
    readonly PriceLabel priceLabel;
    readonly Node buy;
    readonly Node loading;

    public MonetizeButton()
        : base(gap: 24) =>
        this.With(
            new PriceLabel().As(out priceLabel),
            Buttons.Primary("Buy", OnBuyClick).As(out buy),
            new Well(Corner.Large) { new Picture(Icons.Lock, 88) }
                .Sized(Buttons.Width, Buttons.Height)
                .As(out loading)
        );

    public event Action? PurchaseComplete;

    public string Item => priceLabel.Item;
    public Price Price => priceLabel.Price;

    /// <summary>
    /// Stored in the player's progress under the item's name, so it outlives this button and
    /// changes with the item.
    /// </summary>
    public int PurchaseProgress
    {
        get => UserProgress.Current.GetItemPurchaseProgress(Item);
        set => UserProgress.Current.SetItemPurchaseProgress(Item, value);
    }

    /// <summary>
    /// Exactly the price is enough: 100 coins pay a price of 100. A price in adverts never passes,
    /// so it shows the lock however many coins there are.
    /// </summary>
    bool CanPay => Price.type == PriceType.Coins && UserProgress.Current.Coins >= Price.value;

    public void SetPrice(string item, Price price)
    {
        // Set before the rest, because CanPay and PurchaseProgress read the label's item and price
        // and would otherwise judge the previous ones.
        priceLabel.SetPrice(item, price);
        UpdateButtons();
        // Progress of 100 on a price of 100 completes without a tap, so handlers must be ready to
        // run inside SetPrice.
        if (PurchaseProgress >= price.value)
            PurchaseComplete?.Invoke();
    }

    public void UpdateButtons() => (buy.Active, loading.Active) = (CanPay, !CanPay);

    public void OnBuyClick()
    {
        // Checked again at the tap, since the coins may have changed after the buttons were last
        // updated.
        if (!CanPay)
            return;
        UserProgress.Current.Coins -= Price.value;
        PurchaseComplete?.Invoke();
    }

    /// <summary>
    /// The coins may have changed while the button was disabled.
    /// </summary>
    protected override void OnEnable() => UpdateButtons();
}

/// <summary>What is still to pay for an item, in coins or in adverts.</summary>
public sealed class PriceLabel : Row
{
    readonly Node coinIcon;
    readonly Node adsIcon;
    readonly Label priceText;

    public PriceLabel()
        : base(gap: 14) =>
        this.With(
            new Picture(Icons.Coin, 70).As(out coinIcon),
            new Picture(Icons.Video, 70).Hidden().As(out adsIcon),
            new Label("", Lettering.Number).Hugging().As(out priceText)
        );

    public string Item { get; private set; } = "";
    public Price Price { get; private set; }

    public void SetPrice(string item, Price price)
    {
        (Item, Price) = (item, price);
        UpdatePrice();
    }

    public void UpdatePrice()
    {
        // Shows the remainder: a price of 100 with progress of 30 reads 70.
        priceText.Text = $"{Price.value - UserProgress.Current.GetItemPurchaseProgress(Item)}";
        (coinIcon.Active, adsIcon.Active) = (Price.type == PriceType.Coins, Price.type == PriceType.Ads);
    }

    protected override void Awake() => UserProgress.Current.ProgressUpdate += UpdatePrice;

    protected override void OnDestroy() => UserProgress.Current.ProgressUpdate -= UpdatePrice;
}
