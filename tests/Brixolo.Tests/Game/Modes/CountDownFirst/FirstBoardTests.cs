using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The board in the game, played with lane taps, against the plain rules played beside it.</summary>
public class FirstBoardTests
{
    static Driver Playing(out FirstBoard board)
    {
        var game = Start
            .In(
                Data.scene_play,
                PlayMode.Classic,
                new DriveOptions { Board = Boards.Named("countdown-first") }
            )
            .Tap("ScreenTapToPlay");
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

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
        int[] lanes = [0, 1, 3, 4, 2, 0, 4, 1, 3, 2, 2, 0];
        foreach (var lane in lanes)
        {
            if (board.gameState.IsGameOver)
                break;
            var plain = board.grid.Copy();
            var stack = board.stack!;
            stack.Lift(plain);
            var rested = stack.At(Steering.Tap(board.grid, stack, lane) ?? stack.Lane, stack.Bottom);
            while (rested.CanFall(plain))
                rested = rested.At(rested.Lane, rested.Bottom - 1);
            rested.Place(plain);
            var turn = Turn.Resolve(plain, rested);
            // Stars pay their points through the shared star step.
            var score = board.gameState.Score + turn.Score + turn.Stars * FirstBoard.FirstRules.PointsPerStar;
            var landings = board.Landings;

            game.Tap($"Lane{lane}")
                .Until(() => board.Landings > landings || board.gameState.IsGameOver, "the landing");

            Assert.Equal(FirstPicture.Draw(plain), Settled(board));
            Assert.Equal(score, board.gameState.Score);
        }
        Assert.True(board.Landings >= 5);
    }

    [Fact]
    public void A_game_left_mid_fall_comes_back_with_its_stack_where_it_was()
    {
        using var game = Playing(out var board);
        game.Tap("Lane0").Until(() => board.Landings > 0, "the landing").Wait(2.5f);
        var before = (FirstPicture.Draw(board.grid), board.stack!.Lane, board.stack.Bottom);

        game.Relaunch(game.Prefs.Snapshot());
        game.Skip(Data.scene_play, PlayMode.Classic).Tap("ScreenTapToPlay");
        var back = (FirstBoard)BaseGameController.Current!;

        Assert.Equal(before, (FirstPicture.Draw(back.grid), back.stack!.Lane, back.stack.Bottom));
    }

    [Fact]
    public void The_hammer_takes_the_tapped_brick_and_the_board_settles_as_the_rules_say()
    {
        using var game = Playing(out var board);
        foreach (var lane in new[] { 0, 1, 1 })
        {
            var landings = board.Landings;
            game.Tap($"Lane{lane}").Until(() => board.Landings > landings, "the landing");
        }
        var target = new Coords(1, 0);
        var plain = board.grid.Copy();
        Targeting.Strike(plain, target, board.stack);

        game.Tap("ClearBrick").Click(board.view[target]!.CanvasBounds.Centre).Wait(1);

        Assert.Equal(FirstPicture.Draw(plain), FirstPicture.Draw(board.grid));
        Assert.False(board.isBoosterSelected);
    }
}
