using Brixolo.Game.Modes.CountDown;
using Brixolo.Game.Modes.CountDownFirst;
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <summary>What the bot and the trials ask of whichever board is played, in the driver's commands.</summary>
public static class AnyBoard
{
    extension(Driver game)
    {
        GameController_Rings? Rings =>
            game.Runtime.Stage.Find<GameController_Rings>() is { gameState: not null } board ? board : null;

        GameController1010? Figures =>
            game.Runtime.Stage.Find<GameController1010>() is { gameState: not null } board ? board : null;

        INumberBoard? Numbers =>
            game.Runtime.Stage.Find<BaseGameController>() is INumberBoard { IsStarted: true } board
                ? board
                : null;

        CountDownBoard? CountDown =>
            game.Runtime.Stage.Find<CountDownBoard>() is { gameState: not null } board ? board : null;

        /// <summary>The board being played, of whichever kind.</summary>
        public BaseGameController? PlayedBoard =>
            (BaseGameController?)game.Rings
            ?? game.CountDown
            ?? game.Figures
            ?? game.Numbers as BaseGameController
            ?? (
                BaseGameController.Current is ISideBoard { State: not null } side
                    ? side as BaseGameController
                    : null
            );

        /// <summary>A piece or figure that the pointer can pick up now fits somewhere.</summary>
        public bool CanMove =>
            game.CountDown is { } countDown
                ? game.Scene == Data.scene_play
                    && countDown.TakesLanes
                    && game.Runtime.Pointer.HitTest(countDown.view.lanesInput.CanvasPosition)
                        ?.Closest<CountDownView>() == countDown.view
            : game.Numbers is { } numbers ? game.Scene == Data.scene_play && numbers.Moves.Any()
            : game.Rings is { } rings
                ? game.Scene == Data.scene_play
                    && rings is { gameState.IsGameOver: false, nextRing: { } piece }
                    && game.Runtime.Pointer.HitTest(piece.CanvasPosition) == piece
                    && RingBot.Targets(rings).Any()
            : game.MovableSlots.Any();

        /// <summary>The bot's drop as a command, or none when nothing fits.</summary>
        public string? BestDrop =>
            game.CountDown is { falling: { } stack } countDown
                ? $"lane {CountDownBot.BestLane(countDown.lanes, stack)}"
            : game.Numbers is { } numbers ? numbers.Moves.Select(Command).FirstOrDefault()
            : game.Rings is { } rings
                ? RingBot.BestMove(rings) is { } cell ? $"drop 0 {cell.X} {cell.Y}"
                    : null
            : new Bot(game).BestMove is var (slot, corner) ? $"drop {slot} {corner.X} {corner.Y}"
            : null;

        public string? AnyDrop(Random random)
        {
            if (game.CountDown is { } countDown)
                return $"lane {random.Next(countDown.lanes.Width)}";
            if (game.Numbers is { } numbers)
                return NumberPlay.Careless(numbers, random) is { } move ? Command(move) : null;
            if (game.Rings is { } rings)
                return RingBot.Targets(rings).ToList() is [_, ..] cells && random.Pick(cells) is var cell
                    ? $"drop 0 {cell.X} {cell.Y}"
                    : null;
            var (slot, corner) = random.Pick(BoardSketch.Of(game.Board).Moves(game.Board.tray.Hand).ToList());
            return $"drop {slot} {corner.X} {corner.Y}";
        }

        /// <summary>
        /// A count-down stack is on its way, or its merges, stars and the step to the next stack still play out; other boards' turns are short. A
        /// popup or a pause holds the turn, which then does not run. A dropped stack can no longer be steered, so
        /// a player who keeps dropping them is seldom seen able to move, and their turns must count as running.
        /// </summary>
        public bool IsTurnRunning =>
            !GamePause.Current.IsHeld
            && (
                game.CountDown is { isPopup: false } countDown
                    ? countDown.IsDropping || countDown.IsAnimating || countDown.IsSpawning
                    : game.Runtime.Stage.Find<FirstBoard>() is { isPopup: false } first
                        && (first.IsAnimating || first is { driver.isFalling: true, Holds.Any: false })
            );

        public bool IsBoardBusy =>
            game.Rings?.IsBusy
            ?? (game.CountDown is { } counting ? counting.IsAnimating || counting.IsSpawning : (bool?)null)
            ?? game.Figures?.IsBusy
            ?? game.Numbers?.IsBusy
            ?? false;

        public bool IsGoalReached =>
            (game.Rings is { } rings ? rings.isLevelComplete || rings.HasKeptWin : (bool?)null)
            ?? (
                game.CountDown is { } countDown
                    ? countDown.isLevelComplete || countDown.HasKeptWin
                    : (bool?)null
            )
            ?? game.Figures?.flow.IsGoalReached
            ?? (game.PlayedBoard is { } board && (board.isLevelComplete || board.HasKeptWin));

        /// <summary>The cells a booster can be aimed at, as x and y.</summary>
        public int[][] AimCells =>
            game.CountDown is { } countDown
                ?
                [
                    .. countDown
                        .lanes.All()
                        .Where(cell => !countDown.lanes[cell].IsEmpty)
                        .Select(cell => new[] { cell.X, cell.Y }),
                ]
            : game.Numbers is { } numbers
                ?
                [
                    .. numbers
                        .Numbers.Cells.Where(cell => !numbers.Numbers.IsFree(cell))
                        .Select(cell => new[] { cell.X, cell.Y }),
                ]
            : game.Rings is { } rings
                ?
                [
                    .. rings
                        .Field.Cells.Where(cell => !rings.Field[cell].IsEmpty())
                        .Select(cell => new[] { cell.X, cell.Y }),
                ]
            : game.Figures is not null ? [.. game.Cells.Select(cell => cell[..2])]
            : [];
    }

    /// <summary>A move as the driver's command: a tap on a cell or a slot, or a drop of a slot.</summary>
    static string Command(NumberMove move) =>
        move switch
        {
            { Slot: { } slot, TapsSlot: true } => $"slot {slot}",
            { Slot: { } slot } => $"drop {slot} {move.Cell.X} {move.Cell.Y}",
            _ => $"cell {move.Cell.X} {move.Cell.Y}",
        };

    public static bool IsLost(this BaseGameController board) =>
        board switch
        {
            GameController_Rings rings => rings.gameState.IsGameOver,
            CountDownBoard countDown => countDown.gameState.IsGameOver,
            GameController1010 figures => figures.gameState.IsGameOver,
            INumberBoard numbers => numbers.IsGameOver,
            ISideBoard side => side.State is { IsGameOver: true },
            _ => false,
        };
}
