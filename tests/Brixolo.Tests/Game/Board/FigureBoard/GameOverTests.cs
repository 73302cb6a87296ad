/*
 * Checks when a game counts as lost, what a paid continue clears and when it is offered again.
 * Most tests start from Crowded, where a dot still fits but the square left in the hand does not.
 * The verdict comes some time after the move, so Lost settles the game and IsOffered waits before
 * it looks for the continue button. The later tests cover moves that must hold the verdict back.
 */
namespace Brixolo.Tests;

public class GameOverTests
{
    /// <summary>No line is full and no two free cells touch.</summary>
    const string Crowded = """
        2 3 2 3 2 3 2 3 .
        3 2 3 2 3 2 3 . 3
        2 3 2 3 2 3 . 3 2
        3 2 3 2 3 . 3 2 3
        2 3 2 3 . 3 2 3 2
        3 2 3 . 3 2 3 2 3
        . 3 . 3 2 3 2 3 2
        3 . 3 2 3 2 3 . 3
        . 3 . 3 2 3 2 3 2
        """;

    /// <summary>
    /// The dot has the number 0, which matches no neighbour of (0, 0), so nothing merges and the
    /// square stays without room.
    /// </summary>
    static Driver Lost(PlayMode mode, string board = Crowded) =>
        Play.In(mode, board, [Shape.Dot, Shape.Square]).Drop(0, 0, 0).Settle();

    /// <summary>
    /// Moves the game on by half a second with every call, so asking twice is not the same as
    /// asking once.
    /// </summary>
    static bool IsOffered(Driver game) => game.Wait(0.5f).Sight.Sees("ButtonContinue_Coins");

    /// <summary>
    /// The three middle rows and columns are cleared. Crashing right after the tap shows that this
    /// grid, the price paid and the continue count are stored without waiting for a later save.
    /// </summary>
    [Fact]
    public void A_continue_clears_the_middle_lines_and_is_saved_that_way()
    {
        using var game = Lost(PlayMode.Classic);
        Assert.True(IsOffered(game));

        game.Tap("ButtonContinue_Coins");
        using var resumed = game.ResumeAfterCrash();

        Assert.Equal(
            """
            2 3 2 . . . 2 3 .
            3 2 3 . . . 3 . 3
            2 3 2 . . . . 3 2
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . 3 . . . . 2 3 2
            3 . 3 . . . 3 . 3
            0 3 . . . . 2 3 2
            """,
            resumed.Picture
        );
        Assert.Equal(
            (1, 950, 1),
            (resumed.Score, UserProgress.Current.Coins, GameManager.Instance.continue_no)
        );
    }

    /// <summary>
    /// Indexes 4 to 7 are gone in both directions, out of rows 0 to 11.
    /// </summary>
    [Fact]
    public void A_continue_clears_four_lines_each_way_on_the_larger_Journey_board()
    {
        using var game = Play.In(PlayMode.Journey).Lose().Tap("ButtonContinue_Coins");

        int[] spared = [0, 1, 2, 3, 8, 9, 10, 11];
        Assert.Equal(spared, game.Cells.Select(brick => brick[1]).Distinct());
        Assert.Equal([0, 2, 8, 10], game.Cells.Select(brick => brick[0]).Distinct());
    }

    /// <summary>
    /// With stones in place of the numbers the continue frees nothing, so the square still has no
    /// room. The offer returns only after a pause, at a price of 75.
    /// </summary>
    [Fact]
    public void A_continue_spares_stones_and_is_offered_again_when_it_made_no_room()
    {
        using var game = Lost(PlayMode.DailyChallenge, Crowded.Replace('2', '#').Replace('3', '#'));
        game.Wait(0.5f).Tap("ButtonContinue_Coins");
        Assert.False(IsOffered(game));

        Assert.True(IsOffered(game.Wait(1)));
        Assert.Equal(
            "75",
            game.Sight.Nodes.OfType<Label>().Single(label => label.Name == "textCoinsForContinue").Text
        );
    }

    /// <summary>
    /// The game is left straight after the drop, before the loss is declared, so the resumed game
    /// has to test for room itself.
    /// </summary>
    [Fact]
    public void A_game_left_before_its_verdict_gets_it_on_resume()
    {
        using var game = Play.Classic(Crowded, [Shape.Dot, Shape.Square]).Drop(0, 0, 0);
        using var resumed = game.Resume().Settle();

        Assert.True(IsOffered(resumed));
    }

    [Fact]
    public void An_earlier_move_does_not_end_the_game_while_a_later_one_is_still_making_room()
    {
        // The gap opened in the top row keeps column 1 from being full once the dot lands at (1,
        // 1). Without it the column would clear as a line, and the merge of five threes would not
        // be what makes room.
        using var game = Play.Classic(
            "2 ." + Crowded[3..],
            [Shape.Dot, new(Shape.Dot, Color: 3), Shape.Square]
        );

        // The first verdict falls due while the second dot, where the square will fit, has yet to burst.
        game.Drop(0, 0, 0).Wait(0.95f).Drop(1, 1, 1).Settle();

        Assert.False(IsOffered(game));
    }

    /// <summary>
    /// Two ones merge into the star that takes the stage from 99 to 100. Their burst leaves three
    /// free cells in a row, one too few for the bar, but the loss may show only after
    /// Reset_AfterStageLevelUp.
    /// </summary>
    [Fact]
    public void A_winning_move_that_leaves_no_room_is_tested_only_after_the_stage_reset()
    {
        using var game = Play.Classic(
            Crowded.Replace("\n. 3 . 3 2 3 2 3 2", "\n. 1 . 3 2 3 2 3 2"),
            [new(Shape.Dot, Color: 1), Shape.Bar4]
        );
        UserProgress.Current.Stage_Exp = 99;

        game.Drop(0, 0, 0).Settle().Wait(2);
        Assert.False(IsOffered(game));

        CtrUI.instance!.ResetPopup_Game_Complete();
        game.Board.Reset_AfterStageLevelUp();
        Assert.True(IsOffered(game));
    }
}
