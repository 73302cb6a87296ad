/*
 * Plays the count-down board in a running game and compares it with the plain rules, or with a
 * state the test sets up itself. Playing opens the scene, taps through to the board and hands out
 * the live FirstBoard. board.grid holds the settled bricks and the falling stack together, so
 * tests lift the stack out before they compare or replace the grid, and place it and sync the view
 * again before they play on. The stack is null for a while after a landing, which is why many
 * steps wait for a condition and not for a fixed time.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The board in the game, played with lane taps, against the plain rules played beside it.</summary>
public class FirstBoardTests
{
    /// <summary>
    /// The caller owns the returned Driver and has to dispose of it. The board is read after the
    /// tap, and it goes stale once the game is relaunched or restarted. Journey tests choose their
    /// level through prefs.
    /// </summary>
    internal static Driver Playing(
        out FirstBoard board,
        PlayMode mode = PlayMode.Classic,
        Prefs? prefs = null
    )
    {
        var game = Start
            .In(
                Data.scene_play,
                mode,
                new DriveOptions { Board = Boards.Named("countdown-first"), Prefs = prefs }
            )
            .Tap("ScreenTapToPlay");
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

    /// <summary>
    /// Draws the board without the falling stack. It works on a copy, as lifting the stack from the
    /// live grid would disturb the game.
    /// </summary>
    static string Settled(FirstBoard board)
    {
        var grid = board.grid.Copy();
        board.stack?.Lift(grid);
        return FirstPicture.Draw(grid);
    }

    [Fact]
    public void Lane_taps_play_the_same_turns_as_the_plain_rules()
    {
        using var game = Playing(out var board);
        // Items ride along, so the falls and merges that carry them are held against the rules too.
        FirstBoostersTests.Arrange(board, "3c 5s . 6cs 4c");
        var coins = UserProgress.Current.Count(Stock.Coins);
        var collected = 0;
        int[] lanes = [0, 1, 3, 4, 2, 0, 4, 1, 3, 2, 2, 0];
        foreach (var lane in lanes)
        {
            if (board.gameState.IsGameOver)
                break;
            // The expected turn is worked out on a copy before the tap, because the game changes
            // its own grid and score as soon as the stack lands.
            var plain = board.grid.Copy();
            var stack = board.stack!.Value;
            stack.Lift(plain);
            // Tap gives null when the stack cannot go to the lane, and the stack then comes down
            // in the lane it is in.
            var rested = stack.At(Steering.Tap(board.grid, stack, lane) ?? stack.Lane, stack.Bottom);
            // Slides the stack down a row at a time until something holds it, which is where the
            // game's drop should end.
            while (rested.CanFall(plain))
                rested = rested.At(rested.Lane, rested.Bottom - 1);
            rested.Place(plain);
            var turn = Turn.Resolve(plain, rested);
            collected += turn.Collected.Sum(items => items.Coins);
            // Stars pay their points through the shared star step.
            var score = board.gameState.Score + turn.Score + turn.Stars * FirstBoard.FirstRules.PointsPerStar;
            var landings = board.Landings;

            game.Tap($"Lane{lane}")
                .Until(() => board.Landings > landings || board.gameState.IsGameOver, "the landing");

            Assert.Equal(FirstPicture.Draw(plain), Settled(board));
            Assert.Equal(score, board.gameState.Score);
            AssertShown(board);
        }
        // The loop stops early when the game is over, so this makes sure that enough turns were
        // compared.
        Assert.True(board.Landings >= 5);
        // The coins are compared a second after the last landing, and some must have been
        // collected, or the comparison would prove nothing.
        game.Wait(1);
        Assert.True(collected > 0);
        Assert.Equal(coins + collected, UserProgress.Current.Count(Stock.Coins));
    }

    [Fact]
    public void An_arrow_moves_the_stack_a_lane_and_it_falls_on_slowly_until_dropped()
    {
        using var game = Playing(out var board);
        var row = board.stack!.Value.Bottom;

        game.Press(Key.Right).Wait(0.5f);

        Assert.Equal((FirstStack.EntryLane + 1, 0), (board.stack?.Lane, board.Landings));
        // Half a second is less than the two seconds a row takes, so the stack may be one row
        // lower at most. A drop would have taken it much further.
        Assert.True(board.stack!.Value.Bottom >= row - 1);

        game.Press(Key.Down).Until(() => board.Landings > 0, "the landing");
        Assert.NotNull(board.grid[FirstStack.EntryLane + 1, 0]);
    }

    [Fact]
    public void A_drag_steers_the_stack_a_lane_a_step_without_dropping_and_a_click_on_its_lane_drops_it()
    {
        using var game = Playing(out var board);
        // Row 3 is just a height to point at; the lane decides where the stack goes.
        Vector2 At(int lane) => board.view.field.ToCanvas(board.view.PositionOf(new Coords(lane, 3)));

        // A drag of 170 canvas units to the right takes the stack two lanes, from 2 to 4, and
        // isFalling must stay false.
        game.Drag(game.ToPixel(At(2)), game.ToPixel(At(2) + new Vector2(170, 0)));
        Assert.Equal(4, board.stack!.Value.Lane);
        Assert.False(board.driver.isFalling);

        // Lane 4 is now the stack's own lane, so this click drops it and does not steer it.
        game.Click(At(4));
        Assert.Equal(4, board.stack!.Value.Lane);
        Assert.True(board.driver.isFalling);
    }

    /// <summary>Bricks are reused as the stack falls: each filled cell shows its own, and no other is seen.</summary>
    static void AssertShown(FirstBoard board)
    {
        var filled = board.grid.Filled().ToList();
        Assert.All(
            filled,
            cell =>
                Assert.Equal(
                    (board.grid[cell]!.Value.Number, board.grid[cell]!.Value.Items),
                    (board.view[cell]?.Number, board.view[cell]?.Items)
                )
        );
        // Looking at the filled cells cannot show a brick left over elsewhere, so the active
        // bricks are counted as well.
        Assert.Equal(
            filled.Count,
            board.view.field.Children.OfType<FirstBrick>().Count(brick => brick.Active)
        );
    }

    [Fact]
    public void A_game_left_mid_fall_comes_back_with_its_stack_where_it_was()
    {
        using var game = Playing(out var board);
        // The wait brings in the next stack and gives it time to leave its first row, so its place
        // has to come from the save and not from a fresh start.
        game.Tap("Lane0").Until(() => board.Landings > 0, "the landing").Wait(2.5f);
        var before = (FirstPicture.Draw(board.grid), board.stack!.Value.Lane, board.stack!.Value.Bottom);

        // The new run gets a snapshot of the preferences, and the saved game has to come back from
        // that. The old board belongs to the ended run, so the new one is read again.
        game.Relaunch(game.Prefs.Snapshot());
        game.Skip(Data.scene_play, PlayMode.Classic).Tap("ScreenTapToPlay");
        var back = (FirstBoard)BaseGameController.Current!;

        Assert.Equal(
            before,
            (FirstPicture.Draw(back.grid), back.stack!.Value.Lane, back.stack!.Value.Bottom)
        );
    }

    [Fact]
    public void The_target_booster_takes_the_tapped_brick_and_the_board_settles_as_the_rules_say()
    {
        using var game = Playing(out var board);
        foreach (var lane in new[] { 0, 1, 1 })
        {
            var landings = board.Landings;
            game.Tap($"Lane{lane}").Until(() => board.Landings > landings, "the landing");
        }
        var target = new Coords(1, 0);
        var plain = board.grid.Copy();
        // Strike changes the grid it is given, so it runs on a copy before the same brick is
        // clicked in the game.
        Targeting.Strike(plain, target, board.stack);

        game.Tap("Booster_Target").Click(board.view[target]!.CanvasBounds.Centre).Wait(1);

        Assert.Equal(FirstPicture.Draw(plain), FirstPicture.Draw(board.grid));
        // The booster must have been used up as a choice, or the next tap on the board would aim
        // again.
        Assert.False(board.isBoosterSelected);
    }

    [Fact]
    public void The_falling_stack_is_no_target_of_the_target_booster_and_a_tap_on_it_costs_nothing()
    {
        using var game = Playing(out var board);
        game.Tap("Lane0").Until(() => board.Landings > 0, "the landing").Wait(2.5f);
        var settled = Settled(board);
        var stock = UserProgress.Current.Booster_2;
        game.Tap("Booster_Target").Wait(0.5f);

        var falling = board.view[board.stack!.Value.Cells[0]]!;
        // A hit test at the falling brick's centre must not find that brick, so the click below
        // has no target in it.
        Assert.NotEqual(
            falling,
            game.Runtime.Pointer.HitTest(falling.CanvasBounds.Centre)?.Closest<FirstBrick>()
        );
        game.Click(falling.CanvasBounds.Centre).Wait(1);

        // An unchanged stock shows that the booster was not spent, and the unchanged board that no
        // settled brick was struck.
        Assert.Equal(stock, UserProgress.Current.Booster_2);
        Assert.Equal(settled, Settled(board));
    }

    /// <summary>
    /// The sequence looks at the view again each time it is read, so it shows the sparkles of that
    /// moment.
    /// </summary>
    static IEnumerable<Sparks> Sparkles(FirstBoard board) =>
        board.view.Children.OfType<Sparks>().Where(sparks => sparks.Name == "StarVFX_3");

    [Fact]
    public void A_paid_continue_clears_this_board_above_the_third_row_and_plays_on()
    {
        using var game = Playing(out var board);
        // The stack's bricks come out first. The cells are then copied one by one into the live
        // grid, and the view is synced with no stack, so nothing of the old game is left on show.
        board.stack!.Value.Lift(board.grid);
        var full = FirstPicture.Parse("1 . . . 2\n3 . . . 4\n5 . . . 6\n2 . . . 3\n4 . . . 5\n6 . . . 7");
        foreach (var cell in full.Cells())
            board.grid[cell] = full[cell];
        board.view.Sync(board.grid, null);
        // The bricks of the picture's top line stand in row 5, which is high enough to lose the
        // game.
        board.CheckGameOver();
        game.Wait(1);
        Assert.True(board.gameState.IsGameOver);
        Assert.False(board.view.spawnArea.IsShown);

        game.Until("buttonContinueCoins");
        Assert.True(game.Sight.Sees(board.ContinueOffer));
        game.Tap("buttonContinueCoins").Wait(1);

        // For a moment the lost board still stands, with no stack to play.
        Assert.False(board.gameState.IsGameOver);
        Assert.Null(board.stack);
        Assert.NotNull(board.view[new Coords(4, 5)]);
        Assert.Empty(Sparkles(board));

        game.Wait(0.6f);
        // Rows 0 to 2 stay and rows 3 to 5 go, which takes six of the twelve bricks.
        Assert.Equal("2 . . . 3\n4 . . . 5\n6 . . . 7", Settled(board));
        Assert.Null(board.view[new Coords(4, 5)]);
        Assert.False(board.view.marks.area.Active);
        // Each cleared brick sparkles where it stood.
        Assert.Equal(
            [
                .. full.Filled()
                    .Where(cell => cell.Y >= Turn.RowsKeptByContinue)
                    .Select(cell => board.view.PositionOf(cell)),
            ],
            Sparkles(board).Select(sparks => sparks.Position)
        );
        // The game goes on with a single brick in the entry lane.
        Assert.Equal((FirstStack.EntryLane, 1), (board.stack!.Value.Lane, board.stack!.Value.Count));
        Assert.True(board.view.spawnArea.IsShown);

        // The single brick holds until the continue is over; then nothing of the lost game stays over the board.
        var landings = board.Landings;
        game.Tap("Lane3").Wait(0.6f);
        Assert.Equal((FirstStack.EntryLane, 0), (board.stack!.Value.Lane, board.Landings - landings));
        game.Wait(0.6f).Tap("Lane3").Until(() => board.Landings > landings, "the landing");
        Assert.NotNull(board.grid[3, 0]);
        Assert.Empty(Sparkles(board));
    }

    [Fact]
    public void A_Journey_game_lays_out_its_level_and_wins_on_its_goal()
    {
        var prefs = new Prefs();
        // The stored number is one below the level that opens, so 5 opens level 6.
        prefs.SetInt(JourneyProgress.Key, ScoreLevel - 1);
        using var game = Playing(out var board, PlayMode.Journey, prefs);
        var level = FirstLevelFile.Load(ScoreLevel);

        Assert.Equal(FirstPicture.Draw(level.Grid), Settled(board));
        Assert.Equal([2], board.stack!.Value.Numbers);

        // Bricks of every kind stand on the board as it is won.
        board.stack!.Value.Lift(board.grid);
        // The grid is replaced while the stack is lifted out. The stack is then placed back and
        // the view synced, so that grid, stack and view agree before the win is checked.
        board.grid = FirstPicture.Parse("1 . . . .\n1 . . . .\n3 5 -2 7 1001");
        board.stack!.Value.Place(board.grid);
        board.view.Sync(board.grid, board.stack);
        // Setting the score to the goal's amount and asking for the check wins the level without
        // playing it.
        board.gameState.Score = level.Goal.Amount;
        board.flow.Goals.CheckWin_Journey_Win();
        game.Wait(5);

        Assert.True(board.isLevelComplete);
        // The lightning has taken every settled brick above 1, and left the 1s, the star brick and the stack.
        // The 1s fell and merged, for no points now that the level is won.
        Assert.Equal("-1 . -2 . .", Settled(board));
        Assert.Equal(level.Goal.Amount, board.gameState.Score);
        // Fireworks follow the strike.
        string[] fanfare = [SoundList.firework_1, SoundList.firework_3, SoundList.firework_2];
        // Sounds before the strike are skipped and others filtered out, which leaves the order:
        // strike, fireworks, the merge of the two 1s, fireworks again.
        Assert.Equal(
            [SoundList.voxel_shoot_lightning, .. fanfare, SoundList.sound_play_sfx_made_number, .. fanfare],
            game.Sounds.SkipWhile(sound => sound != SoundList.voxel_shoot_lightning)
                .Where(sound =>
                    sound.StartsWith("firework")
                    || sound is SoundList.voxel_shoot_lightning or SoundList.sound_play_sfx_made_number
                )
        );
        // The stack is still the 2 it was at the start, untouched by the lightning.
        Assert.Equal([2], board.stack!.Value.Numbers);
        Assert.All(board.grid.Filled(), cell => Assert.NotNull(board.view[cell]));
    }

    /// <summary>
    /// The goal of this level is a score, so a test can win it by setting gameState.Score to
    /// Goal.Amount.
    /// </summary>
    internal const int ScoreLevel = 6;

    [Fact]
    public void A_won_Journey_level_drains_its_goal_bar_step_by_step_and_opens_its_panel_after_the_fireworks()
    {
        var prefs = new Prefs();
        prefs.SetInt(JourneyProgress.Key, ScoreLevel - 1);
        using var game = Playing(out var board, PlayMode.Journey, prefs);
        board.stack!.Value.Lift(board.grid);
        board.grid = FirstPicture.Parse("3 . . . 4");
        board.stack!.Value.Place(board.grid);
        board.view.Sync(board.grid, board.stack);
        board.gameState.Score = FirstLevelFile.Load(ScoreLevel).Goal.Amount;
        board.flow.Goals.CheckWin_Journey_Win();
        var bar = board.flow.Goals.Widget!.Bar;
        // The time is counted from this sound on, so what comes before it does not belong to the
        // sum checked below.
        game.Until(() => game.Sounds.Contains(SoundList.voxel_explosion_lightning), "the win's fanfare");

        List<float> fills = [MathF.Round(bar.Value, 2)];
        var seconds = 0f;
        var panel = CtrUI.instance!.Popup_Game_Complete;
        // Looks at the bar every 0.05 s until the panel opens, or for 8 s at most. A value is
        // noted when it differs from the last one noted, so a bar that rests on a step adds one
        // entry.
        for (; !panel.Active && seconds < 8; seconds += 0.05f)
        {
            game.Wait(0.05f);
            if (MathF.Round(bar.Value, 2) is var fill && fill != fills[^1])
                fills.Add(fill);
        }

        // The bar must stop at every tenth on its way down. A smooth slide would add values in
        // between, and a jump would leave some out.
        Assert.Equal([1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0], fills);
        // The strike, the fireworks after it, and the tally's steps with no stars left to land.
        Assert.InRange(seconds, 1.5f + 1 + 0.5f + 1.25f, 1.5f + 1 + 0.5f + 1.25f + 0.3f);
    }

    [Theory]
    [InlineData(PlayMode.Classic, true)]
    [InlineData(PlayMode.DailyChallenge, false)]
    public void The_stacks_lane_is_tinted_and_flashes_as_it_lands_except_in_the_Daily_Challenge(
        PlayMode mode,
        bool flashes
    )
    {
        // The Daily's own board, past the one that teaches it.
        var prefs = Start.Returning();
        prefs.SetInt(FirstBoard.DailyTutorialKey, 1);
        using var game = Playing(out var board, mode, prefs);
        Assert.True(board.view.laneGuide.Active);
        Assert.False(board.view.laneFlash.Active);

        // The stack is null between its landing and the next stack, which is when the flash can be
        // seen.
        game.Tap("Lane0").Until(() => board.stack is null, "the landing");

        Assert.Equal(flashes, board.view.laneFlash.Active);
        // The flash has to stand over lane 0, where the stack was sent, and not over the entry
        // lane.
        if (flashes)
            Assert.Equal(board.view.PositionOf(new Coords(0, 0)).X, board.view.laneFlash.Position.X);
        // The flash must be out again by the time the next stack is there.
        game.Until(() => board.stack is not null, "the next stack");
        Assert.False(board.view.laneFlash.Active);
    }

    [Fact]
    public void A_rising_level_counts_down_its_stacks_and_rises_after_the_last_of_them()
    {
        var prefs = new Prefs();
        prefs.SetInt(JourneyProgress.Key, RisingLevel - 1);
        using var game = Playing(out var board, PlayMode.Journey, prefs);
        var level = FirstLevelFile.Load(RisingLevel);
        var counter = board.view.riseCounter;
        Assert.True(counter.Active);
        List<string> shown = [counter.Shown];
        // Ticks are counted from this point in the list, so sounds from opening the game are left
        // out.
        var ticks = game.Sounds.Count;
        // Takes the cell in lane 1, row 0 after each turn. No stack is sent to lane 1, so a brick
        // found there has come up from below.
        var floor = (List<Piece?>)[];

        for (var turn = 1; turn <= level.Moves && !board.gameState.IsGameOver; turn++)
        {
            // The bricks go to the far lanes, out of the rising lanes' way.
            var landings = board.Landings;
            // Waits for the next stack and not just for the landing, so that the rise and the
            // counter are read once the turn is finished.
            game.Tap(turn % 2 == 0 ? "Lane0" : "Lane4")
                .Until(() => board.Landings > landings && board.stack is not null, "the next stack");
            shown.Add(counter.Shown);
            floor.Add(board.grid[1, 0]);
        }

        // The first entry was read before a stack had landed. Seven landings follow, and the last
        // of them brings the rise and sets the counter back to 7.
        Assert.Equal(["7", "6", "5", "4", "3", "2", "1", "7"], shown);
        // The row from below comes in with the seventh turn, not before.
        Assert.Null(floor[^2]);
        Assert.NotNull(floor[^1]);
        // The last three before the rise tick.
        Assert.Equal(3, game.Sounds.Skip(ticks).Count(sound => sound == SoundList.sound_play_sfx_timer_tick));
    }

    const int RisingLevel = 12;

    [Fact]
    public void A_level_of_fixed_bricks_names_in_its_goal_row_each_number_to_free()
    {
        var prefs = new Prefs();
        prefs.SetInt(JourneyProgress.Key, FixedLevel - 1);
        using var game = Playing(out var board, PlayMode.Journey, prefs);
        // The query runs when it is read in the assertion, so it sees the grid as it is then.
        var fixedNumbers = board
            .grid.Filled()
            .Select(cell => board.grid[cell]!.Value)
            .Where(brick => brick.Fixed);

        var row = game.Sight.Nodes.Single(node => node.Name == "Goal_Block");

        // Both sides are sorted, so the order of the bricks in the row is free, but a number must
        // not be missing or appear twice.
        Assert.Equal(
            fixedNumbers.Select(brick => brick.Number).Distinct().Order(),
            row.Descendants().OfType<FirstBrick>().Select(brick => brick.Number).Order()
        );
        // The labels start at 0, as nothing has been freed yet.
        Assert.All(
            row.Descendants().OfType<Label>().Where(label => label.Name == "txtGoal_Block_Sub"),
            label => Assert.StartsWith("0/", label.Text)
        );
    }

    const int FixedLevel = 1;

    [Fact]
    public void A_rise_that_ends_the_game_leaves_no_stacks_on_the_counter()
    {
        var prefs = new Prefs();
        prefs.SetInt(JourneyProgress.Key, RisingLevel - 1);
        using var game = Playing(out var board, PlayMode.Journey, prefs);
        var moves = FirstLevelFile.Load(RisingLevel).Moves;
        for (var turn = 1; turn <= moves; turn++)
        {
            // Before the last stack lands, a pile on the fixed brick of lane 3 reaches as high as a rise may find it.
            if (turn == moves)
                for (var row = 1; row < board.grid.GameOverRow; row++)
                    board.grid[3, row] = new Piece(900 + row);
            var landings = board.Landings;
            game.Tap(turn % 2 == 0 ? "Lane0" : "Lane4")
                .Until(() => board.Landings > landings || board.gameState.IsGameOver, "the landing");
        }

        game.Until(() => board.gameState.IsGameOver, "the lost game");
        Assert.NotNull(board.grid[3, board.grid.GameOverRow]);
        // A rise that the game survives sets the counter back to the level's moves; after a lost
        // game it has to stay at 0.
        Assert.Equal("0", board.view.riseCounter.Shown);
    }

    [Fact]
    public void The_older_pause_holds_the_stack_and_its_close_lets_it_fall_again()
    {
        using var game = Playing(out var board);
        var row = board.stack!.Value.Bottom;
        Assert.True(game.Sight.Sees("SpawnArea"));

        // Three seconds are longer than the two a row takes, so a stack that was not held would
        // have fallen.
        game.Tap("ButtonPause").Until("Resume").Wait(3);
        Assert.Equal(row, board.stack!.Value.Bottom);

        game.Tap("Resume").Wait(3);
        Assert.True(board.stack!.Value.Bottom < row);
        // The pause put out the glow where stacks come in; the next stack lights it again.
        Assert.False(game.Sight.Sees("SpawnArea"));
        game.Until(() => board.Landings > 0, "the landing").Wait(1.5f);
        Assert.True(game.Sight.Sees("SpawnArea"));
    }

    [Fact]
    public void A_lost_game_offers_the_older_continue_and_its_decline_ends_the_game()
    {
        using var game = Playing(out var board);
        // Ends the game directly, without filling the board. Declining the offer then leads by way
        // of the results prompt to the result scene.
        board.EndGame();
        game.Until("btnNoThanks")
            .Tap("btnNoThanks")
            .Until("See results")
            .Press(Key.Escape)
            .Until(Data.scene_result);
    }

    /// <summary>The first stage's last stars land, and its panel opens.</summary>
    static Driver WinStage(Driver game, FirstBoard board)
    {
        // One star is missing to win stage 1, so the two stars given next are sure to finish it.
        // They are recorded first and then shown as landing. The same Driver comes back once the
        // claim button is there.
        UserProgress.Current.Stage_Exp = Stages.StarsToWin(1) - 1;
        board.flow.Gains.RecordMultipleStars(2);
        board.flow.Gains.UpdateGetStars(2);
        return game.Until("buttonClaimCoins");
    }

    [Fact]
    public void After_a_won_Classic_stage_the_next_stack_falls_on_the_same_board()
    {
        using var game = Playing(out var board);
        WinStage(game, board).Tap("buttonClaimCoins").Wait(1.5f);
        // The stage goes up once the coins have been claimed and the panel has closed.
        Assert.Equal(2, UserProgress.Current.Stage_Level);

        var row = board.stack!.Value.Bottom;
        // Three seconds are enough for a free stack to fall a row. One still held by the closed
        // panel would stay in its row.
        game.Wait(3);

        Assert.True(board.stack!.Value.Bottom < row);
        Assert.False(board.Holds.Any);
    }

    [Fact]
    public void The_back_key_over_a_won_stage_leaves_its_panel_open_and_opens_no_pause()
    {
        using var game = Playing(out var board);
        WinStage(game, board).Press(Key.Escape).Wait(1);

        Assert.DoesNotContain("Resume", game.Sight.Buttons);
        // The claim must still work after the back key. Once the panel is gone, the same key opens
        // the pause again.
        game.Tap("buttonClaimCoins").Wait(1.5f);
        Assert.Equal(2, UserProgress.Current.Stage_Level);
        game.Press(Key.Escape).Until("Resume");
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    [InlineData(PlayMode.Journey)]
    public void A_restarted_game_keeps_nothing_of_the_last_ones_stars_continues_or_goal(PlayMode mode)
    {
        using var game = Start
            .In(Data.scene_play, mode, new DriveOptions { Board = Boards.Named("countdown-first") })
            .Tap("ScreenTapToPlay");
        // Fills the counts of the three modes with other values than 0, so that a count the
        // restart forgets shows up below. They are set while the game runs, as starting it could
        // clear them.
        var (progress, manager) = (UserProgress.Current, GameManager.Instance);
        (progress.Stars, progress.Stars_Journey, progress.ChallengeMade_Number) = (5, 5, 5);
        (manager.continue_no, manager.continue_no_dailychallenge, manager.continue_no_journey) = (2, 2, 2);
        ((FirstBoard)BaseGameController.Current!).flow.count_Latch = 5;

        // The restart goes through the pause and its confirmation, as a player would do it, and
        // then taps into the new game.
        game.Press(Key.Escape).Until("Resume").Tap("Show_Popup_Restart").Until("Play_Restart_Pause");
        game.Tap("Play_Restart_Pause").Until("ScreenTapToPlay").Tap("ScreenTapToPlay").Wait(1);

        // The board is read again after the restart, so the checks look at the new game and not at
        // the one left behind.
        var board = (FirstBoard)BaseGameController.Current!;
        Assert.Equal((0, 0), (progress.Stars, board.flow.count_Latch));
        // Each mode starts its own counts again.
        Assert.Equal(
            (0, 0),
            mode switch
            {
                PlayMode.Classic => (manager.continue_no, 0),
                PlayMode.DailyChallenge => (
                    manager.continue_no_dailychallenge,
                    progress.ChallengeMade_Number
                ),
                _ => (manager.continue_no_journey, progress.Stars_Journey),
            }
        );
        Assert.False(board.flow.Goals.IsGoalReached);
        Assert.False(board.isLevelComplete);
    }
}
