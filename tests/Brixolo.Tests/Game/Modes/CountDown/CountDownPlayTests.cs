using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>The count-down board in the game, played with the mouse and the keys.</summary>
public class CountDownPlayTests
{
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

    static Driver UntilNextStack(Driver game, int landings)
    {
        var board = Board(game);
        return game.Until(() => board.Landings > landings && board.falling is not null, "the next stack");
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_by_clicking_lanes()
    {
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
    public void An_arrow_key_moves_the_stack_a_lane_and_drops_it_where_the_rules_say()
    {
        using var game = Playing(PlayMode.Classic);
        var board = Board(game);
        var expected = board.lanes.Copy();
        var stack = board.falling! with { Lane = 1 };
        while (stack.CanFall(expected))
            stack = stack.Fallen;
        var settled = Settlement.Of(expected, stack);

        game.Press(Key.Left);
        UntilNextStack(game, 0);

        Assert.Equal(LanesPicture.Draw(expected), LanesPicture.Draw(board.lanes));
        Assert.Equal(settled.Score, board.gameState.Score);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_classic_game_comes_back_with_its_board_and_the_preview_falling_next()
    {
        using var game = Playing(PlayMode.Classic);
        game.Press(Key.Down);
        UntilNextStack(game, 0);
        var board = Board(game);
        var (picture, next) = (LanesPicture.Draw(board.lanes), board.falling!.Numbers[0]);

        using var later = game.Restart();
        later.Skip(Data.scene_play, PlayMode.Classic).Tap("ScreenTapToPlay");

        var again = Board(later);
        Assert.Equal(picture, LanesPicture.Draw(again.lanes));
        Assert.Equal(next, again.falling!.Numbers[0]);
    }

    [Fact]
    public void The_daily_board_of_a_date_shows_its_goal_from_the_start()
    {
        using var game = Playing(PlayMode.DailyChallenge, now: new DateTime(2025, 1, 1, 12, 0, 0));
        var board = Board(game);

        Assert.Equal(7, board.lanes.All().Count(cell => board.lanes[cell].Fixed));
        Assert.Equal(7, board.flow.goal_Latch);
        Assert.True(game.Sight.Sees("0/7"));
    }

    [Fact]
    public void A_journey_level_of_the_boards_own_folder_is_laid_out()
    {
        using var game = Playing(PlayMode.Journey);

        Assert.Equal(
            LanesPicture.Draw(CountDownLevelFile.Load(JourneyProgress.NextLevel).Board),
            LanesPicture.Draw(Board(game).lanes)
        );
        Assert.Empty(game.Errors);
    }
}
