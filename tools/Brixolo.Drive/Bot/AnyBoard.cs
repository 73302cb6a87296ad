using Brixolo.Game.Modes.CountDown;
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

        CountDownBoard? CountDown =>
            game.Runtime.Stage.Find<CountDownBoard>() is { gameState: not null } board ? board : null;

        /// <summary>The board being played, of whichever kind.</summary>
        public BaseGameController? PlayedBoard =>
            (BaseGameController?)game.Rings ?? (BaseGameController?)game.CountDown ?? game.Figures;

        /// <summary>A piece or figure that the pointer can pick up now fits somewhere.</summary>
        public bool CanMove =>
            game.CountDown is { } countDown
                ? game.Scene == Data.scene_play
                    && countDown.TakesLanes
                    && game.Runtime.Pointer.HitTest(countDown.view.lanesInput.CanvasPosition)
                        ?.Closest<CountDownView>() == countDown.view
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
            : game.Rings is { } rings
                ? RingBot.BestMove(rings) is { } cell ? $"drop 0 {cell.X} {cell.Y}"
                    : null
            : new Bot(game).BestMove is var (slot, corner) ? $"drop {slot} {corner.X} {corner.Y}"
            : null;

        public string? AnyDrop(Random random)
        {
            if (game.CountDown is { } countDown)
                return $"lane {random.Next(countDown.lanes.Width)}";
            if (game.Rings is { } rings)
                return RingBot.Targets(rings).ToList() is [_, ..] cells && random.Pick(cells) is var cell
                    ? $"drop 0 {cell.X} {cell.Y}"
                    : null;
            var (slot, corner) = random.Pick(BoardSketch.Of(game.Board).Moves(game.Board.tray.Hand).ToList());
            return $"drop {slot} {corner.X} {corner.Y}";
        }

        /// <summary>
        /// A count-down stack is on its way or its merges and stars still play out; other boards' turns are short. A
        /// popup or a pause holds the turn, which then does not run.
        /// </summary>
        public bool IsTurnRunning =>
            game.CountDown is { isPopup: false } countDown
            && !GamePause.Current.IsHeld
            && (countDown.IsDropping || countDown.IsAnimating);

        public bool IsBoardBusy =>
            game.Rings?.IsBusy ?? game.CountDown?.IsAnimating ?? game.Figures?.IsBusy ?? false;

        public bool IsGoalReached =>
            (game.Rings is { } rings ? rings.isLevelComplete || rings.HasKeptWin : (bool?)null)
            ?? (
                game.CountDown is { } countDown
                    ? countDown.isLevelComplete || countDown.HasKeptWin
                    : (bool?)null
            )
            ?? game.Figures?.flow.IsGoalReached
            ?? false;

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
            : game.Rings is { } rings
                ?
                [
                    .. rings
                        .Field.Cells.Where(cell => !rings.Field[cell].IsEmpty())
                        .Select(cell => new[] { cell.X, cell.Y }),
                ]
            : [.. game.Cells.Select(cell => cell[..2])];
    }

    public static bool IsLost(this BaseGameController board) =>
        board switch
        {
            GameController_Rings rings => rings.gameState.IsGameOver,
            CountDownBoard countDown => countDown.gameState.IsGameOver,
            GameController1010 figures => figures.gameState.IsGameOver,
            _ => false,
        };
}
