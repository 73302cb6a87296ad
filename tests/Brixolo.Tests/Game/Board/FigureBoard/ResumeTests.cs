using System.Text.Json.Nodes;

namespace Brixolo.Tests;

public class ResumeTests
{
    const string Key = "Board_Classic";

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

    [Theory]
    [InlineData(0)] // the first group slides
    [InlineData(0.4f)] // it has burst, and the second waits
    [InlineData(0.6f)] // its stars fly, and the second slides
    [InlineData(1.7f)] // they have landed, and the second's fly
    public void A_move_cut_short_by_a_quit_or_a_crash_is_finished_and_paid_once(float moment)
    {
        using var game = Play.Classic(". . 1 1 1 1 . . .\n. . . . . . 3 . .", [Shape.Bar4]);
        game.Drop(0, 2, 0).Wait(moment);

        using var crashed = game.ResumeAfterCrash();
        using var crashedTwice = crashed.ResumeAfterCrash();
        using var quit = game.Resume();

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

    [Theory]
    [InlineData("figures", "[-1,-1,-1]", true)]
    [InlineData("figures", "[0,0]", false)]
    [InlineData("figures", "[0,11,0]", false)]
    [InlineData("figureRotations", "[0,45,0]", false)]
    [InlineData("figureRotations", "[]", false)]
    [InlineData("figureIndexes", "null", false)]
    [InlineData("field", "[1,2,3]", false)]
    [InlineData("score", "-5", false)]
    [InlineData("isGameOver", "true", false)]
    public void A_stored_game_is_taken_whole_or_gives_way_to_a_new_one(string key, string value, bool resumes)
    {
        using var game = Play.Classic("", [Shape.Bar2]).Drop(0, 0, 0);
        var stored = JsonNode.Parse(game.Prefs.GetString(Key))!;
        stored[key] = JsonNode.Parse(value);
        game.Prefs.SetString(Key, stored.ToJsonString());

        using var resumed = game.Resume().Settle();

        Assert.Equal(
            resumes ? (2, 2, 1) : (0, 9, 0),
            (resumed.Score, resumed.Cells.Length, resumed.Board.gameState.UndoCount)
        );
        Assert.All(resumed.Hand, Assert.NotEmpty);
        Assert.Empty(resumed.Errors);
    }
}
