using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The warnings a player sees on the first count-down board as its game is lost and played on.</summary>
public class GameOverMarksTests
{
    static void Lay(FirstBoard board, string picture)
    {
        board.stack!.Value.Lift(board.grid);
        var laid = FirstPicture.Parse(picture);
        foreach (var cell in board.grid.Cells())
            board.grid[cell] = laid.Contains(cell) ? laid[cell] : null;
    }

    /// <summary>Whether the target is seen now and on each frame of the wait.</summary>
    static List<bool> Watch(Driver game, string target, float seconds)
    {
        var seen = new List<bool>();
        void Look() => seen.Add(game.Sight.Sees(target));
        Look();
        game.Stepped += Look;
        game.Wait(seconds);
        game.Stepped -= Look;
        return seen;
    }

    static int Blinks(List<bool> seen) => seen.Zip(seen.Skip(1)).Count(pair => pair.First && !pair.Second);

    [Fact]
    public void A_lost_game_blinks_its_line_reddens_its_area_and_a_continue_takes_the_red_away()
    {
        using var game = FirstBoardTests.Playing(out var board);
        Assert.True(game.Sight.Sees("GameOverLine"));
        Assert.False(game.Sight.Sees("GameOverArea"));
        Lay(board, "1 . . . 2\n3 . . . 4\n5 . . . 6\n2 . . . 3\n4 . . . 5\n6 . . . 7");
        board.CheckGameOver();

        var line = Watch(game, "GameOverLine", 3);
        // Once out at the start, five quick blinks, four slow ones; it ends shown and the area stays half red.
        Assert.Equal(10, Blinks(line));
        Assert.True(line[^1]);
        Assert.True(game.Sight.Sees("GameOverArea"));
        Assert.Equal(GameOverMarks.AreaAlpha, board.view.marks.area.Alpha, 3);

        game.Until("buttonContinueCoins").Tap("buttonContinueCoins").Wait(1);
        Assert.False(board.gameState.IsGameOver);
        // The red stays until the board clears.
        Assert.True(game.Sight.Sees("GameOverArea"));
        game.Wait(1);
        Assert.False(game.Sight.Sees("GameOverArea"));
        Assert.True(game.Sight.Sees("GameOverLine"));
    }

    [Theory]
    [InlineData("2 . . . .\n3 . . . .\n4 . . . .\n5 . . . .\n6", true)]
    [InlineData("3 . . . .\n4 . . . .\n5 . . . .\n6", false)]
    public void The_caution_pulses_while_settled_bricks_stand_above_the_fourth_row(
        string settled,
        bool warned
    )
    {
        using var game = FirstBoardTests.Playing(out var board);
        Lay(board, settled);
        var landings = board.Landings;
        game.Tap("Lane4").Until(() => board.Landings > landings, "the landing");

        var caution = Watch(game, "GameOverCaution", 2);
        Assert.Equal(warned, Blinks(caution) >= 2);
        Assert.False(board.gameState.IsGameOver);
    }
}
