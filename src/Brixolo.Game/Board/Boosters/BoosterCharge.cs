namespace Brixolo.Game.Board;

/// <summary>Takes a used booster out of the player's stock.</summary>
static class BoosterCharge
{
    static readonly Dictionary<Stock, string> ReportedNames = new()
    {
        [Stock.Booster_1] = "FirstBooster",
        [Stock.Booster_2] = "SecondBooster",
        [Stock.Booster_3] = "ThirdBooster",
    };

    public static void Spend(BoosterType type)
    {
        if (type.Stock is not { } stock)
            return;
        var name = ReportedNames[stock];
        UserProgress.Current.Add(stock, -1);
        PlayStats.Event_PlayStats_Boosters_Spent(name, 1, "GamePlay", name + "0001");
    }

    /// <summary>No stock stays below zero.</summary>
    public static void ForgiveDebts()
    {
        var progress = UserProgress.Current;
        foreach (var stock in ReportedNames.Keys)
            while (progress.Count(stock) < 0)
                progress.Add(stock, 0.Plus(-(long)progress.Count(stock)));
    }
}
