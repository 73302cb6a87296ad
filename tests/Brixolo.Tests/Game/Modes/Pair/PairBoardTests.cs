/*
 * Drives the pair board as a player would, with taps and drags, and compares the grid, the score
 * and the saved state. Playing opens the board and Deal lays a chosen picture and piece on it;
 * Drop then drags the piece from slot 0 to a cell and waits until the board has settled. Each test
 * ends by checking that the driver has logged no errors.
 */
using Brixolo.Game.Modes.Pair;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The pair board played by pointer: the piece dragged onto the grid, and turned by a tap.</summary>
public class PairBoardTests
{
    static Driver Drop(Driver game, Coords corner) =>
        Settle(new NumberPlay().Drop(game, 0, corner.X, corner.Y));

    static void Deal(GameController_Pair board, string picture, int[] piece)
    {
        var grid = NumberPicture.Parse(picture);
        foreach (var cell in board.numbers.Cells)
            board.numbers[cell] = grid[cell];
        board.ShowNumbers();
        // The grid and the piece go into the saved state before StartGame, which takes the piece
        // up from there.
        board.gameState.SetField(board.numbers.ToField());
        board.gameState.SetNextBricks(piece);
        board.StartGame();
    }

    [Fact]
    public void A_tap_on_the_piece_with_the_booster_armed_takes_it_away_for_one_booster()
    {
        using var game = Playing("pair");
        var board = Board<GameController_Pair>(game);
        Deal(board, ". . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . .", [2, 5]);
        var (before, piece) = (UserProgress.Current.Count(Stock.Booster_3), board.Piece);

        Settle(new NumberPlay().TapSlot(game.Tap("RemoveFigure").Wait(0.3f), 0));

        // Compared as objects, since the new piece may show the same numbers.
        Assert.NotSame(piece, board.Piece);
        Assert.Equal(before - 1, UserProgress.Current.Count(Stock.Booster_3));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_dropped_pair_merges_its_smaller_brick_first_and_a_new_piece_comes()
    {
        using var game = Playing("pair");
        var board = Board<GameController_Pair>(game);
        Deal(board, ". . . . .\n. . . . .\n. . . . .\n2 . . . .\n2 . . . 6", [2, 5]);

        // The 2 lands in lane 1 beside the two 2s of lane 0, and the three make a 3 where it
        // landed. That 3 is the whole score, and the 5 next to it stays.
        Drop(game, new(1, 0));

        Assert.Equal(
            ". . . . .\n. . . . .\n. . . . .\n. . . . .\n. 3 5 . 6",
            NumberPicture.Draw(board.numbers)
        );
        Assert.Equal(3, board.gameState.Score);
        Assert.NotNull(board.Piece);
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tap_turns_the_pair_upright_and_a_drop_follows_the_turn()
    {
        using var game = Playing("pair");
        var board = Board<GameController_Pair>(game);
        Deal(board, ". . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . .", [1, 4]);

        new NumberPlay().TapSlot(game, 0).Wait(0.5f);
        Assert.Equal(1, board.Piece!.Quarters);
        Drop(game, new(2, 0));

        // One turn puts the first number on top: the 1 lies above the 4, and the corner of the
        // drop is the lower cell.
        Assert.Equal(
            ". . . . .\n. . . . .\n. . . . .\n. . 1 . .\n. . 4 . .",
            NumberPicture.Draw(board.numbers)
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_full_grid_ends_the_game_and_a_continue_clears_a_cross()
    {
        using var game = Playing("pair");
        var board = Board<GameController_Pair>(game);
        Deal(board, "1 2 1 2 1\n2 1 2 1 2\n1 2 1 2 1\n2 1 2 1 2\n1 2 1 2 .", [3]);

        // The 3 fills the last free cell and matches no neighbour, so nothing merges to make room.
        Drop(game, new(4, 0));
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Assert.False(board.gameState.IsGameOver);
        // A row and a column of five cells share one: 5 + 5 - 1 = 9.
        Assert.Equal(9, board.numbers.FreeCells.Count);
        Assert.Empty(game.Errors);
    }
}
