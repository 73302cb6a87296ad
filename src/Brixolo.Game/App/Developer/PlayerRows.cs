/*
 * Builds the developer panel rows that change tutorial flags, the background minimum, coins and
 * boosters. All puts the rows together, with Tutorial and Booster making those that share a shape.
 * Button presses write to Prefs, GameManager or UserProgress, while the read-outs are lambdas that
 * fetch the value from there again. Coin and booster steps both end in Shift, which holds the
 * bounds.
 */
namespace Brixolo.Game.App;

/// <summary>The developer panel's second page: tutorials, time in the background, coins and boosters.</summary>
static class PlayerRows
{
    const int MostCoins = 10000;
    const int MostBoosters = 1000;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Builds a new array with new rows on each read, so a caller that wants to keep the same row
    /// objects must hold on to the result.
    /// </summary>
    public static DeveloperRow[] All =>
        [
            Tutorial("Tutorial done", "tutorial_basic", TutorialProgress.Key, "textTutorial_Basic"),
            Tutorial(
                "Booster hint 1 done",
                "tutorial_boosters_1",
                "complete_tutorial_boosters_1",
                "textTutorial_Boosters_1"
            ),
            Tutorial(
                "Booster hint 2 done",
                "tutorial_boosters_2",
                "complete_tutorial_boosters_2",
                "textTutorial_Boosters_2"
            ),
            new DeveloperRow(
                "Background minimum",
                "time_lapse_minimum",
                new("1 min", "1min", () => Game.BackgroundTimeLapseMinimum = 1),
                new("15 min", "15min", () => Game.BackgroundTimeLapseMinimum = 15)
            ).Showing("textBackgroundTimeLapseMinimum", () => $"{Game.BackgroundTimeLapseMinimum}min."),
            new DeveloperRow("Time in the background", "").Showing(
                "textBackgroundRunningTime",
                () => $"diffTime: {Game.date_GameBackground_End - Game.date_GameBackground_Start}"
            ),
            new DeveloperRow(
                "Coins",
                "shop_coins",
                new("-1000", "minus_1000coins", () => ShiftCoins(-1000)),
                new("-100", "minus_100coins", () => ShiftCoins(-100)),
                new("+100", "plus_100coins", () => ShiftCoins(100)),
                new("+1000", "plus_1000coins", () => ShiftCoins(1000))
            ).Showing("textCoins", () => $"Value: {UserProgress.Current.Coins}"),
            Booster("Bombs", "shuffle", Stock.Booster_1, "textBooster_Shuffle"),
            Booster("Hammers", "hammer", Stock.Booster_2, "textBooster_Hammer"),
        ];

    /// <summary>
    /// Stores 1 or 0 under the key and saves at once, so the flag does not wait for a later save.
    /// </summary>
    public static void StoreFlag(string key, bool on)
    {
        Prefs.Current.SetInt(key, on ? 1 : 0);
        Prefs.Current.Save();
    }

    /// <summary>
    /// The read-out reads the stored number under the same key that the switch writes, so it shows
    /// what was saved and not merely the switch's position.
    /// </summary>
    static DeveloperRow Tutorial(string caption, string stem, string key, string readOut) =>
        DeveloperRow
            .Switch(caption, stem, on => StoreFlag(key, on))
            .Showing(readOut, () => $"Value: {Prefs.Current.GetInt(key)}");

    static DeveloperRow Booster(string caption, string word, Stock stock, string readOut) =>
        new DeveloperRow(
            caption,
            "shop_booster",
            new("-1", $"minus1_{word}", () => Shift(stock, -1, MostBoosters)),
            new("+1", $"plus1_{word}", () => Shift(stock, 1, MostBoosters))
        ).Showing(readOut, () => $"Value: {UserProgress.Current.Count(stock)}");

    /// <summary>
    /// Show comes after Shift, because the balance must have changed by then.
    /// </summary>
    static void ShiftCoins(int step)
    {
        Shift(Stock.Coins, step, MostCoins);
        CoinGem.Current.Show();
    }

    /// <summary>Only the bound that the step heads for applies.</summary>
    static void Shift(Stock stock, int step, int most)
    {
        var progress = UserProgress.Current;
        var shifted = progress.Count(stock).Plus(step);
        // From 9950 coins, +100 stops at 10000, and from 50, -100 stops at 0. A balance of 12000
        // that gets -1000 becomes 11000, since the upper bound plays no part in a downward step.
        progress.Set(stock, step < 0 ? Math.Max(shifted, 0) : Math.Min(shifted, most));
    }
}
