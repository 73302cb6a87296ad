/*
 * Checks the sum-to-ten rules on small boards written as text pictures, whose last line is row 0.
 * Most tests parse a picture, let the line, figure or number rules act on the grid, and compare
 * what they return or the picture drawn afterwards. Finding a ten and collapsing it are separate
 * steps: AfterDrop picks the target and Collapse then changes the same grid. The last two tests
 * leave the grid aside and follow the three figure slots through undo and through JSON.
 */
using Brixolo.Game.Modes.SumTen;

namespace Brixolo.Tests;

/// <summary>The sum-to-ten board: which lines come to ten, which cell takes them, and what a figure looks like.</summary>
public class SumTenTests
{
    /// <summary>
    /// Writes x and y side by side, so cell (1, 0) becomes "10"; this stays readable only while
    /// both are single digits.
    /// </summary>
    static string Text(IEnumerable<Coords> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}"));

    [Fact]
    public void A_row_and_a_column_crossing_at_the_placed_brick_both_go_into_it()
    {
        var grid = NumberPicture.Parse(
            """
            . 5 . .
            . 2 . .
            4 3 3 .
            """
        );

        // Row 0 is 4+3+3 and column 1 is 5+2+3. The brick at (2, 0) comes first in the list but
        // lies on one ten only, so the target is (1, 0), where both meet.
        var ten = SumTenLines.AfterDrop(grid, [new(2, 0), new(1, 0)])!;
        SumTenLines.Collapse(grid, ten);

        Assert.Equal((new Coords(1, 0), 2), (ten.Target, ten.Lines));
        Assert.Equal(". . . .\n. . . .\n. . . .", NumberPicture.Draw(grid));
    }

    [Fact]
    public void The_earlier_placed_brick_takes_its_line_and_the_other_line_falls_short()
    {
        var grid = NumberPicture.Parse(
            """
            . . 4 .
            . . 2 .
            6 . 4 .
            """
        );
        // Row 0 (6+4) and column 2 (4+2+4) both make ten, but they cross at (2, 0), which was not
        // placed. The tie goes to (0, 0), first in the list; its row takes the shared 4 away and
        // leaves the column at 6.
        List<Coords> placed = [new(0, 0), new(2, 2)];

        SumTenLines.Collapse(grid, SumTenLines.AfterDrop(grid, placed)!);

        Assert.Equal(". . 4 .\n. . 2 .\n. . . .", NumberPicture.Draw(grid));
        Assert.Null(SumTenLines.OnGrid(grid));
    }

    [Theory]
    [InlineData("4 . . 6", true)] // over the empty cells between
    [InlineData("4 . 1 6", false)] // above ten it waits for a crossing ten to take a brick away
    [InlineData("4 . . 5", false)]
    public void A_line_counts_its_bricks_only_and_must_come_to_exactly_ten(string row, bool ten)
    {
        var grid = NumberPicture.Parse(row);
        Assert.Equal(ten, SumTenLines.OnGrid(grid) is not null);
        Assert.Equal(ten, SumTenLines.HasTen(grid));
    }

    /// <summary>
    /// The order of the cells matters as much as their places, because numbers are paired with
    /// cells by index. The corner's first brick goes 00, 10, 11, 01 through the four turns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00")]
    [InlineData(2, 90, "00 01 02")]
    [InlineData(3, 0, "00 10 01")] // the corner: lower left, lower right, upper left
    [InlineData(3, 90, "10 11 00")]
    [InlineData(3, 180, "11 01 10")]
    [InlineData(3, 270, "01 00 11")]
    public void A_figure_turns_with_its_bricks_in_their_order(int shape, float rotation, string cells) =>
        Assert.Equal(cells, Text(SumTenFigures.Turned(shape, rotation)));

    [Fact]
    public void A_fresh_figure_never_makes_ten_in_any_of_its_own_rows_or_columns()
    {
        using var game = new Driver();

        for (var round = 0; round < 200; round++)
            foreach (var shape in Enumerable.Range(0, SumTenFigures.Count))
            {
                var grid = new NumberGrid(3, 2);
                // Pairs the nth cell with the nth dealt number. Cells the figure does not cover
                // stay 0, which is why the ranges below start at zero.
                foreach (var (cell, number) in SumTenFigures.Cells(shape).Zip(SumTenNumbers.Deal(shape)))
                    grid[cell] = number;

                Assert.All(grid.Cells, cell => Assert.InRange(grid[cell], 0, SumTenNumbers.MaxValue));
                Assert.All(Enumerable.Range(0, 2), y => Assert.InRange(SumTenLines.RowSum(grid, y), 0, 9));
                Assert.All(Enumerable.Range(0, 3), x => Assert.InRange(SumTenLines.ColumnSum(grid, x), 0, 9));
            }
    }

    [Fact]
    public void A_figure_fits_only_over_free_cells_inside_the_grid()
    {
        // Any two-by-two placement covers one of the 1s, and the upright three is taller than the
        // two rows. Only the middle column is free from top to bottom.
        var grid = NumberPicture.Parse(
            """
            . . 1
            1 . .
            """
        );
        var square = SumTenFigures.Turned(4, 0);

        Assert.False(SumTenFigures.FitsAnywhere(grid, square));
        Assert.False(SumTenFigures.FitsAnywhere(grid, SumTenFigures.Turned(2, 90)));
        Assert.True(SumTenFigures.Fits(grid, SumTenFigures.Turned(1, 90), new(1, 0)));
    }

    [Fact]
    public void Undo_brings_back_the_figures_of_each_earlier_turn_in_reverse_order()
    {
        var state = new GameStateMake10();
        state.SetFigures([3, 0, 1], [new() { State = [3, 4, 2] }, new() { State = [5] }, new()], [90, 0, 0]);
        state.SaveGameState();
        // A slot holding -1 has no figure left, and its state is empty.
        state.SetFigures([-1, 0, 1], [new(), new() { State = [5] }, new()], [90, 0, 0]);
        state.SaveGameState();
        state.SetFigures([-1, -1, 1], [new(), new(), new()], [90, 0, 0]);

        // The third set of figures was never saved, so the first undo goes back to the second save
        // and the next to the first. With nothing earlier, undo returns false and leaves the
        // figures alone.
        Assert.True(state.UndoGameState());
        Assert.Equal([-1, 0, 1], state.GetFigures());
        Assert.True(state.UndoGameState());
        Assert.Equal([3, 4, 2], state.GetFiguresIndexes()[0].State);
        Assert.False(state.UndoGameState());
        Assert.Equal([3, 0, 1], state.GetFigures());
    }

    [Fact]
    public void A_saved_game_keeps_its_figures_under_their_own_keys()
    {
        var state = new GameStateMake10();
        state.SetFigures([3], [new() { State = [3, 4, 2] }], [90]);

        var json = RecordJson.Write(state);
        var back = RecordJson.Read<GameStateMake10>(json)!;

        // Fixes the key names and their order at the end of the JSON, including the capital in
        // "State".
        Assert.EndsWith(
            "\"saves\":[],\"figureRotations\":[90],\"figures\":[3],\"figureStates\":[{\"State\":[3,4,2]}]}",
            json
        );
        Assert.Equal([90f], back.GetFigureRotations());
    }
}
