/*
 * Plays whole turns and their parts on drawn boards. Drop lets a stack fall to rest and places it,
 * Turn.Resolve then merges, pays and settles the board, and the TurnTally it returns holds the
 * score, stars, freed bricks and frames. Other tests call Merging.Pass, FirstGravity.Drop,
 * Turn.IsOver and Turn.Continue directly, or check that a tally and the lists of TurnBuffers can
 * be used again without leftovers.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>A stack falls to rest in the middle lane and the turn plays out: what the board shows and pays.</summary>
public class TurnTests
{
    /// <summary>
    /// Stack numbers run from the bottom up, and the stack lands in lane 2. In the last case the 6
    /// on top meets the 6 beside it and makes a 5, which goes on with the stack's 5, then the 4,
    /// the 3 and the 2, down to a 1. The five merges pay 20 to 60, and the combo adds 100 to 400
    /// from the second on.
    /// </summary>
    public static TheoryData<string, string, int[], string, int, int> Turns =>
        new()
        {
            { "two 2s make a 1", ". . 2 . .", [2], ". . 1 . .", 60, 0 },
            { "a stack of two 3s takes a lone 3 with it", ". . 3 . .", [3, 3], ". . 1 . .", 120 + 100, 0 },
            { "three 2s make a star brick that pays two stars", ". 2 2 . .", [2], "", 100, 2 },
            {
                "the board falls into the gap and merges again with the combo",
                ". 3 . . .\n3 2 2 . .",
                [2],
                ". 2 . . .",
                100 + 50 + 200,
                2
            },
            { "nothing equal beside it, nothing happens", "1 2 . 4 5", [3], "1 2 3 4 5", 0, 0 },
            {
                "the top brick merges first and its chain runs down the stack",
                ". . . 6 .\n. . . 2 .\n. . 4 3 .",
                [5, 6],
                ". . 1 . .",
                20 + 30 + 40 + 50 + 60 + 100 + 200 + 300 + 400,
                0
            },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_settles_and_pays(
        string what,
        string board,
        int[] stack,
        string after,
        int score,
        int stars
    )
    {
        var grid = FirstPicture.Parse(board);
        var tally = Turn.Resolve(grid, Drop(grid, stack));

        // Draw leaves out the empty rows on top, and a board with no bricks is compared as "".
        Assert.True(
            after == (grid.Filled().Any() ? FirstPicture.Draw(grid) : ""),
            $"{what}: {FirstPicture.Draw(grid)}"
        );
        Assert.Equal((score, stars), (tally.Score, tally.Stars));
    }

    [Fact]
    public void A_tally_kept_from_turn_to_turn_tallies_each_turn_as_a_fresh_one_would()
    {
        // The board keeps one tally, with its lists and its frames' grids, for every landing of a game.
        var kept = new TurnTally();
        foreach (var turn in Turns.Append(["fixed bricks freed", "4* 4* . 5 5*", new[] { 4 }]))
        {
            var (board, stack) = ((string)turn[1], (int[])turn[2]);
            var (fresh, again) = (FirstPicture.Parse(board), FirstPicture.Parse(board));
            var expected = Summary(Turn.Resolve(fresh, Drop(fresh, stack)), fresh);
            // The kept tally is turned into text at once, because the next turn overwrites it.
            Assert.Equal(expected, Summary(Turn.Resolve(again, Drop(again, stack), kept), again));
        }
    }

    [Fact]
    public void Lists_handed_back_are_handed_out_again_empty_and_those_taken_before_stay_their_takers()
    {
        var buffers = new TurnBuffers();
        var held = buffers.Cells(new Coords(1, 1));
        // Out marks how much has been handed out so far. Giving back to this mark returns done and
        // doneSet, while held, taken before it, stays out.
        var before = buffers.Out;
        var (done, doneSet) = (buffers.Cells(new Coords(2, 2)), buffers.Set());
        doneSet.Add(new Coords(3, 3));

        buffers.GiveBack(before);
        var (again, againSet) = (buffers.Cells(), buffers.Set());

        Assert.Same(done, again);
        Assert.Same(doneSet, againSet);
        Assert.Empty(again);
        Assert.Empty(againSet);
        Assert.Equal([new Coords(1, 1)], held);
        Assert.NotSame(held, buffers.Cells());
    }

    static string Summary(TurnTally tally, FirstGrid grid) =>
        string.Join(
            " | ",
            [
                $"{tally.Score} {tally.Stars} {tally.Merges} {tally.Combo}",
                string.Join(' ', tally.Freed),
                string.Join(' ', tally.Collected),
                string.Join(' ', tally.Cleared),
                .. tally.Frames.Select(FirstPicture.Draw),
                FirstPicture.Draw(grid),
            ]
        );

    [Fact]
    public void Every_freed_fixed_brick_counts_once()
    {
        // Both areas lose their bricks; only the later one's target becomes the merged brick.
        var grid = FirstPicture.Parse("4* 4* . 5 5*");
        var tally = new TurnTally();

        Merging.Pass(grid, [new Coords(0, 0), new Coords(3, 0)], Finish.LastArea, tally);

        // The 4 at the left keeps its number and stays fixed, so only the other brick of its pair
        // counts as freed.
        Assert.Equal("4* . . 4 .", FirstPicture.Draw(grid));
        Assert.Equal(new Dictionary<int, int> { [4] = 1, [5] = 1 }, tally.Freed);

        // With a single area the target becomes the merged brick, so its own fixed brick is freed
        // as well and the count is 2.
        var target = FirstPicture.Parse("3* 3* . . .");
        var freed = new TurnTally();
        Merging.Pass(target, [new Coords(0, 0)], Finish.LastArea, freed);
        Assert.Equal(2, freed.FreedCount);
    }

    [Fact]
    public void A_fixed_brick_holds_up_what_stands_on_it_until_the_whole_board_falls()
    {
        var grid = FirstPicture.Parse("6 . . . .\n5* . . . .\n. . . . .");
        FirstGravity.Drop(grid, Fall.Loose, new HashSet<Coords>());
        // A loose fall leaves the gap below: the 5* does not move, and the 6 rests on it.
        Assert.Equal("6 . . . .\n5* . . . .\n. . . . .", FirstPicture.Draw(grid));
        FirstGravity.Drop(grid, Fall.Whole, new HashSet<Coords>());
        Assert.Equal("6 . . . .\n5* . . . .", FirstPicture.Draw(grid));
    }

    [Fact]
    public void The_game_is_over_with_a_brick_in_the_second_row_from_the_top_and_a_continue_clears_above_three()
    {
        var grid = FirstPicture.Parse(". . . . 2\n. . . . 3\n. 1 . . 4\n. 1 . . 5\n2 2 . . 6\n3 3 3 . 7");
        Assert.True(Turn.IsOver(grid));

        // Rows 3 to 5 go: one brick in lane 1 and three in lane 4.
        Assert.Equal(4, Turn.Continue(grid).Cleared.Count);

        Assert.False(Turn.IsOver(grid));
        Assert.Equal(". 1 . . 5\n2 2 . . 6\n3 3 3 . 7", FirstPicture.Draw(grid));
    }

    [Fact]
    public void A_continue_counts_the_fixed_bricks_it_clears_towards_the_goal()
    {
        var grid = FirstPicture.Parse(
            ". 3* . . .\n. 4* 2* . .\n5 6* 1* . .\n2 3 4 . .\n1 2 3 . .\n5* 6* 7* . ."
        );

        var cleared = Turn.Continue(grid);

        // The plain 5 in row 3 is cleared as well but not counted, and the fixed bricks in the
        // bottom row stay.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [3] = 1,
                [4] = 1,
                [2] = 1,
                [6] = 1,
                [1] = 1,
            },
            cleared.Freed
        );
        Assert.Equal("2 3 4 . .\n1 2 3 . .\n5* 6* 7* . .", FirstPicture.Draw(grid));
    }

    static FirstStack Drop(FirstGrid grid, int[] numbers)
    {
        // At returns a moved stack and the grid is written only after the fall, so the stack's own
        // bricks are not in its way while CanFall looks.
        var stack = FirstStack.Entering(grid, numbers);
        while (stack.CanFall(grid))
            stack = stack.At(stack.Lane, stack.Bottom - 1);
        stack.Place(grid);
        return stack;
    }
}
