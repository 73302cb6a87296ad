/*
 * Plays the falling board through the driver with keys, clicks, drags and text commands, then
 * reads the number grid, the falling brick and the saved state. Many tests first Lay a known
 * picture, because the opening row and the falling number vary; the number is therefore read from
 * the board before the drop. Lanes count from 0 at the left and rows from 0 at the floor, so the
 * brick enters five lanes and seven rows at (2, 6).
 */
using Brixolo.Game.Modes.Powers;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The falling powers of two played by keys and lane taps, as a player does.</summary>
public class PowersBoardTests
{
    [Fact]
    public void The_brick_comes_in_at_the_top_middle_over_a_row_of_each_power()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);

        Assert.Equal(new Coords(2, 6), board.Falling?.Cell);
        // The order of the opening row is not fixed, so the numbers are sorted before they are
        // compared.
        Assert.Equal([2, 4, 8, 16, 32], Enumerable.Range(0, 5).Select(x => board.numbers[x, 0]).Order());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Arrows_steer_the_brick_and_a_drop_lands_it_on_its_equal_which_it_doubles()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 6).Append(". . . . 4")));
        var number = board.FallingNumber;
        // The laid 4 is replaced by the falling brick's own number, so the two are equal whatever
        // was dealt; ShowNumbers then brings the screen in line with the grid.
        board.numbers[4, 0] = number;
        board.ShowNumbers();

        // Two steps right lead from lane 2 to lane 4, and Down drops the brick there.
        game.Press(Key.Right).Press(Key.Right).Press(Key.Down);
        Settle(game);

        Assert.Equal(number * 2, board.numbers[4, 0]);
        Assert.Equal(number * 2, board.gameState.Score);
        Assert.Equal(new Coords(2, 6), board.Falling?.Cell);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_game_taken_up_again_keeps_its_bricks_but_has_no_landing_to_take_back()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        game.Press(Key.Down);
        Settle(game);
        // A landing that can be undone has to exist first, or the zero after the resume would
        // prove nothing.
        Assert.NotEqual(0, board.gameState.UndoCount);
        var bricks = board.numbers.Cells.Select(cell => board.numbers[cell]).ToList();

        using var again = game.Resume();
        var resumed = Board<GameController_Powers>(again);

        Assert.Equal(bricks, resumed.numbers.Cells.Select(cell => resumed.numbers[cell]));
        Assert.Equal(0, resumed.gameState.UndoCount);
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void A_tapped_lane_takes_the_brick_there_and_drops_it()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 7)));
        var number = board.FallingNumber;

        // The tap is at row 3 but the brick ends at row 0: only the lane of the tapped cell
        // counts.
        game.Click(board.GetCanvasPosition(new Coords(0, 3)));
        Settle(game);

        Assert.Equal(number, board.numbers[0, 0]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_swipe_beside_the_lanes_steers_a_lane_for_each_stretch_and_a_click_there_drops()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 7)));
        var number = board.FallingNumber;
        var below = new Vector2(100, -600);

        // The drag of 170 to the left moves the brick two lanes, from 2 to 0, and its release does
        // not drop it; the click after it does.
        game.Drag(game.ToPixel(below), game.ToPixel(below - new Vector2(170, 0)));
        Assert.Equal(0, board.Falling?.Cell.X);

        Settle(game.Click(below));
        Assert.Equal(number, board.numbers[0, 0]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_drive_sees_the_falling_brick_and_a_lane_tap_answers_once_it_has_landed()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 7)));
        var number = board.FallingNumber;

        var answer = Commands.Run(game, "board");
        var seen = answer["falling"]!;
        Assert.Equal((2, 6, number), ((int)seen["lane"]!, (int)seen["row"]!, (int)seen["number"]!));

        // No Settle follows the command: its answer comes after the landing, so the board must be
        // idle at once.
        Assert.True((bool)Commands.Run(game, "cell 4 3")["ok"]!);
        Assert.False(board.IsBusy);
        Assert.Equal(number, board.numbers[4, 0]);
        Assert.True((bool)Commands.Run(game, "lane 0")["ok"]!);
        // The two bricks land in lanes 4 and 0, too far apart to touch, so neither can merge away.
        Assert.Equal(2, board.numbers.Cells.Count(cell => !board.numbers.IsFree(cell)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_taken_spawn_cell_ends_the_game_and_a_continue_frees_the_top_rows()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        // Lane 2 is filled in all seven rows, the spawn cell (2, 6) included, while the other four
        // lanes stay empty: the game must end all the same.
        Lay(board, string.Join('\n', Enumerable.Repeat(". . 2 . .", 6).Append(". . 4 . .")));

        game.Press(Key.Down);
        Settle(game);
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Settle(game);
        Assert.False(board.gameState.IsGameOver);
        Assert.True(board.numbers.IsFree(new Coords(2, 6)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_game_left_while_its_continue_clears_the_top_comes_back_with_its_bricks_and_score()
    {
        using var game = Playing("powers");
        var board = Board<GameController_Powers>(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . 2 . .", 6).Append(". . 4 . .")));
        game.Press(Key.Down);
        Settle(game);
        Assert.True(board.gameState.IsGameOver);
        // A score that play would hardly reach by itself shows that the resumed game took it from
        // the saved one.
        board.gameState.Score = 1234;

        board.ContinueGame();
        // Resuming without a Settle leaves the game while the continue is still clearing the top
        // rows.
        using var again = game.Resume();
        var resumed = Board<GameController_Powers>(again);

        Assert.Equal(1234, resumed.gameState.Score);
        Assert.True(resumed.numbers.Cells.Count(cell => !resumed.numbers.IsFree(cell)) > 0);
        Assert.True(resumed.FallingNumber > 0);
        Assert.Empty(again.Errors);
    }
}
