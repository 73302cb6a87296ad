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
        };
    }

    public Driver Drop(Driver game, int slot, int x, int y) =>
        throw new DriveException("This board takes no drops.");

    public Driver TapCell(Driver game, int x, int y) =>
        Of(game).Numbers.Contains(new Coords(x, y))
            ? game.Click(Of(game).GetCanvasPosition(new Coords(x, y)))
            : throw new DriveException($"There is no cell {x} {y}.");

    public Driver TapSlot(Driver game, int slot) => throw new DriveException("This board has no slots.");

    public static INumberBoard Of(Driver game) =>
        game.Runtime.Stage.Find<BaseGameController>() as INumberBoard
        ?? throw new DriveException("No board of numbers is being played.");
}
