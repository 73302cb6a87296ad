/*
 * Draws one theme in the store's list and offers the action that fits it. ThemeList reuses rows,
 * so the constructor builds the parts once and Show binds them to whichever theme has scrolled
 * into place. A press on any offer calls the store's Buy_Select_Theme with the current index, and
 * the store then refills the list so that the rows show the new state.
 */
namespace Brixolo.Game.Popups;

/// <summary>
/// A theme's name and blocks, beside its price, its select button or the mark that it is worn. A free theme is
/// still taken with a press, like one bought, so its offer says "Free" in place of a price of nothing.
/// </summary>
public sealed class ThemeRow : Node
{
    const float BlockSide = 116;
    const float Margin = 30;
    const string Handler = nameof(StorePopup.Buy_Select_Theme);

    readonly Picture[] blocks =
    [
        .. Enumerable.Range(0, ThemePreset.BlockCount).Select(_ => new Picture(side: BlockSide)),
    ];
    readonly Node glow;
    readonly Label text_ShopThemeItems_Name;
    readonly Label text_ShopThemeItems_Price;
    readonly Node buttonShopThemeItems_Selected;
    readonly SlabButton buttonShopThemeItems_Price;
    readonly SlabButton buttonShopThemeItems_Free;
    readonly SlabButton buttonShopThemeItems_Select;
    /// <summary>
    /// Read at the moment of a press and not when the button is made, so a reused row acts on the
    /// theme it shows now.
    /// </summary>
    int index;

    public ThemeRow(StorePopup store)
    {
        Offer(Hue.Mint)
            .As(out buttonShopThemeItems_Price)
            .Showing(
                new Picture(Icons.Coin, 60),
                new Label("", Lettering.Price).As(out text_ShopThemeItems_Price).Hugging()
            );
        Offer(Hue.Mint)
            .As(out buttonShopThemeItems_Free)
            .Showing(new Label("Free", Lettering.Name).Hugging());
        Offer(Hue.Sky)
            .As(out buttonShopThemeItems_Select)
            .Showing(new Label("Select", Lettering.Name).Hugging());
        this.Sized(StoreScreen.PageWidth, 210)
            .With(
                new Fill(Palette.Page, Corner.Large).Stretched(),
                glow = new Fill(Tints.WornTheme, Corner.Large).Stretched(),
                new Label("", Lettering.Name, TextAlign.Left)
                    .At(Anchor.TopLeft, Margin + 6, -42)
                    .As(out text_ShopThemeItems_Name),
                new Row(gap: 14) { blocks }
                    .Pivoted(Anchor.Left)
                    .At(Anchor.Left, Margin, -30),
                new Node
                {
                    buttonShopThemeItems_Price,
                    buttonShopThemeItems_Free,
                    buttonShopThemeItems_Select,
                    new Amount(
                        Icons.TickBadge,
                        new Label("Selected", Lettering.Name.Colored(Hue.Mint.Light))
                    ).As(out buttonShopThemeItems_Selected),
                }.At(Anchor.Right, -Margin - 140)
            );

        SlabButton Offer(Hue hue)
        {
            // The action is null here and Clicked is attached afterwards, because the handler
            // passes the button itself, as the place from which the star of a purchase flies.
            var button = new SlabButton(hue, null, Corner.Medium).Sized(280, 120);
            button.Clicked += () => store.Buy_Select_Theme(index, button);
            return button;
        }
    }

    /// <summary>
    /// Takes an index into ThemesCollection.Plain.themes. Everything that depends on the theme is
    /// set on each call, or a reused row would keep traces of its last one.
    /// </summary>
    public void Show(int indexTheme)
    {
        index = indexTheme;
        var theme = ThemesCollection.Plain.themes[index];
        var isOwned = ThemeSkins.IsOwned(index);
        // Being chosen is not enough: a theme that is not owned still shows its offer.
        var isWorn = isOwned && index == GameManager.Instance.skin_theme;
        text_ShopThemeItems_Name.Text = theme.name;
        text_ShopThemeItems_Price.Text = $"{theme.price.value}";
        for (var color = 0; color < blocks.Length; color++)
            blocks[color].Art = theme.Block(color);
        var free = theme.price.value == 0;
        // The names carry the index, so they change with the row. For index 3 each button answers
        // to "Buy_Select_Theme" and "Buy_Select_Theme_3".
        buttonShopThemeItems_Price.Aliases =
            buttonShopThemeItems_Free.Aliases =
            buttonShopThemeItems_Select.Aliases =
                [Handler, $"{Handler}_{index}"];
        // Exactly one of the four marks is visible. A theme not yet owned shows its price, or Free
        // at a price of 0; an owned one shows Select, or Selected when worn.
        buttonShopThemeItems_Price.Active = !isOwned && !free;
        buttonShopThemeItems_Free.Active = !isOwned && free;
        buttonShopThemeItems_Select.Active = isOwned && !isWorn;
        glow.Active = buttonShopThemeItems_Selected.Active = isWorn;
    }
}
