namespace Brixolo.Game.Popups;

/// <summary>A theme's name and blocks, beside its price, its select button or the mark that it is worn.</summary>
public sealed class ThemeRow : Node
{
    const float BlockSide = 116;
    const float Margin = 30;

    readonly Picture[] blocks =
    [
        .. Enumerable.Range(0, ThemePreset.BlockCount).Select(_ => new Picture(side: BlockSide)),
    ];
    readonly Node glow;
    readonly Label text_ShopThemeItems_Name;
    readonly Label text_ShopThemeItems_Price;
    readonly Node buttonShopThemeItems_Selected;
    readonly SlabButton buy;
    readonly SlabButton select;
    int index;

    public ThemeRow(StorePopup store)
    {
        buy = Offer(Hue.Mint)
            .Showing(
                new Picture(Icons.Coin, 60),
                new Label("", Lettering.Price).As(out text_ShopThemeItems_Price).Hugging()
            );
        select = Offer(Hue.Sky).Showing(new Label("Select", Lettering.Name).Hugging());
        this.Sized(StoreScreen.PageWidth, 210)
            .With(
                new Well(Corner.Large).Stretched(),
                glow = new Fill(Hue.Violet.Base.Opacity(0.45f), Corner.Large).Stretched(),
                new Label("", Lettering.Name, TextAlign.Left)
                    .At(Anchor.TopLeft, Margin + 6, -42)
                    .As(out text_ShopThemeItems_Name),
                new Row(gap: 14) { blocks }
                    .Pivoted(Anchor.Left)
                    .At(Anchor.Left, Margin, -30),
                new Node
                {
                    buy,
                    select,
                    new Amount(
                        Icons.TickBadge,
                        new Label("Selected", Lettering.Name.Colored(Hue.Mint.Light))
                    ).As(out buttonShopThemeItems_Selected),
                }.At(Anchor.Right, -Margin - 140)
            );

        SlabButton Offer(Hue hue)
        {
            var button = new SlabButton(hue, null, Corner.Medium).Sized(280, 120);
            button.Clicked += () => store.Buy_Select_Theme(index, button);
            return button;
        }
    }

    public void Show(int indexTheme)
    {
        index = indexTheme;
        var theme = ThemesCollection.Plain.themes[index];
        var isOwned = ThemeSkins.IsOwned(index);
        var isWorn = isOwned && index == GameManager.Instance.skin_theme;
        text_ShopThemeItems_Name.Text = theme.name;
        text_ShopThemeItems_Price.Text = $"{theme.price.value}";
        for (var color = 0; color < blocks.Length; color++)
            blocks[color].Art = theme.Block(color);
        buy.Name = select.Name = $"{nameof(StorePopup.Buy_Select_Theme)}_{index}";
        buy.Active = !isOwned;
        select.Active = isOwned && !isWorn;
        glow.Active = buttonShopThemeItems_Selected.Active = isWorn;
    }
}
