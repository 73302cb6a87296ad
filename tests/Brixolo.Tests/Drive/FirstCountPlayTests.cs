using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>How the trials play the first count-down board: whatever holds it, they see the way on.</summary>
public class FirstCountPlayTests
{
    [Fact]
    public void The_star_bricks_panel_without_its_free_try_is_a_way_on_and_is_closed()
    {
        var prefs = Start.Returning();
        // The free try is spent, so the panel only explains and waits to be closed.
        prefs.SetInt("tried_star_brick", 1);
        using var game = Start
            .In(
                Data.scene_play,
                PlayMode.Classic,
                new DriveOptions { Board = Boards.Named("countdown-first"), Prefs = prefs }
            )
            .Tap("ScreenTapToPlay");
        var board = (FirstBoard)BaseGameController.Current!;
        var play = BoardPlays.For(game);

        game.Tap("StarBrickWell").Wait(0.5f);
        Assert.False(game.Sight.Sees("TryStarBrick"));
        Assert.True(board.Holds.Any);
        Assert.True(play.CanPlay(game));

        play.PlayAtRandom(game, new Random(1));
        game.Wait(0.5f);
        Assert.False(board.Holds.Any);
        Assert.True(play.CanPlay(game));
    }

    [Fact]
    public void Stacks_sent_one_after_another_are_never_taken_for_a_board_without_a_way_on()
    {
        using var game = Start
            .In(
                Data.scene_play,
                PlayMode.Classic,
                new DriveOptions { Board = Boards.Named("countdown-first"), Prefs = Start.Returning() }
            )
            .Tap("ScreenTapToPlay");
        var board = (FirstBoard)BaseGameController.Current!;
        var watchdog = new Watchdog(game);
        var (longestStall, turns, random) = (0f, 0, new Random(11));
        game.Stepped += () =>
        {
            watchdog.Check();
            longestStall = Math.Max(longestStall, watchdog.Stalled);
        };

        // A keen player sends each stack to a lane the moment it can be steered.
        for (var end = game.Frames + 15 * 60; game.Frames < end && !board.gameState.IsGameOver; game.Step())
            if (BoardPlays.For(game).CanPlay(game))
            {
                game.Tap($"Lane{random.Next(board.grid.Width)}");
                turns++;
            }

        Assert.True(turns >= 5, $"Only {turns} stacks were sent.");
        Assert.Equal(0, longestStall);
    }

    [Fact]
    public void A_won_levels_show_before_its_panel_is_a_running_turn_and_no_stall()
    {
        var prefs = new Prefs();
        prefs.SetInt(JourneyProgress.Key, FirstBoardTests.ScoreLevel - 1);
        using var game = FirstBoardTests.Playing(out var board, PlayMode.Journey, prefs);
        var watchdog = new Watchdog(game);
        var longest = 0f;
        game.Stepped += () =>
        {
            watchdog.Check();
            longest = Math.Max(longest, watchdog.Stalled);
        };

        board.gameState.Score = FirstLevelFile.Load(FirstBoardTests.ScoreLevel).Goal.Amount;
        board.flow.Goals.CheckWin_Journey_Win();
        game.Until("buttonClaimCoins");

        // Only the panel's own entrance is waited out, not the lightning and the tally before it.
        Assert.InRange(longest, 0, CardFooter.FirstButtonTime + 0.5f);
    }
}
