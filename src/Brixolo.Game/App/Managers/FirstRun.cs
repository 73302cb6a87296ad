/*
 * Credits the player's starting stock from two sources, the installation gift and an older
 * version's balance. Answering the consent question grants the gift and then stores the answer,
 * whose key marks the gift as given. Get_Previous_Version runs at start-up and empties the old
 * entries as it takes them over. Both pay out through Credit, which also reports the earnings.
 */
namespace Brixolo.Game.App;

/// <summary>What happens once: the consent answer, its gifts, and taking over an older version's balance.</summary>
public static class FirstRun
{
    const string ConsentKey = "consentVerified";
    const int GiftCoins = 1000;
    const int GiftBoosters = 3;

    /// <summary>
    /// The order matters: the position decides which currentBooster entry and which count in Credit
    /// belong to a stock.
    /// </summary>
    static readonly Stock[] Boosters = [Stock.Booster_1, Stock.Booster_2, Stock.Booster_3];

    public static bool IsConsentAnswered => Prefs.Current.HasKey(ConsentKey);

    public static void SetConsentStatus_True() => SetConsentStatus(allowed: true);

    public static void SetConsentStatus_False() => SetConsentStatus(allowed: false);

    public static void Get_Initial_Rewards()
    {
        if (IsConsentAnswered)
            return;
        Credit(GiftCoins, [GiftBoosters, GiftBoosters, GiftBoosters], "Installation");
        GameManager.Instance.Ranking.LogIn_GameService();
    }

    public static void Get_Previous_Version()
    {
        var store = Prefs.Current;
        var balance = store.GetInt("currentBalance", -1);
        // A missing balance reads as -1, the same mark that is written after a takeover. A balance
        // of 0 still counts, so its boosters are carried over.
        if (balance < 0)
            return;
        var boosters = new int[Boosters.Length];
        for (var i = 0; i < boosters.Length; i++)
        {
            boosters[i] = Math.Max(0, store.GetInt($"currentBooster{i + 1}"));
            store.SetInt($"currentBooster{i + 1}", 0);
        }
        // The old entries are cleared and saved before the credit, so the next start finds -1 and
        // does not pay again.
        store.SetInt("currentBalance", -1);
        store.Save();
        Credit(balance, boosters, "UpdateVersion");
    }

    static void SetConsentStatus(bool allowed)
    {
        // Must come before the key is written, since the gift is skipped once that key exists.
        Get_Initial_Rewards();
        Prefs.Current.SetInt(ConsentKey, 1);
        Prefs.Current.SetInt("consentAllowed", allowed ? 1 : 0);
        Prefs.Current.Save();
    }

    // Adds, so that the gifts and an older balance cannot wipe each other out, whichever comes first.
    static void Credit(int coins, int[] boosters, string itemId)
    {
        UserProgress.Current.Add(Stock.Coins, coins);
        foreach (var (stock, count) in Boosters.Zip(boosters))
        {
            UserProgress.Current.Add(stock, count);
            PlayStats.Event_PlayStats_Boosters_Earned(
                PlayStats.NameOf(stock),
                count,
                "RewardInitial",
                itemId
            );
        }
        PlayStats.Event_PlayStats_Coins_Earned(coins, "RewardInitial", itemId);
    }
}
