using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>The first count-down board: a tapped lane sends the stack there and drops it; the board is its bricks, the stack and the preview.</summary>
sealed class FirstCountPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is FirstBoard;

    public object Answer(Driver game)
    {
        var board = Board(game);
        var stackCells = board.stack?.Cells ?? [];
        return new
        {
            width = board.grid.Width,
            height = board.grid.Height,
            score = board.gameState.Score,
            cells = board
                .grid.Filled()
                .Where(cell => !stackCells.Contains(cell))
                .Select(cell =>
                    new[]
                    {
                        cell.X,
                        cell.Y,
                        board.grid[cell]!.Value.Number,
                        board.grid[cell]!.Value.Fixed ? 1 : 0,
                    }
                ),
            stack = board.stack is { } stack
                ? new
                {
                    lane = stack.Lane,
                    row = stack.Bottom,
                    numbers = stack.Numbers,
                }
                : null,
            preview = board.preview,
        };
    }

    /// <summary>Taps the lane and waits until the stack has landed and its turn has played out.</summary>
    public Driver Drop(Driver game, int slot, int x, int y)
    {
        var board = Board(game);
        var landings = board.Landings;
        game.Tap($"Lane{x}");
        return game.Until(() => board.Landings > landings || board.gameState.IsGameOver, "the landing");
    }

    public Driver TapCell(Driver game, int x, int y) => Drop(game, 0, x, y);

    public Driver TapSlot(Driver game, int slot) =>
        throw new DriveException("The count-down board has no slots.");

    public bool CanPlay(Driver game) =>
        game.Runtime.Stage.Find<FirstBoard>() is { stack: not null } board
        && !board.Holds.Any
        && !board.driver.isFalling
        && game.Sight.CanPress(board.view.lanesInput);

    public void PlayAtRandom(Driver game, Random random) =>
        game.Tap($"Lane{random.Next(Board(game).grid.Width)}");

    static FirstBoard Board(Driver game) =>
        game.Runtime.Stage.Find<FirstBoard>()
        ?? throw new DriveException("No first count-down board is being played.");
}
