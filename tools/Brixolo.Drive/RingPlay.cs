using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <summary>Plays the ring board by pointer, in its own terms of cells and slots.</summary>
public static class RingPlay
{
    extension(Driver game)
    {
        public GameController_Rings RingBoard =>
            game.Runtime.Stage.Find<GameController_Rings>() is { gameState: not null } board
                ? board
                : throw new DriveException("No ring board is being played.");

        public bool PlaysRings => game.Runtime.Stage.Find<GameController_Rings>() is { gameState: not null };

        /// <summary>The ring board has one piece, in slot 0.</summary>
        public Driver DropRing(int slot, int x, int y) =>
            slot == 0 ? game.DropRing(x, y) : throw new DriveException($"There is no slot {slot}.");

        /// <summary>Taps where the piece rests, whether or not one has been dealt yet.</summary>
        public Driver TapRing(int slot) =>
            slot == 0
                ? game.Click(game.RingBoard.nextRingParent.CanvasPosition)
                : throw new DriveException($"There is no slot {slot}.");

        public Driver TapRingCell(int x, int y) =>
            game.RingBoard.Field.Contains(new Coords(x, y))
                ? game.Click(game.RingBoard.geometry.CanvasPosition(new Coords(x, y)))
                : throw new DriveException($"There is no cell {x} {y}.");

        /// <summary>What the board question answers: every cell's three slots, big to small, and the piece.</summary>
        public object RingAnswer =>
            new
            {
                width = game.RingBoard.Field.Width,
                height = game.RingBoard.Field.Height,
                score = game.RingBoard.gameState.Score,
                cells = game.RingCells,
                hand = (int[][])(game.RingBoard.nextRing is { } piece ? [piece.Slots] : []),
            };

        /// <summary>Drags the piece so that it comes to rest over a cell.</summary>
        public Driver DropRing(int x, int y)
        {
            var board = game.RingBoard;
            var piece = board.nextRing ?? throw new DriveException("There is no piece to drop.");
            if (!board.Field.Contains(new Coords(x, y)))
                throw new DriveException($"There is no cell {x} {y}.");
            var aim = board.geometry.CanvasPosition(new Coords(x, y)) - new Vector2(0, piece.verticalOffset);
            return game.Drag(game.ToPixel(piece.CanvasPosition), game.ToPixel(aim));
        }

        /// <summary>Steps until the turn has dealt its piece, paid its stars and come to its verdict.</summary>
        public Driver SettleRings() =>
            game.Until(
                () => game.Runtime.Stage.Find<GameController_Rings>()?.IsBusy != true,
                "A settled board"
            );

        /// <summary>Each cell as x, y and its three slots.</summary>
        public int[][] RingCells =>
            [
                .. game.RingBoard.Field.Cells.Select(cell =>
                    (int[])[cell.X, cell.Y, .. game.RingBoard.Field[cell]]
                ),
            ];

        /// <summary>The cells whose slots would take the piece on hand.</summary>
        public IEnumerable<Coords> RingTargets =>
            game.PlaysRings && game.RingBoard is { nextRing: { } piece, gameState.IsGameOver: false } board
                ? board.Field.Cells.Where(cell => board.round.Fits(piece.Slots, cell))
                : [];
    }
}

/// <summary>The ring board: one piece in slot 0, and each cell as x, y and its three slots.</summary>
sealed class RingBoardPlay : IBoardPlay
{
    public bool Plays(BaseGameController board) => board is GameController_Rings;

    public object Answer(Driver game) => game.RingAnswer;

    public Driver Drop(Driver game, int slot, int x, int y) => game.DropRing(slot, x, y);

    public Driver TapCell(Driver game, int x, int y) => game.TapRingCell(x, y);

    public Driver TapSlot(Driver game, int slot) => game.TapRing(slot);
}
