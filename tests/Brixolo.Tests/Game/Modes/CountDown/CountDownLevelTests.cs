/*
 * Checks the count-down mode's level files and its rising board. Level texts are parsed and
 * compared as drawn pictures, bad texts must be refused with a telling message, and the shipped
 * levels are loaded to see that each goal is in use. The last two tests follow Rising: how a new
 * row enters the lanes and on which landing that happens.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

public class CountDownLevelTests
{
    /// <summary>
    /// The last line of the text is the bottom row. Letters are fixed bricks counted from colour
    /// zero, so a is drawn as 7* and d as 3*, and they fill places 0 and 3 of the goals. The empty
    /// top row is left out of the picture.
    /// </summary>
    [Fact]
    public void A_level_reads_bottom_up_with_colour_zero_as_a_seven_and_letters_fixed()
    {
        var level = CountDownLevelFile.Parse(
            4,
            """
            goal: RemoveFixedBlocks
            . . . . .
            . 0 . . .
            a 3 . d 6
            """
        );

        Assert.Equal(CountDownGoal.FixedBricks, level.Goal);
        Assert.Equal(". 7 . . .\n7* 3 . 3* 6", LanesPicture.Draw(level.Board));
        Assert.Equal([1, 0, 0, 1, 0, 0, 0], level.FixedGoals());
    }

    /// <summary>
    /// The top seven of the nine rows make the board. The two under it wait below, the nearest
    /// first, so the row with 3 comes before the one with b. The fixed b counts as a goal although
    /// it is not on the board yet.
    /// </summary>
    [Fact]
    public void A_rising_level_keeps_its_lower_rows_below_the_board_next_row_first()
    {
        var level = CountDownLevelFile.Parse(
            9,
            """
            goal: RemoveFixedBlocks_w_Scrollingboard
            moves: 6
            . . . . .
            . . . . .
            . . . . .
            . . . . .
            . . . . .
            1 . . . .
            2 . . . .
            3 . . . .
            b . . . 4
            """
        );

        Assert.Equal("1 . . . .\n2 . . . .", LanesPicture.Draw(level.Board));
        Assert.Equal([3, 1], level.Below!.Rows.Select(row => row[0].Number));
        Assert.Equal(new Cell(4), level.Below.Rows[1][4]);
        Assert.Equal(6, level.Moves);
        Assert.Equal([0, 1, 0, 0, 0, 0, 0], level.FixedGoals());
    }

    /// <summary>
    /// Each text breaks one rule. In the second, for instance, the brick sits in the top one of
    /// seven rows, and in the eighth a row waits below but no landing would ever bring it up. The
    /// last names the faulty line by its number in the text.
    /// </summary>
    [Theory]
    [InlineData("goal: EmptyScoreGoal 500\n. . . . . .", "6 lanes wide")]
    [InlineData("goal: EmptyScoreGoal 500\n2\n.\n.\n.\n.\n.\n.", "rows from 6 up")]
    [InlineData("goal: EmptyScoreGoal 500\n.\n.\n.\n.\n.\n.\n.\n.", "8 rows high")]
    [InlineData("goal: RemoveFixedBlocks\n1 1 . . .", "holds none")]
    [InlineData("goal: EmptyStarGoal 0\n1 1 . . .", "asks for nothing")]
    [InlineData("goal: EmptyScoreGoal 300\n# 1 . . .", "stone")]
    [InlineData("goal: RemoveFixedBlocks_w_Scrollingboard\na . . . .", "rows more")]
    [InlineData(
        "goal: RemoveFixedBlocks_w_Scrollingboard\nmoves: 0\n.\n.\n.\n.\n.\n.\n.\na",
        "at least one move"
    )]
    [InlineData("goal: EmptyScoreGoal 300\n1 x", "Line 2")]
    public void A_level_that_does_not_fit_the_board_is_refused_with_its_reason(string text, string reason)
    {
        var fault = Assert.Throws<LevelException>(() => CountDownLevelFile.Parse(1, text));

        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void Every_shipped_level_reads_and_all_six_goals_are_played()
    {
        using var game = new Driver();

        var levels = Enumerable
            .Range(1, CountDownLevelFile.Count)
            .Select(number => CountDownLevelFile.Load(number))
            .ToList();

        Assert.All(
            Enum.GetValues<CountDownGoal>(),
            goal => Assert.Contains(levels, level => level.Goal == goal)
        );
        Assert.True(levels.Count(level => level.Goal == CountDownGoal.FixedBricks) >= 5);
        Assert.True(levels.Count(level => level.Goal == CountDownGoal.Rising) >= 5);
        // One past the last number must be refused, so Count is the exact end of the shipped
        // levels.
        Assert.Throws<LevelException>(() => CountDownLevelFile.Load(CountDownLevelFile.Count + 1));
    }

    [Fact]
    public void A_rise_lifts_whole_lanes_where_a_row_enters_and_else_only_the_lowest_fixed_brick_up()
    {
        var lanes = LanesPicture.Parse("6* 6*\n. .\n3 3", height: 7);
        var below = new RisingRows([
            [Cell.Empty, new Cell(4, Fixed: true)],
            [new Cell(2), Cell.Empty],
        ]);

        // In the right lane a brick enters, so everything there moves up by one, gap included. In
        // the left lane nothing enters: the 3 stays and only the fixed 6 climbs.
        Rising.Rise(lanes, below, rises: 0);
        Assert.Equal("6* 6*\n. .\n. 3\n3 4*", LanesPicture.Draw(lanes));

        Rising.Rise(lanes, below, rises: 1);
        // Only two rows exist, so the third rise starts again with the first and brings another
        // fixed 4. With the two 6s that makes four fixed bricks.
        Rising.Rise(lanes, below, rises: 2);
        Assert.Equal(4, lanes.All().Count(cell => lanes[cell].Fixed));
    }

    [Fact]
    public void The_counter_falls_with_each_landing_and_the_board_rises_on_the_one_showing_one()
    {
        // With 5 moves the counter shows 1 after four landings and 5 again after the fifth.
        Assert.Equal(
            [5, 4, 3, 2, 1, 5],
            Enumerable.Range(0, 6).Select(landings => Rising.LandingsLeft(5, landings))
        );
        // The number passed in is the landings before the current one, so 4 and 9 mark the fifth
        // and tenth.
        Assert.Equal([4, 9], Enumerable.Range(0, 10).Where(landings => Rising.RisesAfter(5, landings)));
        // A level with 0 moves does not rise at all.
        Assert.DoesNotContain(
            true,
            Enumerable.Range(0, 10).Select(landings => Rising.RisesAfter(0, landings))
        );
    }
}
