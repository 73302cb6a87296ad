/*
 * Checks how equal bricks are grouped, walk together and merge, how the rest fall, and how a grid
 * is stored and read back. Grids are written as pictures whose last line is row 0, and cells as
 * two digits, x then y. Find only gathers the group, Merge also changes the grid, and Gravity.Fall
 * then closes the gaps and returns the moves it made.
 */
namespace Brixolo.Tests;

public class MergeWalkTests
{
    static Func<Coords, IEnumerable<Coords>> Sides(NumberGrid grid) =>
        cell => GridShape.Square.Neighbours(cell, grid.Size);

    static string Text(IEnumerable<Coords> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}"));

    [Fact]
    public void In_an_L_the_far_brick_walks_while_the_near_one_waits_and_both_arrive_together()
    {
        var grid = NumberPicture.Parse(
            """
            2 . .
            2 . .
            2 2 .
            """
        );

        // The group is listed from the target outwards, so the last cell is the farthest and its
        // distance of 3 gives the number of hops.
        var group = MergeWalk.Find(grid, new(1, 0), Sides(grid), 2)!;
        var hops = group.Hops();

        Assert.Equal("10 00 01 02", Text(group.Cells));
        Assert.Equal(3, hops.Count);
        Assert.Equal(["01"], hops[0].Select(hop => Text([hop.Cell])));
        // A hop names the cell it enters. The brick from 02 has reached 01, and now both bricks
        // there enter 00. In the last hop the brick of 00 joins them, and three enter the target.
        Assert.Equal(["00", "00"], hops[1].Select(hop => Text([hop.Cell])));
        Assert.Equal(3, hops[2].Count);
        Assert.All(hops[2], hop => Assert.Equal(new Coords(1, 0), hop.Cell));
    }

    [Theory]
    [InlineData(0, 2, 4, true)] // the square of four 2s
    [InlineData(0, 2, 5, false)] // a smaller group than the board asks for
    [InlineData(0, 0, 2, false)] // a brick without an equal neighbour
    [InlineData(2, 0, 1, false)] // an empty cell
    public void A_group_is_only_as_big_as_the_board_asks(int x, int y, int smallest, bool merges)
    {
        const string Picture = "2 2 .\n2 2 .\n1 . .";
        var grid = NumberPicture.Parse(Picture);

        // Too small a group gives null and must leave the grid as it was, which the picture below
        // confirms.
        var group = MergeWalk.Merge(grid, new(x, y), Sides(grid), smallest, (_, _) => 9);

        Assert.Equal(merges, group is not null);
        Assert.Equal(merges ? "9 . .\n. . .\n1 . ." : Picture, NumberPicture.Draw(grid));
    }

    [Fact]
    public void A_merge_empties_the_walkers_and_renumbers_the_target_only()
    {
        // The 3 at the bottom touches the middle one above it, and so the whole upper row. The
        // group of 4 turns the target into 3 * 4 = 12.
        var grid = NumberPicture.Parse("3 3 3\n1 3 1");

        var group = MergeWalk.Merge(grid, new(1, 0), Sides(grid), 2, (number, size) => number * size)!;

        Assert.Equal(4, group.Size);
        Assert.Equal(". . .\n1 12 1", NumberPicture.Draw(grid));
    }

    [Fact]
    public void Bricks_fall_onto_what_is_below_and_report_column_by_column_from_the_bottom()
    {
        var grid = NumberPicture.Parse(
            """
            4 . 5
            . 2 .
            3 . .
            . . 1
            """
        );

        // Into the list a board keeps, which still holds the last fall.
        var falls = Gravity.Fall(grid, [(new Coords(2, 2), new Coords(2, 0))]);

        Assert.Equal(". . .\n. . .\n4 . 5\n3 2 1", NumberPicture.Draw(grid));
        // The 1 at the bottom already rests and is not reported. In the first column the 3 lands
        // before the 4, which stops on top of it.
        Assert.Equal(
            "01>00 03>01 12>10 23>21",
            string.Join(' ', falls.Select(f => $"{Text([f.From])}>{Text([f.To])}"))
        );
    }

    [Fact]
    public void A_saved_field_of_another_size_or_with_a_negative_number_is_no_grid()
    {
        var grid = NumberPicture.Parse("1 2\n3 4");

        // The field is stored column by column, each from the bottom up: 3, 1 and then 4, 2.
        Assert.Equal([3, 1, 4, 2], grid.ToField());
        Assert.Equal("1 2\n3 4", NumberPicture.Draw(NumberGrid.FromField(grid.ToField(), grid.Size)!));
        Assert.Null(NumberGrid.FromField([1, 2, 3], grid.Size));
        Assert.Null(NumberGrid.FromField([1, -2, 3, 4], grid.Size));
        // A game that is over gives no grid to resume.
        Assert.Null(SavedGrid.Resume(new GameState { IsGameOver = true }, grid.Size));
    }
}
