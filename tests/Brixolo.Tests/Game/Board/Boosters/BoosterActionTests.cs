/*
 * Plays boosters and last chances through the pointer and checks what leaves the grid, what is
 * paid and whether play goes on. Most tests build a game with WithEveryBooster, tap a bar button
 * and then a cell or slot, and call Settle before they read the result, since clearing takes game
 * time. The exceptions act in the middle of an animation on purpose. Stock counts come from the
 * shared UserProgress.Current, so they describe the game started last. Rows of a sketch are read
 * bottom up: its last line is y = 0.
 */
namespace Brixolo.Tests;

public class BoosterActionTests
{
    const string Board = """
        1 2 . . . . . . .
        0 3 1 . . . . . 2
        . 1 2 . . . . . .
        """;

    /// <summary>
    /// The stocks in the order Explosion, ClearBrick, RemoveFigure. The tests here start from three
    /// of each, so (2, 3, 3) means that one explosion was paid for.
    /// </summary>
    static (int, int, int) Stocks =>
        (UserProgress.Current.Booster_1, UserProgress.Current.Booster_2, UserProgress.Current.Booster_3);

    /// <summary>
    /// Offers each BoosterType with two uses, so kinds that have no stock in UserProgress can be
    /// tapped as well.
    /// </summary>
    static Driver WithEveryBooster(string board = Board, Figure[]? hand = null)
    {
        var preset = Launch.Standard.PresetFor(PlayMode.Classic) with
        {
            BoosterConfigs =
            [
                .. Enum.GetValues<BoosterType>().Select(type => new BoosterConfig(BoosterPreset.Of(type), 2)),
            ],
        };
        return Play.Classic(
            board,
            hand,
            new DriveOptions { Launch = Launch.Standard with { Presets = [preset] } }
        );
    }

    /// <summary>
    /// Joins the numbers column by column from the left, each column from the bottom up. The
    /// untouched Board reads "01132212".
    /// </summary>
    static string Left(Driver game) => string.Concat(game.Cells.Select(brick => brick[2]));

    /// <summary>
    /// Explosion at the empty corner (0, 0) takes its 3 by 3 neighbourhood, here 0, 1 and 3, which
    /// leaves "12212". ClearBrick on the empty cell (5, 5) removes nothing and costs nothing, while
    /// the two line kinds do work from an empty cell. The number and line kinds leave the stocks
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Explosion, 0, 0, "12212", 2, 3)]
    [InlineData(BoosterType.ClearBrick, 1, 1, "0112212", 3, 2)]
    [InlineData(BoosterType.ClearBrick, 5, 5, "01132212", 3, 3)]
    [InlineData(BoosterType.ClearNumber, 1, 0, "03222", 3, 3)]
    [InlineData(BoosterType.ClearHorizontalLine, 5, 1, "1122", 3, 3)]
    [InlineData(BoosterType.ClearVerticalLine, 1, 7, "01212", 3, 3)]
    public void A_booster_clears_its_bricks_charges_its_stock_and_hands_the_board_back(
        BoosterType type,
        int x,
        int y,
        string left,
        int bombs,
        int hammers
    )
    {
        using var game = WithEveryBooster(hand: [Shape.Dot]);

        game.Tap($"{type}").TapCell(x, y).Settle();

        Assert.Equal(left, Left(game));
        Assert.Equal((bombs, hammers, 3), Stocks);
        // The score of 1 is the dot's own point, so it shows both that the board takes figures
        // again and that the booster's clearing paid nothing.
        Assert.Equal(1, game.Drop(0, 6, 6).Score);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Nothing settles between the taps, so the later boosters meet the first explosion still at
    /// work. They change neither the brick at (8, 1) nor a stock, and the dropped dot adds the 0 in
    /// "122102".
    /// </summary>
    [Fact]
    public void While_a_booster_acts_a_figure_can_be_placed_but_no_second_booster_used()
    {
        using var game = WithEveryBooster(hand: [Shape.Dot, Shape.Dot]);
        game.Tap("Explosion").TapCell(0, 0).Tap("ClearBrick").TapCell(8, 1).Tap("Explosion").TapCell(8, 1);
        game.Drop(0, 6, 6).Settle();
        Assert.Equal("122102", Left(game));
        Assert.Equal((2, 3, 3), Stocks);
        Assert.Single(game.Events, each => each.Contains("FirstBooster0001"));
    }

    /// <summary>
    /// Phase 0 charges the hammer, from 3 to 2, and phase 1 does not. The explosion stock is not
    /// used here, yet int.MinValue must come out as 0 in both phases.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void A_booster_is_free_outside_normal_play_and_leaves_no_stock_negative(int phase, int hammers)
    {
        using var game = WithEveryBooster();
        (UserProgress.Current.GamePhase, UserProgress.Current.Booster_1) = (phase, int.MinValue);

        game.Tap("ClearBrick").TapCell(1, 1).Settle();

        Assert.Equal((0, hammers, 3), Stocks);
    }

    [Fact]
    public void Removing_a_figure_deals_into_that_slot_alone()
    {
        using var game = WithEveryBooster(hand: [Shape.T, Shape.Z]);
        var hand = game.Hand;
        // Taken before the tap, because afterwards the slot holds other bricks and the old one
        // could no longer be reached.
        var removed = game.Board.tray.figureControllers[1].bricks[0];

        game.Tap("RemoveFigure").TapSlot(1).Settle();

        Assert.True(removed.IsDestroyed);
        Assert.Equal([hand[0], hand[2]], [game.Hand[0], game.Hand[2]]);
        Assert.NotEmpty(game.Hand[1]);
        Assert.Equal((3, 3, 2), Stocks);
    }

    /// <summary>
    /// The bar's numbers run 2, 3, 0, 1, so its last brick lands above the row of ones and starts a
    /// merge that Undo interrupts. The count of child nodes catches a sliding brick left on the
    /// board though missing from the grid.
    /// </summary>
    [Fact]
    public void Undo_takes_back_a_move_even_while_its_group_slides()
    {
        using var game = WithEveryBooster(". . 1 1 1 1 . . .", [new(Shape.Bar4, Color: 2), Shape.Dot]);
        var hand = game.Hand;

        game.Drop(0, 2, 1).Tap("Undo").TapCell(0, 5).Settle();

        Assert.Equal((". . 1 1 1 1 . . .", 0), (game.Picture, game.Score));
        Assert.Equal([4, 1, 0], game.Hand.Select(figure => figure.Length));
        Assert.Equal(hand, game.Hand);
        Assert.Equal(4, game.Board.fieldTransform.Children.OfType<NumberedBrick>().Count());
    }

    /// <summary>
    /// Clearing the 1 sets off the sweep of 6, 8 and 6, while the 5 stays. The 800 points are eight
    /// stars at 100 each, and the further wait gives a second payment time to show up.
    /// </summary>
    [Fact]
    public void Star_bricks_left_on_the_grid_are_swept_up_after_a_booster_and_paid_once()
    {
        using var game = WithEveryBooster("1 6 . 8 . 6 . . 5");

        game.Tap("ClearBrick").TapCell(0, 0).Settle().Wait(2).Settle();

        Assert.Equal(("5", 800), (Left(game), game.Score));
        Assert.False(CtrUI.instance!.ScreenBlocker.Active);
    }

    [Fact]
    public void Star_bricks_of_absurd_worth_do_not_flood_the_screen_with_icons()
    {
        using var game = WithEveryBooster("1 1000 1000");
        game.Tap("ClearBrick").TapCell(0, 0).Until(() => game.Cells.Length == 0);
        Assert.InRange(CommonUI.Current.flyIns.Descendants().Count(), 2, 50);
    }

    /// <summary>
    /// The grid starts with 81 bricks, and the stones in the middle column go like the rest. One
    /// cross takes 9 + 9 - 1 = 17 and leaves 64, two rows leave 63, three columns 54, and a 3 by 3
    /// explosion 72.
    /// </summary>
    [Theory]
    [InlineData(LastChanceType.Numbers, 1, 0)]
    [InlineData(LastChanceType.CrossLines, 1, 64)]
    [InlineData(LastChanceType.LinesHorizontal, 2, 63)]
    [InlineData(LastChanceType.LinesVertical, 3, 54)]
    [InlineData(LastChanceType.Explosion, 1, 72)]
    public void A_last_chance_clears_around_the_middle_and_reopens_the_game(
        LastChanceType type,
        int lines,
        int left
    )
    {
        using var game = Play.Classic(string.Join('\n', Enumerable.Repeat("0 1 2 3 # 3 2 1 0", 9)));
        // Set by hand, so that the false at the end can only come from the last chance.
        game.Board.gameState.IsGameOver = true;

        game.Board.LastChance(new LastChance(type, LinesCount: lines));
        game.Wait(1.1f);

        Assert.Equal(left, game.Cells.Length);
        Assert.Null(game.Board.field[4, 4]);
        Assert.False(game.Board.gameState.IsGameOver);
    }

    /// <summary>
    /// No brick has the number 7, so that completion must run at once, or a caller waiting for it
    /// would hang. The fixed 2 completes later and adds one latch in all.
    /// </summary>
    [Fact]
    public void A_fixed_brick_is_reported_once_and_a_clearing_of_nothing_still_completes()
    {
        using var game = Start.With(() => new BareBoard());
        var (board, completions) = (Stage.Current.Find<BareBoard>()!, 0);
        board.field[0, 0] = board.Attach(new NumberedBrick(100) { Number = 2, IsFixed = true });

        board.field.ClearNumber(7, () => completions++);
        Assert.Equal(1, completions);
        board.field.ClearNumber(2, () => completions++);
        game.Wait(0.5f);

        Assert.Equal((2, 1), (completions, board.Latches));
    }

    /// <summary>
    /// The smallest board that can be cleared: one cell, no saving, and a running sum of the
    /// latches reported to it.
    /// </summary>
    sealed class BareBoard() : GridBoard<GameState>(new Coords(1, 1))
    {
        public int Latches { get; private set; }

        public override void UpdateGetLatches(int getLatches, int numberBlock, Node brick) =>
            Latches += getLatches;

        public override void StartGame() { }

        public override void SaveGame() { }

        protected override void OnLastChanceCompleted() { }
    }
}
