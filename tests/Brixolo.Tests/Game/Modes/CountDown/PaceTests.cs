/*
 * Measures the pauses of the count-down board in game time: before a new stack, while it is held,
 * around a star brick and during a paid continue. Boards are arranged so that the coming merge, or
 * its absence, is known. Timing starts when IsSpawning turns true after a landing, and FramesUntil
 * then counts single frames, which are multiplied by Driver.FrameTime to get seconds. The continue
 * is timed by fixed waits on either side of each expected moment instead.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>How long the count-down board gives the eye between one stack and the next, and in a continue.</summary>
public class PaceTests
{
    static Driver Playing(Prefs? prefs = null) =>
        Start
            .In(
                Data.scene_play,
                PlayMode.Classic,
                new DriveOptions { Board = Boards.Named("countdown"), Prefs = prefs }
            )
            .Tap("ScreenTapToPlay");

    static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;

    /// <summary>Frames from the end of the landing's merges, when the step between stacks begins.</summary>
    static int FramesUntil(Driver game, Func<bool> what)
    {
        // The condition is tested before the first step, so one that holds already gives 0. The
        // loop has no limit of its own and needs a condition that is sure to come.
        var frames = 0;
        for (; !what(); frames++)
            game.Step();
        return frames;
    }

    /// <summary>
    /// The wait grows with the size of the stack that landed: 0.15 seconds for one brick, 0.5 for
    /// two and 1 for three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 0.15f)]
    [InlineData(new[] { 1, 2 }, 0.5f)]
    [InlineData(new[] { 1, 2, 3 }, 1f)]
    public void A_stack_that_merges_nothing_is_followed_by_the_next_after_its_wait_and_that_one_falls_half_a_second_later(
        int[] landed,
        float lead
    )
    {
        using var game = Playing();
        var board = Board(game);
        // Lane 2 is empty between a 5 and a 4, so stacks made of 1, 2 and 3 find no equal
        // neighbour and no merge lengthens the wait.
        CountDownTour.Arrange(game.Wait(1), "6 5 . 4 7", landed).Press(Key.Down);
        // Two waits in this order: first the stack must have left falling, then the step between
        // stacks must have begun, which is the zero point of the count.
        game.Until(() => board.falling is null, "the landing").Until(() => board.IsSpawning, "the next step");

        var spawned = FramesUntil(game, () => board.falling is not null);
        var bottom = board.view.PositionOf(board.falling!.Value.Cells.First());
        // Finds the new stack's bottom brick by its position in the field.
        var newcomer = board
            .view.field.Descendants()
            .OfType<CountBrick>()
            .Last(brick => brick.Position == bottom);
        // Read in the very frame the stack appears, before the next count steps the game on; by
        // the end of the hold the scale has grown to 1.
        var popping = newcomer.Scale.X;
        var held = FramesUntil(game, () => !board.IsHeld);

        Assert.InRange(spawned * Driver.FrameTime, lead - 0.05f, lead + 0.05f);
        Assert.True(popping < 1 && newcomer.Scale.X == 1, "the new stack pops in");
        Assert.InRange(held * Driver.FrameTime, 0.45f, 0.55f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_gliding_stack_lets_the_window_sleep_until_it_is_drawn_a_pixel_lower()
    {
        using var game = Playing();
        var board = Board(game);
        // The hold must be over and another second gone by, so that what is measured is the glide
        // and not the new stack popping in.
        game.Until(() => board.falling is not null && !board.IsHeld, "a falling stack").Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        // The distance glided, in pixels; its whole part changes when the stack has to be drawn
        // one lower.
        float Pixels() => board.clock.Glide * board.view.PixelsPerRow;

        for (var pixel = 0; pixel < 3; pixel++)
        {
            // Each round draws, asks how long the picture may stand still, and spends that time in
            // two frames. The first ends halfway and must not ask for a drawing. The second ends
            // as the next whole pixel is reached, so from 7.3 the distance becomes 8.
            var before = Pixels();
            game.Runtime.Renderer.DrawFinished(surface.Canvas);
            var sleep = (float)game.Runtime.Stillness;
            // Input may step a frame between two pixels.
            game.Runtime.Frame(sleep / 2);
            var drawsEarly = game.Runtime.Renderer.NeedsDraw;
            var rest = (float)game.Runtime.Stillness;
            game.Runtime.Frame(rest, rested: rest);

            Assert.True(sleep > 0, "the loop is woken only when the stack moves");
            Assert.False(drawsEarly, "a frame between two pixels draws nothing");
            Assert.Equal(MathF.Floor(before) + 1, Pixels(), 2);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_star_brick_holds_the_next_stack_while_it_pays_clears_and_the_board_settles()
    {
        using var game = Playing();
        var board = Board(game);
        // The dropped 7 joins the 7s on both sides, and three 7s make a 9, which is a star brick.
        CountDownTour.Arrange(game.Wait(1), "6 7 . 7 5", 7).Press(Key.Down);
        game.Until(() => board.falling is null, "the landing").Until(() => board.IsSpawning, "the next step");

        var spawned = FramesUntil(game, () => board.falling is not null) * Driver.FrameTime;

        // The lead, the star's run with its second of settling, half a second twice, and the second look.
        Assert.InRange(spawned, 2.7f, 2.9f);
        Assert.DoesNotContain(board.lanes.All(), cell => board.lanes[cell].IsStar);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_star_brick_counts_its_stars_just_after_it_clears_and_not_before()
    {
        using var game = Playing();
        var board = Board(game);
        var stars = UserProgress.Current.Stars;
        CountDownTour.Arrange(game.Wait(1), "6 7 . 7 5", 7).Press(Key.Down);
        game.Until(() => board.lanes.All().Any(cell => board.lanes[cell].IsStar), "the star brick");
        // The number must be read while the brick is there, as the stars owed are worked out from
        // it after it has gone.
        var star = board.lanes.All().Select(cell => board.lanes[cell]).First(cell => cell.IsStar).Number;

        // Stops at the first frame without the star brick. The count is still the old one there
        // and has risen 0.02 seconds later, which fixes the order of the two.
        game.Until(() => !board.lanes.All().Any(cell => board.lanes[cell].IsStar), "the clearing");
        Assert.Equal(stars, UserProgress.Current.Stars);
        game.Wait(0.02f);
        Assert.Equal(stars + MergeNumbers.StarsOf(star), UserProgress.Current.Stars);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_paid_continue_clears_after_a_second_and_plays_on_two_and_a_half_seconds_in()
    {
        using var game = Playing(Start.Returning(coins: 1000));
        var board = Board(game);
        // Fills every row but the top with 1s and 2s like a chequerboard: (0,0) is 1, (1,0) is 2,
        // (1,1) is 1. No neighbours are equal, so nothing merges, and row 5 is filled, which loses
        // the game.
        foreach (var cell in board.lanes.All().Where(cell => cell.Y < board.lanes.Height - 1))
            board.lanes[cell] = new Cell(1 + (cell.X + cell.Y) % 2);
        board.view.Sync(board.lanes);
        board.CheckGameOver();
        game.Until("Click_Continue_Coins").Tap("Click_Continue_Coins");
        // The lowest row that a continue clears, looked at in the lanes and in the view to tell
        // the two moments apart.
        var high = new Coords(0, ContinueClearing.ClearsFrom);

        // The rules have cleared at once, so that leaving now keeps what was paid for; the board shows it later.
        Assert.True(board.lanes[high].IsEmpty);
        // The waits add up from the tap: at 0.9 seconds the brick is still drawn and at 1.1 it is
        // gone; at 2.4 the continue is still running and at 2.6 it has ended. GamePhase goes from
        // 1 to 0 with it.
        game.Wait(0.9f);
        Assert.NotNull(board.view[high]);
        game.Wait(0.2f);
        Assert.Null(board.view[high]);
        game.Wait(1.3f);
        Assert.True(board.IsSpawning);
        Assert.Equal(1, UserProgress.Current.GamePhase);
        game.Wait(0.2f);
        Assert.False(board.IsSpawning);
        Assert.Equal(0, UserProgress.Current.GamePhase);
        Assert.Empty(game.Errors);
    }
}
