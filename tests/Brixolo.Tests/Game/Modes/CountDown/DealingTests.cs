/*
 * Checks the sizes and numbers that Dealing gives a stack by drawing many times and looking at
 * which results occur. The rules are called directly with a board and a DealContext, and a Driver
 * is created first and kept alive during the draws. Because a result is judged by its set of
 * values or its highest value, each expected value must turn up at least once in the run.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

public class DealingTests
{
    /// <summary>
    /// An empty row, used to build pictures in which the middle lane alone is filled.
    /// </summary>
    const string Open = ". . . . .";

    /// <summary>
    /// Reduces 2000 draws to the sizes seen, in order: draws of 2, 1, 2, 1 give [1, 2]. A size that
    /// is missing and one that is not allowed both make the comparison fail.
    /// </summary>
    static int[] Sizes(Lanes lanes, DealContext deal) =>
        [.. Enumerable.Range(0, 2000).Select(_ => Dealing.Count(lanes, deal).Count).Distinct().Order()];

    /// <summary>
    /// The numbers of a context are the stage, the size of the stack before, the top row of the
    /// middle lane and the big-stack setting. The first and fourth cases show the second number at
    /// work: at stage 20 a 1 before allows three sizes, a 2 just one.
    /// </summary>
    public static TheoryData<string, DealContext, int[]> Cases =>
        new()
        {
            { "stage 1 deals single bricks", new(PlayMode.Classic, 1, 1, 0, 15), [1] },
            { "stages 3 and 4 deal pairs but never three", new(PlayMode.Classic, 4, 1, 0, 15), [1, 2] },
            { "later stages deal all three sizes", new(PlayMode.Classic, 20, 1, 0, 15), [1, 2, 3] },
            { "a pair is followed by a single brick", new(PlayMode.Classic, 20, 2, 0, 15), [1] },
            { "the daily board deals all three sizes", new(PlayMode.DailyChallenge, 1, 1, 0, 15), [1, 2, 3] },
            {
                "a rising board deals single bricks",
                new(PlayMode.Journey, 1, 1, 0, 15, CountDownGoal.Rising),
                [1]
            },
            { "the tutorial deals single bricks", new(PlayMode.Tutorial, 1, 1, 0, 15), [1] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stack_sizes_follow_the_mode_and_the_stack_before(string what, DealContext deal, int[] sizes)
    {
        using var game = new Driver();

        Assert.True(sizes.SequenceEqual(Sizes(new Lanes(), deal)), what);
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    public void A_busy_middle_lane_keeps_stacks_short(PlayMode mode)
    {
        using var game = new Driver();
        // The context's Top must agree with the picture: bricks in rows 0 to 2 go with 2, and the
        // taller lane needs Top = 3. That one row more takes away the pairs as well.
        var deal = new DealContext(mode, 20, 1, 2, 30);
        var rowTwo = LanesPicture.Parse($"{Open}\n{Open}\n. . 1 . .\n. . 1 . .\n. . 1 . .");
        var rowThree = LanesPicture.Parse($"{Open}\n. . 1 . .\n. . 1 . .\n. . 1 . .\n. . 1 . .");

        Assert.Equal([1, 2], Sizes(rowTwo, deal));
        Assert.Equal([1], Sizes(rowThree, deal with { Top = 3 }));
    }

    [Theory]
    [InlineData(40, 30)]
    [InlineData(-5, 0)]
    [InlineData(12, 12)]
    public void The_big_stack_setting_is_kept_within_its_range(int setting, int kept)
    {
        using var game = new Driver();

        Assert.Equal(kept, Dealing.Count(new Lanes(), new(PlayMode.Journey, 1, 1, 0, setting)).DoubleDice);
    }

    [Fact]
    public void Classic_bottom_bricks_stay_low_and_the_tutorial_always_deals_a_five()
    {
        using var game = new Driver();
        var classic = Enumerable
            .Range(0, 500)
            .Select(_ => Dealing.Numbers(3, new(PlayMode.Classic, 9, 1, 0, 15)))
            .ToList();

        // An exact highest value checks two things: nothing above it was dealt, and it was
        // reached. The bottom brick stops at 4 while the third goes up to 6.
        Assert.Equal(4, classic.Max(stack => stack[0]));
        Assert.Equal(6, classic.Max(stack => stack[2]));
        Assert.Equal([5], Dealing.Numbers(1, new(PlayMode.Tutorial, 1, 1, 0, 15)));
        Assert.Equal(
            6,
            Enumerable
                .Range(0, 500)
                .Max(_ => Dealing.Numbers(1, new(PlayMode.Journey, 1, 1, 0, 15, Stars: 6))[0])
        );
    }
}
