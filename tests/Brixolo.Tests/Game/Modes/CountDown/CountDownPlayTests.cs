/*
 * Plays the count-down board inside a running game and checks its lanes, falling stack, score and
 * saved progress. Each test starts through Playing, which gets past the start screen, and fetches
 * the board with Board. A key, tap, drag or click then acts on the falling stack, and
 * UntilNextStack or UntilNextStackOrEnd runs the game on until the landing has been counted and
 * play can go on. These waits compare board.Landings with a count the test passes in, so that
 * count must be the number of landings before the awaited one. Lanes are mostly compared as text
 * through LanesPicture.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>The count-down board in the game, played with the mouse and the keys.</summary>
public class CountDownPlayTests
{
    /// <summary>
    /// Leaves the game with a stack ready to steer. Without a given date it takes the default of a
    /// fresh DriveOptions, so a test that depends on the day's board must pass its own.
    /// </summary>
    static Driver Playing(PlayMode mode, Prefs? prefs = null, DateTime? now = null) =>
        Start
            .In(
                Data.scene_play,
                mode,
                new DriveOptions
                {
                    Board = Boards.Named("countdown"),
                    Prefs = prefs,
                    Now = now ?? new DriveOptions().Now,
                }
            )
            .Tap("ScreenTapToPlay");

    static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;

    /// <summary>
    /// Waits for one landing more than the given count, so 0 waits for the first. Returns the
    /// driver so that the next move can be chained.
    /// </summary>
    static Driver UntilNextStack(Driver game, int landings)
    {
        // Both halves are needed: between a landing and the next deal falling is null, and a move
        // made then would have no stack to act on.
        var board = Board(game);
        return game.Until(() => board.Landings > landings && board.falling is not null, "the next stack");
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_by_clicking_lanes()
    {
        // A tap on a lane both steers and drops. The first two taps are each followed by a wait
        // for the next stack; the third brings the win, so the win is awaited instead.
        using var game = Playing(PlayMode.Tutorial);
        var board = Board(game);

        Assert.Equal(". 7 . 5 .", LanesPicture.Draw(board.lanes));
        game.Tap("Lane0");
        UntilNextStack(game, 0).Tap("Lane0");
        UntilNextStack(game, 1).Tap("Lane4");

        game.Until(() => board.isLevelComplete, "the tutorial's win");
        Assert.Equal(2, UserProgress.Current.Stars);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_arrow_key_steers_the_stack_a_lane_and_the_down_key_drops_it_where_the_rules_say()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // The outcome is worked out by the rules alone, on a copy taken before the key is pressed,
        // so that the board's own landing cannot leak into it.
        var expected = board.lanes.Copy();
        // The stack starts in lane 2 and the left key will take it to lane 1, so the forecast
        // falls there, row by row until it rests.
        var stack = board.falling!.Value with { Lane = 1 };
        while (stack.CanFall(expected))
            stack = stack.Fallen;
        // Settles the copied lanes in place as well as returning the score, which is why expected
        // can be compared with the board below.
        var settled = Settlement.Of(expected, stack);

        game.Press(Key.Left);
        Assert.Equal(1, board.falling!.Value.Lane);
        Assert.False(board.IsDropping);
        game.Press(Key.Down);
        UntilNextStack(game, 0);

        Assert.Equal(LanesPicture.Draw(expected), LanesPicture.Draw(board.lanes));
        Assert.Equal(settled.Score, board.gameState.Score);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_drag_steers_the_stack_a_lane_a_step_without_dropping_and_a_click_then_drops_it()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // The middle of lane 2, row 3, used as the start of both drags and as the place of the
        // click.
        var middle = board.view.field.ToCanvas(board.view.PositionOf(new Coords(2, 3)));

        game.Drag(game.ToPixel(middle), game.ToPixel(middle + new Vector2(170, 0)));
        Assert.Equal(4, board.falling!.Value.Lane);
        Assert.False(board.IsDropping);

        // This drag starts at the middle of the board again, yet steers from where the stack is:
        // 90 units left lead from lane 4 to 3, not from lane 2 to 1.
        game.Drag(game.ToPixel(middle), game.ToPixel(middle - new Vector2(90, 0)));
        Assert.Equal(3, board.falling!.Value.Lane);
        game.Click(middle);

        // The click does both things at once: it brings the stack from lane 3 to lane 2 and starts
        // the drop, which neither drag did.
        Assert.Equal(2, board.falling!.Value.Lane);
        Assert.True(board.IsDropping);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_next_stack_stands_as_it_will_fall_with_its_first_number_at_the_bottom()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);

        board.view.ShowPreview([3, 5, 6]);

        // Y grows upwards, so ordering by it lists the bricks from the bottom and must give the
        // numbers in the order they were passed.
        var preview = board.view.Find<NextPreview>()!;
        Assert.Equal(
            [3, 5, 6],
            preview
                .Children.OfType<CountBrick>()
                .OrderBy(brick => brick.WorldPosition.Y)
                .Select(brick => brick.Number)
        );
    }

    [Fact]
    public void A_pair_resting_in_the_game_over_rows_shows_its_red_spots_above_its_own_bricks()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // Lane 2 is filled in rows 0 to 4, so the pair 4, 2 would come to rest in rows 5 and 6.
        // That gives two rings, one for each brick.
        CountDownTour.Arrange(game.Wait(1), "6 . 6 . .\n5 . 4 . .\n6 . 2 . .\n4 . 1 . .\n2 . 3 . 5", 4, 2);
        board.ShowSpots();

        // The position in this list stands for the drawing order: a ring found after the field's
        // last brick is painted over the bricks rather than hidden by them.
        var drawn = board.view.Descendants().ToList();
        var rings = drawn.OfType<Picture>().Where(mark => mark.Active && mark.Art == CountDownArt.SpotRing);
        var lastBrick = drawn.IndexOf(board.view.field.Descendants().OfType<CountBrick>().Last());

        Assert.Equal(2, rings.Count());
        Assert.All(rings, ring => Assert.True(drawn.IndexOf(ring) > lastBrick));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_on_a_brick_sends_the_stack_to_that_brick_s_lane()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);

        // Row 0 lies far below the falling stack; the lane is taken from the clicked cell's
        // column, here 4, whatever its row.
        game.Click(board.view.field.ToCanvas(board.view.PositionOf(new Coords(4, 0))));

        Assert.Equal(4, board.falling!.Value.Lane);
    }

    [Fact]
    public void A_classic_game_comes_back_with_its_board_and_the_preview_falling_next()
    {
        using var game = Playing(PlayMode.Classic);
        // One landing first, so that the saved board differs from the one the game began with.
        game.Press(Key.Down);
        UntilNextStack(game, 0);
        var board = Board(game);
        var (picture, next) = (LanesPicture.Draw(board.lanes), board.falling!.Value.Numbers[0]);

        using var later = game.Restart();
        later.Skip(Data.scene_play, PlayMode.Classic).Tap("ScreenTapToPlay");

        // The restarted game has its own stage, so the board is looked up there; the earlier
        // variable still belongs to the first run.
        var again = Board(later);
        Assert.Equal(picture, LanesPicture.Draw(again.lanes));
        Assert.Equal(next, again.falling!.Value.Numbers[0]);
    }

    [Fact]
    public void The_daily_board_of_a_date_shows_its_goal_from_the_start()
    {
        // The date is fixed because the board is laid out by the day: this one has seven fixed
        // bricks, which are also the goal, shown as 0/7 before anything is freed.
        using var game = Playing(PlayMode.DailyChallenge, now: new DateTime(2025, 1, 1, 12, 0, 0));
        var board = Board(game);

        Assert.Equal(7, board.lanes.All().Count(cell => board.lanes[cell].Fixed));
        Assert.Equal(7, board.flow.goal_Latch);
        Assert.True(game.Sight.Sees("0/7"));
    }

    [Fact]
    public void A_journey_level_of_the_boards_own_folder_is_laid_out()
    {
        // The expected picture comes from the level file itself, so the test holds for whichever
        // level is next and does not repeat its layout.
        using var game = Playing(PlayMode.Journey);

        Assert.Equal(
            LanesPicture.Draw(CountDownLevelFile.Load(JourneyProgress.NextLevel).Board),
            LanesPicture.Draw(Board(game).lanes)
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_full_lane_ends_the_game_and_a_paid_continue_clears_the_loose_bricks_up_high()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // Drops stack after stack without steering until the game is lost. The loop variable
        // equals the landings made so far, as each round waits for exactly one landing or the end.
        for (var landings = 0; !board.gameState.IsGameOver; landings++)
            UntilNextStackOrEnd(game.Press(Key.Down), landings);

        Assert.True(board.lanes.IsFull);
        game.Until("Click_Continue_Coins").Tap("Click_Continue_Coins");

        Assert.False(board.gameState.IsGameOver);
        // The continue empties row 3 and everything above it, leaving room for the next stack to
        // fall and land.
        Assert.DoesNotContain(board.lanes.All(), cell => cell.Y >= 3 && !board.lanes[cell].IsEmpty);
        game.Press(Key.Down);
        UntilNextStack(game, board.Landings);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_continue_asked_for_twice_while_it_runs_counts_once_and_keeps_its_stack()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // Row 5 is the second from the top, where a single brick loses the game. Writing to the
        // lanes bypasses the view, so Sync must follow before the check.
        board.lanes[1, 5] = new Cell(4);
        board.view.Sync(board.lanes);
        board.CheckGameOver();
        var continues = board.gameState.CountContinue;

        board.ContinueGame();
        // Taken between the two calls: a second continue that ran would deal again and change this
        // pair, or raise the count by two.
        var (falling, preview) = (board.falling, board.preview);
        board.ContinueGame();

        Assert.Equal(continues + 1, board.gameState.CountContinue);
        Assert.Equal((falling, preview), (board.falling, board.preview));
        game.Until(() => !board.IsSpawning, "the end of the continue");
        Assert.Equal(0, UserProgress.Current.GamePhase);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_continue_frees_a_fixed_brick_risen_into_the_game_over_row_so_the_game_goes_on()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        // Three bricks in lane 0 tell the cases apart: a fixed and a loose one high up, which both
        // go, and a fixed one in row 1, below the cleared rows, which stays.
        board.lanes[0, 5] = new Cell(3, Fixed: true);
        board.lanes[0, 4] = new Cell(4);
        board.lanes[0, 1] = new Cell(6, Fixed: true);
        board.view.Sync(board.lanes);
        var score = board.gameState.Score;

        board.CheckGameOver();
        game.Until("Click_Continue_Coins").Tap("Click_Continue_Coins");

        Assert.Equal(
            [Cell.Empty, Cell.Empty, new Cell(6, Fixed: true)],
            [board.lanes[0, 5], board.lanes[0, 4], board.lanes[0, 1]]
        );
        Assert.False(board.lanes.IsFull);
        // The pay arrives later than the clearing, hence the wait. The sum must match exactly: one
        // freed brick is paid, and the loose 4 adds nothing.
        game.Until(
            () => board.gameState.Score == score + Settlement.PointsPerFreedBrick,
            "the freed brick's pay"
        );
    }

    [Fact]
    public void An_undo_takes_the_board_back_to_before_the_last_landing()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        var before = LanesPicture.Draw(board.lanes);
        game.Press(Key.Down);
        UntilNextStack(game, 0);

        // Armed as the booster bar arms it once the player has one.
        board.HighlightBoosterTarget(BoosterType.Undo, true);
        game.Click(board.view.field.ToCanvas(board.view.PositionOf(new Coords(2, 3))));

        Assert.Equal(before, LanesPicture.Draw(Board(game).lanes));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_undo_goes_back_one_landing_and_no_further_until_the_next()
    {
        // Two landings are made so that a second undo would have an earlier state to reach.
        // Getting the same picture twice shows that it does not go there.
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        game.Press(Key.Down);
        UntilNextStack(game, 0).Press(Key.Down);
        UntilNextStack(game, 1);
        var first = Undo(game);

        Assert.Equal(first, Undo(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Arms the undo and spends it with a click on the board, then returns the lanes as text. There
    /// is no wait, so the undo must have taken effect by the end of the click.
    /// </summary>
    static string Undo(Driver game)
    {
        var board = Board(game);
        board.HighlightBoosterTarget(BoosterType.Undo, true);
        game.Click(board.view.field.ToCanvas(board.view.PositionOf(new Coords(2, 3))));
        return LanesPicture.Draw(Board(game).lanes);
    }

    [Fact]
    public void The_hammer_smashes_a_brick_and_what_stood_on_it_falls()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        game.Press(Key.Down);
        UntilNextStack(game, 0);
        var before = board.lanes.Copy();

        game.Tap("ClearBrick").Click(board.view.field.ToCanvas(board.view.PositionOf(new Coords(0, 0))));
        // Waits for both flags, since bricks may still be moving while either is set and the
        // counts below need a settled board.
        game.Until(() => !board.isUsingBooster && !board.IsBoosterRunning, "the hammer");

        Assert.True(
            board.lanes.All().Count(cell => !board.lanes[cell].IsEmpty)
                < before.All().Count(cell => !before[cell].IsEmpty)
        );
        // The smashed cell may be empty or hold something else. It may also look unchanged, if an
        // equal brick came down from row 1, so a brick above it is accepted as an explanation.
        Assert.True(board.lanes[0, 0].IsEmpty || board.lanes[0, 0] != before[0, 0] || !before[0, 1].IsEmpty);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Freeing_the_days_last_fixed_brick_wins_the_day()
    {
        var day = new DateTime(2025, 1, 1, 12, 0, 0);
        // Ten boosters cover the seven fixed bricks of this date, one hammer for each.
        using var game = Playing(PlayMode.DailyChallenge, Start.Returning(boosters: 10), now: day);
        var board = Board(game);

        // ToList takes the cells down before the first blow, as the query would otherwise read
        // lanes that change under it. The cells stay valid because fixed bricks do not fall.
        foreach (var cell in board.lanes.All().Where(cell => board.lanes[cell].Fixed).ToList())
        {
            game.Until(() => !board.isUsingBooster && !board.IsBoosterRunning, "the board").Tap("ClearBrick");
            game.Click(board.view.field.ToCanvas(board.view.PositionOf(cell)));
        }

        // The win is kept the moment the last latch flies; the counter takes it in as the latch lands.
        Assert.Equal(2, Prefs.Current.GetInt(DailyProgress.Key(day)));
        Assert.Equal(6, board.flow.count_Latch);
        game.Until(() => board.flow.count_Latch == 7, "the last latch");
        Assert.True(board.isLevelComplete);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_rising_level_comes_up_a_row_after_its_landings()
    {
        var prefs = Start.Returning();
        // The key holds the number of completed levels, so 18 starts level 19, the one whose moves
        // are loaded below.
        prefs.SetInt(JourneyProgress.Key, 18);
        using var game = Playing(PlayMode.Journey, prefs);
        var board = Board(game);
        var moves = CountDownLevelFile.Load(19).Moves;
        // The corner begins as a loose 2 and ends as a fixed 2; that difference is what proves a
        // new row has come in underneath.
        Assert.Equal(new Cell(2), board.lanes[0, 0]);

        // Makes all landings but the last before the rise, in lanes 1, 2, 3, 1 and so on, so that
        // the outer lanes stay clear.
        for (var landings = 0; landings < moves - 1; landings++)
            UntilNextStackOrEnd(game.Tap($"Lane{1 + landings % 3}"), landings);
        var corner = new Coords(0, 0);
        // Catches the rise halfway: the lanes already hold the new brick while it is still drawn
        // more than one unit below its cell.
        game.Tap("Lane1")
            .Until(
                () =>
                    board.view[corner] is { } brick && brick.Position.Y < board.view.PositionOf(corner).Y - 1,
                "the new row coming up from below"
            );
        UntilNextStackOrEnd(game, moves - 1);

        Assert.False(board.gameState.IsGameOver);
        Assert.Equal(board.view.PositionOf(corner), board.view[corner]!.Position);
        Assert.Equal(new Cell(2, Fixed: true), board.lanes[0, 0]);
        Assert.Equal(new Cell(2, Fixed: true), board.lanes[4, 0]);
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    [InlineData(PlayMode.Journey)]
    public void Long_play_with_continues_keeps_every_brick_on_screen_where_the_rules_have_it(PlayMode mode)
    {
        // Plenty of coins, because a long game may be lost and continued many times.
        var prefs = Start.Returning(coins: 100_000);
        prefs.SetInt(JourneyProgress.Key, 28);
        using var game = Playing(mode, prefs);
        var board = Board(game);
        // Remember whether the walk met a merge, a freed brick and a star at least once. Classic
        // has no fixed bricks, so freed is expected to stay false there.
        var (merged, freed, starred) = (false, false, false);

        for (var landings = 0; landings < 150 && !board.isLevelComplete; landings++)
        {
            var (bricks, fixedBricks) = (Count(board, cell => true), Count(board, cell => cell.Fixed));
            if (board.gameState.IsGameOver)
                game.Until("Click_Continue_Coins")
                    .Tap("Click_Continue_Coins")
                    .Until(() => !board.IsSpawning, "the continue");
            // Arguments are evaluated from left to right, so board.Landings is read after the tap,
            // while the stack is still on its way down.
            UntilNextStackOrEnd(game.Tap($"Lane{LaneFor(board, landings)}"), board.Landings);
            // The rules run ahead of the picture, so cells and bricks can be compared only once
            // the animations are over.
            game.Until(() => !board.IsAnimating, "the board to settle");
            // A landing adds at least one brick: from 12 it gives 13 or more unless something
            // vanished. A merge in a longer stack can slip by, but one sighting in the walk is
            // enough.
            merged |= Count(board, cell => true) < bricks + 1;
            freed |= Count(board, cell => cell.Fixed) < fixedBricks;
            starred |= UserProgress.Current.Stars > 0;
            // Compares cell by cell, as number and fixed flag or a dot for empty. A missing brick
            // and one already destroyed both count as empty.
            Assert.All(
                board.lanes.All(),
                cell =>
                    Assert.Equal(
                        board.lanes[cell].IsEmpty
                            ? "."
                            : $"{board.lanes[cell].Number} {board.lanes[cell].Fixed}",
                        board.view[cell] is { IsDestroyed: false } brick
                            ? $"{brick.Number} {brick.Fixed}"
                            : "."
                    )
            );
        }
        // The walk above is worth something only where merges, stars and freed bricks all came by.
        Assert.Equal((true, mode != PlayMode.Classic, true), (merged, freed, starred));
        Assert.Empty(game.Errors);
    }

    /// <summary>A lane whose top brick matches the stack's bottom one, as a player would look for; else the next in turn.</summary>
    static int LaneFor(CountDownBoard board, int turn)
    {
        var lanes = board.lanes;
        for (var x = 0; x < lanes.Width; x++)
        {
            // The highest filled row of the lane, or -1 for an empty lane, which is then passed
            // over.
            var top = Enumerable.Range(0, lanes.Height).LastOrDefault(y => !lanes[x, y].IsEmpty, -1);
            if (top >= 0 && board.falling is { } stack && lanes[x, top].Number == stack.Numbers[0])
                return x;
        }
        // Steps of three over five lanes give 0, 3, 1, 4, 2, so successive turns reach every lane
        // before one repeats.
        return turn * 3 % lanes.Width;
    }

    /// <summary>
    /// Empty cells are left out before the test is asked, so a test that says yes to everything
    /// counts the bricks.
    /// </summary>
    static int Count(CountDownBoard board, Func<Cell, bool> which) =>
        board.lanes.All().Count(cell => !board.lanes[cell].IsEmpty && which(board.lanes[cell]));

    /// <summary>
    /// Like UntilNextStack, but also content with a lost or won game, after which no next stack
    /// would come and the wait could not end.
    /// </summary>
    static Driver UntilNextStackOrEnd(Driver game, int landings)
    {
        var board = Board(game);
        return game.Until(
            () =>
                board.gameState.IsGameOver
                || board.isLevelComplete
                || (board.Landings > landings && board.falling is not null),
            "the next stack"
        );
    }
}
