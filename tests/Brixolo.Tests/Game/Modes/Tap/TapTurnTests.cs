using Brixolo.Game.Modes.Tap;

namespace Brixolo.Tests;

/// <summary>Taps on the tap board, as the player sees the board before and after.</summary>
public class TapTurnTests
{
    [Theory]
    // Two touching 1s, the upper tapped: a 2 in the tapped cell, the other cell empty for the refill.
    [InlineData("3 1 2\n2 1 3", 1, 1, "3 2 2\n2 . 3", 4)]
    // Three 2s make a 3 for three times three.
    [InlineData("2 2 1\n1 2 3", 1, 0, ". . 1\n1 3 3", 9)]
    // Four 5s pass the threshold of 6 and make an 8, worth four stars.
    [InlineData("5 5 1\n5 5 3", 0, 0, ". . 1\n8 . 3", 32)]
    // A brick without an equal neighbour changes nothing.
    [InlineData("1 2 1\n2 1 2", 1, 0, "1 2 1\n2 1 2", 0)]
    public void A_tap_gathers_the_group_into_the_tapped_brick(
        string before,
        int x,
        int y,
        string after,
        int points
    )
    {
        var grid = NumberPicture.Parse(before);

        var tap = TapTurn.Tap(grid, new(x, y), TapNumbers.DefaultNumberForStars);

        Assert.Equal(after, NumberPicture.Draw(grid));
        Assert.Equal(points, tap?.Points ?? 0);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(3, 7)]
    [InlineData(5, 9)]
    public void A_group_of_fives_makes_a_star_brick_worth_a_star_a_brick(int fives, int number)
    {
        Assert.Equal(number, TapNumbers.GetMergeNumberUpdate(5, fives, 6));
        Assert.Equal(fives, TapNumbers.Stars(number, 6));
        Assert.Equal(5, TapNumbers.GetMergeNumberUpdate(4, 7, 6));
    }

    [Fact]
    public void Star_bricks_clear_with_every_brick_of_their_number_and_pay_their_stars()
    {
        var grid = NumberPicture.Parse("7 1 1001\n2 7 6");

        var stars = TapTurn.ClearStars(grid, 6);

        Assert.Equal([3, 3, 2], stars);
        Assert.Equal(". 1 1001\n2 . .", NumberPicture.Draw(grid));
    }

    [Fact]
    public void The_refill_slides_every_new_brick_in_from_the_same_height_above_its_cell()
    {
        using var game = new Driver();
        var grid = NumberPicture.Parse(
            """
            . 1 .
            . 2 3
            4 1 3
            2 3 1
            """
        );

        // Into the list the board keeps, which still holds the last refill.
        var added = TapTurn.Refill(grid, [new NewBrick(new Coords(1, 1), 5, 9)]);

        Assert.Equal(["02", "03", "23"], added.Select(brick => $"{brick.Cell.X}{brick.Cell.Y}"));
        Assert.All(added, brick => Assert.Equal(brick.Cell.Y + 4 - 2, brick.StartRow));
        Assert.True(grid.IsFull);
        Assert.All(added, brick => Assert.InRange(brick.Number, 1, 3));
    }

    [Theory]
    [InlineData("4 4\n4 4", 3)]
    [InlineData("5 1\n1 1", 4)]
    [InlineData("6 1\n1 1", 5)]
    public void New_numbers_stay_within_reach_of_the_highest_on_the_board(string picture, int highest)
    {
        using var game = new Driver();
        var grid = NumberPicture.Parse(picture);

        var drawn = Enumerable.Range(0, 300).Select(_ => TapNumbers.GetRandomNumber(grid)).ToHashSet();

        Assert.Equal([.. Enumerable.Range(1, highest)], drawn);
    }

    [Theory]
    [InlineData("1 2 1\n2 1 2", true)]
    [InlineData("1 2 1\n2 2 1", false)] // two touching 2s
    [InlineData("1 2 1\n2 6 3", false)] // a star brick still waits to be cleared and refilled
    [InlineData("1 2 1\n2 1001 3", true)] // too high to be a star, it stays
    [InlineData("1 2 3\n1 4 5", false)] // two 1s, one above the other, in the first lane
    [InlineData("1 2 3\n4 5 3", false)] // two 3s in the last lane
    [InlineData(". . 3\n4 5 1", true)] // empty cells make no group
    public void The_game_is_over_when_no_two_equal_bricks_touch(string picture, bool over) =>
        Assert.Equal(over, TapTurn.IsOver(NumberPicture.Parse(picture), 6));

    [Theory]
    [InlineData(3, 6, "Septuple", 5, 7, "5")]
    [InlineData(1, 7, "Quintuple", 4, 5, "6")]
    [InlineData(2, 8, "Triple", 3, 3, "7")]
    [InlineData(30, 6, "Septuple", 5, 7, "5")]
    public void The_daily_threshold_and_goal_follow_the_day(
        int day,
        int stars,
        string title,
        int goal,
        int worth,
        string badge
    )
    {
        var daily = TapDaily.For(new DateOnly(2026, 12, day));

        Assert.Equal(
            (stars, title, goal, worth, badge),
            (daily.NumberForStars, daily.Title, daily.GoalLatches, daily.GoalStars, daily.Badge)
        );
    }

    [Fact]
    public void A_stage_level_up_raises_the_high_bricks_with_the_threshold()
    {
        var grid = NumberPicture.Parse("5 4 6\n3 1 2");

        TapTurn.RaiseForStage(grid, TapNumbers.ForStage(2));

        Assert.Equal("6 4 7\n3 1 2", NumberPicture.Draw(grid));
    }
}
