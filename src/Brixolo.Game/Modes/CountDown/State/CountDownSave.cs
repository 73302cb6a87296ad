namespace Brixolo.Game.Modes.CountDown;

/// <summary>A saved Classic game as it comes back: the board, one falling brick and the preview.</summary>
public sealed record Resumed(Lanes Board, int Falling, int[] Preview, int Score, int Continues, int Stars);

/// <summary>The count-down board in its saved record. Fixed flags are not kept: only Classic resumes, and it has none.</summary>
public static class CountDownSave
{
    /// <param name="falling">The stack in play, or none between two stacks.</param>
    public static void Write(
        GameState2048Bricks state,
        Lanes lanes,
        BrickStack? falling,
        int[] preview,
        int continues,
        int stars
    )
    {
        // Written on every row a stack falls, so into the kept field, in the order of every sweep.
        var field = state.FieldToFill(lanes.Width * lanes.Height);
        for (var x = 0; x < lanes.Width; x++)
        for (var y = 0; y < lanes.Height; y++)
            field[x * lanes.Height + y] = lanes[x, y].Number;
        state.CountContinue = continues;
        state.Stars = stars;
        // Between stacks the preview is what falls next; the landed bricks are already in the grid.
        var current = falling ?? BrickStack.Spawn(lanes, [preview[0]]);
        state.numberOfCurrentBricks = current.Count;
        var bottom = current.Bottom;
        (state.currentBrickCoordsCoords, state.currentBrick) = (bottom, current.Numbers[0]);
        if (current.Count >= 2)
            (state.currentBrickCoordsCoords_1, state.currentBrick_1) = (
                bottom + Coords.Up,
                current.Numbers[1]
            );
        if (current.Count >= 3)
            (state.currentBrickCoordsCoords_2, state.currentBrick_2) = (
                bottom + Coords.Up + Coords.Up,
                current.Numbers[2]
            );
        state.numberOfNextBricks = preview.Length;
        state.nextBrick = preview[0];
        if (preview.Length >= 2)
            state.nextBrick_1 = preview[1];
        if (preview.Length >= 3)
            state.nextBrick_2 = preview[2];
    }

    /// <summary>
    /// The game to resume, or none for a finished game or a record that does not fit this board. A stack of two
    /// or three comes back as its bottom brick alone, falling from the top again.
    /// </summary>
    public static Resumed? Read(GameState2048Bricks? state, int width, int height)
    {
        if (
            state is not { IsGameOver: false }
            || state.GetField() is not { } numbers
            || numbers.Length != width * height
        )
            return null;
        int[] preview = [state.nextBrick, state.nextBrick_1, state.nextBrick_2];
        if (state.numberOfNextBricks is < 1 or > BrickStack.Tallest)
            return null;
        preview = preview[..state.numberOfNextBricks];
        if (numbers.Any(number => number < 0) || preview.Append(state.currentBrick).Any(number => number < 1))
            return null;
        var lanes = new Lanes(width, height);
        foreach (var (index, cell) in lanes.All().Index())
            lanes[cell] = new Cell(numbers[index]);
        return new Resumed(lanes, state.currentBrick, preview, state.Score, state.CountContinue, state.Stars);
    }
}
