/*
 * Runs the merging and settling rules straight on lanes parsed from text, without starting a game.
 * Land, Resolve and Normalize change the lanes they are given and return a report, so most tests
 * check both the picture left behind and what was reported. In a picture the last line is row 0, a
 * dot is an empty cell and a star after a number marks a fixed brick.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>A stack lands in the middle lane; what the board shows afterwards and what it paid.</summary>
public class LandingTests
{
    /// <summary>
    /// Merged bricks make their number plus one for each further brick. An ordinary merge pays
    /// (bricks - 1) x 10 x new number x combo: three 3s make a 5 and pay 2 x 50 x 1 = 100. A second
    /// merge in the run has combo 2, hence 30 + 2 x 50. Two 7s make a star and pay 200, not the 80
    /// of that sum.
    /// </summary>
    public static TheoryData<string, string, int[], string, int> Landings =>
        new()
        {
            { "three equal bricks gather at the landing", "3 3 . . .", [3], ". . 5 . .", 100 },
            { "a fixed brick of the number is taken in", ". 3* . . .", [3], ". . 4 . .", 40 },
            { "two sevens make a star brick", ". 7 . . .", [7], ". . 8 . .", 200 },
            {
                "the top brick of a stack merges before the bottom one",
                ". 2 . . .\n. 1 . 4 .",
                [4, 2],
                ". . 3 . .\n. 1 5 . .",
                30 + 2 * 50
            },
            {
                "a brick falls into the gap and merges again with the combo",
                ". 1 . . .\n1 2 . . .",
                [2],
                ". 2 3 . .",
                30 + 2 * 20
            },
            { "a stack of one number merges as one area", ". . . . .\n. . . 3 .", [3, 3], ". . 5 . .", 100 },
            { "nothing equal beside it, nothing happens", "1 2 . 4 5", [3], "1 2 3 4 5", 0 },
        };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_landing_settles_and_scores(string what, string board, int[] stack, string after, int score)
    {
        var lanes = LanesPicture.Parse(board);
        // The stack is placed where it comes to rest, on the first free row of lane 2, because
        // Land does not start from a falling position.
        var falling = new BrickStack(2, lanes.HeightOf(2), stack);

        var run = Merging.Land(lanes, falling);

        Assert.True(after == LanesPicture.Draw(lanes), what);
        Assert.Equal(score, run.Score);
    }

    [Fact]
    public void A_freed_fixed_brick_is_reported_once_and_stars_are_noticed()
    {
        // The loose 7s in lane 2 take in the fixed 7 beside them, and three 7s make a 9. The fixed
        // 3 loses what was under it but hangs where it is.
        var lanes = LanesPicture.Parse(". 3* 7 . .\n. 7* 7 . .");

        var run = Merging.Resolve(lanes, [new Coords(2, 0)], combo: 0);

        Assert.Equal([(new Coords(1, 0), 7)], run.Freed);
        Assert.True(run.MadeStar);
        Assert.Equal(". 3* . . .\n. . 9 . .", LanesPicture.Draw(lanes));
    }

    [Fact]
    public void Of_two_areas_in_one_pass_only_the_one_that_walks_longest_pays()
    {
        // The two 2s need one step to gather, while the 4 at the upper right needs two to reach
        // lane 3, so the second area is the scorer. It pays at combo 2, as the unpaid area still
        // counts: 2 x 60 x 2 = 240.
        var lanes = LanesPicture.Parse("2 . . . 4\n2 . . 4 4");

        var run = Merging.Resolve(lanes, [new Coords(0, 0), new Coords(3, 0)], combo: 0);

        var pass = Assert.Single(run.Passes);
        Assert.Equal(1, pass.Scorer);
        Assert.Equal((3 - 1) * 60 * 2, run.Score);
        Assert.Equal("3 . . 6 .", LanesPicture.Draw(lanes));
    }

    [Fact]
    public void The_combo_counts_areas_and_stops_at_ten()
    {
        // Six pairs merge in one pass: five upright ones in rows 2 and 3, and the two 6s in row 1.
        // Starting from combo 8, the first gets 9, the second 10, and the rest stay at 10.
        var lanes = LanesPicture.Parse("1 2 3 4 5\n1 2 3 4 5\n6 6 1 2 3\n4 5 6 7 . ");
        var pairs = new[] { (0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (0, 1) }.Select(cell => new Coords(
            cell.Item1,
            cell.Item2
        ));

        var run = Merging.Resolve(lanes, pairs, combo: 8);

        Assert.Equal(MergeNumbers.MostCombo, run.Combo);
        Assert.Equal([9, 10, 10, 10, 10, 10], run.Passes[0].Areas.Select(area => area.Combo));
    }

    [Fact]
    public void Loose_bricks_fall_but_a_fixed_brick_hangs_and_holds_up_what_is_on_it()
    {
        // The 3 drops from row 3 to row 1, onto the 1. The 2 stays in row 3, since the fixed 5
        // under it does not fall despite the gap below.
        var lanes = LanesPicture.Parse("2 3\n5* .\n. .\n. 1");

        var falls = Settling.Normalize(lanes);

        Assert.Equal([new Fall(new Coords(1, 3), new Coords(1, 1))], falls);
        Assert.Equal("2 .\n5* .\n. 3\n. 1", LanesPicture.Draw(lanes));
    }

    /// <summary>
    /// Both pictures have six lines, so the top line is row 5. The first has a brick in row 0
    /// alone; the second reaches row 5 and is over.
    /// </summary>
    [Theory]
    [InlineData(". . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . .\n1 . . . .", false)]
    [InlineData("1 . . . .\n2 . . . .\n3 . . . .\n4 . . . .\n5 . . . .\n6 . . . .", true)]
    public void A_brick_in_the_second_row_from_the_top_ends_the_game(string board, bool over) =>
        Assert.Equal(over, LanesPicture.Parse(board).IsFull);
}
