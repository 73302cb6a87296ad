using Brixolo.Game.Modes.Tap;

namespace Brixolo.Drive;

/// <summary>The boards of numbers: their grid as x, y and number, and what waits to come. A cell is tapped where it stands.</summary>
public sealed class NumberPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is INumberBoard;

    public object Answer(Driver game)
    {
        var board = Of(game);
        return new
        {
            width = board.Numbers.Width,
            height = board.Numbers.Height,
            score = board.Score,
            cells = board
                .Numbers.Cells.Where(cell => !board.Numbers.IsFree(cell))
                .Select(cell => new[] { cell.X, cell.Y, board.Numbers[cell] }),
            hand = board.Waiting,
            falling = board.Falling is { } brick
                ? new
                {
                    lane = brick.Cell.X,
                    row = brick.Cell.Y,
                    number = brick.Number,
                }
                : null,
        };
    }

    /// <summary>
    /// Drags what a slot holds so that its lower-left brick comes to lie on a cell. Where bricks fall in, it is
    /// a tap on the lane instead.
    /// </summary>
    public Driver Drop(Driver game, int slot, int x, int y)
    {
        var board = Of(game);
        if (board.Holders.Count == 0 && board.Falling is not null)
            return TapCell(game, x, board.Numbers.Height / 2);
        var holder = Holder(board, slot);
        if (holder.bricks.Count == 0)
            throw new DriveException($"Slot {slot} is empty.");
        var toMiddle = new Vector2(holder.Cells.Max(cell => cell.X), 0) / 2 * board.CellSize;
        var aim =
            board.GetCanvasPosition(new Coords(x, y)) + toMiddle - new Vector2(0, holder.verticalOffset);
        return game.Drag(game.ToPixel(holder.CanvasPosition), game.ToPixel(aim));
    }

    /// <summary>Taps a cell where it stands; a tap that drops a falling brick answers once it has landed and settled.</summary>
    public Driver TapCell(Driver game, int x, int y)
    {
        var board = Of(game);
        if (!board.Numbers.Contains(new Coords(x, y)))
            throw new DriveException($"There is no cell {x} {y}.");
        var falling = board.Falling is not null && !board.IsBusy;
        game.Click(board.GetCanvasPosition(new Coords(x, y)));
        // A tap that the board did not take, or a popup or pause that came with it, ends the wait at once.
        return !falling
            ? game
            : game.Until(
                () =>
                    !board.IsBusy
                    || board.IsGameOver
                    || GamePause.Current.IsHeld
                    || BaseGameController.Current is not { isPopup: false },
                "the landing"
            );
    }

    public Driver TapSlot(Driver game, int slot) => game.Click(Holder(Of(game), slot).CanvasPosition);

    /// <summary>
    /// A careless player's move: any at random. The tap board fills itself again after every move, so there it
    /// is the tap that leaves the fewest groups, which runs the board down to its end.
    /// </summary>
    public static NumberMove? Careless(INumberBoard board, Random random)
    {
        var moves = board.Moves.ToList();
        if (board is not GameController_Tap tap)
            return moves is [_, ..] ? random.Pick(moves) : null;
        return moves.Count == 0 ? null : moves.MinBy(move => GroupsAfter(tap, move.Cell));
    }

    static int GroupsAfter(GameController_Tap board, Coords cell)
    {
        var grid = board.numbers.Copy();
        TapTurn.Tap(grid, cell, board.numberForStars);
        Gravity.Fall(grid);
        return grid.Cells.Count(each => !grid.IsFree(each) && TapTurn.CanTap(grid, each));
    }

    static FigureController Holder(INumberBoard board, int slot) =>
        board.Holders.ElementAtOrDefault(slot) ?? throw new DriveException($"There is no slot {slot}.");

    public static INumberBoard Of(Driver game) =>
        game.Runtime.Stage.Find<BaseGameController>() as INumberBoard
        ?? throw new DriveException("No board of numbers is being played.");
}
