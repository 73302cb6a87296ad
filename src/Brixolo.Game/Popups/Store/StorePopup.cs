/*
 * Runs the store's three pages: coins, boosters and themes. StoreScreen fills the node fields and
 * tabs before the popup is shown, and OnShowing then picks the first page. Purchases take their
 * coins through Pay, which turns to the coins page when the player is short. Boosters and free
 * coins are handed to Owed.Grant to arrive after a delay, while a theme is unlocked at once.
 * Delayed tasks then bring the labels and the counter up to date.
 */
namespace Brixolo.Game.Popups;

/// <summary>Free coins for an advert, and booster packs and block themes for coins.</summary>
public sealed class StorePopup : Popup
{
    public const int FreeCoins = 50;
    const string FreeCoinsPlacement = "RV_shop_coins_free";

    /// <summary>What is bought arrives when its icons land, and is shown a moment later.</summary>
    const float GrantDelay = 1;
    const float RefreshDelay = 1.1f;

    public readonly List<(StoreTab Tab, Node Page)> tabs = [];
    public Node shopCoinItems = null!;
    public Node shopBoosterItems = null!;
    public ThemeList shopThemePanel = null!;
    public Node shopCoinPoistion = null!;

    /// <summary>
    /// Copied each time the store is shown, and used in the reports of packs and free coins.
    /// </summary>
    PlayMode gameMode;

    public void Click_Category_1() => ShowPage(shopCoinItems);

    public void Click_Category_2() => ShowPage(shopBoosterItems);

    public void Click_Category_4()
    {
        ShowPage(shopThemePanel);
        // Filled on each visit, so that the rows read afresh which themes are owned and worn.
        shopThemePanel.Fill();
    }

    public void ShowCoinsShop() => Click_Category_1();

    /// <summary>The boosters fly between the two nodes.</summary>
    public void Buy_Booster(BoosterPack pack, Node from, Node to)
    {
        // Checked before Pay, since the coins are gone once Pay returns true and nothing here
        // gives them back.
        if (!Owed.Fits(pack.Booster, pack.Count))
        {
            Refuse("You cannot hold any more of this booster.");
            return;
        }
        if (!Pay(pack.Price))
            return;
        FlyIns.Boosters(pack.Booster, pack.Count, from.WorldPosition, to.WorldPosition);
        Owed.Grant(pack.Booster, pack.Count, GrantDelay).Forget();
        UpdateBoostersText();
        StoreEvents.PackBought(pack, gameMode);
    }

    /// <summary>Selects a theme that is owned and buys one that is not; buying does not select.</summary>
    public void Buy_Select_Theme(int indexTheme, Node button)
    {
        var price = ThemesCollection.Plain.themes[indexTheme].price.value;
        if (ThemeSkins.IsOwned(indexTheme))
        {
            ThemeSkins.Select(indexTheme);
        }
        else if (Pay(price))
        {
            ThemeSkins.Unlock(indexTheme);
            FlyIns.Stars(1, button.WorldPosition);
            StoreEvents.ThemeBought(indexTheme, price);
        }
        // The press may have changed what is owned or worn, so the rows are filled again.
        shopThemePanel.Fill();
    }

    public void Click_Get_Ads()
    {
        if (Outside.Adverts.IsRewardedReady)
            AdvertControl.Current.ShowRewarded(FreeCoinsPlacement, CompleteMethod);
        else
            PlayStats.Record_PlayStats_ad_rewarded_shown_failed(FreeCoinsPlacement);
    }

    public void UpdateGetCoins(int amountCoins)
    {
        if (amountCoins > 0)
            _Flow_Update_Coins(amountCoins).Forget();
    }

    protected override void OnShowing(object?[]? inData)
    {
        gameMode = GameManager.Instance.game_mode;
        UpdateBoostersText();
        ThemeSkins.Check_ThemeSkin();
        Check_InitialShopCategory();
        CoinGem.Current.Show();
    }

    /// <summary>
    /// A booster category opens the boosters page. Any other value, such as CoinsFromPlay, opens
    /// the coins page.
    /// </summary>
    void Check_InitialShopCategory() =>
        ShowPage(
            GameManager.Instance.indexShopCategory
                is ShopCategory.Explosion
                    or ShopCategory.ClearBrick
                    or ShopCategory.RemoveFigure
                ? shopBoosterItems
                : shopCoinItems
        );

    void ShowPage(Node shown)
    {
        // Sets each tab together with its page, so the marked tab matches the visible page. A node
        // that is not in tabs would leave every page hidden.
        foreach (var (tab, page) in tabs)
            tab.IsCurrent = page.Active = page == shown;
    }

    /// <summary>Takes the price, or leads a player who lacks it to the free coins.</summary>
    bool Pay(int price)
    {
        // A balance equal to the price is enough, and ends at 0.
        if (UserProgress.Current.Coins < price)
        {
            Refuse("Not enough coins.");
            ShowCoinsShop();
            return false;
        }
        UserProgress.Current.Coins -= price;
        CoinGem.Current.Show();
        return true;
    }

    static void Refuse(string words)
    {
        CommonUI.Current.SetToast(words);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
    }

    void CompleteMethod(bool completed, string advertiser)
    {
        if (completed)
        {
            CoinGem.Current.Show();
            FlyIns.Coins(FreeCoins, shopCoinPoistion.WorldPosition);
            UpdateGetCoins(FreeCoins);
            StoreEvents.FreeCoinsEarned(FreeCoins, gameMode);
        }
        // Reached whether or not the advert was completed, after any reward has been set going.
        AdvertControl.Current.FinishRewarded(completed);
    }

    void UpdateBoostersText() => _Flow_Update_BoostersText().Forget();

    async Task _Flow_Update_BoostersText()
    {
        await DelayWhileAlive(RefreshDelay);
        // GameStarter.Current may be null, and then only the coin counter is refreshed.
        GameStarter.Current?.UpdateBoosters();
        CoinGem.Current.Show();
    }

    // The store's scene may be gone by the end, so the counter is corrected but not brought out.
    static async Task _Flow_Update_Coins(int amountCoins)
    {
        await Owed.Grant(Stock.Coins, amountCoins, GrantDelay);
        // Waits the remaining 0.1 s, so the counter is set after the grant, 1.1 s from the start.
        await Tasks.Delay(RefreshDelay - GrantDelay);
        CoinGem.Current.SetCoin();
    }
}
