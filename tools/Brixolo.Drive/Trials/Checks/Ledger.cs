using Brixolo.Game.HomeOlder;

namespace Brixolo.Drive;

/// <summary>
/// Keeps its own account of coins, boosters and gems from what the player clicks and achieves, across restarts.
/// After every frame the game's stocks and debts must add up to it.
/// </summary>
public sealed class Ledger
{
    const int FirstBoosters = 3;
    const int LongestDebtFrames = 5 * 60;

    static readonly Stock[] Stocks = Enum.GetValues<Stock>();
    static readonly string[] DebtKeys = [.. Stocks.Select(stock => $"Owed_{stock}")];

    readonly Driver game;
    readonly Tally tally;
    readonly Till till;
    readonly Func<DateTime, int> dailyGoal;
    readonly long[] account = new long[Stocks.Length];
    long gems;
    readonly HashSet<Deed> done = [];
    readonly Dictionary<string, PrefValue> known = [];
    (Prefs Store, long Version) lastRead;
    string lastEntry = "";
    bool isOpen;
    int debtFrames;
    int stage = -1;
    int winsPastTheLargest;

    public Ledger(Driver game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        till = new Till(game, this);
        dailyGoal = Deeds.DailyGoalOf(game.Options.Board);
    }

    /// <summary>Off while the game takes in a store whose numbers were never its own.</summary>
    public bool Audits { get; set; } = true;

    /// <summary>Another player's store follows, whose balances are taken as they come.</summary>
    public void Close()
    {
        isOpen = false;
        done.Clear();
        known.Clear();
        stage = -1;
    }

    public void Book(string cause, Stock stock, long amount, bool counts = true)
    {
        account[(int)stock] += amount;
        lastEntry = $"{cause}, {amount:+0;-0} {stock}";
        if (counts)
            tally.Count(cause);
    }

    /// <summary>Gems are the older home's alone, kept beside the progress record.</summary>
    public void BookGems(string cause, long amount)
    {
        gems += amount;
        lastEntry = $"{cause}, {amount:+0;-0} gems";
        tally.Count(cause);
    }

    long HeldGems => game.Prefs.GetInt(Wallet.GemKey);

    /// <summary>How much more the game holds than has been booked.</summary>
    public long Gap(Stock stock) => Held(stock) - account[(int)stock];

    public void Check()
    {
        foreach (var stock in Stocks)
            if (UserProgress.Current.Count(stock) < 0)
                throw new Fault($"{stock} fell to {UserProgress.Current.Count(stock)}.");
        if (!Audits)
            return;
        ReadDeeds();
        till.Check();
        foreach (var stock in Stocks)
        {
            if (!isOpen)
                account[(int)stock] = Held(stock);
            StopAtTheLargest(stock);
            if (Gap(stock) is not 0 and var gap)
                throw new Fault(
                    $"{stock} changed by {gap:+0;-0} without a cause. The last entry: {lastEntry}."
                );
        }
        if (!isOpen)
            gems = HeldGems;
        if (HeldGems - gems is not 0 and var gemGap)
            throw new Fault($"Gems changed by {gemGap:+0;-0} without a cause. The last entry: {lastEntry}.");
        isOpen = true;
        CheckDebts();
    }

    /// <summary>A count stops at the largest int, so what was booked past it was never the game's to give.</summary>
    void StopAtTheLargest(Stock stock)
    {
        long debt = game.Prefs.GetInt(DebtKeys[(int)stock]);
        account[(int)stock] = Math.Min(account[(int)stock], int.MaxValue + debt);
    }

    static bool IsPassing(string key) => DebtKeys.Contains(key) || key.EndsWith("_Unsettled");

    long Held(Stock stock) =>
        (long)UserProgress.Current.Count(stock) + game.Prefs.GetInt(DebtKeys[(int)stock]);

    void ReadDeeds()
    {
        if (lastRead == (game.Prefs, game.Prefs.Version))
            return;
        lastRead = (game.Prefs, game.Prefs.Version);
        if (known.Keys.FirstOrDefault(key => !game.Prefs.HasKey(key) && !IsPassing(key)) is { } lost)
            throw new Fault($"{lost} has gone from the store.");
        BookAStageWonPastTheLargest();
        foreach (var (key, value) in game.Prefs.Snapshot())
        {
            var isKnown = known.TryGetValue(key, out var old);
            if (isKnown && old == value)
                continue;
            known[key] = value;
            var deeds = Deeds.Of(key, value, dailyGoal).ToList();
            // A counter that only names its last wins drops its first as it grows, but never its last.
            if (isKnown && Deeds.Of(key, old, dailyGoal).ToList() is [.., var last] && !deeds.Contains(last))
                throw new Fault($"{key} went back from {old.Whole} to {value.Whole}.");
            foreach (var deed in deeds.Where(done.Add).Where(_ => isOpen))
                Book(deed);
        }
    }

    /// <summary>
    /// A stage's clear count stops at the largest int, so a win there names no new deed; the next stage still
    /// begins, and the win pays as any other.
    /// </summary>
    void BookAStageWonPastTheLargest()
    {
        var (last, now) = (stage, UserProgress.Current.Stage_Level);
        stage = now;
        var cleared = ClassicMode.ClearKey(last);
        if (
            isOpen
            && now == last + 1
            && known.TryGetValue(cleared, out var count)
            && count.Whole == int.MaxValue
        )
            Book(
                new Deed(
                    DeedKind.ClassicWin,
                    $"{cleared} past the largest, {++winsPastTheLargest}",
                    Deeds.StageCoins(last)
                )
            );
    }

    void Book(Deed deed)
    {
        Book($"{deed.Kind}", Stock.Coins, deed.Coins);
        till.Offer(deed);
        if (deed.Kind == DeedKind.FirstGift)
            foreach (var booster in Stocks[1..])
                Book($"{deed.Kind}", booster, FirstBoosters, counts: false);
    }

    // A win's coins wait for their claim, and shopping keeps opening new debts.
    void CheckDebts()
    {
        var mayWait =
            (
                game.Scene == Data.scene_play
                && BaseGameController.Current is { isLevelComplete: true } or { HasKeptWin: true }
            ) || till.HasJustClicked;
        debtFrames = !mayWait && DebtKeys.Any(game.Prefs.HasKey) ? debtFrames + 1 : 0;
        if (debtFrames > LongestDebtFrames)
            throw new Fault($"A debt is not being paid. The last entry: {lastEntry}.");
    }
}
