namespace Brixolo.Drive;

/// <summary>Plays the figure board by pointer, in its own terms of slots and cells.</summary>
public static class BoardPlay
{
    extension(Driver game)
    {
        public GameController1010 Board =>
            game.Runtime.Stage.Find<GameController1010>() is { gameState: not null } board
                ? board
                : throw new DriveException("No figure board is being played.");

        public int Score => game.Board.gameState.Score;

        /// <summary>The slots whose figure the pointer can pick up now, and which fits somewhere.</summary>
        public IEnumerable<int> MovableSlots =>
            game.Scene == Data.scene_play
            && game.Runtime.Stage.Find<GameController1010>() is { gameState.IsGameOver: false } board
                ? Enumerable
                    .Range(0, board.tray.Slots)
                    .Where(slot =>
                        game.Runtime.Pointer.HitTest(game.Grab(slot)) == board.tray.grips[slot]
                        && !board.tray.figureControllers[slot].IsBlocked
                        && BoardSketch.Of(board).Moves([board.tray.Hand[slot]]).Any()
                    )
                : [];

        /// <summary>Drags a figure so that its lower-left corner comes to lie on a cell.</summary>
        public Driver Drop(int slot, int x, int y) =>
            game.Drag(game.ToPixel(game.Grab(slot)), game.ToPixel(game.Aim(slot, new Coords(x, y))));

        public Driver TapCell(int x, int y) =>
            game.Board.field.Contains(new Coords(x, y))
                ? game.Click(game.Board.GetCanvasPosition(new Coords(x, y)))
                : throw new DriveException($"There is no cell {x} {y}.");

        public Driver TapSlot(int slot) => game.Click(game.Grab(slot));

        /// <summary>Steps until every move has merged, paid and come to its verdict.</summary>
        public Driver Settle() =>
            game.Until(
                () => game.Runtime.Stage.Find<GameController1010>()?.IsBusy != true,
                "A settled board"
            );

        /// <summary>The point of the canvas at which a slot's figure is picked up.</summary>
        public Vector2 Grab(int slot) =>
            game.Board.tray.grips.ElementAtOrDefault(slot)?.CanvasPosition
            ?? throw new DriveException($"There is no slot {slot}.");

        /// <summary>Where the pointer holds a slot's figure with its lower-left corner over a cell.</summary>
        public Vector2 Aim(int slot, Coords corner)
        {
            var (board, holder) = (game.Board, game.Board.tray.figureControllers[slot]);
            if (holder.bricks.Count == 0)
                throw new DriveException($"Slot {slot} is empty.");
            var toMiddle = holder.Cells.Max(cell => cell.X) / 2f * board.GetBrickSize().X;
            return board.GetCanvasPosition(corner) + new Vector2(toMiddle, -holder.verticalOffset);
        }

        /// <summary>Each brick as x, y and number.</summary>
        public int[][] Cells =>
            [
                .. game
                    .Board.field.Where(_ => true)
                    .Select(cell => Triple(cell, game.Board.field[cell]!.Number)),
            ];

        /// <summary>For each slot, its bricks as offsets from the lower-left corner and a colour.</summary>
        public int[][][] Hand =>
            [
                .. game.Board.tray.Hand.Select(figure =>
                    figure.Select(brick => Triple(brick.Offset, brick.Colour)).ToArray()
                ),
            ];
    }

    static int[] Triple(Coords cell, int number) => [cell.X, cell.Y, number];
}
