using Brixolo.Game.Modes.Tap;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The tap board played by pointer through its modes, as a player does.</summary>
public class TapBoardTests
{
    /// <summary>Lays the board as the player would find it, saved.</summary>
    static void Lay(GameController_Tap board, string picture)
    {
        NumberBoards.Lay(board, picture);
        board.SaveGame();
    }

    [Fact]
    public void A_tap_merges_the_group_refills_the_board_once_and_can_be_undone()
    {
        using var game = Playing("tap");
        var board = Board<GameController_Tap>(game);
        Lay(board, "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n2 2 1 2 3");

        Settle(TapCell(game, new(0, 0)));

        Assert.Equal(3, board.numbers[0, 0]);
        Assert.Equal(3 * 3, board.gameState.Score);
        Assert.True(board.numbers.IsFull);
        Assert.All(board.numbers.Cells, cell => Assert.Equal(board.numbers[cell], board.field[cell]?.Number));
        // The walkers come in again as the new bricks: one seen for each cell, none left over.
        var shown = board.fieldTransform.Children.OfType<NumberBrick>().Where(brick => brick.Active);
        Assert.Equal(board.numbers.Cells.Count(), shown.Count());
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Equal(1, board.gameState.UndoCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_star_brick_is_cleared_for_its_stars_before_the_board_is_judged()
    {
        using var game = Playing("tap");
        var board = Board<GameController_Tap>(game);
        Lay(board, "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n5 5 1 2 3");

        Settle(TapCell(game, new(0, 0))).Wait(2);

        Assert.Equal(2, UserProgress.Current.Stars);
        Assert.Equal(12 + 2 * 1000, board.gameState.Score);
        Assert.Empty(TapTurn.StarBricks(board.numbers, board.numberForStars));
        Assert.True(board.numbers.IsFull);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlayMode.Classic)]
    [InlineData(PlayMode.DailyChallenge)]
    public void A_board_without_a_move_ends_the_game_and_a_continue_counts_and_refills_it(PlayMode mode)
    {
        using var game = Playing("tap", mode);
        var board = Board<GameController_Tap>(game);
        Lay(board, "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n2 3 1 2 3");

        Settle(TapCell(game, new(0, 0)));
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Settle(game);
        Assert.False(board.gameState.IsGameOver);
        Assert.True(board.numbers.IsFull);
        // The next continue of the mode costs a step more.
        Assert.Equal(50 + 25, ContinueRules.Price(mode));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_a_star_brick_wears_the_star_block_of_the_theme()
    {
        using var game = Playing("tap");
        var board = Board<GameController_Tap>(game);
        Lay(board, "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n4 5 6 2 3");

        // A 4 is one of the theme's blocks and a 6 its star block; a 5 is neither, and wears the plain slab.
        bool WearsThemePicture(int x) => board.field[new Coords(x, 0)]!.labelImage.Active;
        Assert.Equal([true, false, true], new[] { 0, 1, 2 }.Select(WearsThemePicture));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlayMode.DailyChallenge)]
    [InlineData(PlayMode.Tutorial)]
    public void The_day_and_the_tutorial_start_a_new_full_board_with_their_goal(PlayMode mode)
    {
        using var game = Playing("tap", mode);
        var board = Board<GameController_Tap>(game);
        Assert.Contains($"Stars from {board.numberForStars}", game.Sight.Texts);
        // Only the tutorial says what to do, as every board's tutorial does.
        Assert.Equal(mode == PlayMode.Tutorial, game.Sight.Texts.Contains("HOW TO PLAY"));

        Assert.True(board.numbers.IsFull);
        Assert.True(board.flow.goal_Latch > 0 || board.flow.goal_Star == 2);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlayMode.Tutorial, 0)]
    [InlineData(PlayMode.Classic, 18)]
    public void A_star_brick_that_reaches_the_goal_wins_and_opens_the_level_complete_panel(
        PlayMode mode,
        int exp
    )
    {
        using var game = Playing("tap", mode);
        var board = Board<GameController_Tap>(game);
        UserProgress.Current.Stage_Exp = exp;
        Lay(board, "1 2 3 1 2\n2 3 1 2 3\n3 1 2 3 1\n1 2 3 1 2\n5 5 1 2 3");

        TapCell(game, new(0, 0)).Until("Popup_Game_Complete");

        Assert.Equal(2, UserProgress.Current.Stars);
        if (mode != PlayMode.Classic)
            return;
        // The next stage goes on on the same board, a star higher.
        Settle(game.Until("buttonClaimCoins").Tap("buttonClaimCoins").Wait(1.5f));
        Assert.False(board.isLevelComplete);
        Assert.Equal(TapNumbers.ForStage(2), board.numberForStars);
        Assert.True(board.numbers.IsFull);
        Assert.Empty(game.Errors);
    }
}
