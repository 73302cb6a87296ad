/*
 * Checks how numbers and sizes of coming stacks are dealt by collecting the distinct results of
 * many seeded draws and comparing that set with the expected one. Seen runs the draws, and the
 * tests hand it a lambda around Dealing.Bottom, Dealing.Roll or StackSize.Roll. Where whole sets
 * are compared, a number that should not come up fails a test just as a missing one does.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>What the next stack can hold, seen over many stacks as a player would over many games.</summary>
public class FirstDealingTests
{
    static HashSet<int> Seen(Func<Random, int> deal)
    {
        // One generator serves all 400 draws. A new Random(7) for each draw would repeat the first
        // result 400 times, while the fixed seed keeps the outcome the same from run to run.
        var draw = new Random(7);
        return [.. Enumerable.Range(0, 400).Select(_ => deal(draw))];
    }

    public static TheoryData<string, Deal, int[]> Bottoms =>
        new()
        {
            { "a first Classic stage deals 2s and 3s", new(PlayMode.Classic, 1, 0, 1), [2, 3] },
            { "stage 6 deals everything up to 7", new(PlayMode.Classic, 6, 0, 1), [1, 2, 3, 4, 5, 6, 7] },
            { "early pairs are all 7s", new(PlayMode.Classic, 7, 0, 2), [7] },
            { "stage 9 pairs start from 5", new(PlayMode.Classic, 9, 0, 2), [5, 6, 7] },
            { "a Journey without stars deals 2 to 4", new(PlayMode.Journey, 30, 0, 1), [2, 3, 4] },
            { "two stars open up to 7", new(PlayMode.Journey, 1, 2, 1), [2, 3, 4, 5, 6, 7] },
            {
                "the day's board after its tutorial deals as the Journey",
                new(PlayMode.DailyChallenge, 1, 2, 1),
                [2, 3, 4, 5, 6, 7]
            },
            {
                "the Daily tutorial deals only 3s",
                new(PlayMode.DailyChallenge, 1, 5, 1, DailyTutorial: true),
                [3]
            },
        };

    [Theory]
    [MemberData(nameof(Bottoms))]
    public void The_bottom_number_follows_mode_and_stage(string what, Deal deal, int[] numbers) =>
        Assert.True(numbers.ToHashSet().SetEquals(Seen(draw => Dealing.Bottom(deal, draw))), what);

    [Fact]
    public void Higher_bricks_step_down_only_late_in_Classic_and_stage_26_can_deal_a_0()
    {
        // The set holds bottom number minus the one above it, so [5, 5] gives 0 and [5, 4] gives
        // 1. A roll that is not exactly two bricks gives -9, which breaks the equality instead of
        // passing unnoticed.
        Assert.Equal(
            [0],
            Seen(draw =>
                Dealing.Roll(new Deal(PlayMode.Classic, 20, 0, 2), draw) is [var a, var b] ? a - b : -9
            )
        );
        Assert.Equal(
            [0, 1],
            Seen(draw =>
                Dealing.Roll(new Deal(PlayMode.Classic, 25, 0, 2), draw) is [var a, var b] ? a - b : -9
            )
        );
        // Only a stack that starts with 1 reports its second number; other rolls report 1. A 0 in
        // the set can therefore come only from a roll of [1, 0].
        var late = Seen(draw =>
            Dealing.Roll(new Deal(PlayMode.Classic, 26, 0, 2), draw) is [1, var second] ? second : 1
        );
        Assert.Contains(0, late);
    }

    [Fact]
    public void Stacks_grow_with_the_stage_and_never_follow_a_big_one()
    {
        var empty = new FirstGrid();
        int Size(SizeDeal deal, Random draw) => StackSize.Roll(empty, deal, draw).Count;

        Assert.Equal([1], Seen(draw => Size(new SizeDeal(PlayMode.Classic, 6, 1, 0, 15), draw)));
        Assert.Equal([1, 2, 3], Seen(draw => Size(new SizeDeal(PlayMode.Classic, 20, 1, 0, 15), draw)));
        // Differs from the roll above only in the third argument, 2 instead of 1, which narrows
        // the sizes from 1, 2 and 3 to 1 alone.
        Assert.Equal([1], Seen(draw => Size(new SizeDeal(PlayMode.Classic, 20, 2, 0, 15), draw)));
        Assert.Equal(
            [1],
            Seen(draw => Size(new SizeDeal(PlayMode.Journey, 1, 1, 0, 15, Rising: true), draw))
        );
        Assert.Equal(
            (1, StackSize.MostDoubleDice),
            StackSize.Roll(empty, new SizeDeal(PlayMode.Journey, 1, 2, 0, 99), new Random(1))
        );
    }

    [Fact]
    public void A_stack_of_three_just_in_does_not_count_as_a_full_middle_lane()
    {
        // A high pile beside a middle lane filled to its third row: after a big stack comes a pair, room allowing.
        var grid = FirstPicture.Parse("4 . . . .\n3 . 2 . .\n2 . 3 . .\n1 . 4 . .");
        // The three bricks are placed in the grid and also passed to the roll as entered, so that
        // the roll can tell them from settled bricks in the middle lane.
        var entered = FirstStack.Entering(grid, [5, 6, 7]);
        entered.Place(grid);

        var sizes = Seen(draw =>
            StackSize.Roll(grid, new SizeDeal(PlayMode.Classic, 20, 3, Top: 3, 15), draw, entered).Count
        );

        Assert.Equal([2], sizes);
    }
}
