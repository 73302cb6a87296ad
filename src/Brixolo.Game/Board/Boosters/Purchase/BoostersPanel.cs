namespace Brixolo.Game.Board;

/// <summary>Sells items of one booster for the current game.</summary>
public sealed class BoostersPanel : Panel
{
    readonly Picture icon = new(side: 240);
    readonly Caption description = new("");
    readonly Label count = new Label("", Lettering.Heading).Hugging();
    readonly MonetizeButton monetizeButton = new();

    BoosterPreset? preset;

    public BoostersPanel()
    {
        var card = new Card("Booster", Hide) { new Showcase(icon), count, description, monetizeButton };
        content = new Node { new Dimmer(), card }.Hidden();
        this.OnLayer(Layer.Panels).With(content);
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
        if (preset is null)
            return;
        (icon.Art, count.Text, description.Text) = (
            preset.Icon,
            $"x {preset.CountToBuy}",
            preset.Description
        );
        monetizeButton.SetPrice(BoostersController.ItemName(preset), preset.Price);
    }

    void OnPurchaseComplete()
    {
        if (preset is not null)
            BoostersController.Instance.OnBoosterPurchased(preset);
        Hide();
    }
}
