/*
 * Plays the tutorial on the first count-down board through taps, from its opening layout to the
 * win and on to the Journey. Playing starts the game and hands out the board, UntilItWaits stops
 * when a step is ready for its tap, and Settled draws the bricks without the stack in play. A tap
 * made before a step is ready is refused, so tests that play through steps wait for the gate
 * first.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The first game on the board: each stack waits for a tap and falls where its step points.</summary>
public class FirstTutorialTests
{
    /// <summary>
    /// Picks the board by name; the cast to FirstBoard in Playing depends on it.
    /// </summary>
    static readonly DriveOptions OnThisBoard = new() { Board = Boards.Named("countdown-first") };

    static Driver Playing(out FirstBoard board, Prefs? prefs = null)
    {
        var game = Start
            .In(Data.scene_play, PlayMode.Tutorial, OnThisBoard with { Prefs = prefs })
            .Tap("ScreenTapToPlay");
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

    /// <summary>Until the step waits for its tap, or the game is won.</summary>
    static Driver UntilItWaits(Driver game, FirstBoard board) =>
        game.Until(() => board.TutorialAwaits == StepGate.Drop || board.isLevelComplete, "the step's tap");

    [Fact]
    public void A_new_player_starts_on_this_boards_tutorial()
    {
        // Only the consent is set, and the driver gets neither scene nor mode, so the game itself
        // has to choose the tutorial.
        var prefs = new Prefs();
        prefs.SetInt("consentVerified", 1);
        using var game = new Driver(OnThisBoard with { Prefs = prefs }).Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Tutorial },
            "the tutorial"
        );

        Assert.Equal(". 1 7 . .", Settled((FirstBoard)BaseGameController.Current!));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_steps_long_caption_breaks_into_two_lines_at_the_size_of_the_others()
    {
        using var game = Playing(out _);
        var line = TutorialScript.Lines[2].Text;
        game.Until(line);

        var words = game.Sight.Nodes.OfType<Label>().Single(label => label.Text == line);
        // The height stands in for the number of lines: text of one line at the Detail size would
        // stay below one and a half times that size.
        Assert.True(
            words.TextSize.Y > 1.5f * Lettering.Detail.Size,
            $"The caption is {words.TextSize.Y} high."
        );
    }

    /// <summary>Each step of the first game: its lane, its caption line, and the settled board the player sees.</summary>
    public static TheoryData<int, int, int, string> Steps =>
        new()
        {
            { 1, 2, 2, ". 1 7 . ." },
            { 2, 3, 3, ". 1 6 . ." },
            { 3, 2, 2, ". 1 . 5 ." },
            { 4, 2, 2, ". 1 4 . ." },
            { 5, 2, 2, ". 1 3 . ." },
            { 6, 2, 2, ". 1 2 . ." },
        };

    [Fact]
    public void Lane_clicks_anywhere_play_the_steps_to_the_win_and_on_to_the_journey()
    {
        var prefs = Start.Returning();
        // Without this key the returning player counts as not yet taught. Level 4 is set so that
        // the return to level 1 after the win can be seen.
        prefs.DeleteKey(TutorialProgress.Key);
        prefs.SetInt("PlayerLevel", 4);
        using var game = Playing(out var board, prefs);
        List<string> events = [];
        _ = game.Runtime;
        Runtime.Service<LocalAnalytics>().Recorded += events.Add;
        // The stack waits for the tap, however long the player takes.
        game.Wait(5);
        // The sum is 1 exactly when Count + Bottom equals the grid height, which means the top
        // brick is still in the top row. A stack of one, for example, has its bottom at Height -
        // 1, so it has not fallen during the wait.
        Assert.Equal(1, board.stack!.Value.Count + board.stack!.Value.Bottom - board.grid.Height + 1);

        foreach (var row in Steps)
        {
            var (step, lane, line, settled) = ((int)row[0], (int)row[1], (int)row[2], (string)row[3]);
            UntilItWaits(game, board);
            // The settled picture is the board before this step's drop, so each row also checks
            // the drop before it: ". 1 6 . ." in step 2 is what step 1 left.
            Assert.Equal((step, lane, settled), (board.StepTutorial, board.Guided, Settled(board)));
            Assert.True(game.Sight.Sees(TutorialScript.Lines[line].Text));
            // The tap is on lane 0 although the steps guide to lanes 2 and 3. The next row's
            // picture holds only if the stack fell into the guided lane.
            game.Tap("Lane0");
        }

        // The two 1s paid their star brick and cleared the board; the win counts the lesson as done and starts
        // the player level again, as the figure board's does.
        game.Until(() => board.isLevelComplete, "the win");
        Assert.Equal(". . . . .", Settled(board));
        // The win comes first and the fireworks later, after step 7 has begun, so these checks
        // must keep their order.
        Assert.False(board.fireworks.Active);
        game.Until(() => board.StepTutorial == 7, "the last step");
        game.Until(() => board.fireworks.Active, "the fireworks");
        Assert.True(TutorialProgress.IsDone);
        Assert.Equal(1, GameData.PlayerLevel);
        // Each recorded event is cut at its first space to leave the bare name. The list compares
        // order and count too, so a step reported twice or out of turn fails.
        Assert.Equal(
            [
                "tutorial_step_01",
                "tutorial_step_02",
                "tutorial_step_03",
                "tutorial_step_04",
                "tutorial_step_05",
                "tutorial_step_06",
                "tutorial_step_07",
            ],
            events
                .Where(recorded => recorded.StartsWith("tutorial_step"))
                .Select(recorded => recorded.Split(' ')[0])
        );
        game.Until("Start the Journey").Tap("Start the Journey");
        game.Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Journey },
            "the Journey"
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_caption_tap_drops_the_stack_into_the_lane_it_points_at_and_an_early_tap_is_refused()
    {
        using var game = Playing(out var board);
        // Before the step has shown its caption and hint, a tap is not taken, nor kept for later.
        game.Tap("Lane0").Wait(3);
        Assert.Equal((1, ". 1 7 . ."), (board.StepTutorial, Settled(board)));

        // The same tap as before is taken now that the three seconds have let the step become
        // ready.
        game.Tap("Lane0");
        UntilItWaits(game, board);
        Assert.Equal(". 1 6 . .", Settled(board));

        game.Tap(TutorialScript.Lines[3].Text);
        UntilItWaits(game, board);

        // Step 2 points at lane 3, and the merged 5 stands there, so the tap on the caption
        // dropped the stack where the step pointed.
        Assert.Equal((3, ". 1 . 5 ."), (board.StepTutorial, Settled(board)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_paused_tutorial_plays_on_after_resume_and_its_home_button_leads_home()
    {
        // The key is deleted so that IsDone can be false at the end, which shows that leaving
        // midway does not count the lesson as done.
        var prefs = Start.Returning();
        prefs.DeleteKey(TutorialProgress.Key);
        using var game = Playing(out var board, prefs);
        game.Press(Key.Escape).Until("Resume").Tap("Resume");
        UntilItWaits(game, board).Tap("Lane4");
        game.Until(() => board.StepTutorial == 2, "the next step");

        game.Press(Key.Escape).Until("Home").Tap("Home").Until(() => game.Scene == Data.scene_home, "home");
        Assert.False(TutorialProgress.IsDone);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Skip_counts_the_lesson_as_done_and_leads_on_to_the_journey()
    {
        using var game = Playing(out _);

        game.Tap("Skip");

        game.Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Journey },
            "the Journey"
        );
        Assert.True(TutorialProgress.IsDone);
        Assert.Empty(game.Errors);
    }

    static string Settled(FirstBoard board)
    {
        // The stack in play also stands in the grid, so it is lifted out before drawing. Working
        // on a copy leaves the running game untouched, and between stacks, when there is none, the
        // grid is drawn as it is.
        var grid = board.grid.Copy();
        board.stack?.Lift(grid);
        return FirstPicture.Draw(grid);
    }
}
