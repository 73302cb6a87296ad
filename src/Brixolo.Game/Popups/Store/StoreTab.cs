/*
 * Puts a slab, an icon and a title on a button, and switches between a current and a muted look
 * when StorePopup.ShowPage sets IsCurrent.
 */
namespace Brixolo.Game.Popups;

/// <summary>One of the store's tabs. The current one stands out as a slab.</summary>
public sealed class StoreTab : FaceButton
{
    readonly Node imageShopCategory;
    readonly Label label;

    public StoreTab(string title, Sprite icon, Action onClick)
        : base(onClick)
    {
        label = new Label(title, Lettering.Name.Sized(42));
        Face.With(
            new Slab(Hue.Violet, Corner.Medium).Stretched().As(out imageShopCategory),
            new Row(gap: 12) { new Picture(icon, 68), label.Hugging() }.At(0, 4)
        );
    }

    public bool IsCurrent
    {
        // The slab's visibility is itself the state, so no separate flag can disagree with it.
        get => imageShopCategory.Active;
        set => (imageShopCategory.Active, label.Color) = (value, value ? Palette.Text : Palette.MutedText);
    }
}
