namespace Brixolo.Game.Board;

/// <summary>Bricks fall straight down onto the brick or the floor below them.</summary>
public static class Gravity
{
    /// <summary>Moves every brick down at once and tells which moved where, column by column from the bottom.</summary>
    public static List<(Coords From, Coords To)> Fall(NumberGrid grid) => Fall(grid, []);

    /// <summary>The same, told into a list the caller keeps, which a board that falls after every move reuses.</summary>
    public static List<(Coords From, Coords To)> Fall(NumberGrid grid, List<(Coords From, Coords To)> moves)
    {
        moves.Clear();
        for (var x = 0; x < grid.Width; x++)
        {
            var floor = 0;
            for (var y = 0; y < grid.Height; y++)
            {
                if (grid[x, y] == NumberGrid.Empty)
                    continue;
                if (floor < y)
                {
                    (grid[x, floor], grid[x, y]) = (grid[x, y], NumberGrid.Empty);
                    moves.Add((new Coords(x, y), new Coords(x, floor)));
                }
                floor++;
            }
        }
        return moves;
    }
}
