/*
 * Shows one booster's icon with a badge in the corner: the number of uses left, or a plus sign
 * when there are none and more can be bought. A tap raises Cancel while the button is highlighted,
 * raises Select while uses are left, and otherwise opens the store. Raising an event leaves the
 * button's look alone; that changes through Highlight and Deselect. Between Awake and OnDestroy it
 * redraws itself on booster and progress updates.
 */
using System.Globalization;

namespace Brixolo.Game.Board;

/// <summary>Arms a booster, or leads to the store when none is left. Pressed again, it calls the booster off.</summary>
public sealed class BoosterButton : Node
{
    const float Side = 140;
    const float BadgeSide = 68;
    const float BadgeMargin = 10;
    const int LargestShownCount = 9999;

    // Clear of an upright bar in the tray above.
    static readonly Vector2 BadgeOffset = new(0, -8);

    public readonly SlabButton button;
    public readonly Badge counter = new("");
    public readonly Node counterEmpty = new Badge("", hue: Hue.Mint) { new Picture(Icons.Plus, 38) };
    public readonly Label countText;

    readonly int highlightSortingOrder;
    readonly bool canBuy;
    bool raycast = true;

    public BoosterButton(BoosterPreset preset, int highlightSortingOrder, bool canBuy)
    {
        (Preset, this.highlightSortingOrder, this.canBuy) = (preset, highlightSortingOrder, canBuy);
        counter.Label.As(out countText).Hugging();
        button = new SlabButton(Hue.Slate, OnClick, Corner.Large)
            .Sized(Side)
            .Showing(new Picture(preset.Icon, 100).Named("icon"))
            .Named(preset.Name);
        foreach (
            var badge in (Node[])[counter.Named(nameof(counter)), counterEmpty.Named(nameof(counterEmpty))]
        )
            button.Face.Add(badge.At(Anchor.TopRight, BadgeOffset.X, BadgeOffset.Y));
        this.Sized(Side).With(button);
        UpdateButton();
    }

    public event Action<BoosterPreset, bool>? Select;
    public event Action<BoosterPreset>? Cancel;

    public BoosterPreset Preset { get; }
    public bool IsPurchased => BoostersController.IsBoosterPurchased(Preset);

    /// <summary>
    /// The raised sorting order doubles as the armed state, so setting SortingOrder for another
    /// reason would also change what a tap does.
    /// </summary>
    bool IsHighlighted => SortingOrder is not null;

    public void UpdateButton()
    {
        var uses = BoostersController.UsesLeft(Preset);
        // At 0 uses a button that can buy swaps the counter for the plus, while one that cannot
        // keeps the counter and shows 0.
        counter.Active = uses > 0 || !canBuy;
        counterEmpty.Active = !counter.Active;
        countText.Text = Math.Min(uses, LargestShownCount).ToString(CultureInfo.InvariantCulture);
        // Measured after the text is set, since the width follows the label: the badge stays 68
        // wide until the text passes 48, then grows with it.
        counter.Sized(MathF.Max(BadgeSide, countText.Size.X + 2 * BadgeMargin), BadgeSide);
        // The raycast flag is kept apart from the count, so a progress update cannot switch a
        // disabled button back on.
        button.Interactable = raycast && (uses > 0 || canBuy);
    }

    public void OnClick()
    {
        // Tested before the count, so an armed booster can still be called off when its uses have
        // dropped to 0.
        if (IsHighlighted)
            Cancel?.Invoke(Preset);
        else if (BoostersController.UsesLeft(Preset) > 0)
            Select?.Invoke(Preset, true);
        else
            BoostersController.OpenStore(Preset);
    }

    public void Highlight()
    {
        SortingOrder = highlightSortingOrder;
        button.Recolor(Hue.Violet);
        this.ScaleTo(1.12f, 0.2f).Ease(Ease.OutBack);
        CoinGem.Current.Hide();
    }

    public void Deselect()
    {
        SortingOrder = null;
        button.Recolor(Hue.Slate);
        this.ScaleTo(1, 0.15f);
        UpdateButton();
        CoinGem.Current.Show();
    }

    public void SetRaycast(bool value)
    {
        raycast = value;
        UpdateButton();
    }

    protected override void Awake()
    {
        BoostersController.Instance.BoosterUpdated += OnBoosterUpdated;
        UserProgress.Current.ProgressUpdate += UpdateButton;
    }

    protected override void OnDestroy()
    {
        BoostersController.Instance.BoosterUpdated -= OnBoosterUpdated;
        UserProgress.Current.ProgressUpdate -= UpdateButton;
    }

    void OnBoosterUpdated(BoosterPreset _) => UpdateButton();
}
