/*
 * Tests Targeting on small drawn boards: Strike removes the tapped brick and lets the board
 * settle, and Takes says whether a cell may be tapped at all.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The targeting booster: what goes when a brick is tapped, and what the board does after.</summary>
public class TargetingTests
{
    [Fact]
    public void The_tapped_brick_goes_and_what_stood_on_it_falls_and_merges()
    {
        // The 5 goes, the 4 above it drops beside the other 4, and the two make a 3. Only that
        // merge is paid.
        var grid = FirstPicture.Parse("4 . . . .\n5 4 . . .");

        var tally = Targeting.Strike(grid, new Coords(0, 0), stack: null);

        Assert.Equal("3 . . . .", FirstPicture.Draw(grid));
        Assert.Equal(Numbers.Score(3, 2), tally.Score);
    }

    [Fact]
    public void The_falling_stack_and_empty_cells_are_not_targets()
    {
        var grid = FirstPicture.Parse("3 . . . .");
        var stack = new FirstStack(2, 3, [6]);
        stack.Place(grid);

        // The stack was placed, so this cell holds a brick and is refused only for belonging to
        // the stack.
        Assert.False(Targeting.Takes(grid, new Coords(2, 3), stack));
        Assert.False(Targeting.Takes(grid, new Coords(1, 0), stack));
        Assert.True(Targeting.Takes(grid, new Coords(0, 0), stack));
    }
}
