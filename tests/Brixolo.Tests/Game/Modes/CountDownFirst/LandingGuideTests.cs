/*
 * Puts a falling stack at the top of a lane and checks which cells LandingGuide.Spots gives as its
 * resting place, and which of them carry a warning. The theory takes its boards from Guides, turns
 * the spots into text and compares that with the expected string, so the order of the spots counts
 * too.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The spots that show where the falling stack will rest, red where it would rest too high.</summary>
public class LandingGuideTests
{
    /// <summary>
    /// Lanes count from 0 at the left and rows from 0 at the bottom; "!" marks a warned spot. A
    /// pair on four bricks rests in rows 4 and 5, and only row 5 warns.
    /// </summary>
    public static TheoryData<string, string, int[], int, string> Guides =>
        new()
        {
            { "an empty lane", ". . . . .", [3], 2, "2,0" },
            { "on top of the lane's bricks", ". . 4 . .\n. . 5 . .", [3], 2, "2,2" },
            { "a pair shows both of its bricks", ". . . . .", [3, 4], 0, "0,0 0,1" },
            {
                "a pair resting in the row that ends the game warns",
                ". 1 . . .\n. 2 . . .\n. 3 . . .\n. 4 . . .\n. 5 . . .",
                [3, 4],
                1,
                "1,5! 1,6!"
            },
            {
                "a pair whose top brick would end the game warns only its top",
                ". 1 . . .\n. 2 . . .\n. 3 . . .\n. 4 . . .",
                [3, 4],
                1,
                "1,4 1,5!"
            },
            {
                "a pair that rests below that row does not warn",
                ". 1 . . .\n. 2 . . .\n. 3 . . .",
                [3, 4],
                1,
                "1,3 1,4"
            },
        };

    [Theory]
    [MemberData(nameof(Guides))]
    public void The_spots_show_where_the_stack_rests(
        string what,
        string board,
        int[] stack,
        int lane,
        string spots
    )
    {
        var grid = FirstPicture.Parse(board);
        var falling = FirstStack.Entering(grid, stack).At(lane, grid.Height - stack.Length);
        // The stack's own bricks are on the grid when the spots are worked out, so the guide must
        // not take them for an obstacle.
        falling.Place(grid);

        var shown = LandingGuide
            .Spots(grid, falling)
            .Select(spot => $"{spot.Cell.X},{spot.Cell.Y}{(spot.Warned ? "!" : "")}");

        Assert.True(spots == string.Join(' ', shown), $"{what}: {string.Join(' ', shown)}");
    }
}
