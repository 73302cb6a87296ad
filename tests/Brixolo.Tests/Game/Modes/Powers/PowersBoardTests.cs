using Brixolo.Game.Modes.Powers;

namespace Brixolo.Tests;

/// <summary>The falling powers of two played by keys and lane taps, as a player does.</summary>
public class PowersBoardTests
{
    static Driver Playing() =>
        Start
            .In(Data.scene_play, options: new DriveOptions { Board = Boards.Named("powers") })
            .Tap("ScreenTapToPlay")
            .Wait(0.1f);

    static GameController_Powers Board(Driver game) => (GameController_Powers)NumberPlay.Of(game);

    static Driver Landed(Driver game) =>
        game.Wait(0.1f)
            .Until(() => !Board(game).IsBusy || Board(game).gameState.IsGameOver, "A landed brick");

    static void Lay(GameController_Powers board, string picture)
    {
        var grid = NumberPicture.Parse(picture);
        foreach (var cell in board.numbers.Cells)
            board.numbers[cell] = grid[cell];
        board.ShowNumbers();
    }

    [Fact]
    public void The_brick_comes_in_at_the_top_middle_over_a_row_of_each_power()
    {
        using var game = Playing();
        var board = Board(game);

        Assert.Equal(new Coords(2, 6), board.Falling);
        Assert.Equal([2, 4, 8, 16, 32], Enumerable.Range(0, 5).Select(x => board.numbers[x, 0]).Order());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Arrows_steer_the_brick_and_a_drop_lands_it_on_its_equal_which_it_doubles()
    {
        using var game = Playing();
        var board = Board(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 6).Append(". . . . 4")));
        var number = board.FallingNumber;
        board.numbers[4, 0] = number;
        board.ShowNumbers();

        game.Press(Key.Right).Press(Key.Right).Press(Key.Down);
        Landed(game);

        Assert.Equal(number * 2, board.numbers[4, 0]);
        Assert.Equal(number * 2, board.gameState.Score);
        Assert.Equal(new Coords(2, 6), board.Falling);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tapped_lane_takes_the_brick_there_and_drops_it()
    {
        using var game = Playing();
        var board = Board(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . . . .", 7)));
        var number = board.FallingNumber;

        game.Click(board.GetCanvasPosition(new Coords(0, 3)));
        Landed(game);

        Assert.Equal(number, board.numbers[0, 0]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_taken_spawn_cell_ends_the_game_and_a_continue_frees_the_top_rows()
    {
        using var game = Playing();
        var board = Board(game);
        Lay(board, string.Join('\n', Enumerable.Repeat(". . 2 . .", 6).Append(". . 4 . .")));

        game.Press(Key.Down);
        Landed(game);
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Landed(game);
        Assert.False(board.gameState.IsGameOver);
        Assert.True(board.numbers.IsFree(new Coords(2, 6)));
        Assert.Empty(game.Errors);
    }
}
