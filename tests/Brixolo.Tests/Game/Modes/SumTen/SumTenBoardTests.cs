using Brixolo.Game.Modes.SumTen;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The sum-to-ten board played by pointer: figures dragged from the slots, lines of ten collapsing.</summary>
public class SumTenBoardTests
{
    /// <summary>Lays the grid and the slots as a saved game, and takes it up.</summary>
    static void Deal(GameController_SumTen board, string picture, params (int Shape, int[] Numbers)[] slots)
    {
        board.gameState.SetField(NumberPicture.Parse(picture).ToField());
        board.gameState.SetFigures(
            [.. slots.Select(slot => slot.Shape)],
            [.. slots.Select(slot => new FigureState { State = slot.Numbers })],
            [.. slots.Select(_ => 0f)]
        );
        board.StartGame();
    }

    static Driver Drop(Driver game, int slot, Coords corner) =>
        Settle(new NumberPlay().Drop(game, slot, corner.X, corner.Y));

    [Fact]
    public void A_pair_that_brings_its_row_to_ten_collapses_it_for_a_coin_and_a_point()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        var coins = UserProgress.Current.Coins;
        Deal(board, Row(". . . . 3 3"), (1, [2, 2]), (0, [5]), (0, [1]));

        Drop(game, 0, new(0, 0));

        Assert.Equal(Row(". . . . . ."), NumberPicture.Draw(board.numbers));
        Assert.Equal(2 + 1, board.gameState.Score);
        Assert.Equal(coins + 1, UserProgress.Current.Coins);
        Assert.Empty(board.figureControllers[0].bricks);
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_game_saved_between_two_tens_goes_on_with_the_second_and_deals_anew()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);

        Deal(board, Row("4 6 . . . ."), (-1, []), (-1, []), (-1, []));
        Settle(game);

        Assert.Equal(Row(". . . . . ."), NumberPicture.Draw(board.numbers));
        Assert.All(board.figureControllers, slot => Assert.NotEmpty(slot.bricks));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_room_for_any_figure_ends_the_game_and_a_continue_frees_three_rows()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        const string Full = """
            1 2 1 2 1 2
            2 1 2 1 2 1
            1 2 1 2 1 2
            2 1 2 1 2 1
            1 2 1 2 1 2
            2 1 2 1 . 1
            """;
        Deal(board, Full, (1, [1, 1]), (-1, []), (-1, []));
        Settle(game);
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Settle(game);

        Assert.False(board.gameState.IsGameOver);
        Assert.True(board.numbers.FreeCells.Count >= 18);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_drop_between_two_tens_of_another_turn_waits_for_the_second_before_the_verdict()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        // The 1 completes the left column; once it is gone the bottom row comes to ten as well, and only then
        // is there room for the pair.
        const string TwoTens = """
            . 6 6 6 6 .
            2 6 6 6 6 6
            2 6 6 6 6 6
            2 6 6 6 6 6
            2 6 6 6 6 6
            1 2 2 2 2 2
            """;
        Deal(board, TwoTens, (0, [1]), (0, [3]), (1, [1, 1]));

        new NumberPlay().Drop(game, 0, 0, 5).Wait(0.1f);
        Drop(game, 1, new(5, 5));

        Assert.False(board.gameState.IsGameOver);
        Assert.Equal(". . . . . .", NumberPicture.Draw(board.numbers).Split('\n')[^1]);
        Assert.Empty(game.Errors);
    }

    static string Row(string bottom) => string.Join('\n', Enumerable.Repeat(". . . . . .", 5).Append(bottom));
}
