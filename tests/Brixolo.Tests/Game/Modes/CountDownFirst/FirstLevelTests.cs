using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>Journey levels as this board reads them, and the board that rises from below.</summary>
public class FirstLevelTests
{
    static FirstLevel Read(string text) => FirstLevelFile.Read(LevelFile.Parse(text));

    [Fact]
    public void A_level_reads_its_colours_as_numbers_and_its_fixed_bricks_as_fixed()
    {
        var level = Read("moves: 0\ngoal: RemoveFixedBlocks 0\n0 1 . . .\na 6 5 g .");

        Assert.Equal("1 7 . . .\n1* 2 3 2* .", FirstPicture.Draw(level.Grid));
        Assert.Equal(JourneyGoal.FixedBlocks, level.Goal.Kind);
        Assert.Equal(2, level.Goal.Blocks.Sum());
    }

    public static TheoryData<string, string> Refused =>
        new()
        {
            { "goal: EmptyScoreGoal 500\n0 1 . .", "4 lanes wide" },
            { "goal: EmptyScoreGoal 500\n# 1 . . .", "no number for" },
            { "goal: EmptyScoreGoal 0\n0 1 . . .", "asks for nothing" },
            { "goal: RemoveFixedBlocks 0\n0 1 . . .", "asks for nothing" },
            { "goal: EmptyStarGoal 5\n" + string.Concat(Enumerable.Repeat(". . . . .\n", 6)), "lowest 5" },
            {
                "moves: 0\ngoal: RemoveFixedBlocks_w_Scrollingboard 0\n"
                    + string.Concat(Enumerable.Repeat("a . . . .\n", 9)),
                "at least one move"
            },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_level_that_does_not_fit_is_refused_with_words_for_the_player(string text, string words) =>
        Assert.Contains(words, Assert.Throws<LevelException>(() => Read(text)).Message);

    [Fact]
    public void A_rising_level_keeps_its_lower_rows_below_and_brings_them_in_one_at_a_time()
    {
        var board = string.Concat(Enumerable.Repeat(". . . . .\n", 6));
        var level = Read(
            $"moves: 3\ngoal: RemoveFixedBlocks_w_Scrollingboard 0\n{board}2 . . . 4\n. b . . .\n3 . . . ."
        );
        Assert.Equal(2, level.Below.Count);

        // The board rises after every third turn, and the counter runs down to it from 3.
        Assert.Equal(
            [false, false, false, true, false, false, true],
            Enumerable.Range(0, 7).Select(turns => Rising.RisesAfter(turns, level.Moves))
        );
        Assert.Equal(
            [3, 2, 1, 3, 2, 1, 3],
            Enumerable.Range(0, 7).Select(turns => Rising.StacksLeft(turns, level.Moves))
        );
        Assert.False(Rising.RisesAfter(0, 0));

        Assert.Equal("6 . . . 4", FirstPicture.Draw(level.Grid));

        Rising.Rise(level.Grid, level.Below, 0, []);
        Assert.Equal("6 7* . . 4", FirstPicture.Draw(level.Grid));

        // Lanes with a brick coming rise; a lane rises from its fixed brick up; the others stay.
        Rising.Rise(level.Grid, level.Below, 1, []);
        Assert.Equal("6 7* . . .\n5 . . . 4", FirstPicture.Draw(level.Grid));
    }

    [Fact]
    public void A_star_brick_that_a_rise_merges_clears_and_pays_in_the_same_rise()
    {
        // The 2 coming in lifts the 2 of lane 0 up beside the 2 of lane 1: three 2s make a star brick.
        var grid = FirstPicture.Parse(". 2 . . .\n2 5 . . .");

        var risen = Rising.Rise(
            grid,
            [
                [new Piece(2), null, null, null, null],
            ],
            0,
            []
        );

        Assert.Equal(". 5 . . .", FirstPicture.Draw(grid));
        Assert.Equal(2, risen.Stars);
    }
}
