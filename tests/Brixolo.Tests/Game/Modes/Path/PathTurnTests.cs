/*
 * Checks the path rules on bare grids, with no board on screen. Most tests go through the Move
 * helper, which parses a picture, asks for a way, carries the brick along it and lets the merges
 * chain, then draws the grid back as text. Pictures list the top row first, so y = 0 is the last
 * line.
 */
using Brixolo.Game.Modes.Path;

namespace Brixolo.Tests;

/// <summary>Moves on the path boards: a brick sent to a free cell, and what it meets there.</summary>
public class PathTurnTests
{
    static readonly PathTurn Square = new(GridShape.Square);
    static readonly PathTurn Hexagonal = new(GridShape.Hexagonal);

    static string Move(
        PathTurn turn,
        string before,
        Coords from,
        Coords to,
        out IReadOnlyList<PathMerge> merges
    )
    {
        var grid = NumberPicture.Parse(before);
        var way = turn.Way(grid, from, to);
        merges = [];
        // An empty way means the target cannot be reached, so the grid is left before Move or
        // Chain touches it.
        if (way.Count == 0)
            return "no way";
        PathTurn.Move(grid, way);
        // Chain starts at the cell the brick reached, so merges grow from there and the raised
        // brick stays there.
        merges = turn.Chain(grid, to);
        return NumberPicture.Draw(grid);
    }

    /// <summary>
    /// In the walled case the 8 at (2, 0) can get to (1, 1), which touches the target (0, 2) only
    /// by a corner; a way has no diagonal steps, so there is none.
    /// </summary>
    [Theory]
    // Three 4s in a row and a fourth moved beside them: one 16 in the moved brick's cell.
    [InlineData("4 4 4 .\n. . . 4", 3, 0, 3, 1, ". . . 16\n. . . .", 16)]
    // Five touching 2s make one 8, not more.
    [InlineData("2 2 2 .\n. 2 . 2", 3, 0, 3, 1, ". . . 8\n. . . .", 8)]
    // Three equal bricks are not enough.
    [InlineData("4 4 . .\n. . . 4", 3, 0, 2, 1, "4 4 4 .\n. . . .", 0)]
    // A cell walled off by bricks cannot be reached, and nothing changes.
    [InlineData(". 2 .\n2 . .\n. . 8", 2, 0, 0, 2, "no way", 0)]
    public void A_moved_brick_merges_with_four_equal_or_more(
        string before,
        int fromX,
        int fromY,
        int toX,
        int toY,
        string after,
        int points
    )
    {
        Assert.Equal(after, Move(Square, before, new(fromX, fromY), new(toX, toY), out var merges));
        // A merge scores the number it makes, so four 4s give 16, and a move without a merge sums
        // to 0.
        Assert.Equal(points, merges.Sum(merge => merge.Number));
    }

    [Fact]
    public void A_merge_beside_three_of_its_new_number_goes_on_into_the_next()
    {
        // The moved 2 joins three others at (2, 2) and they become an 8; that 8 now touches the
        // group of three 8s at its right and below, and the four become 32 in the same cell.
        var moved = Move(
            Square,
            """
            2 . . .
            2 2 . 8
            . 2 8 8
            . . . .
            """,
            new(0, 3),
            new(2, 2),
            out var merges
        );

        Assert.Equal(". . . .\n. . 32 .\n. . . .\n. . . .", moved);
        Assert.Equal([8, 32], merges.Select(merge => merge.Number));
    }

    [Fact]
    public void On_hexagons_the_raised_column_links_bricks_that_a_square_board_keeps_apart()
    {
        const string Before = """
            . . . .
            . . 4 .
            4 . 4 .
            . . . 4
            """;

        Assert.Equal(". . . .\n. . 4 .\n4 . 4 .\n. 4 . .", Move(Square, Before, new(3, 0), new(1, 0), out _));
        // Column 1 sits higher on hexagons, so (1, 0) also touches (0, 1) and (2, 1); with (2, 2)
        // above the latter that makes four linked 4s.
        Assert.Equal(
            ". . . .\n. . . .\n. . . .\n. 16 . .",
            Move(Hexagonal, Before, new(3, 0), new(1, 0), out _)
        );
    }

    [Fact]
    public void Previews_drop_onto_the_free_cells_and_those_without_a_cell_are_lost()
    {
        using var game = new Driver();
        var grid = NumberPicture.Parse("1 . 2\n2 4 .");

        // Three 8s are offered to two free cells, so the third is lost and the grid is left full.
        var drops = Square.Drop(grid, [8, 8, 8], []);

        Assert.Equal(2, drops.Count);
        Assert.True(PathTurn.IsOver(grid));
    }

    [Fact]
    public void The_board_opens_with_one_brick_of_each_power_from_2_to_32_and_new_ones_are_1_to_8()
    {
        using var game = new Driver();

        var grid = PathNumbers.Start(new(7, 7));
        var drawn = Enumerable.Range(0, 200).Select(_ => PathNumbers.GetRandomNumber()).ToHashSet();

        Assert.Equal([2, 4, 8, 16, 32], grid.Cells.Select(cell => grid[cell]).Where(n => n > 0).Order());
        Assert.Equal([1, 2, 4, 8], drawn.Order());
        // The index is the power of two itself: 1 gives 0 and 2048, which is 2 to the 11th, gives
        // 11.
        Assert.Equal([0, 1, 2, 3, 11], new[] { 1, 2, 4, 8, 2048 }.Select(PathNumbers.ColorIndex));
    }
}
