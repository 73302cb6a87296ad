/*
 * Uses each booster on a fixed ring board and compares the picture, the piece and the stock
 * afterwards. WithEveryBooster starts most games; a booster is tapped by its type's name and then
 * aimed at a cell or at the piece. Undo and piece removal are also tried while a turn is still
 * running, where the order of drop, tap and settle is the point of the test.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>The boosters on the ring board: each empties whole cells, or deals a new piece.</summary>
public class RingBoosterTests
{
    const string Board = """
        1.. .2. ..3
        0.. 12. 4..
        .3. ..1 2..
        """;

    static Driver WithEveryBooster()
    {
        // The with expression works on a copy of the classic preset, so the shared one keeps its
        // own boosters; each BoosterType gets a button here, even one that rings do not use.
        var preset = RingsLaunch.Launch.PresetFor(PlayMode.Classic) with
        {
            BoosterConfigs =
            [
                .. Enum.GetValues<BoosterType>().Select(type => new BoosterConfig(BoosterPreset.Of(type), 2)),
            ],
        };
        return Rings.Classic(
            Board,
            piece: "..0",
            new DriveOptions
            {
                Board = Boards.Named("rings"),
                Launch = RingsLaunch.Launch.Playing(RingsLaunch.Launch.Tips, preset),
            }
        );
    }

    /// <summary>
    /// The last two values name a cell the booster has emptied, where the test then drops the
    /// piece.
    /// </summary>
    [Theory]
    // The blast strikes the middle wherever it is aimed.
    [InlineData(BoosterType.Explosion, 0, 0, "1.. .2. ..3\n0.. ... 4..\n.3. ..1 2..", 1, 1)]
    [InlineData(BoosterType.ClearBrick, 2, 0, "1.. .2. ..3\n0.. 12. 4..\n.3. ..1 ...", 2, 0)]
    [InlineData(BoosterType.ClearHorizontalLine, 2, 1, "1.. .2. ..3\n... ... ...\n.3. ..1 2..", 0, 1)]
    [InlineData(BoosterType.ClearVerticalLine, 1, 2, "1.. ... ..3\n0.. ... 4..\n.3. ... 2..", 1, 0)]
    public void A_booster_empties_its_cells_and_hands_the_board_back(
        BoosterType type,
        int x,
        int y,
        string left,
        int freedX,
        int freedY
    )
    {
        using var game = WithEveryBooster();

        game.Tap($"{type}").TapRingCell(x, y).SettleRings().Wait(1.5f);

        Assert.Equal(left, game.RingPicture);
        // A booster leaves nothing to undo, so a later Undo cannot bring back what it cleared.
        Assert.Equal(0, game.RingBoard.gameState.UndoCount);
        game.DropRing(freedX, freedY).SettleRings();
        // The cell holds the piece and nothing else, which shows that it was empty in the rules
        // and not only on screen.
        Assert.Equal("..0", RingPicture.Mark(game.RingBoard.Field[new(freedX, freedY)]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_number_booster_is_not_a_ring_booster_and_is_kept_unspent()
    {
        using var game = WithEveryBooster();
        var preset = BoosterPreset.Of(BoosterType.ClearNumber);
        var owned = BoostersController.GetBoosterPurchaseCount(preset);

        game.Tap(nameof(BoosterType.ClearNumber)).TapRingCell(0, 0).SettleRings();

        // The tap on a cell changes nothing, spends nothing and ends the selection, so the drop
        // below works as usual: 1.. and ..0 make 1.0.
        Assert.Equal(Picture(Board), game.RingPicture);
        Assert.Equal(owned, BoostersController.GetBoosterPurchaseCount(preset));
        Assert.False(game.RingBoard.isBoosterSelected);
        game.DropRing(0, 2).SettleRings();
        Assert.Equal("1.0", RingPicture.Mark(game.RingBoard.Field[new(0, 2)]));
    }

    [Fact]
    public void Removing_the_piece_deals_a_new_one()
    {
        using var game = WithEveryBooster();
        var before = game.RingBoard.nextRing;

        game.Tap(nameof(BoosterType.RemoveFigure)).TapRing(0).SettleRings();

        Assert.True(before!.IsDestroyed);
        Assert.NotNull(game.RingBoard.nextRing);
        Assert.Equal(Picture(Board), game.RingPicture);
    }

    [Fact]
    public void Removing_the_piece_aimed_before_it_is_dealt_waits_for_it()
    {
        using var game = WithEveryBooster();

        // With no settle after the drop there is no piece yet, so the booster is chosen and has to
        // wait.
        game.DropRing(0, 2).Tap(nameof(BoosterType.RemoveFigure));
        Assert.Null(game.RingBoard.nextRing);
        Assert.True(game.RingBoard.isBoosterSelected);
        game.SettleRings();
        var dealt = game.RingBoard.nextRing!;
        // A piece dealt while the booster waits must be raised to the highlight order like one
        // that was already there.
        Assert.Equal(game.RingBoard.HighlightSortingOrder, dealt.SortingOrder);
        game.TapRing(0).SettleRings();

        Assert.True(dealt.IsDestroyed);
        Assert.NotNull(game.RingBoard.nextRing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_coin_comes_as_often_as_the_numbers_say()
    {
        // A probability of 1 makes the coin certain, so the count can be checked exactly; the
        // board is built from these numbers in place of the usual preset.
        var preset = new GamePreset(
            "Rings_Classic",
            () => RingBoardScreen.Build(new RingNumbers { coinProbability = 1 })
        )
        {
            mode = PlayMode.Classic,
        };
        using var game = Rings.Classic(
            Board,
            piece: "..0",
            new DriveOptions
            {
                Board = Boards.Named("rings"),
                Launch = RingsLaunch.Launch.Playing(RingsLaunch.Launch.Tips, preset),
            }
        );
        var coins = UserProgress.Current.Coins;

        game.DropRing(0, 2).SettleRings();
        game.RingBoard.GetCoins();

        Assert.Equal(coins + 1, UserProgress.Current.Coins);
    }

    [Fact]
    public void Undo_takes_back_one_drop_at_a_time_with_its_piece()
    {
        using var game = WithEveryBooster();
        game.DropRing(0, 2).SettleRings();
        // The second piece is random, so its slots are noted before it is dropped, to be compared
        // after the first undo.
        var second = game.RingBoard.nextRing!.Slots;
        var target = game.RingTargets.First();
        game.DropRing(target.X, target.Y).SettleRings();

        game.Tap(nameof(BoosterType.Undo)).TapRingCell(1, 1).SettleRings();
        Assert.Equal(second, game.RingBoard.nextRing!.Slots);
        game.Tap(nameof(BoosterType.Undo)).TapRingCell(1, 1).SettleRings();

        Assert.Equal(Picture(Board), game.RingPicture);
        Assert.Equal([-1, -1, 0], game.RingBoard.nextRing!.Slots);
    }

    [Fact]
    public void Undo_while_a_turn_runs_calls_the_turn_off()
    {
        using var game = WithEveryBooster();
        // The 2.. dropped at (2, 0) completes a line of colour 2 along the bottom row, so there is
        // a clearing turn to call off.
        const string NearlyARow = "... ... ...\n... ... ...\n..2 .2. ...";
        game.ArrangeRings(NearlyARow, "2..");

        game.DropRing(2, 0).Tap(nameof(BoosterType.Undo)).TapRingCell(1, 1).Wait(2);

        // Board, piece and score are all as before the drop: the line pays nothing once its turn
        // is undone.
        Assert.Equal(Picture(NearlyARow), game.RingPicture);
        Assert.Equal([2, -1, -1], game.RingBoard.nextRing!.Slots);
        Assert.False(game.RingBoard.IsBusy);
        Assert.Equal(0, game.RingBoard.gameState.Score);
    }

    /// <summary>
    /// The text is parsed and drawn again so that both sides of a comparison have the drawer's own
    /// layout.
    /// </summary>
    static string Picture(string board) => RingPicture.Draw(RingPicture.Parse(board));
}
