/*
 * Assembles the store: a popup, a row of tabs and a stack of pages laid over one another in the
 * same space. Build creates the popup first, because the tabs hold its methods and the pages are
 * stored in its fields. The local AddTab joins each tab to its page, and StorePopup.ShowPage uses
 * those pairs to switch between them.
 */
namespace Brixolo.Game.Popups;

/// <summary>The store's card, which leaves room for the coin counter above it and the banner below.</summary>
public static class StoreScreen
{
    public const float PageWidth = 920;
    public const float PageHeight = 1240;

    public static StorePopup Build()
    {
        // It fills the screen, so it fades: zooming that much is slow without a graphics card.
        var store = new StorePopup { animType = Popup.AnimType.Fade, animDuration = 0.2f };
        var tabs = new Row(gap: 0);
        var pages = new Node().Sized(PageWidth, PageHeight);
        AddTab("Coins", Icons.Coin, store.Click_Category_1, Coins(store).As(out store.shopCoinItems));
        AddTab(
            "Boosters",
            Icons.BoosterExplosion,
            store.Click_Category_2,
            BoosterShelves.Build(store).As(out store.shopBoosterItems)
        );
        AddTab(
            "Themes",
            Icons.Palette,
            store.Click_Category_4,
            new ThemeList(store).As(out store.shopThemePanel)
        );
        return store.Around(
            new Card("Store", store.Close, width: PageWidth + 80)
            {
                new Well(Corner.Large) { tabs }.Sized(PageWidth, 132),
                pages,
            }.At(0, -62)
        );

        void AddTab(string title, Sprite icon, Action onClick, Node page)
        {
            // The pair lets ShowPage light the tab and show the page in one step. Three tabs of
            // 298 take 894 of the well's 920.
            store.tabs.Add((tabs.Attach(new StoreTab(title, icon, onClick).Sized(298, 110)), page));
            // Pages start hidden, and the popup's OnShowing reveals the first one.
            pages.Add(page.Hidden());
        }
    }

    static Node Coins(StorePopup store) =>
        new Fill(Palette.Page, Corner.Large)
        {
            new Column(gap: 44)
            {
                // The showcase below is stored as shopCoinPoistion, the point from which
                // CompleteMethod sends the coins flying.
                new Label("Free coins", Lettering.Heading).Hugging(),
                new Showcase(Icons.CoinsPile, height: 520).As(out store.shopCoinPoistion),
                new Amount(Icons.Coin, new Label($"+{StorePopup.FreeCoins}", Lettering.Score.Sized(96))),
                new Caption("Yours for a short advert."),
                Buttons.Advert("Get coins", store.Click_Get_Ads),
            },
        }.Sized(PageWidth, PageHeight);
}
