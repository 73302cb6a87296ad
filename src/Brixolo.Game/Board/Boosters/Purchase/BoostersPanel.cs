/*
 * Offers one booster's items on a card with a picture, a count, a description and a price. Init
 * stores the booster and shows the panel, and showing it fills the card and passes the item name
 * and price to the MonetizeButton. When that button reports a completed purchase, the controller
 * adds the items and the panel hides.
 */
namespace Brixolo.Game.Board;

/// <summary>Sells items of one booster for the current game.</summary>
public sealed class BoostersPanel : Panel
{
    readonly Picture icon;
    readonly Label description;
    readonly Label count;
    readonly MonetizeButton monetizeButton;

    BoosterPreset? preset;

    public BoostersPanel()
    {
        var card = new Card("Booster", Hide)
        {
            new Showcase(new Picture(side: 240).As(out icon)),
            new Label("", Lettering.Heading).Hugging().As(out count),
            new Caption("").As(out description),
            new MonetizeButton().As(out monetizeButton),
        };
        this.OnLayer(Layer.Panels)
            .With(
                new Node { new Dimmer(), card }
                    .Hidden()
                    .As(out content)
            );
        monetizeButton.PurchaseComplete += OnPurchaseComplete;
    }

    public void Init(BoosterPreset booster)
    {
        preset = booster;
        Show();
    }

    // Shown first, since an item that is already paid for hides the panel again at once.
    public override void Show()
    {
        base.Show();
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        // Show can run before Init has chosen a booster, and the card is then left as it is.
        if (preset is null)
            return;
        (icon.Art, count.Text, description.Text) = (
            preset.Icon,
            $"x {preset.CountToBuy}",
            preset.Description
        );
        // Kept last because it can raise PurchaseComplete within this call, which grants the items
        // and hides the panel.
        monetizeButton.SetPrice(BoostersController.ItemName(preset), preset.Price);
    }

    void OnPurchaseComplete()
    {
        if (preset is not null)
            BoostersController.Instance.OnBoosterPurchased(preset);
        Hide();
    }
}
