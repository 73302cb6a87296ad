/*
 * Plays the count-down board through a driver that presses named buttons and waits, then checks
 * what a booster does to the stack, the pile, the stock and the coins. Apart from the table of
 * hint cases, the tests begin with Playing, which starts a game and hands out its live board. Many
 * then lay a known pile with Arrange, press, wait for the animation to end and compare through
 * Settled or Stock. Progress, preferences and play counts are reached through static members, so a
 * test sets or reads them after Playing has started the game. The waits are part of the checks:
 * several catch the board halfway through an animation.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The four boosters of the first count-down board as a player presses them, and every way out.</summary>
public class FirstBoostersTests
{
    /// <summary>
    /// Starts a Classic game on the count-down board. The default 3 is the stock of the targeting,
    /// rotation and shuffle boosters alike, so one use is expected to leave 2. The star brick has
    /// no such stock and runs on the charge in itemStar.
    /// </summary>
    static Driver Playing(out FirstBoard board, int boosters = 3, int coins = 1000)
    {
        var game = Start
            .In(
                Data.scene_play,
                PlayMode.Classic,
                new DriveOptions
                {
                    Board = Boards.Named("countdown-first"),
                    Prefs = Start.Returning(coins, boosters),
                }
            )
            .Tap("ScreenTapToPlay");
        // The cast comes after the tap that starts play, and throws at once if another kind of
        // board is running.
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

    /// <summary>Lays out the settled bricks under the falling stack.</summary>
    internal static void Arrange(FirstBoard board, string picture)
    {
        // The last line of a picture is the bottom row, row 0, and a dot is an empty cell.
        var laid = FirstPicture.Parse(picture);
        // The falling stack's bricks live in the same grid as the pile, so they are lifted out
        // first. The stack must not be null here.
        board.stack!.Value.Lift(board.grid);
        foreach (var cell in board.grid.Cells())
            board.grid[cell] = laid[cell];
        // The stack goes back after the loop, because the loop writes empty cells too and would
        // wipe it out. The view is synced last, when the grid is complete.
        board.stack!.Value.Place(board.grid);
        board.view.Sync(board.grid, board.stack);
    }

    /// <summary>
    /// Draws the pile without the falling stack, so a result does not depend on how far the stack
    /// has come down.
    /// </summary>
    static string Settled(FirstBoard board)
    {
        // Lifting changes the grid it is given, so it works on a copy and the running game keeps
        // its stack. Between two stacks there is nothing to lift and the grid is drawn as it is.
        var grid = board.grid.Copy();
        board.stack?.Lift(grid);
        return FirstPicture.Draw(grid);
    }

    /// <summary>
    /// This method hides the enum of the same name in expressions, which is why the tests write
    /// Game.Board.Stock.Booster_2 in full.
    /// </summary>
    static int Stock(Stock stock) => UserProgress.Current.Count(stock);

    /// <summary>
    /// Taking the 5 at the bottom left lets the 4 above it fall beside the other 4, and the two 4s
    /// count down to a single 3.
    /// </summary>
    [Fact]
    public void A_tapped_brick_goes_its_stock_falls_by_one_and_the_board_settles()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .\n5 4 . . .");

        game.Tap("Booster_Target").Click(board.view[new Coords(0, 0)]!.CanvasBounds.Centre).Wait(1.5f);

        Assert.Equal("3 . . . .", Settled(board));
        Assert.Equal(2, Stock(Game.Board.Stock.Booster_2));
        Assert.Null(board.boosters.Armed);
        Assert.False(board.Holds.Any);
    }

    /// <summary>
    /// The third case presses the same button twice: the first press arms the booster and the
    /// second calls it off.
    /// </summary>
    [Theory]
    [InlineData("Booster_Target", "")]
    [InlineData("Booster_Rotation", "")]
    [InlineData("Booster_Target", "Booster_Target")]
    public void A_tap_on_the_dimmer_or_the_armed_button_calls_the_booster_off_for_nothing(
        string booster,
        string outWay
    )
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        // Row 4 leaves the stack room to fall, which the last check needs.
        board.ReplaceStack(board.stack!.Value with { Bottom = 4, Numbers = [2, 5] });
        var row = board.stack!.Value.Bottom;

        game.Tap(booster).Wait(2);
        Assert.NotNull(board.boosters.Armed);
        // Two seconds have passed and the stack is still in its row, so an armed booster holds the
        // fall.
        Assert.Equal(row, board.stack!.Value.Bottom);

        (outWay == "" ? game.Click(new Vector2(-450, 800)) : game.Tap(outWay)).Wait(2);

        Assert.Null(board.boosters.Armed);
        // Both stocks are compared because the cases arm different boosters; neither may have lost
        // one.
        Assert.Equal((3, 3), (Stock(Game.Board.Stock.Booster_2), Stock(Game.Board.Stock.Booster_3)));
        // The stack has moved down again, which shows the hold went with the booster.
        Assert.True(board.stack!.Value.Bottom < row);
    }

    [Fact]
    public void An_armed_booster_s_hint_plays_its_story_and_starts_it_again_on_the_next_arming()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        var story = board.boosters.row.hints[FirstBooster.Target].Find<StepAnimator>()!;
        // Joins the indices of the visible pictures without a separator, so "1" means that picture
        // 1 is showing alone.
        string Shown() =>
            string.Concat(story.Step_Tutorial.Select((picture, index) => picture.Active ? $"{index}" : ""));

        game.Tap("Booster_Target").Wait(0.2f);
        Assert.Equal("0", Shown());
        // The hand comes to the brick, then the brick goes.
        game.Wait(1);
        Assert.Equal("1", Shown());
        game.Wait(0.5f);
        Assert.Equal("2", Shown());

        // The first tap calls the booster off and the second arms it again. The story had reached
        // picture 2, so a 0 here means it started over and did not resume.
        game.Tap("Booster_Target").Wait(0.2f).Tap("Booster_Target").Wait(0.2f);
        Assert.Equal("0", Shown());
    }

    [Fact]
    public void The_rotation_turns_the_stack_as_often_as_asked_and_pays_once()
    {
        using var game = Playing(out var board);
        board.ReplaceStack(board.stack!.Value with { Bottom = 4, Numbers = [2, 5, 7] });

        game.Tap("Booster_Rotation").Wait(0.3f);
        game.Tap("RotateStack").Wait(1).Tap("RotateStack").Wait(1);

        // This is what two turns give when each moves the first number to the end: [2, 5, 7], then
        // [5, 7, 2], then [7, 2, 5].
        Assert.Equal([7, 2, 5], board.stack!.Value.Numbers);
        // Two turns under one arming cost one booster, and the analytics hear of one spend.
        Assert.Equal(2, Stock(Game.Board.Stock.Booster_3));
        Assert.Equal(["spend_virtual_currency gameplay 1 booster_3"], Uses(game));
    }

    /// <summary>What the analytics were told of boosters used.</summary>
    static List<string> Uses(Driver game) =>
        [
            .. game.Events.Where(line =>
                line.StartsWith("spend_virtual_currency") || line.StartsWith("use_item")
            ),
        ];

    [Fact]
    public void The_shuffle_spends_one_and_the_board_merges_after()
    {
        using var game = Playing(out var board);
        Arrange(board, "3 . 6 . 2");
        // A tall stack stands in the last row while it falls, which is no reason to end the game.
        board.ReplaceStack(board.stack!.Value with { Bottom = 4, Numbers = [2, 5, 7] });

        game.Tap("Booster_Shuffle").Wait(6);

        Assert.Equal(2, Stock(Game.Board.Stock.Booster_1));
        Assert.Equal(["spend_virtual_currency gameplay 1 booster_1"], Uses(game));
        Assert.False(board.gameState.IsGameOver);
        // The columns after a shuffle are not fixed, so the numbers are sorted before comparing.
        // The grid also holds the falling stack, and the row filter keeps it out while it is above
        // row 0.
        Assert.Equal(
            [2, 3, 6],
            board.grid.Filled().Where(cell => cell.Y == 0).Select(c => board.grid[c]!.Value.Number).Order()
        );
        Assert.False(board.Holds.Any);
    }

    [Fact]
    public void The_star_brick_spends_a_charge_turns_the_stack_and_is_kept_with_the_game()
    {
        using var game = Playing(out var board);
        // One full charge and 4 over: the 4 left at the end shows that a use takes ChargeSize and
        // does not empty the store.
        board.boosters.itemStar = StarBrick.ChargeSize + 4;
        board.boosters.Reset();

        game.Tap("Booster_StarBrick").Wait(0.6f);
        // The charge flies to the stack as a large win of stars does: many, but not one for each unit.
        var flying = CommonUI
            .Current.flyIns.Children.SelectMany(pool => pool.Children)
            .Count(icon => icon.IsShown);
        // Counted 0.6 seconds after the press, while the icons are still in the air; the stack is
        // checked later, once they have arrived.
        Assert.Equal(IconCount.PlayCoins.For(300), flying);
        game.Wait(0.9f);

        Assert.All(board.stack!.Value.Numbers, number => Assert.True(Numbers.IsRainbow(number)));
        Assert.Equal(4, board.boosters.itemStar);
        // Unlike the rotation and the shuffle, the star brick reports two events, and their order
        // is checked as well.
        Assert.Equal(["use_item_000", "spend_virtual_currency gameplay 1 booster_0"], Uses(game));
        board.SaveGame();
        // Read from the game state after SaveGame, not from the boosters, to show that the
        // remainder is stored with this game.
        Assert.Equal(4, board.gameState.progressBooster_0);
    }

    [Fact]
    public void A_star_brick_pressed_while_the_stack_drops_is_dropped_and_leaves_nothing_set()
    {
        using var game = Playing(out var board);
        board.boosters.itemStar = StarBrick.ChargeSize;
        board.boosters.Reset();

        game.Tap("Lane0");
        // Press is called directly after the lane tap, with no wait between, to reach the board
        // while the stack is dropping.
        board.boosters.Press(FirstBooster.StarBrick);
        game.Wait(0.05f);
        // The press is discarded and not kept for later, so neither the in-use flag nor the armed
        // booster may remain.
        Assert.Equal((false, null), (board.boosters.isUsingBooster_0, board.boosters.Armed));
        game.Until(() => board.Landings > 0 && !board.IsAnimating, "the next stack");

        // Between two stacks there is no brick to turn: nothing is spent.
        var stack = board.stack;
        // The gap between two stacks is short, so it is made by hand: the stack is taken away for
        // one press and put back afterwards.
        board.stack = null;
        board.boosters.Press(FirstBooster.StarBrick);
        Assert.Equal(StarBrick.ChargeSize, board.boosters.itemStar);
        board.stack = stack;

        // The charge survived both refused presses, and an ordinary press can still spend it.
        game.Tap("Booster_StarBrick").Wait(1.5f);
        Assert.Equal(Numbers.FirstRainbow, board.stack!.Value.Numbers[0]);
    }

    /// <summary>
    /// A shuffle pressed during a drop is kept until the landing, where a star brick is discarded.
    /// The long wait covers the landing, the shuffle and the settling, after which no hold may be
    /// left.
    /// </summary>
    [Fact]
    public void A_shuffle_pressed_while_the_stack_drops_waits_for_the_landing_and_then_runs()
    {
        using var game = Playing(out var board);
        Arrange(board, "3 . 6 . 2");

        game.Tap("Lane4");
        board.boosters.Press(FirstBooster.Shuffle);
        game.Wait(8);

        Assert.Equal(2, Stock(Game.Board.Stock.Booster_1));
        Assert.Null(board.boosters.Armed);
        Assert.False(board.Holds.Any);
    }

    [Fact]
    public void The_shop_takes_the_price_before_it_gives_and_the_bought_booster_is_armed()
    {
        using var game = Playing(out var board, boosters: 0, coins: 60);
        Arrange(board, "4 . 6 . .");

        game.Tap("Booster_Target").Until("Buy_Booster_2").Tap("Buy_Booster_2").Wait(1);

        // The price is 50: 60 coins become 10, and the stock goes from 0 to 1. Arming does not
        // spend the booster, so the 1 is still there.
        Assert.Equal((10, 1), (UserProgress.Current.Coins, Stock(Game.Board.Stock.Booster_2)));
        Assert.Equal(FirstBooster.Target, board.boosters.Armed);

        // The click calls off the booster just bought, so that the shuffle's button can open its
        // own shop.
        game.Click(new Vector2(-450, 800))
            .Wait(1)
            .Tap("Booster_Shuffle")
            .Until("Buy_Booster_1")
            .Tap("Buy_Booster_1")
            .Wait(1);

        // With 10 coins the purchase is refused whole: no coins leave and no booster arrives.
        Assert.Equal((10, 0), (UserProgress.Current.Coins, Stock(Game.Board.Stock.Booster_1)));
    }

    [Fact]
    public void The_pause_panel_moves_the_star_brick_to_the_other_end_of_the_row()
    {
        using var game = Playing(out var board);
        // Looks the slot up afresh on each call, so the second reading sees where it moved. The
        // sign of X tells the two ends of the row apart.
        float Star() =>
            board.boosters.row.slots.First(slot => slot.booster == FirstBooster.StarBrick).Position.X;
        Assert.True(Star() < 0);

        game.Tap("ButtonPause").Until("StarBoosterSide").Tap("StarBoosterSide").Tap("Resume").Wait(1);

        Assert.True(Star() > 0);
    }

    [Fact]
    public void A_won_stage_goes_on_with_nothing_armed()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        game.Tap("Booster_Target").Wait(0.5f);
        // One short of a full stage, so the small gain recorded next is enough to win it while the
        // booster is still armed.
        UserProgress.Current.Stage_Exp = FirstBoard.FirstRules.max_Stage_Exp - 1;
        board.flow.Gains.RecordMultipleStars(2);
        board.flow.Gains.UpdateGetStars(2);
        game.Until("buttonClaimCoins").Tap("buttonClaimCoins").Wait(1.5f);

        var row = board.stack!.Value.Bottom;
        game.Wait(3);

        Assert.Null(board.boosters.Armed);
        // A hold left over from the armed booster would keep the stack in its row, so the fall
        // proves it was released.
        Assert.True(board.stack!.Value.Bottom < row);
    }

    [Fact]
    public void Between_a_won_stage_and_its_panel_no_booster_opens_or_spends()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        UserProgress.Current.Stage_Exp = FirstBoard.FirstRules.max_Stage_Exp - 1;
        board.flow.Gains.RecordMultipleStars(2);
        board.flow.Gains.UpdateGetStars(2);
        // Long enough for the win to register, yet before its panel is up; the presses below land
        // in that gap.
        game.Wait(0.5f);

        game.Tap("StarBrickWell").Tap("Booster_Target").Wait(0.5f);

        Assert.False(game.Sight.Sees("TryStarBrick"));
        Assert.Null(board.boosters.Armed);
        // Compares the bottom row alone, which is the last line of the drawing: the 4 under the
        // targeting booster is untouched.
        Assert.Equal("4 . . . .", Settled(board).Split('\n')[^1]);
    }

    [Fact]
    public void The_star_brick_s_offer_plays_the_stack_turning_and_the_rainbow_clearing_and_starts_them_again()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        var stories = board.boosters.row.starOffer.Descendants().OfType<StepAnimator>().ToList();
        // Lists the visible pictures of each story, with commas inside a story and a bar between
        // stories. "0 | 0,11" means picture 0 in the first, and 0 and 11 in the second.
        string Shown() =>
            string.Join(
                " | ",
                stories.Select(story =>
                    string.Join(
                        ",",
                        story.Step_Tutorial.Index().Where(each => each.Item.Active).Select(each => each.Index)
                    )
                )
            );

        game.Tap("StarBrickWell").Wait(0.2f);
        Assert.Equal("0 | 0,11", Shown());
        // A press on the stack and on the falling rainbow, the corner bricks standing by.
        game.Wait(1);
        Assert.Equal("1 | 1,2,11", Shown());
        // The stack turns again under the star it earned; the cross has gone and its star is rising.
        game.Wait(3);
        // The first seven characters are the first story's "1,5,6,7".
        Assert.Equal("1,5,6,7", Shown()[..7]);
        // Picture 11 may stay, so it is removed before looking for a 1. What remains also fails on
        // 10 or 12, not just on picture 1.
        Assert.DoesNotContain("1", Shown()[7..].Replace("11", ""));

        // The first picture hides the press once only; later showings open on the board with its rainbow.
        game.Tap("StarBrickWell").Wait(0.5f).Tap("StarBrickWell").Wait(0.2f);
        Assert.Equal("0 | 0,1,2,11", Shown());
    }

    [Fact]
    public void The_empty_star_brick_explains_itself_and_gives_one_free_try()
    {
        using var game = Playing(out var board);
        Arrange(board, "4 . . . .");
        var row = board.stack!.Value.Bottom;

        game.Tap("StarBrickWell").Wait(2);
        Assert.True(game.Sight.Sees("TryStarBrick"));
        // The open offer holds the stack in its row for the two seconds.
        Assert.Equal(row, board.stack!.Value.Bottom);

        game.Tap("TryStarBrick").Wait(1.5f);
        Assert.Equal(StarBrick.Lowest, board.stack!.Value.Numbers[0]);
        // The try turned the stack without a charge: the count was 0 and is not driven below it.
        Assert.Equal(0, board.boosters.StarCharges);
        Assert.Null(board.boosters.Armed);

        // Waits for a stack of ordinary numbers, since those from StarBrick.Lowest up belong to
        // the star brick.
        game.Until(() => board.stack is { } next && next.Numbers[0] < StarBrick.Lowest);
        // Each pass opens the offer and closes it in a different way, by a click on the board or
        // by the well itself. The free try is used up, so its button stays away both times.
        foreach (var closing in new[] { () => game.Click(Vector2.Zero), () => game.Tap("StarBrickWell") })
        {
            game.Tap("StarBrickWell").Wait(0.5f);
            Assert.False(game.Sight.Sees("TryStarBrick"));
            // The offer still holds the board without the button, and closing it must release that
            // hold.
            Assert.True(board.Holds.Any);

            closing().Wait(0.5f);
            Assert.False(board.Holds.Any);
        }
        Assert.Equal(0, board.boosters.StarCharges);
    }

    /// <summary>
    /// Due decides from its arguments alone, so no game is started. In Classic the targeting hint
    /// is due at height 3 but not at 2. Once it has been shown, the shuffle hint is due at 4 but
    /// not at 3. Null means no hint, as in the Journey and the Tutorial at height 6.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, 2, false, false, null)]
    [InlineData(PlayMode.Classic, 3, false, false, FirstBooster.Target)]
    [InlineData(PlayMode.DailyChallenge, 6, false, false, FirstBooster.Target)]
    [InlineData(PlayMode.Classic, 3, true, false, null)]
    [InlineData(PlayMode.Classic, 4, true, false, FirstBooster.Shuffle)]
    [InlineData(PlayMode.Classic, 6, true, true, null)]
    [InlineData(PlayMode.Journey, 6, false, false, null)]
    [InlineData(PlayMode.Tutorial, 6, false, false, null)]
    public void A_first_play_hint_points_at_the_targeting_booster_first_and_the_shuffle_on_a_higher_pile(
        PlayMode mode,
        int top,
        bool targetShown,
        bool shuffleShown,
        FirstBooster? due
    ) => Assert.Equal(due, FirstPlayHints.Due(mode, top, targetShown, shuffleShown));

    [Fact]
    public void On_the_first_game_a_high_pile_brings_a_hand_and_a_free_targeting_booster_once()
    {
        using var game = Playing(out var board, boosters: 0);
        GameData.CountPlay = 0;
        // Four bricks in one lane with no equal neighbours, so the pile keeps its height until the
        // stack lands.
        Arrange(board, "4 . . . .\n3 . . . .\n2 . . . .\n6 . . . .");

        game.Press(Key.Down).Until(() => board.Landings == 1 && board.stack is not null).Wait(0.6f);
        // The gift is not immediate: the stock is still 0 after 0.6 seconds and 1 after two.
        Assert.Equal(0, Stock(Game.Board.Stock.Booster_2));
        game.Wait(1.4f);

        Assert.True(game.Sight.Sees("BoosterHand"));
        Assert.Equal(1, Stock(Game.Board.Stock.Booster_2));
        // The stored key marks the hint as shown, and the next landing brings neither a hand nor a
        // second booster.
        Assert.True(Prefs.Current.HasKey(FirstPlayHints.TargetKey));

        game.Press(Key.Down).Until(() => board.Landings == 2 && board.stack is not null).Wait(1);
        Assert.False(game.Sight.Sees("BoosterHand"));
        Assert.Equal(1, Stock(Game.Board.Stock.Booster_2));
    }

    [Fact]
    public void A_free_booster_to_a_player_who_holds_the_most_leaves_the_most()
    {
        // Adding one to int.MaxValue in plain int arithmetic wraps to a negative number. The gift
        // has to stop at the maximum, while the hand still appears.
        using var game = Playing(out var board, boosters: int.MaxValue);
        GameData.CountPlay = 0;
        Arrange(board, "4 . . . .\n3 . . . .\n2 . . . .\n6 . . . .");

        game.Press(Key.Down).Until(() => board.Landings == 1 && board.stack is not null).Wait(2);

        Assert.True(game.Sight.Sees("BoosterHand"));
        Assert.Equal(int.MaxValue, Stock(Game.Board.Stock.Booster_2));
    }
}
