/*
 * Checks three awkward moments: a drop tried while a booster is armed, a star level begun with
 * stars left over, and a level whose file is missing. Playing builds the scene but does not tap
 * the start screen, since the last two tests look at what is shown before play begins; the first
 * test taps it itself.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>What keeps a count-down game sound when the player does something at an awkward moment.</summary>
public class GuardTests
{
    /// <summary>
    /// A test can pass its own launch to swap the board that is built; otherwise the usual
    /// count-down launch is used.
    /// </summary>
    static Driver Playing(PlayMode mode, Prefs prefs, Launch? launch = null) =>
        Start.In(
            Data.scene_play,
            mode,
            new DriveOptions
            {
                Board = Boards.Named("countdown"),
                Prefs = prefs,
                Launch = launch ?? CountDownLaunch.Launch,
            }
        );

    static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;

    [Fact]
    public void A_drop_waits_while_a_booster_is_armed_and_works_once_it_is_put_away()
    {
        using var game = Playing(PlayMode.Classic, Start.Returning()).Tap("ScreenTapToPlay");
        var board = Board(game);
        // Kept for comparison: after the key, the lane tap and a second of waiting, the stack must
        // be equal to this one, so it has neither changed lane nor fallen a row.
        var top = board.falling;

        board.HighlightBoosterTarget(BoosterType.ClearBrick, true);
        game.Press(Key.Down).Tap("Lane4").Wait(1);
        Assert.Equal(top, board.falling);
        Assert.False(board.IsDropping);

        board.HighlightBoosterTarget(BoosterType.ClearBrick, false);
        game.Press(Key.Down);
        Assert.True(board.IsDropping);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_star_level_counts_from_nought_whatever_the_last_level_left()
    {
        var prefs = Start.Returning();
        // Five stars are stored from before and ten levels are done, so level 11 opens, which asks
        // for two. A leftover count would show as 5/2.
        prefs.SetString("UserProgress", """{"coins":1000,"stars_journey":5}""");
        prefs.SetInt(JourneyProgress.Key, 10);
        using var game = Playing(PlayMode.Journey, prefs);

        Assert.Equal(CountDownGoal.Stars, CountDownLevelFile.Load(11).Goal);
        Assert.True(game.Sight.Sees("0/2"));
        Assert.False(game.Sight.Sees("5/2"));
    }

    [Fact]
    public void A_level_that_cannot_be_read_says_so_and_leads_home_with_the_board_still()
    {
        // The with expressions make changed copies, so the shared launch and its presets stay as
        // they are for other tests.
        var presets = CountDownLaunch.Launch.Presets.Select(preset =>
            preset with
            {
                gamePrefab = () => new CountDownBoard { levelFolder = "Levels/Missing" },
            }
        );
        using var game = Playing(
            PlayMode.Journey,
            Start.Returning(),
            CountDownLaunch.Launch with
            {
                Presets = [.. presets],
            }
        );
        var board = Board(game);

        Assert.Contains("Journey level 1 cannot be played. Its file is missing.", game.Sight.Texts);
        // No stack is dealt for an unreadable level, and going home must not count it as
        // completed.
        Assert.Null(board.falling);
        game.Tap("Home").Until(Data.scene_home);
        Assert.Equal(0, JourneyProgress.Completed);
        Assert.Empty(game.Errors);
    }
}
