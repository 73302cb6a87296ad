/*
 * Plays the sum-to-ten board through a running game: Deal lays a saved grid and three slots, a
 * drop or tap acts by pointer, and the board, score and saved state are then compared. Settle lets
 * the game finish its work, and tests that need to act in the middle of a turn leave it out and
 * wait for a time or a score instead. Cells are counted from the bottom left, and a line vanishes
 * when its numbers add up to ten.
 */
using Brixolo.Game.Modes.SumTen;
using static Brixolo.Tests.NumberBoards;

namespace Brixolo.Tests;

/// <summary>The sum-to-ten board played by pointer: figures dragged from the slots, lines of ten collapsing.</summary>
public class SumTenBoardTests
{
    /// <summary>Room for one brick only.</summary>
    const string Full = """
        1 2 1 2 1 2
        2 1 2 1 2 1
        1 2 1 2 1 2
        2 1 2 1 2 1
        1 2 1 2 1 2
        2 1 2 1 . 1
        """;

    /// <summary>
    /// A 1 at the top completes the left column; once that is gone the bottom row comes to ten as well, and only
    /// then is there room for a pair.
    /// </summary>
    const string TwoTens = """
        . 6 6 6 6 .
        2 6 6 6 6 6
        2 6 6 6 6 6
        2 6 6 6 6 6
        2 6 6 6 6 6
        1 2 2 2 2 2
        """;

    /// <summary>Lays the grid and the slots as a saved game, and takes it up.</summary>
    static void Deal(GameController_SumTen board, string picture, params (int Shape, int[] Numbers)[] slots)
    {
        // The state must be filled before StartGame, which takes it up as a game in progress.
        // Shape 0 goes with one number and shape 1 with two, while -1 with no numbers is an empty
        // slot.
        board.gameState.SetField(NumberPicture.Parse(picture).ToField());
        board.gameState.SetFigures(
            [.. slots.Select(slot => slot.Shape)],
            [.. slots.Select(slot => new FigureState { State = slot.Numbers })],
            [.. slots.Select(_ => 0f)]
        );
        board.StartGame();
    }

    /// <summary>
    /// Drops and then waits for the turn to end, so it does not suit a test that needs a second
    /// drop while a line is still vanishing.
    /// </summary>
    static Driver Drop(Driver game, int slot, Coords corner) =>
        Settle(new NumberPlay().Drop(game, slot, corner.X, corner.Y));

    [Fact]
    public void A_pair_that_brings_its_row_to_ten_collapses_it_for_a_coin_and_a_point()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        var coins = UserProgress.Current.Coins;
        Deal(board, Row(". . . . 3 3"), (1, [2, 2]), (0, [5]), (0, [1]));

        Drop(game, 0, new(0, 0));

        Assert.Equal(Row(". . . . . ."), NumberPicture.Draw(board.numbers));
        // Two bricks laid give 2 and the ten 1: 2 + 2 + 3 + 3 fills the sum with four bricks, the
        // other two cells being empty.
        Assert.Equal(2 + 1, board.gameState.Score);
        Assert.Equal(coins + 1, UserProgress.Current.Coins);
        // The slot stays empty, since new figures come only once all three are used and two are
        // left.
        Assert.Empty(board.figureControllers[0].bricks);
        Assert.Equal(board.gameState.GetField(), board.numbers.ToField());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_undo_after_turns_saved_since_brings_back_the_figures_its_turn_started_with()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        Deal(board, Row(". . . . 3 3"), (1, [2, 2]), (0, [5]), (0, [1]));
        Drop(game, 0, new(0, 0));
        Drop(game, 1, new(0, 0));
        Assert.Equal([-1, -1, 0], board.gameState.GetFigures());

        var state = board.gameState;
        // Writes the shapes, a slash, then the numbers of each slot between bars. A used slot has
        // no numbers, which is why two spaces follow the slash in the first expected text.
        string Figures() =>
            $"{string.Join(' ', state.GetFigures())} / {string.Join(" | ", state.GetFiguresIndexes().Select(slot => string.Join(' ', slot.State)))}";
        Assert.True(state.UndoGameState());
        // The first undo takes back the drop of the 5, whose turn began with slot 0 already used;
        // the second takes back the pair as well.
        Assert.Equal("-1 0 0 /  | 5 | 1", Figures());
        Assert.True(state.UndoGameState());
        Assert.Equal("1 0 0 / 2 2 | 5 | 1", Figures());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_game_saved_between_two_tens_goes_on_with_the_second_and_deals_anew()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);

        // The grid already holds 4 + 6 = 10 and all slots are empty, as in a game left between two
        // lines. Taking it up must both clear the line and deal.
        Deal(board, Row("4 6 . . . ."), (-1, []), (-1, []), (-1, []));
        Settle(game);

        Assert.Equal(Row(". . . . . ."), NumberPicture.Draw(board.numbers));
        Assert.All(board.figureControllers, slot => Assert.NotEmpty(slot.bricks));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_room_for_any_figure_ends_the_game_and_a_continue_frees_three_rows()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        // The pair needs two cells and the board has one, so the game ends without a drop.
        Deal(board, Full, (1, [1, 1]), (-1, []), (-1, []));
        Settle(game);
        Assert.True(board.gameState.IsGameOver);

        board.ContinueGame();
        Settle(game);

        Assert.False(board.gameState.IsGameOver);
        // Three rows of six are 18 cells. The cell that was free before may lie inside them, so 18
        // is the least to expect.
        Assert.True(board.numbers.FreeCells.Count >= 18);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_figure_of_a_deal_that_makes_a_ten_is_followed_by_new_figures_as_soon_as_the_ten_vanishes()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        Deal(board, Row(". . . . 3 3"), (1, [2, 2]), (-1, []), (-1, []));

        new NumberPlay().Drop(game, 0, 0, 0);
        // Waits for the score of the ten and no further, so the check below fails if the new
        // figures come only later in the turn.
        game.Until(() => board.gameState.Score == 2 + 1, "The ten");

        Assert.All(board.figureControllers, slot => Assert.NotEmpty(slot.bricks));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_drop_between_two_tens_of_another_turn_waits_for_the_second_before_the_verdict()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        Deal(board, TwoTens, (0, [1]), (0, [3]), (1, [1, 1]));

        // The 1 at the top left makes the left column 1 + 2 + 2 + 2 + 2 + 1 = 10. The short wait
        // puts the next drop inside that collapse.
        new NumberPlay().Drop(game, 0, 0, 5).Wait(0.1f);
        // This fills the last free cell of the top row. The pair still has no room after the left
        // column goes, so judging the game before the bottom row has vanished too would end it
        // wrongly.
        Drop(game, 1, new(5, 5));

        Assert.False(board.gameState.IsGameOver);
        Assert.Equal(". . . . . .", NumberPicture.Draw(board.numbers).Split('\n')[^1]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_ten_that_a_drop_spoils_while_it_waits_its_turn_is_not_made()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        Deal(board, TwoTens, (0, [1]), (0, [3]), (1, [1, 1]));

        new NumberPlay().Drop(game, 0, 0, 5);
        // The score is 1 for the brick and 1 for the left column, which marks the moment between
        // the two tens.
        game.Until(() => board.gameState.Score == 1 + 1, "The first ten");
        // The bottom row has just come to ten; a 3 in the cell the left column left makes it thirteen.
        Drop(game, 1, new(0, 0));

        // The row stays at 3 + 10 = 13, so the sum has to be taken again when its turn comes. The
        // score rises by 1 for the laid brick alone.
        Assert.Equal("3 2 2 2 2 2", NumberPicture.Draw(board.numbers).Split('\n')[^1]);
        Assert.Equal(1 + 1 + 1, board.gameState.Score);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Taking_the_last_figure_that_fits_away_is_charged_saved_and_ends_the_game()
    {
        using var game = Playing("sumten");
        var board = Board<GameController_SumTen>(game);
        Deal(board, Full, (0, [1]), (1, [1, 1]), (-1, []));
        var before = UserProgress.Current.Count(Stock.Booster_3);

        // The single 1 is the figure that fits the one free cell. Once it is taken away the pair
        // is left without room, so the booster itself has to lead to the game-over check.
        new NumberPlay().TapSlot(game.Tap("RemoveFigure").Wait(0.3f), 0);
        Settle(game).Until("game_continue");

        Assert.True(board.gameState.IsGameOver);
        Assert.Equal(before - 1, UserProgress.Current.Count(Stock.Booster_3));
        // The saved slot must be empty in both lists, shape and numbers, or the figure would come
        // back when the game is taken up again.
        Assert.Equal(GameStateMake10.NoFigure, board.gameState.GetFigures()[0]);
        Assert.Empty(board.gameState.GetFiguresIndexes()[0].State);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Puts five empty rows above the given one, making the six by six grid with that row at y 0.
    /// </summary>
    static string Row(string bottom) => string.Join('\n', Enumerable.Repeat(". . . . . .", 5).Append(bottom));
}
