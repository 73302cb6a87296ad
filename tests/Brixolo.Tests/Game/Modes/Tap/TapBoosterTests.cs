/*
 * Plays the tap board through its buttons and compares the booster stocks before and after. Each
 * test lays a known board, bombs or taps a cell, lets the board settle, and then expects a full
 * grid that matches the saved field. The second test first ends the game on a board without moves,
 * then revives it by a continue or a last chance.
 */
using Brixolo.Game.Modes.Tap;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>Boosters, continues and last chances on the tap board, and what each of them costs the player.</summary>
public class TapBoosterTests
{
    /// <summary>
    /// No two equal numbers touch, so a tap merges nothing and the game is judged over.
    /// </summary>
    const string NoMove = "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n2 3 1 2 3";

    static int[] Stocks() =>
        [.. new[] { Stock.Booster_1, Stock.Booster_2, Stock.Booster_3 }.Select(UserProgress.Current.Count)];

    /// <summary>
    /// Picks the bomb first and waits before tapping the cell, since the tap only bombs once the
    /// booster is chosen.
    /// </summary>
    static Driver Bomb(Driver game, Coords cell) =>
        Settle(TapCell(game.Tap("Explosion").Wait(0.3f), cell)).Wait(1.5f);

    [Fact]
    public void A_bomb_costs_one_however_many_bricks_the_refill_brings_in()
    {
        using var game = Playing("tap");
        var board = Board<GameController_Tap>(game);
        Lay(board, NoMove.Replace('3', '4'));
        var before = UserProgress.Current.Count(Stock.Booster_1);

        Bomb(game, new(2, 2));

        Assert.Equal(before - 1, UserProgress.Current.Count(Stock.Booster_1));
        Assert.True(board.numbers.IsFull);
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_continue_or_a_last_chance_after_a_bomb_refills_the_board_and_costs_no_booster(
        bool lastChance
    )
    {
        using var game = Playing("tap");
        var board = Board<GameController_Tap>(game);
        Bomb(game, new(2, 2));
        Lay(board, NoMove);
        board.SaveGame();
        // Read after the bomb, so its own cost does not count against the continue.
        var stocks = Stocks();

        Settle(TapCell(game, new(0, 0)));
        Assert.True(board.gameState.IsGameOver);
        if (lastChance)
            board.LastChance(new(LastChanceType.CrossLines));
        else
            board.ContinueGame();
        Settle(game).Wait(1);

        Assert.Equal(stocks, Stocks());
        Assert.False(board.gameState.IsGameOver);
        Assert.True(board.numbers.IsFull);
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }
}
