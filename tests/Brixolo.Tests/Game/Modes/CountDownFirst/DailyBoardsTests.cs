/*
 * Checks the boards and goals that DailyBoards works out from a date, first as plain data and then
 * in a running game. In the game, the DailyTutorialKey preference decides which board appears:
 * without it the teaching board with its own goal, with it the board of the day. The running tests
 * therefore set that key, or leave it out, before the game starts. On the teaching board they
 * follow board.Guided, which is null until a guided drop may be made and null again once the
 * stacks are free.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The Daily Challenge's boards: the same for everyone on a day, and never without a goal or a 1.</summary>
public class DailyBoardsTests
{
    /// <summary>
    /// 2026 has 365 days, so the 366 dates end on 1 January 2027. The sequence is worked out anew
    /// each time it is read.
    /// </summary>
    static IEnumerable<DateTime> Year =>
        Enumerable.Range(0, 366).Select(day => new DateTime(2026, 1, 1).AddDays(day));

    [Fact]
    public void Every_day_of_a_year_has_its_own_board_of_fixed_bricks_low_down_with_a_1_among_them()
    {
        foreach (var day in Year)
        {
            var board = DailyBoards.DateBoard(day);
            // A second board made from the same date must look the same, or players would not
            // share one on a day.
            Assert.Equal(FirstPicture.Draw(board), FirstPicture.Draw(DailyBoards.DateBoard(day)));
            var cells = board.Filled().ToList();
            Assert.All(
                cells,
                cell => Assert.True(board[cell] is { Fixed: true, Number: >= 1 and <= 7 } && cell.Y < 4)
            );
            Assert.Contains(cells, cell => board[cell]!.Value.Number == 1);
            Assert.False(Turn.IsOver(board));
            Assert.InRange(DailyBoards.Goal(day), 10, 18);
        }
        // Some days may share a board; more than 100 different ones among the 366 are enough.
        Assert.True(
            Year.Select(day => FirstPicture.Draw(DailyBoards.DateBoard(day))).Distinct().Count() > 100
        );
    }

    [Fact]
    public void The_first_Daily_is_the_teaching_board_with_a_goal_of_three_and_then_the_day_s_board()
    {
        var options = new DriveOptions { Board = Boards.Named("countdown-first") };
        // No preferences are given, so the teaching has not been done yet. This game is closed
        // before the second one starts.
        using (var game = Start.In(Data.scene_play, PlayMode.DailyChallenge, options).Tap("ScreenTapToPlay"))
        {
            var board = (FirstBoard)BaseGameController.Current!;
            // The grid holds the falling stack's bricks too. They are lifted out so that just the
            // starting board is compared.
            board.stack!.Value.Lift(board.grid);
            Assert.Equal(FirstPicture.Draw(DailyBoards.TutorialBoard()), FirstPicture.Draw(board.grid));
            Assert.Equal([DailyBoards.TutorialGoal], board.stack!.Value.Numbers);
            Assert.Equal(DailyBoards.TutorialGoal, board.flow.goal_Latch);
        }
        var prefs = Start.Returning();
        prefs.SetInt(FirstBoard.DailyTutorialKey, 1);
        using (
            var game = Start
                .In(Data.scene_play, PlayMode.DailyChallenge, options with { Prefs = prefs })
                .Tap("ScreenTapToPlay")
        )
        {
            var board = (FirstBoard)BaseGameController.Current!;
            board.stack!.Value.Lift(board.grid);
            // The day is taken from the running game, not from the clock, so both sides use the
            // same date.
            var day = GameManager.Instance.date_DailyChallenge;
            Assert.Equal(FirstPicture.Draw(DailyBoards.DateBoard(day)), FirstPicture.Draw(board.grid));
            Assert.Equal(DailyBoards.Goal(day), board.flow.goal_Latch);
        }
    }

    [Fact]
    public void The_teaching_board_stands_still_to_be_read_then_sends_its_first_two_stacks_down_the_middle()
    {
        using var game = FirstBoardTests.Playing(out var board, PlayMode.DailyChallenge);
        var top = board.stack!.Value.Bottom;

        // Neither the tap nor the key moves the stack during the reading time, and seven seconds
        // later it still stands in its first row.
        game.Tap("Lane0").Press(Key.Down).Wait(7);
        Assert.Equal(
            (DailyBoards.TutorialLane, top, null),
            (board.stack!.Value.Lane, board.stack!.Value.Bottom, board.Guided)
        );

        // The taps aim at the outer lanes on purpose: the guided stack must go down the middle
        // whichever lane is tapped.
        foreach (var (drop, tapped) in new[] { (1, "Lane0"), (2, "Lane4") })
        {
            game.Until(() => board.Guided == DailyBoards.TutorialLane, "the guided drop");
            var waiting = board.stack!;
            // A guided stack waits for the tap, so two seconds change nothing about it.
            game.Wait(2);
            Assert.Equal(waiting, board.stack);
            game.Tap(tapped);
            Assert.Equal(DailyBoards.TutorialLane, board.stack!.Value.Lane);
            game.Until(() => board.Landings == drop, "the landing");
        }

        game.Until(() => board.stack is not null, "the free stack");
        Assert.Null(board.Guided);
        game.Tap("Lane0");
        Assert.Equal(0, board.stack!.Value.Lane);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_day_is_stored_once_unless_only_its_teaching_board_was_won(bool taught)
    {
        var prefs = Start.Returning();
        if (taught)
            prefs.SetInt(FirstBoard.DailyTutorialKey, 1);
        using var game = FirstBoardTests.Playing(out var board, PlayMode.DailyChallenge, prefs);
        // Before the guided drop the teaching board ignores input, and the later key press would
        // be lost.
        if (!taught)
            game.Until(() => board.Guided is not null, "the guided drop");

        // A 1 lands on a 1: the star brick pays the day's last two stars.
        board.grid = FirstPicture.Parse(". . 1 . .");
        board.stack = FirstStack.Entering(board.grid, [1]);
        board.stack!.Value.Place(board.grid);
        // With the count one short of the goal, the two stars of the coming merge are enough to
        // win.
        board.flow.count_Latch = board.flow.goal_Latch - 1;
        game.Press(Key.Down).Until(() => board.isLevelComplete, "the day's win").Wait(4);

        // Winning the teaching board sets the tutorial key but leaves the day itself unwon, so it
        // can still be played.
        Assert.Equal(taught, DailyProgress.IsWon(GameManager.Instance.date_DailyChallenge));
        Assert.Equal(1, Prefs.Current.GetInt(FirstBoard.DailyTutorialKey));
        Assert.Single(game.Events, line => line.StartsWith("progression Complete"));
        Assert.Empty(game.Errors);
    }
}
