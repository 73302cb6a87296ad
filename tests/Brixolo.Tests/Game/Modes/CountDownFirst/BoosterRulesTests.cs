using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The plain rules of the four boosters: what each makes of the stack or the board.</summary>
public class BoosterRulesTests
{
    public static TheoryData<int[], int[], bool> Turns =>
        new()
        {
            { [2, 5, 7], [5, 7, 2], true },
            { [2, 2, 7], [2, 7, 2], false },
            { [7, 2, 7], [2, 7, 7], false },
            { [3, 5], [5, 3], true },
            { [4, 4], [4, 4], false },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_rotation_moves_the_numbers_down_and_pays_only_for_a_lowest_unlike_the_rest(
        int[] numbers,
        int[] turned,
        bool pays
    )
    {
        var stack = new FirstStack(2, 3, numbers);

        Assert.Equal(turned, Rotating.Turn(stack).Numbers);
        Assert.Equal(pays, Rotating.Pays(stack));
    }

    [Theory]
    [InlineData(new[] { 4 }, new[] { 1001 })]
    [InlineData(new[] { 4, 6, 2 }, new[] { 1001, 1002, 1002 })]
    public void The_star_brick_turns_the_stack_into_rainbows(int[] numbers, int[] rainbows) =>
        Assert.Equal(rainbows, StarBrick.Turn(new FirstStack(2, 4, numbers), new TurnTally()).Numbers);

    [Fact]
    public void The_star_bar_never_goes_below_nothing_and_fills_more_slowly_with_charges_held()
    {
        Assert.Equal(0, StarBrick.Spend(StarBrick.ChargeSize - 1));
        Assert.Equal(3, StarBrick.Spend(StarBrick.ChargeSize + 3));
        Assert.Equal([13, 11, 9, 7, 5, 3, 3], new[] { 0, 1, 2, 3, 4, 5, -1 }.Select(StarBrick.ItemUnits));
        // The bar shows one unit ahead: full just before a charge, one unit just after.
        Assert.Equal(1f, StarBrick.Fill(StarBrick.ChargeSize - 1));
        Assert.Equal(1f / StarBrick.ChargeSize, StarBrick.Fill(StarBrick.ChargeSize));
    }

    [Fact]
    public void With_no_lone_brick_the_shuffle_swaps_the_first_loose_brick_with_the_first_unpaired_one()
    {
        // The 5 has no equal neighbour but touches the stack above it, so no pass may move it.
        var grid = FirstPicture.Parse(". . . . .\n2 2 5 . .");
        HashSet<Coords> stack = [new(2, 1)];

        var (swaps, rolls) = Shuffling.Shuffle(grid, stack, new Random(7));

        Assert.Equal([new Swap(new Coords(0, 0), new Coords(2, 0))], swaps);
        Assert.Equal("5 2 2 . .", FirstPicture.Draw(grid));
        // The dice roll after each pass that found nothing, and once more before the last resort.
        Assert.Equal(
            [
                (0, SoundList.items_dice_02),
                (0, SoundList.items_dice_03),
                (0, SoundList.items_dice_02),
                (0, SoundList.items_dice_03),
                (0, SoundList.items_dice_03),
            ],
            rolls
        );
    }

    [Fact]
    public void The_tutorial_shuffle_follows_the_board_alone_and_leaves_pairs_and_fixed_bricks_in_place()
    {
        const string Board = "4 . 6 . 2\n1 1 3 7* 5";
        var (first, second) = (FirstPicture.Parse(Board), FirstPicture.Parse(Board));

        var swaps = Shuffling.Run(first, new HashSet<Coords>(), draw: null);
        var rolls = Shuffling.Shuffle(second, new HashSet<Coords>(), draw: null).Rolls;

        Assert.NotEmpty(swaps);
        Assert.Equal(FirstPicture.Draw(first), FirstPicture.Draw(second));
        // A first pass of few swaps brings a second, and the dice roll between the passes as the bricks move.
        Assert.Equal(
            [
                (0, SoundList.items_dice_02),
                (1, SoundList.items_dice_03),
                (1, SoundList.items_dice_02),
                (2, SoundList.items_dice_03),
            ],
            rolls
        );
        Assert.DoesNotContain(swaps, swap => swap.From.Y == 0 && swap.From.X is 0 or 1 or 3);
        Assert.Equal(
            (1, 1, true),
            (first[0, 0]!.Value.Number, first[1, 0]!.Value.Number, first[3, 0]!.Value.Fixed)
        );
    }

    [Fact]
    public void A_board_of_one_loose_brick_is_not_shuffled()
    {
        var grid = FirstPicture.Parse("3 7* . . .");

        Assert.Empty(Shuffling.Run(grid, new HashSet<Coords>(), new Random(1)));
        Assert.Equal("3 7* . . .", FirstPicture.Draw(grid));
    }
}
