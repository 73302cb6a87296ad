/*
 * Drives a running game to check when and how much coin and star items pay. Most tests lay out
 * settled bricks, drop one brick down the middle lane through Land, and compare the coin count or
 * star bar at the landing with the value after a wait. The payment comes later than the landing,
 * so the order of reading, waiting and reading again matters.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>Items on the board's bricks as a player collects them: coins on the counter, units on the star bar.</summary>
public class FirstItemsTests
{
    /// <summary>The settled bricks laid out, and a single brick dropped on them in the middle lane.</summary>
    static void Land(Driver game, FirstBoard board, string picture, int falling)
    {
        FirstBoostersTests.Arrange(board, picture);
        board.ReplaceStack(board.stack!.Value with { Numbers = [falling] });
        // The count is read before the tap, so the wait ends at this landing and not at an earlier
        // one.
        var landings = board.Landings;
        game.Tap("Lane2").Until(() => board.Landings > landings, "the landing");
    }

    static int Coins => UserProgress.Current.Count(Stock.Coins);

    /// <summary>
    /// In the first row the 5 merges with two coin bricks and pays 2. In the second the 7 meets six
    /// coin bricks, and the limit holds the pay at 4.
    /// </summary>
    [Theory]
    [InlineData(". 5c . 5c .", 5, 2)]
    [InlineData(". 7c 7c 7c .\n. 7c 7c 7c .", 7, 4)]
    public void Each_coin_item_merged_pays_one_coin_a_second_later_and_no_more_than_four_carried_pay(
        string picture,
        int falling,
        int paid
    )
    {
        using var game = FirstBoardTests.Playing(out var board);
        var coins = Coins;
        Land(game, board, picture, falling);

        Assert.Equal(coins, Coins);
        game.Wait(0.7f);
        Assert.Equal(coins + paid, Coins);
    }

    [Fact]
    public void Two_coin_items_each_arrive_a_second_after_their_merge_and_a_quit_in_between_loses_neither()
    {
        using var game = FirstBoardTests.Playing(out var board);
        var coins = Coins;
        Land(game, board, ". 5c . . .", 5);
        Land(game, board, ". . . 4c .", 4);

        // The first coin has landed; the second is still on its way.
        Assert.Equal(coins + 1, Coins);
        // The relaunch starts from the saved preferences while the second coin is still uncounted.
        // Reaching coins + 2 shows that the save already held the coin on its way.
        game.Relaunch(game.Prefs.Snapshot());
        Assert.Equal(coins + 2, Coins);
    }

    /// <summary>
    /// The rows follow 13 - 2 * held: no charge gives 13 units, 4 charges give 5, and 5 charges
    /// give 3.
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(1, 11)]
    [InlineData(4, 5)]
    [InlineData(5, 3)]
    public void A_star_item_merged_charges_the_star_bar_by_fewer_units_the_more_charges_it_holds(
        int held,
        int units
    )
    {
        using var game = FirstBoardTests.Playing(out var board);
        board.boosters.itemStar = held * StarBrick.ChargeSize;
        Land(game, board, ". 5s . . .", 5);
        // At the landing the bar is unchanged and its effect hidden; both change only during the
        // wait below.
        Assert.Equal(held * StarBrick.ChargeSize, board.boosters.itemStar);
        Assert.False(game.Sight.Sees("EffectProgressBarStar"));

        game.Wait(1);

        Assert.Equal(held * StarBrick.ChargeSize + units, board.boosters.itemStar);
        Assert.True(game.Sight.Sees("EffectProgressBarStar"));
        Assert.Equal(board.boosters.itemStar, board.gameState.progressBooster_0);
    }

    [Fact]
    public void A_star_item_that_fills_the_bar_brings_up_the_star_brick_and_its_press_turns_the_next_stack()
    {
        using var game = FirstBoardTests.Playing(out var board);
        // One unit short of a charge keeps the button hidden. The item then adds ItemUnits(0),
        // because no full charge is held yet, and carries the bar past the mark.
        board.boosters.itemStar = StarBrick.ChargeSize - 1;
        board.boosters.Reset();
        Assert.False(game.Sight.Sees(BoosterSlot.ButtonName(FirstBooster.StarBrick)));

        Land(game, board, ". 5s . . .", 5);
        game.Wait(1);
        Assert.Equal(StarBrick.ChargeSize - 1 + StarBrick.ItemUnits(0), board.gameState.progressBooster_0);

        // The press turns the stack in play, so the next one must have entered before the button
        // is tapped.
        game.Until(() => !board.IsAnimating && board.stack is not null, "the next stack");
        game.Tap(BoosterSlot.ButtonName(FirstBooster.StarBrick)).Wait(3);
        Assert.All(board.stack!.Value.Numbers, number => Assert.True(number >= StarBrick.Lowest));
        // The press costs one ChargeSize: ChargeSize - 1 + ItemUnits(0) less ChargeSize leaves
        // ItemUnits(0) - 1.
        Assert.Equal(StarBrick.ItemUnits(0) - 1, board.boosters.itemStar);
    }

    [Fact]
    public void The_star_brick_pays_out_the_items_of_the_stack_it_turns()
    {
        using var game = FirstBoardTests.Playing(out var board);
        board.ReplaceStack(board.stack!.Value with { Items = [new Items(Coin: true, Star: true)] });
        board.boosters.itemStar = StarBrick.ChargeSize;
        board.boosters.Reset();
        var coins = Coins;

        game.Tap("Booster_StarBrick").Wait(3);

        Assert.Equal(coins + 1, Coins);
        // The charge was spent before the star item came in, so the item found none held.
        Assert.Equal(StarBrick.ItemUnits(0), board.boosters.itemStar);
    }
}
