/*
 * Drives whole path boards through the game driver and checks that three views of a turn agree:
 * the number grid, the bricks shown in the field and the saved state. Each test starts a game,
 * then plays by taps or writes numbers straight into the grid. Taps only start an animation, so
 * results are read after Settle, except where a test acts mid-walk on purpose.
 */
using Brixolo.Game.Modes.Path;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The path boards played by pointer, as a player does: a tap on a brick, a tap on a free cell.</summary>
public class PathBoardTests
{
    [Theory]
    [InlineData("path")]
    [InlineData("hexpath")]
    public void A_brick_tapped_then_sent_to_a_free_cell_walks_there_and_the_previews_drop(string name)
    {
        using var game = Playing(name);
        var board = Board<GameController_Path>(game);
        var from = board.numbers.Cells.First(cell => !board.numbers.IsFree(cell));
        var to = board.numbers.Cells.Last(board.numbers.IsFree);
        var (number, previews) = (board.numbers[from], board.NextNumbers);

        TapCell(game, from);
        Assert.Equal(from, board.Selected);
        Settle(TapCell(game, to));

        Assert.True(board.numbers[to] == number || board.numbers[to] == number * PathNumbers.BricksToMerge);
        // The board opens with five bricks and the previews add theirs; the four taken off is
        // slack for merges, since four bricks that become one lower the count by three.
        Assert.True(
            board.numbers.Cells.Count(cell => !board.numbers.IsFree(cell)) >= 5 + previews.Length - 4
        );
        Assert.All(
            board.numbers.Cells,
            cell => Assert.Equal(board.numbers[cell], board.field[cell]?.Number ?? 0)
        );
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_full_board_ends_the_game_and_a_continue_clears_a_cross_and_plays_on()
    {
        using var game = Playing("path");
        var board = Board<GameController_Path>(game);
        // The shift works out to 1 << 0 or 1 << 3, a chequerboard of 1s and 8s, so no brick has an
        // equal neighbour to merge with.
        foreach (var cell in board.numbers.Cells)
            board.numbers[cell] = 1 << (cell.X + cell.Y) % 2 * 3;
        board.ShowNumbers();

        board.CheckGameOver();
        game.Until("game_continue");
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Settle(game);
        Assert.False(board.gameState.IsGameOver);
        // A row and a column of the 7 by 7 board share one cell: 7 + 7 - 1 = 13.
        Assert.Equal(13, board.numbers.FreeCells.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_blast_that_takes_a_walking_brick_leaves_the_board_free_to_play_on()
    {
        using var game = Playing("path");
        var board = Board<GameController_Path>(game);
        Lay(
            board,
            "2 . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . 4"
        );
        var (from, to) = (new Coords(0, 6), new Coords(6, 6));
        // Whichever end the picture's rows are counted from, the walk runs along an empty row from
        // the 2 to its far end.
        if (board.numbers.IsFree(from))
            (from, to) = (new Coords(0, 0), new Coords(6, 0));

        TapCell(game, from);
        TapCell(game, to);
        // No Settle before this: the blast has to strike while the brick is still walking.
        Assert.True(board.IsBusy);
        game.Tap("Explosion");
        TapCell(game, to);
        Settle(game);

        Assert.False(board.IsBusy);
        Assert.True(board.numbers.IsFree(to));
        Assert.Empty(game.Errors);
    }
}
