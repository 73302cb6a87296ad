/*
 * Sends coins and gems to their counters through a FlyInRunner. GetItem also raises the balance in
 * GameData at once and runs the counter later, while the other two classes only fly icons and
 * leave every balance alone.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Coins and gems on the home screen. The caller credits the balance, before the counter runs or during it.</summary>
public sealed class GetItem(FlyInRunner runner)
{
    /// <summary>
    /// Home icons land roughly 0.7 to 1.0 s after the call, depending on their random start delay,
    /// so the counter starts while they arrive.
    /// </summary>
    const float CounterDelay = 0.8f;

    public void GetCoin(int value, Vector2 firstPos)
    {
        GameData.Coin = GameData.Coin.Plus(value);
        runner.Fly(Flights.Coin, value, firstPos);
        // The counter is given the gain, not the new balance.
        runner.Delay(CounterDelay).Then(() => CoinGem.Current.SetCoin(value));
    }

    public void GetGem(int value, Vector2 firstPos)
    {
        GameData.Gem = GameData.Gem.Plus(value);
        runner.Fly(Flights.Gem, value, firstPos);
        runner.Delay(CounterDelay).Then(() => CoinGem.Current.SetGem(value));
    }

    /// <summary>
    /// Flies nothing and does not wait: the caller goes on before the grant is done.
    /// </summary>
    public void UserProgress_Current_Coins_Add(int amountCoins, float timedelay) =>
        Owed.Grant(Stock.Coins, amountCoins, timedelay).Forget();
}

public sealed class GetCoins_Game(FlyInRunner runner)
{
    public void GetItemCoins_Game(int value, Vector2 firstPos) =>
        runner.Fly(Flights.PlayCoin, value, firstPos);

    public void GetCoins_Game_NextBrick(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.NextBrickCoin, value, firstPos, endPos);
}

public sealed class GetCoins_PiggyBank(FlyInRunner runner)
{
    public void GetItemCoins_PiggyBank(int value, Vector2 firstPos) =>
        runner.Fly(Flights.PiggyCoin, value, firstPos);
}
