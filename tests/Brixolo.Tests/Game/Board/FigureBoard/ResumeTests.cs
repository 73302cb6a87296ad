/*
 * Leaves a running game by a quit or a crash and checks that the next one goes on from the same
 * state. The game is stored under Key, and what its last move has yet to pay under Key with
 * "_Unsettled". On resume the owed merges and stars are finished once, but only when both records
 * fit together. Edit damages one entry between the two runs to show what is refused and what is
 * mended.
 */
using System.Text.Json.Nodes;

namespace Brixolo.Tests;

public class ResumeTests
{
    const string Key = "Board_Classic";

    /// <summary>
    /// Colour 0 must not be taken for an empty cell, nor the used slot for a figure to deal again.
    /// Shapes compares places only.
    /// </summary>
    [Fact]
    public void The_grid_and_the_hand_come_back_with_colour_zero_and_the_used_slot()
    {
        using var game = Play.Classic("0 1 2 3 . . . . .", [Shape.Dot, new(Shape.L, Rotation: 270), Shape.S]);
        var shapes = Shapes(game.Drop(0, 8, 0));

        using var resumed = game.Resume();

        Assert.Equal("0 1 2 3 . . . . 0", resumed.Picture);
        Assert.Equal(shapes, Shapes(resumed));
        Assert.Equal(1, resumed.Score);

        static string[] Shapes(Driver game) =>
            [.. game.Hand.Select(figure => string.Concat(figure.Select(brick => $"{brick[0]}{brick[1]} ")))];
    }

    /// <summary>
    /// The dot must still be a 1 to join the three ones: 1 point for placing it, 7 for the group of
    /// four and 300 for three stars make 308.
    /// </summary>
    [Fact]
    public void The_hand_comes_back_in_its_colours_so_the_next_move_merges_as_it_would_have()
    {
        using var game = Play.Classic(
            ". 1 1 1 . . . . .",
            [new(Shape.Dot, Color: 1), new(Shape.L, Color: 3, Rotation: 90), new(Shape.S, Color: 2)]
        );
        var hand = game.Hand;

        using var resumed = game.Resume();

        Assert.Equal(hand, resumed.Hand);
        resumed.Drop(0, 0, 0).Settle();
        Assert.Equal(("", 308), (resumed.Picture, resumed.Score));
    }

    /// <summary>
    /// Placing the only figure deals a new hand. Had the save come before the deal, the stored
    /// figures would still contain the Used mark.
    /// </summary>
    [Fact]
    public void The_hand_dealt_after_the_last_figure_is_saved_with_that_move()
    {
        using var game = Play.Classic("", [Shape.Dot]).Drop(0, 0, 0);
        var stored = RecordJson.Read<GameState1010>(game.Prefs.GetString(Key))!;
        Assert.DoesNotContain(FigureTray.Used, stored.GetFigures());
    }

    /// <summary>
    /// The bar pays 4, the five ones 8, the two threes 5, and their 4 + 1 stars 500. The sum must
    /// be the same at whatever stage the move is cut.
    /// </summary>
    [Theory]
    [InlineData(0)] // the first group slides
    [InlineData(0.4f)] // it has burst, and the second waits
    [InlineData(0.6f)] // its stars fly, and the second slides
    [InlineData(1.7f)] // they have landed, and the second's fly
    public void A_move_cut_short_by_a_quit_or_a_crash_is_finished_and_paid_once(float moment)
    {
        using var game = Play.Classic(". . 1 1 1 1 . . .\n. . . . . . 3 . .", [Shape.Bar4]);
        game.Drop(0, 2, 0).Wait(moment);

        // The second crash hits a game that is itself finishing the owed move, which must not pay
        // again what the first resume has paid.
        using var crashed = game.ResumeAfterCrash();
        using var crashedTwice = crashed.ResumeAfterCrash();
        using var quit = game.Resume();

        Assert.Empty(game.Errors);
        foreach (var resumed in new[] { crashed, crashedTwice, quit })
        {
            Assert.Equal(4 + 8 + 5 + 500, resumed.Settle().Score);
            Assert.Equal(". . 0 . 2 . . . .", resumed.Picture);
            Assert.Equal((5, 5), (UserProgress.Current.Stars, UserProgress.Current.Stage_Exp));
            Assert.Equal(1, resumed.Prefs.GetInt(StarRecords.GainsKey(4)));
            Assert.All(resumed.Hand, Assert.NotEmpty);
            Assert.Empty(resumed.Errors);
        }
    }

    /// <summary>
    /// A changed score no longer matches the owed move, so 50 stays 50, and a finished game gives
    /// way to a new one at 0. A damaged unsettled record costs only the merge: the 4 points for the
    /// placed bar remain. In all cases the record is removed, so it cannot be tried again later.
    /// </summary>
    [Theory]
    [InlineData(Key, "score", "50", 50)]
    [InlineData(Key, "isGameOver", "true", 0)]
    [InlineData(Key + "_Unsettled", "grid", "[1]", 4)]
    [InlineData(Key + "_Unsettled", "placed", """[{"x":9,"y":0}]""", 4)]
    [InlineData(Key + "_Unsettled", "merges", "[null]", 4)]
    [InlineData(Key + "_Unsettled", "flying", "[2147483647]", 4)]
    public void What_a_move_owed_is_not_paid_to_another_game_or_when_it_cannot_be_true(
        string record,
        string key,
        string value,
        int score
    )
    {
        using var game = Play.Classic(". . 1 1 1 1 . . .\n. . . . . . . . .", [Shape.Bar4]).Drop(0, 2, 0);
        Edit(game, record, key, value);
        using var resumed = game.Resume().Settle();
        Assert.Equal((score, 0), (resumed.Score, UserProgress.Current.Stars));
        Assert.False(resumed.Prefs.HasKey(Key + "_Unsettled"));
        Assert.Empty(resumed.Errors);
    }

    /// <summary>
    /// A resumed game shows the bar's 2 points, 2 bricks and one undo; a new one has 0 points, 9
    /// bricks and no undo. Three used slots are mended by a fresh deal, and odd figureIndexes are
    /// tolerated. A short list, an unknown shape, a turn of 45 degrees or a negative score rejects
    /// the whole record, never just a part.
    /// </summary>
    [Theory]
    [InlineData("figures", "[-1,-1,-1]", true)]
    [InlineData("figures", "[0,0]", false)]
    [InlineData("figures", "[0,11,0]", false)]
    [InlineData("figureRotations", "[0,45,0]", false)]
    [InlineData("figureRotations", "[]", false)]
    [InlineData("saves", """[{"figureRotations":[1e999]}]""", false)]
    [InlineData("figureIndexes", "null", false)]
    [InlineData("figureIndexes", "[9,-1,4]", true)]
    [InlineData("field", "[1,2,3]", false)]
    [InlineData("score", "-5", false)]
    [InlineData("isGameOver", "true", false)]
    public void A_stored_game_is_taken_whole_or_gives_way_to_a_new_one(string key, string value, bool resumes)
    {
        using var game = Play.Classic("", [Shape.Bar2]).Drop(0, 0, 0);
        Edit(game, Key, key, value);

        using var resumed = game.Resume().Settle();

        Assert.Equal(
            resumes ? (2, 2, 1) : (0, 9, 0),
            (resumed.Score, resumed.Cells.Length, resumed.Board.gameState.UndoCount)
        );
        Assert.All(resumed.Hand, Assert.NotEmpty);
        Assert.Empty(resumed.Errors);
    }

    /// <summary>
    /// Replaces one entry of a stored record in the game's own Prefs, so it must run before Resume
    /// reads them. The value is parsed as JSON, and the record must already exist.
    /// </summary>
    static void Edit(Driver game, string record, string key, string value)
    {
        var stored = JsonNode.Parse(game.Prefs.GetString(record))!;
        stored[key] = JsonNode.Parse(value);
        game.Prefs.SetString(record, stored.ToJsonString());
    }
}
