/*
 * Pins down the order in which the grid searches return cells, and the spread of a weighted draw.
 * Both searches get their neighbours from Sides on a 3 by 3 grid, and cells are written as two
 * digits, x then y.
 */
namespace Brixolo.Tests;

public class GridSearchTests
{
    static List<Coords> Sides(Coords cell) =>
        new BrickGrid(3, 3).Around(cell, [Coords.Up, Coords.Down, Coords.Left, Coords.Right]);

    static string Text(List<Coords> cells) => string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}"));

    /// <summary>
    /// The start fails the test and still comes first. Its neighbours follow as up, down, left,
    /// right, and then theirs in turn.
    /// </summary>
    [Fact]
    public void An_area_begins_with_its_untested_start_and_follows_the_neighbours_order() =>
        Assert.Equal(
            "11 12 10 01 21 02 22 00 20",
            Text(WaveAlgorithm.GetArea(new(1, 1), Sides, cell => cell != new Coords(1, 1)))
        );

    /// <summary>
    /// Cells 12 and 21 are closed, which cuts off 22. Up is tried before right, so 11 is reached
    /// through 01.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00")]
    [InlineData(1, 1, "00 01 11")]
    [InlineData(2, 2, "")]
    public void A_path_is_the_first_shortest_or_none(int x, int y, string path) =>
        Assert.Equal(
            path,
            Text(WaveAlgorithm.GetPath(new(0, 0), new(x, y), Sides, cell => cell.X + cell.Y != 3))
        );

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        using var game = new Driver();

        var drawn = Probabilities.GetRandomValues(['a', 'b', 'c'], [1, 0, 3], 1000);

        // A weight of 0 is never drawn, and 1 out of 4 gives about 250 in 1000.
        Assert.DoesNotContain('b', drawn);
        Assert.InRange(drawn.Count(value => value == 'a'), 200, 300);
    }
}
