/*
 * Checks the neighbours, blast areas and cell centres of the square and hexagonal grids on a field
 * of 5 by 5. The hexagonal grid raises its odd columns by half a cell, which decides both which
 * side cells touch and where a cell is drawn.
 */
namespace Brixolo.Tests;

public class GridShapeTests
{
    static readonly Coords Size = new(5, 5);

    static string Text(IEnumerable<Coords> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}"));

    /// <summary>
    /// The order is up, down, the two sides in the same row, then the two sides one row lower for
    /// an even column or one row higher for an odd one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "01 10")] // an even column's bottom cell has no lower neighbours
    [InlineData(1, 0, "11 00 20 01 21")] // an odd column reaches up into both sides
    [InlineData(2, 3, "24 22 13 33 12 32")]
    [InlineData(3, 3, "34 32 23 43 24 44")]
    [InlineData(3, 4, "33 24 44")] // an odd column's top cell has no upper ones
    public void A_hexagonal_cell_touches_up_to_six(int x, int y, string neighbours) =>
        Assert.Equal(neighbours, Text(GridShape.Hexagonal.Neighbours(new(x, y), Size)));

    [Fact]
    public void A_square_cell_touches_its_four_sides_and_a_blast_covers_the_block_on_either_grid()
    {
        Assert.Equal("12 10 01 21", Text(GridShape.Square.Neighbours(new(1, 1), Size)));
        Assert.Equal(8, GridShape.Square.Area(new(1, 1), Size).Count);
        // Sorted first, so that only the cells are compared and not the order each grid lists them
        // in.
        Assert.Equal(
            Text(GridShape.Square.Area(new(3, 3), Size).OrderBy(cell => (cell.X, cell.Y))),
            Text(GridShape.Hexagonal.Area(new(3, 3), Size).OrderBy(cell => (cell.X, cell.Y)))
        );
    }

    /// <summary>
    /// Five columns share a width of 500, and five and a half cells share a height of 550, so a
    /// cell is 100 each way. Cell 1, 4 is centred at 450 + 50 = 500, and its upper edge meets 550.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 50)]
    [InlineData(1, 0, 150, 100)]
    [InlineData(1, 4, 150, 500)]
    public void Odd_columns_stand_half_a_cell_higher_and_the_raised_ones_reach_the_top(
        int x,
        int y,
        float cx,
        float cy
    )
    {
        var extent = new Vector2(500, 550);

        Assert.Equal(new Vector2(cx, cy), GridShape.Hexagonal.Centre(new(x, y), extent, Size));
        Assert.Equal(550, GridShape.Hexagonal.Centre(new(1, 4), extent, Size).Y + 50);
    }
}
