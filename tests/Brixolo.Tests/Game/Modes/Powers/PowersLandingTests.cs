/*
 * Checks the falling rules on bare grids: PowersLanding for what a landing merges, PowersFall for
 * where the brick may go and when the game ends, PowersNumbers for the opening row and factors. A
 * landing runs in passes: touching equals merge, bricks fall into the gaps, and the next pass
 * looks again until nothing merges.
 */
using Brixolo.Game.Modes.Powers;

namespace Brixolo.Tests;

/// <summary>The falling powers of two: how the brick moves and what its landing sets off.</summary>
public class PowersLandingTests
{
    static string Land(string before, int x, int y, int number, out int points)
    {
        var grid = NumberPicture.Parse(before);
        // Land changes the grid in place and returns its passes, from which the points are summed;
        // the picture drawn after it shows the settled board.
        points = PowersLanding.Points(PowersLanding.Land(grid, new(x, y), number));
        return NumberPicture.Draw(grid);
    }

    /// <summary>
    /// In the last case the 2 makes a 4 at (1, 2), which falls onto a 4 and makes an 8, which falls
    /// beside an 8 and makes 16: 4 + 8 + 16 = 28 points.
    /// </summary>
    [Theory]
    // A 4 on a 4 makes an 8 in the landing cell, which then falls a row.
    [InlineData(". . .\n. . .\n. 4 .", 1, 1, 4, ". . .\n. . .\n. 8 .", 8)]
    // A group of four gives four times the number, and so does a group of five.
    [InlineData(". . .\n. . .\n2 2 2", 1, 1, 2, ". . .\n. . .\n. 8 .", 8)]
    [InlineData(". . .\n2 . 2\n2 . 2", 1, 1, 2, ". . .\n. . .\n. 8 .", 8)]
    // The merged brick falls beside its own number and merges again.
    [InlineData(". . .\n. 2 .\n8 4 .", 1, 2, 2, ". . .\n. . .\n. 16 .", 4 + 8 + 16)]
    public void A_landing_merges_until_nothing_more_merges(
        string before,
        int x,
        int y,
        int number,
        string after,
        int points
    )
    {
        Assert.Equal(after, Land(before, x, y, number, out var scored));
        Assert.Equal(points, scored);
    }

    [Fact]
    public void Two_groups_that_form_in_one_pass_each_take_their_own_number()
    {
        var grid = NumberPicture.Parse(
            """
            4 . . .
            4 . 16 .
            2 2 2 16
            """
        );

        var passes = PowersLanding.Land(grid, new(1, 1), 2);

        // The first pass turns four 2s into an 8. Everything then falls, so the second pass finds
        // two 4s in lane 0 and two 16s on the floor, giving 8 and 32; a later pass joins the two
        // 8s into 16.
        Assert.Equal([8, 32], passes[1].Merges.Select(merge => merge.Number));
        Assert.Equal(". . . .\n. . . .\n16 . 32 .", NumberPicture.Draw(grid));
    }

    /// <summary>
    /// Sizes 3 and 6 lie midway between two powers and go to the higher one, 4 and 8.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 8)]
    [InlineData(7, 8)]
    public void A_group_multiplies_by_the_power_of_two_nearest_its_size(int size, int factor) =>
        Assert.Equal(factor, PowersNumbers.ClosestPowerOfTwo(size));

    [Fact]
    public void The_brick_stops_at_walls_and_bricks_and_reaches_a_tapped_lane_only_along_a_free_run()
    {
        var grid = NumberPicture.Parse(". . . . .\n. 2 . . .");
        var falling = new Coords(2, 0);

        // The last argument is the lane to enter, not a direction: lane 1 holds the 2, and lane -1
        // on the next line lies beyond the wall, so both bricks stay put.
        Assert.Equal(falling, PowersFall.Move(grid, falling, 1));
        Assert.Equal(new Coords(0, 1), PowersFall.Move(grid, new(0, 1), -1));
        // Lane 0 is free itself, but the brick in lane 1 blocks the run to it.
        Assert.Equal(falling, PowersFall.TapMove(grid, falling, 0));
        Assert.Equal(new Coords(4, 0), PowersFall.TapMove(grid, falling, 4));
        Assert.False(PowersFall.CanFall(grid, falling));
        Assert.True(PowersFall.CanFall(grid, new(2, 1)));
    }

    [Fact]
    public void The_game_ends_when_the_spawn_cell_is_taken_even_with_other_columns_empty()
    {
        var grid = NumberPicture.Parse(". . 2 . .\n. . 4 . .");

        Assert.Equal(new Coords(2, 1), PowersFall.SpawnCell(grid.Size));
        Assert.True(PowersFall.IsOver(grid));
        LastChanceCells.Clear(
            grid,
            LastChanceCells.Of(grid, new LastChance(LastChanceType.LinesHorizontal), fromTop: true)
        );
        Assert.False(PowersFall.IsOver(grid));
    }

    [Fact]
    public void The_bottom_row_opens_with_each_power_up_to_the_width_once()
    {
        using var game = new Driver();

        var grid = PowersNumbers.Start(new(5, 7));

        Assert.Equal([2, 4, 8, 16, 32], Enumerable.Range(0, 5).Select(x => grid[x, 0]).Order());
        Assert.Equal(5, grid.Cells.Count(cell => grid[cell] > 0));
        // Colours count from 2 here, so 2 gives 0 and 2048 gives 10, one less than the power.
        Assert.Equal([0, 1, 2, 10], new[] { 2, 4, 8, 2048 }.Select(PowersNumbers.ColorIndex));
    }
}
