/*
 * Checks coin and star items at the level of the rules, on grids and stacks without a running
 * game. Turn.Resolve, Merging.Pass and StarBrick.Turn record what they collect in a TurnTally, as
 * cell, coins and stars, and the tests compare those records. The rest checks that items follow
 * their bricks when a stack turns, and which tutorial steps deal items.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>Coin and star items ride on their bricks until a merge or a clearing collects them.</summary>
public class ItemsTests
{
    /// <summary>
    /// Each row gives the board, the falling brick, the board afterwards, then coins and stars. In
    /// the first, the falling 5s merges with two neighbours and becomes 3; its own star and the one
    /// from lane 3 make 2, and lane 1 adds the coin.
    /// </summary>
    public static TheoryData<string, string, string, string, int, int> Turns =>
        new()
        {
            {
                "a merge collects the target's own item and what walked in",
                ". 5c . 5s .",
                "5s",
                ". . 3 . .",
                1,
                2
            },
            { "of six carried coins only four pay", ". 7c 7c 7c .\n. 7c 7c 7c .", "7", ". . 1 . .", 4, 0 },
            {
                "a brick that falls into a gap keeps its items",
                "2cs . . . .\n-1 . . . .",
                "4",
                "2cs . 4 . .",
                0,
                0
            },
            { "a star brick cleared hands over its items", "-2c . . . .", "4", ". . 4 . .", 1, 0 },
            { "a rainbow's cross takes the items of its bricks", "3s 2c . 5s .", "1001", ". . . . .", 1, 2 },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_collects_the_items_of_every_merge_and_every_brick_that_went(
        string what,
        string board,
        string falling,
        string after,
        int coins,
        int stars
    )
    {
        var grid = FirstPicture.Parse(board);
        // The falling brick is written as a one-cell picture, so its number and its item letters
        // are read in one go from lane 0, row 0.
        var landed = FirstPicture.Parse(falling)[0, 0]!.Value;
        var stack = FirstStack.Entering(grid, [landed.Number]) with { Items = [landed.Items] };
        // The stack is lowered row by row and placed only once it rests. Placed earlier, its own
        // bricks would already be in the grid that CanFall looks at.
        while (stack.CanFall(grid))
            stack = stack.At(stack.Lane, stack.Bottom - 1);
        stack.Place(grid);

        var tally = Turn.Resolve(grid, stack);

        Assert.True(after == FirstPicture.Draw(grid), $"{what}: {FirstPicture.Draw(grid)}");
        Assert.Equal((coins, stars), (tally.Collected.Sum(c => c.Coins), tally.Collected.Sum(c => c.Stars)));
    }

    [Fact]
    public void Of_two_areas_in_one_pass_only_the_one_that_becomes_the_merged_brick_collects()
    {
        var grid = FirstPicture.Parse("4s 4c . 5 5c");
        var tally = new TurnTally();

        // Both areas lose their second brick, but only the last one counts down: the 5 becomes 4,
        // while the 4 of the first area stays 4.
        Merging.Pass(grid, [new Coords(0, 0), new Coords(3, 0)], Finish.LastArea, tally);

        // The first area's target keeps its own star; the coin that walked into it is gone.
        Assert.Equal("4s . . 4 .", FirstPicture.Draw(grid));
        Assert.Equal([new Collected(new Coords(3, 0), 1, 0)], tally.Collected);
    }

    [Fact]
    public void The_stack_keeps_its_items_when_it_turns_and_hands_them_over_as_it_becomes_rainbows()
    {
        var stack = new FirstStack(2, 3, [4, 6, 2])
        {
            Items = [new Items(Coin: true), default, Items.StarItem],
        };

        // The bottom brick goes to the top and the others move down one. Items match numbers by
        // index, so they must shift in the same way or the coin would leave its 4.
        var turned = Rotating.Turn(stack);
        Assert.Equal([6, 2, 4], turned.Numbers);
        Assert.Equal([default, Items.StarItem, new Items(Coin: true)], turned.Items);

        var tally = new TurnTally();
        var rainbows = StarBrick.Turn(turned, tally);
        Assert.All(rainbows.Pieces, piece => Assert.False(piece.Items.Any));
        // The row is the stack's bottom, 3, plus the index: the star at index 1 lies in row 4 and
        // the coin at index 2 in row 5. The brick without items leaves no record.
        Assert.Equal(
            [new Collected(new Coords(2, 4), 0, 1), new Collected(new Coords(2, 5), 1, 0)],
            tally.Collected
        );
    }

    /// <summary>
    /// The rows take both ends of the star steps and the step just outside each end, so a range off
    /// by one fails.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, 60, false)]
    [InlineData(PlayMode.Tutorial, ItemDraw.FirstStarStep - 1, false)]
    [InlineData(PlayMode.Tutorial, ItemDraw.FirstStarStep, true)]
    [InlineData(PlayMode.Tutorial, ItemDraw.LastStarStep, true)]
    [InlineData(PlayMode.Tutorial, ItemDraw.LastStarStep + 1, false)]
    public void Only_the_tutorials_star_bar_steps_deal_items_whatever_the_draw(
        PlayMode mode,
        int step,
        bool stars
    )
    {
        var draw = new Random(5);
        for (var deal = 0; deal < 200; deal++)
        {
            ItemDraw.Draw(new Items[3], draw);
            // Dealt receives the count, mode and step but not the generator, so its result must
            // stay the same through all 200 rounds.
            var stack = FirstStack.Entering(new FirstGrid(), [2, 3, 4], ItemDraw.Dealt(3, mode, step));
            Assert.All(
                Enumerable.Range(0, 3),
                index => Assert.Equal(stars ? Items.StarItem : default, stack.ItemsOf(index))
            );
        }
    }
}
