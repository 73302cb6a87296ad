namespace Brixolo.Game.Board;

/// <summary>A merge may pay a coin, by the board's chance.</summary>
public static class Coins
{
    const float EffectTime = 1.5f;

    public static void Chance<T>(NumberBoard<T> board, Coords cell)
        where T : GameState, new()
    {
        if (Rng.Range(0f, 1f) >= board.coinProbability)
            return;
        board.PayCoin();
        var coin = board.Place(new Picture(Icons.Coin, board.CellSize.X * 0.6f), cell);
        coin.ScaleTo(1.4f, EffectTime).Then(coin.Destroy);
    }
}
