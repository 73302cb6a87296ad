namespace Brixolo.Game.HomeOlder;

/// <summary>The player page's card: who the player is, over a grid of icons with what each costs.</summary>
public static class PlayerPageScreen
{
    const int IconsInARow = 4;
    const float IconSide = 150;

    public static void Open(OlderMainPage home)
    {
        if (GamePopupManager.Instance is { } popups && popups.Show(Template, false, null) is PanelMyPage page)
            page.home = home;
    }

    public static readonly GamePopupTemplate Template = new("popup_myPage", Build);

    static PanelMyPage Build()
    {
        var page = new PanelMyPage();
        var card = new Card("Player", page.Hide, Hue.Violet)
        {
            new Row(24)
            {
                new Picture(new AvatarArt(0)).Sized(170).As(out page.avatar),
                new Column(6)
                {
                    new Label("", Lettering.Title.Sized(60)).Hugging().As(out page.textName),
                    new Label("", Lettering.Number.Colored(Palette.Gold)).Hugging().As(out page.textLevel),
                    new Label("", Lettering.Body).Hugging().As(out page.textBestScore),
                    Buttons.Quiet("Change name", page.ChangeNickName).Named("Button_ChangeNickName"),
                },
            },
            Avatars
                .All.Chunk(IconsInARow)
                .Select(row => new Row(18) { row.Select(icon => Icon(page, icon)) }),
            new Row(30)
            {
                OlderLinks.Current.Buttons.Select(button =>
                    (Node)Buttons.Link(button.Words, button.Link, () => Links.Open(button.Link))
                ),
            },
        };
        page.panel = card;
        return page.With(card);
    }

    static Node Icon(PanelMyPage page, Avatar icon)
    {
        var button = new SlabButton(Hue.Slate, () => page.Click_Icon(icon), Corner.Small).Sized(IconSide, 70);
        page.icons.Add((icon, button));
        return new Column(8)
        {
            new Picture(new AvatarArt(icon.Id)).Sized(IconSide),
            button.Named($"Button_Icon_{icon.Id}"),
        };
    }

    /// <summary>Worn, wear, or the price: what pressing the icon's button would do.</summary>
    public static void Label(SlabButton button, Avatar icon)
    {
        var (hue, words, sprite) =
            icon.Id == GameData.Select_Icon ? (Hue.Violet, "Worn", null)
            : Avatars.IsUnlocked(icon.Id) ? (Hue.Mint, "Wear", null)
            : icon.Cost is { Currency: Currency.Gems } gems ? (Hue.Sky, $"{gems.Amount}", Icons.Gem)
            : (Hue.Amber, $"{icon.Cost?.Amount}", (Sprite?)Icons.Coin);
        button.Recolor(hue);
        button.Content.DestroyChildren();
        button.Showing([
            .. sprite is null ? Array.Empty<Node>() : [new Picture(sprite, 44)],
            new Label(words, Lettering.Tab).Hugging(),
        ]);
    }
}
