/*
 * Checks the boards that games start from: the daily one made from a date, the Classic row and the
 * tutorial's. Each Fill writes into an empty Lanes it is handed, and the result is read back as a
 * picture or cell by cell. DailyBoard.Fill also returns the day's goal.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

public class StartBoardTests
{
    [Fact]
    public void The_daily_board_is_worked_out_from_the_date()
    {
        var lanes = new Lanes();

        var goal = DailyBoard.Fill(lanes, new DateOnly(2025, 1, 1));

        Assert.Equal(7, goal);
        Assert.Equal(
            """
            . 1* . 1* .
            4* . . . 4*
            . . 6* . .
            2* . . . 2*
            """,
            LanesPicture.Draw(lanes)
        );
    }

    [Fact]
    public void A_date_whose_pattern_has_no_one_gets_a_pair_of_fixed_ones()
    {
        var lanes = new Lanes();

        DailyBoard.Fill(lanes, new DateOnly(2025, 12, 31));

        // The added pair keeps the board mirrored: lane 0 faces lane 5 - 1 - 0 = 4.
        Assert.Equal(new Cell(1, Fixed: true), lanes[0, 3]);
        Assert.Equal(new Cell(1, Fixed: true), lanes[4, 3]);
    }

    [Fact]
    public void Every_daily_board_of_a_year_is_mirrored_has_a_goal_and_leaves_the_top_rows_free()
    {
        for (var date = new DateOnly(2026, 1, 1); date.Year == 2026; date = date.AddDays(1))
        {
            var lanes = new Lanes();
            var goal = DailyBoard.Fill(lanes, date);

            Assert.True(goal >= 1, $"{date}");
            Assert.False(lanes.AnyInRow(4) || lanes.IsFull, $"{date}");
            // Whole cells are compared, so a brick and its mirror must agree in number and in
            // Fixed, and an empty cell must face an empty one.
            Assert.All(
                lanes.All(),
                cell => Assert.Equal(lanes[cell], lanes[lanes.Width - 1 - cell.X, cell.Y])
            );
        }
    }

    [Fact]
    public void A_classic_row_holds_a_one_and_nothing_above_the_lane_count()
    {
        using var game = new Driver();
        // Fifty fresh rows are filled, since a single row with a 1 in it would prove little.
        for (var round = 0; round < 50; round++)
        {
            var lanes = new Lanes();
            ClassicRow.Fill(lanes);

            var row = Enumerable.Range(0, lanes.Width).Select(x => lanes[x, 0].Number).ToList();
            Assert.Contains(1, row);
            Assert.All(row, number => Assert.InRange(number, 1, lanes.Width));
            Assert.False(lanes.AnyInRow(1));
        }
    }

    [Fact]
    public void The_tutorial_guides_three_drops_then_lets_go()
    {
        var lanes = new Lanes();

        TutorialScript.Fill(lanes);

        Assert.Equal(". 7 . 5 .", LanesPicture.Draw(lanes));
        Assert.Equal([3, 2, 2, null, null], Enumerable.Range(1, 5).Select(TutorialScript.GuidedLane));
    }
}
