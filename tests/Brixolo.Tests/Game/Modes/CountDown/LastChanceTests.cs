/*
 * Checks which cells a last chance picks, and that the game goes on after one. LaneLastChance.Of
 * is asked directly for the cells of a parsed board, while the last test puts a running game into
 * a lost state by hand and calls the board's own LastChance.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>A last chance clears its kind of cells, keeps a landed stack as it lies, and deals the next stack.</summary>
public class LastChanceTests
{
    /// <summary>
    /// Seven rows of five with no equal neighbours, so nothing is due to merge before cells are
    /// cleared. The 7 in the bottom row is fixed.
    /// </summary>
    const string Full = """
        5 1 6 2 7
        6 2 7 3 5
        7 3 5 4 6
        1 4 6 5 7
        2 5 7 6 1
        3 6 1 7 2
        4 7* 2 1 3
        """;

    /// <summary>
    /// Traced on the full board: five 1s and five 2s give 10; a row and a column share a cell, so 5
    /// + 7 - 1 = 11; two rows are 10 and three columns 21.
    /// </summary>
    [Theory]
    [InlineData(LastChanceType.Numbers, 2, 1, 10)]
    [InlineData(LastChanceType.CrossLines, 4, 1, 11)]
    [InlineData(LastChanceType.LinesHorizontal, 4, 2, 10)]
    [InlineData(LastChanceType.LinesVertical, 4, 3, 21)]
    [InlineData(LastChanceType.Explosion, 4, 1, 9)]
    public void Each_kind_clears_its_cells_of_a_full_board(
        LastChanceType type,
        int most,
        int lines,
        int cleared
    )
    {
        var lanes = LanesPicture.Parse(Full);

        var cells = LaneLastChance.Of(lanes, new LastChance(type, most, lines));

        Assert.Equal(cleared, cells.Count);
        Assert.All(cells, cell => Assert.False(lanes[cell].IsEmpty));
    }

    [Fact]
    public void The_numbers_kind_takes_only_bricks_up_to_its_number_and_fixed_ones_among_them()
    {
        // The limit includes the number itself, so the 4 goes and the 5 and 6 stay. Being fixed
        // does not protect the 1, and empty cells are not listed.
        var lanes = LanesPicture.Parse(". . . . .\n5 1* 6 . 4");

        var cells = LaneLastChance.Of(lanes, new LastChance(LastChanceType.Numbers, MaxNumber: 4));

        Assert.Equal([new Coords(1, 0), new Coords(4, 0)], cells.OrderBy(cell => cell.X));
    }

    [Fact]
    public void After_a_lost_landing_it_clears_its_rows_and_a_new_stack_falls_and_lands()
    {
        using var game = Start
            .In(Data.scene_play, PlayMode.Classic, new DriveOptions { Board = Boards.Named("countdown") })
            .Tap("ScreenTapToPlay");
        var board = game.Runtime.Stage.Find<CountDownBoard>()!;
        var full = LanesPicture.Parse(Full);
        // The cells are written into the board's own lanes, past the view and the game flow, so
        // the falling stack, the picture and the lost state have to be set to match.
        foreach (var cell in board.lanes.All())
            board.lanes[cell] = full[cell];
        board.falling = null;
        board.view.Sync(board.lanes);
        // Lost as a landing loses it: the landed stack is in the lanes and none falls.
        board.gameState.IsGameOver = true;
        var scoreBefore = board.gameState.Score;

        board.LastChance(new LastChance(LastChanceType.LinesHorizontal, LinesCount: 3));
        game.Until(() => board.falling is not null && !board.IsAnimating, "the next stack");

        Assert.False(board.gameState.IsGameOver);
        // Three of the seven rows are cleared from the top, rows 4 to 6, so whatever is left lies
        // in rows 0 to 3.
        Assert.DoesNotContain(board.lanes.All(), cell => cell.Y >= 4 && !board.lanes[cell].IsEmpty);
        Assert.False(board.IsDropping);
        Assert.True(board.gameState.Score >= scoreBefore);
        game.Press(Key.Down);
        game.Until(() => board.Landings > 1 && board.falling is not null, "a landing after the last chance");
        Assert.Empty(game.Errors);
    }
}
