namespace Brixolo.Game.App;

/// <summary>Coins won now that arrive as their icons land, and then show on the counter.</summary>
public static class CoinCredit
{
    public static async Task Later(int amount, float delay)
    {
        await Owed.Grant(Stock.Coins, amount, delay);
        CoinGem.Current.SetCoin();
    }
}
