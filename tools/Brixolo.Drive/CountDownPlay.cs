using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>The count-down board: a tapped lane sends the stack there and drops it; the board is its lanes, the stack and the preview.</summary>
sealed class CountDownPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is CountDownBoard;

    public object Answer(Driver game)
    {
        var board = Board(game);
        return new
        {
            width = board.lanes.Width,
            height = board.lanes.Height,
            score = board.gameState.Score,
            cells = board
                .lanes.All()
                .Where(cell => !board.lanes[cell].IsEmpty)
                .Select(cell =>
                    new[] { cell.X, cell.Y, board.lanes[cell].Number, board.lanes[cell].Fixed ? 1 : 0 }
                ),
            falling = board.falling is { } stack
                ? new
                {
                    lane = stack.Lane,
                    row = stack.Row,
                    numbers = stack.Numbers,
                }
                : null,
            board.preview,
        };
    }

    /// <summary>Taps the lane and, if the board took the tap, waits until the stack has landed and the next one is in play.</summary>
    public static Driver Lane(Driver game, int lane)
    {
        if (game.Runtime.Stage.Find<CountDownBoard>() is not { } board)
            throw new DriveException("No count-down board is being played.");
        var landings = board.Landings;
        game.Tap($"Lane{lane}");
        // A tap that the board did not take, as under a popup that opened with it, leaves the stack to fall alone.
        if (!board.IsDropping)
            return game;
        return game.Until(
            () =>
                board.Landings > landings
                || board.gameState.IsGameOver
                || board.isLevelComplete
                // A popup or pause that came with the tap holds the stack where it is.
                || board.isPopup
                || GamePause.Current.IsHeld,
            "the landing"
        );
    }

    public Driver Drop(Driver game, int slot, int x, int y) => Lane(game, x);

    /// <summary>An armed booster takes the brick at the cell as its target; otherwise the tap goes to the lane.</summary>
    public Driver TapCell(Driver game, int x, int y) =>
        Board(game) is { isBoosterSelected: true } board
            ? board.lanes.Contains(new Coords(x, y))
                ? game.Click(board.view.field.ToCanvas(board.view.PositionOf(new Coords(x, y))))
                : throw new DriveException($"There is no cell {x} {y}.")
            : Lane(game, x);

    public Driver TapSlot(Driver game, int slot) =>
        throw new DriveException("The count-down board has no slots.");

    static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;
}
