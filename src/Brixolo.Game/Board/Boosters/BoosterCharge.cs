/*
 * Takes one use from the stock behind a booster type and reports it to the play statistics;
 * separately, it raises negative stocks to zero. Spend does not check the count first.
 */
namespace Brixolo.Game.Board;

/// <summary>Takes a used booster out of the player's stock.</summary>
static class BoosterCharge
{
    static readonly Stock[] Stocks = [Stock.Booster_1, Stock.Booster_2, Stock.Booster_3];

    public static void Spend(BoosterType type)
    {
        // Undo, ClearNumber and the two line kinds have no stock, so nothing is taken or reported.
        if (type.Stock is not { } stock)
            return;
        var name = PlayStats.NameOf(stock);
        UserProgress.Current.Add(stock, -1);
        PlayStats.Event_PlayStats_Boosters_Spent(name, 1, "GamePlay", name + "0001");
    }

    /// <summary>No stock stays below zero.</summary>
    public static void ForgiveDebts()
    {
        var progress = UserProgress.Current;
        foreach (var stock in Stocks)
            if (progress.Count(stock) < 0)
                progress.Set(stock, 0);
    }
}
