/*
 * Plays a board until a move can be undone, then starts a new game and checks that no undo and no
 * used continue are left over.
 */
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>What a game of numbers leaves behind when the next one starts.</summary>
public class NewGameTests
{
    const int MostMoves = 6;

    [Theory]
    [InlineData("tap")]
    [InlineData("path")]
    [InlineData("hexpath")]
    [InlineData("sumten")]
    [InlineData("pair")]
    public void A_new_game_has_nothing_of_the_last_one_to_undo(string name)
    {
        using var game = Playing(name);
        var board = (BaseGameController)NumberPlay.Of(game);
        var state = UserProgress.Current.GetGameState<GameState>(board.Name)!;
        var bot = new Bot(game);
        while (state.UndoCount == 0 && bot.Moves < MostMoves && bot.Move())
            Settle(game);
        // Without this check the test would pass on a board that never had anything to undo.
        Assert.NotEqual(0, state.UndoCount);

        // Ending the game first makes StartGame begin a new one instead of taking up the saved
        // one.
        state.IsGameOver = true;
        board.StartGame();

        Assert.Equal(0, state.UndoCount);
        Assert.Equal(0, GameManager.Instance.continue_no);
        Assert.Empty(game.Errors);
    }
}
