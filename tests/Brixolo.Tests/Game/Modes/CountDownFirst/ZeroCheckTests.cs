/*
 * Runs ZeroCheck over drawn boards and compares the bricks left and the stars paid. Run takes the
 * cells of the falling stack as its last argument, and an empty list stands for no stack. One test
 * goes through Turn.Resolve instead, to show that a turn runs the check by itself.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>Star bricks pay their stars; rainbow bricks clear a cross, wider once the same check has paid two stars.</summary>
public class ZeroCheckTests
{
    /// <summary>
    /// A -4 pays 5 stars and a -100 pays 101. In the fourth case the -1 pays 2, so the rainbow in
    /// row 2 clears row 0 as well; row 1 is left hanging, because the check itself drops nothing.
    /// </summary>
    public static TheoryData<string, string, string, int> Checks =>
        new()
        {
            { "a star brick pays one more than its distance below zero", "-4 1 . . .", ". 1 . . .", 5 },
            { "below minus a hundred is an ordinary brick", "-101 -100 . . .", "-101 . . . .", 101 },
            {
                "a rainbow takes its column below and its row",
                ". . 1001 . .\n1 2 3 4 5\n1 2 3 4 5",
                "1 2 . 4 5\n1 2 . 4 5",
                0
            },
            {
                "after two stars a rainbow also takes the row two below",
                "-1 . . . .\n4 . 1001 4 .\n1 2 3 4 5\n1 2 3 4 5",
                "1 2 . 4 5\n. . . . .",
                2
            },
            { "a star brick in the cross goes without paying", ". . 1001 -3 .\n. . 2 . .", "", 0 },
        };

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_check_clears_special_bricks(string what, string board, string after, int stars)
    {
        var grid = FirstPicture.Parse(board);
        var tally = new TurnTally();

        ZeroCheck.Run(grid, tally, []);

        Assert.True(
            after == (grid.Filled().Any() ? FirstPicture.Draw(grid) : ""),
            $"{what}: {FirstPicture.Draw(grid)}"
        );
        Assert.Equal(stars, tally.Stars);
    }

    [Fact]
    public void The_falling_stack_is_never_cleared_and_its_top_brick_only_by_a_cross()
    {
        var grid = FirstPicture.Parse(". . 3 . .\n1001 . -1 . .\n. . -2 . .");
        List<Coords> stack = [new(2, 0), new(2, 1), new(2, 2)];

        ZeroCheck.Run(grid, new TurnTally(), stack);

        // The rainbow in row 1 is gone, but the -1 in its row and the -2 stay: neither the cross
        // nor being star bricks removes them from the stack.
        Assert.Equal(". . 3 . .\n. . -1 . .\n. . -2 . .", FirstPicture.Draw(grid));
    }

    [Fact]
    public void A_rainbow_made_by_the_landed_stack_clears_in_the_same_turn()
    {
        var grid = FirstPicture.Parse("6 7 . 7 6");
        var landed = new FirstStack(2, 0, [1001]);
        landed.Place(grid);

        var tally = Turn.Resolve(grid, landed);

        // The five are the rainbow itself and the four bricks of its row.
        Assert.Equal(5, tally.Cleared.Count);
        Assert.Empty(grid.Filled());
    }
}
