using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The first game on the board: each stack waits for a tap and falls where its step points.</summary>
public class FirstTutorialTests
{
    static readonly DriveOptions OnThisBoard = new() { Board = Boards.Named("countdown-first") };

    static Driver Playing(out FirstBoard board, Prefs? prefs = null)
    {
        var game = Start
            .In(Data.scene_play, PlayMode.Tutorial, OnThisBoard with { Prefs = prefs })
            .Tap("ScreenTapToPlay");
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

    static Driver UntilNextStep(Driver game, FirstBoard board, int landings) =>
        game.Until(
            () => board.Landings > landings && board.Guided is not null || board.isLevelComplete,
            "the next step"
        );

    [Fact]
    public void A_new_player_starts_on_this_boards_tutorial()
    {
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
    public void Lane_clicks_anywhere_play_the_script_to_its_win_and_on_to_the_journey()
    {
        var prefs = Start.Returning();
        prefs.SetInt("PlayerLevel", 4);
        using var game = Playing(out var board, prefs);
        // The stack waits for the tap, however long the player takes.
        game.Wait(5);
        Assert.Equal(1, board.stack!.Count + board.stack.Bottom - board.grid.Height + 1);

        for (var step = 0; !board.isLevelComplete; step++)
        {
            Assert.Equal(TutorialScript.Steps[step].Lane, board.Guided);
            game.Tap("Lane0");
            UntilNextStep(game, board, step);
        }

        // The win counts the lesson as done and starts the player level again, as the figure board's does.
        Assert.True(TutorialProgress.IsDone);
        Assert.Equal(1, GameData.PlayerLevel);
        game.Until("Start the Journey").Tap("Start the Journey");
        game.Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Journey },
            "the Journey"
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_caption_tap_drops_the_stack_into_the_lane_it_points_at()
    {
        using var game = Playing(out var board);
        game.Tap("Lane0");
        UntilNextStep(game, board, 0);
        Assert.Equal(". 1 6 . .", Settled(board));

        game.Tap(TutorialScript.Steps[1].Caption);
        UntilNextStep(game, board, 1);

        Assert.Equal(". 1 . 5 .", Settled(board));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_paused_tutorial_plays_on_after_resume_and_its_home_button_leads_home()
    {
        var prefs = Start.Returning();
        prefs.DeleteKey(TutorialProgress.Key);
        using var game = Playing(out var board, prefs);
        game.Press(Key.Escape).Until("Resume").Tap("Resume").Wait(1).Tap("Lane4");
        UntilNextStep(game, board, 0);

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
        var grid = board.grid.Copy();
        board.stack?.Lift(grid);
        return FirstPicture.Draw(grid);
    }
}
