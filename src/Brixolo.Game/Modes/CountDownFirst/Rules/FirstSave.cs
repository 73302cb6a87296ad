namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A saved game as it comes back: every brick, the stack where it stood, the preview and the star bar.</summary>
public sealed record FirstResumed(FirstGrid Grid, FirstStack Stack, int[] Preview, int Score, int StarCharge);

/// <summary>
/// The board in its saved record. Star and rainbow bricks are kept with their numbers, and bricks of 0 beside the
/// field, in which a 0 is an empty cell. The stack is kept apart from the grid, so that it comes back falling where
/// it was.
/// </summary>
public static class FirstSave
{
    public static void Write(
        GameState2048Bricks state,
        FirstGrid grid,
        FirstStack stack,
        int[] preview,
        int starCharge
    )
    {
        // Written on every row the stack falls, so into the kept field, with the stack's own cells left empty.
        var field = state.FieldToFill(grid.Width * grid.Height);
        state.zeroBricks.Clear();
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var brick = stack.Holds(new(x, y)) ? null : grid[x, y];
            field[x * grid.Height + y] = brick?.Number ?? 0;
            if (brick?.Number == 0)
                state.zeroBricks.Add(x * grid.Height + y);
        }
        state.numberOfCurrentBricks = stack.Count;
        (state.currentBrickCoordsCoords, state.currentBrick) = (stack.Cell(0), stack.Numbers[0]);
        (state.currentBrickCoordsCoords_1, state.currentBrick_1) =
            stack.Count >= 2 ? (stack.Cell(1), stack.Numbers[1]) : default;
        (state.currentBrickCoordsCoords_2, state.currentBrick_2) =
            stack.Count >= 3 ? (stack.Cell(2), stack.Numbers[2]) : default;
        state.numberOfNextBricks = preview.Length;
        (state.nextBrick, state.nextBrick_1, state.nextBrick_2) = (Next(0), Next(1), Next(2));
        state.progressBooster_0 = starCharge;

        int Next(int index) => index < preview.Length ? preview[index] : 0;
    }

    /// <summary>The game to resume, or none for a finished game or a record that does not fit this board.</summary>
    public static FirstResumed? Read(
        GameState2048Bricks? state,
        int lanes = FirstGrid.Lanes,
        int rows = FirstGrid.Rows
    )
    {
        if (
            state is not { IsGameOver: false }
            || state.GetField() is not { } numbers
            || numbers.Length != lanes * rows
        )
            return null;
        if (
            state.numberOfCurrentBricks is < 1 or > FirstStack.Tallest
            || state.numberOfNextBricks is < 1 or > FirstStack.Tallest
        )
            return null;
        var grid = new FirstGrid(lanes, rows);
        foreach (var (index, cell) in grid.Cells().Index())
            if (numbers[index] != 0 || state.zeroBricks.Contains(index))
                grid[cell] = new Piece(numbers[index]);
        int[] stackNumbers = [state.currentBrick, state.currentBrick_1, state.currentBrick_2];
        var bottom = state.currentBrickCoordsCoords;
        var stack = new FirstStack(bottom.X, bottom.Y, stackNumbers[..state.numberOfCurrentBricks]);
        if (!stack.Cells.All(grid.IsFree))
            return null;
        stack.Place(grid);
        int[] preview = [state.nextBrick, state.nextBrick_1, state.nextBrick_2];
        return new FirstResumed(
            grid,
            stack,
            preview[..state.numberOfNextBricks],
            state.Score,
            state.progressBooster_0
        );
    }
}
