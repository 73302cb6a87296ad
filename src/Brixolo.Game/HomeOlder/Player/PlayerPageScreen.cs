namespace Brixolo.Game.HomeOlder;

/// <summary>The player page's card: the icon strip over who the player is, or over the buttons that wear or buy an icon.</summary>
public static class PlayerPageScreen
{
    const float IconSide = 180;

    // Still a rim round the worn icon when the frame tightens at rest, clear of the neighbours while browsing.
    const float FrameSide = IconSide + 60;
    const float StripHeight = 280;

    // Wide enough for the worn icon and its two neighbours whole, no wider: the arrows stand beside it, never on it.
    const float StripWidth = 570;
    const float ButtonsHeight = 620;
    const float ArrowsApart = StripWidth + 12;

    // The arrows fill what is left of the card's width, out to its margins.
    const float ArrowSide = (Card.InnerWidth - ArrowsApart) / 2;

    public static readonly GamePopupTemplate Template = new("popup_myPage", Build);

    public static void Open(OlderMainPage home)
    {
        if (Template.Show() is PanelMyPage page)
            page.home = home;
    }

    static PanelMyPage Build()
    {
        var page = new PanelMyPage();
        var scroll = new PanelMyPageScroll().Sized(StripWidth, StripHeight);
        page.panelMyPageScroll = scroll;
        scroll.Clips = scroll.TakesHits = true;
        scroll.Changed += page.Refresh;
        foreach (var icon in Avatars.All)
            scroll.contents.Add(new Picture(new AvatarArt(icon.Id)).Sized(IconSide));
        scroll.With(
            new Picture(new PanelArt(Corner.Large)).Sized(FrameSide).As(out scroll.centerTransform),
            scroll.strip.With([.. scroll.contents])
        );
        var card = new Card("Player", page.Close, Hue.Violet)
        {
            new Node
            {
                scroll,
                new Row(ArrowsApart)
                {
                    Buttons
                        .Icon(Icons.ArrowLeft, () => scroll.Step(-1), side: ArrowSide)
                        .Named("Button_IconPrev"),
                    Buttons
                        .Icon(Icons.ArrowRight, () => scroll.Step(1), side: ArrowSide)
                        .Named("Button_IconNext"),
                }.As(out scroll.arrows),
            }.Sized(Card.InnerWidth, StripHeight),
            new Node { Info(page), Choices(page, scroll) }.Sized(Card.InnerWidth, ButtonsHeight),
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

    const float InfoY = 120;
    const float ButtonY = -250;
    const float ExpBarWidth = 560;

    static Node Info(PanelMyPage page) =>
        new Column(6)
        {
            new Label("", Lettering.Title.Sized(60)).Hugging().As(out page.textName),
            new Label("", Lettering.Number.Colored(Palette.Gold)).Hugging().As(out page.textLevel),
            new Label("", Lettering.Body).Hugging().As(out page.textBestScore),
            new ProgressBar(ExpBarWidth, 44).As(out page.sliderExpBar),
            new Row(40)
            {
                Figure(Icons.Star, page.textTurn = new Label("", Lettering.Detail)),
                Figure(Icons.TrophyGold, page.textTrophy = new Label("", Lettering.Detail)),
            },
            new Label("", Lettering.Detail).Hugging().As(out page.textCountPlay),
            Buttons.Quiet("Change name", page.ChangeNickName).Named("Button_ChangeNickName"),
        }
            .At(0, InfoY)
            .As(out page.myInfoGroup);

    static Row Figure(Sprite icon, Label words) => new(10) { new Picture(icon, 52), words.Hugging() };

    /// <summary>At rest the way into the strip; while browsing, the one thing to do with the icon in the middle.</summary>
    static Node Choices(PanelMyPage page, PanelMyPageScroll scroll) =>
        new()
        {
            Buttons.Secondary("Change icon", page.Click_ChangeIcon).At(0, ButtonY).As(out page.btnChange),
            Buttons.Primary("Wear", scroll.Click_Select).As(out scroll.btnSelect),
            Buttons.Worded(Hue.Violet, "Worn", page.Close).As(out scroll.btnSelected),
            Buttons.Worded(Hue.Amber, "0", scroll.BuyItem, Icons.Coin).As(out scroll.btnBuyCoin),
            Buttons.Worded(Hue.Sky, "0", scroll.BuyItem, Icons.Gem).As(out scroll.btnBuyGem),
        };
}
