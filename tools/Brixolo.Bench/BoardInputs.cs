using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Bench;

/// <summary>What a player does on each of the other boards, and the releases that make them busiest.</summary>
static class BoardInputs
{
    /// <summary>Long enough for a turn's lines, stars and next piece.</summary>
    const int TurnFrames = 120;

    /// <summary>Moves that fill a board of numbers enough for the measured one to set off a merge.</summary>
    const int MovesBefore = 6;

    /// <summary>Long enough for a few moves, each with its merges, what falls after them and the next numbers.</summary>
    const int MovesFrames = 480;

    const int FramesAMove = 60;

    static readonly Vector2 CarriedRound = new(300, 300);

    /// <summary>
    /// What each board of numbers' move sets off, by the board's name, and what its player drags there, where
    /// its pieces are dragged.
    /// </summary>
    public static readonly (string Name, string Move, string? Dragging)[] NumberMoves =
    [
        ("tap", "a tap chain", null),
        ("path", "a path merge", null),
        ("hexpath", "a hexagonal path merge", null),
        ("powers", "a powers landing", null),
        ("sumten", "a sum-to-ten collapse", "dragging a figure"),
        ("pair", "a pair explosion", "dragging a pair"),
    ];

    public static Screen NumberBoard(string board) =>
        new($"{board} Classic", game => Tour.Play(game, PlayMode.Classic, MovesBefore));

    /// <summary>
    /// The bot's move once a second, where the board takes one then, as a player might play: its merges and falls,
    /// then rest until the next. The busiest frames are the bursts' of moves on end.
    /// </summary>
    public static void MoveASecond(Driver game, int frame)
    {
        if (frame % FramesAMove == 0 && game.BestDrop is { } drop)
            Commands.Run(game, drop);
    }

    /// <summary>Carries the first slot's piece round the board, never letting it go.</summary>
    public static void CarryPiece(Driver game, int frame) =>
        Inputs.Circle(
            game,
            game.Runtime.Pointer.IsDown
                ? default
                : NumberPlay.Of(game).Holders.First(holder => holder.bricks.Count > 0).CanvasPosition,
            CarriedRound,
            frame
        );

    /// <summary>The bot moves again as soon as the board takes a move, so that the frames are those of its merges.</summary>
    public static Burst NumbersOnEnd(string board, string move) =>
        new(
            $"{move}, moves on end",
            NumberBoard(board),
            game =>
                frame =>
                {
                    if (game.BestDrop is { } drop)
                        Commands.Run(game, drop);
                },
            MovesFrames,
            Board: Boards.Named(board)
        );

    /// <summary>Carries the ring piece to and fro across the board.</summary>
    public static void CarryRing(Driver game, int frame)
    {
        var board = game.RingBoard;
        if (!game.Runtime.Pointer.IsDown)
            game.Runtime.Pointer.Press(game.ToPixel(board.nextRing!.CanvasPosition));
        var (left, right) = (
            board.geometry.CanvasPosition(new(0, 1)),
            board.geometry.CanvasPosition(new(2, 1))
        );
        var t = MathF.Abs(frame % Inputs.Lap / (Inputs.Lap / 2f) - 1);
        game.Runtime.Pointer.Move(game.ToPixel(Vector2.Lerp(left, right, t)));
    }

    /// <summary>The piece held over the cell that clears, on a board laid out as the picture shows.</summary>
    public static Burst RingClear(string name, string picture, Coords cell) =>
        new(
            name,
            RingTour.Classic,
            game =>
            {
                RingTour.Arrange(game, picture, "2..");
                var board = game.RingBoard;
                var to = board.geometry.CanvasPosition(cell) - new Vector2(0, board.nextRing!.verticalOffset);
                game.Runtime.Pointer.Press(game.ToPixel(board.nextRing.CanvasPosition));
                game.Step().Runtime.Pointer.Move(game.ToPixel(to));
                game.Step();
                return frame =>
                {
                    if (frame == 0)
                        game.Runtime.Pointer.Release(game.ToPixel(to));
                };
            },
            TurnFrames,
            Board: Boards.Named("rings")
        );

    /// <summary>From the key that drops the stack between two of its number.</summary>
    public static readonly Burst CountDownMerge = new(
        "a count-down merge",
        CountDownTour.Classic,
        game =>
        {
            CountDownTour.Arrange(game, CountDownTour.NearMerge, 3);
            return frame =>
            {
                if (frame == 0)
                    game.Runtime.Keyboard.Press(Key.Down);
            };
        },
        TurnFrames,
        Board: Boards.Named("countdown")
    );

    /// <summary>The first count-down board a few stacks in; its bot is the lanes taken in turn.</summary>
    public static readonly Screen FirstCountDown = new(
        "count-down first Classic",
        game =>
        {
            game.Skip(Data.scene_play, PlayMode.Classic).Tap(nameof(CtrUI.ScreenTapToPlay)).Wait(1);
            for (var lane = 0; lane < MovesBefore; lane++)
                Commands.Run(game, $"lane {lane % First(game).grid.Width}");
        }
    );

    /// <summary>Each stack, as soon as the board takes it, is sent down the next lane, and settles there.</summary>
    public static void SendDownLanes(Driver game, int _) =>
        SendDown(game, board => board.Landings % board.grid.Width);

    /// <summary>
    /// Each stack is sent down the lowest lane, the next in turn among equals, so that the board keeps room for
    /// every round of a held measure, where lanes in turn would fill it and end the game.
    /// </summary>
    public static void SendDownLowest(Driver game, int _) =>
        SendDown(
            game,
            board =>
                Enumerable
                    .Range(0, board.grid.Width)
                    .Select(step => (board.Landings + step) % board.grid.Width)
                    .MinBy(lane => Height(board, lane))
        );

    static int Height(FirstBoard board, int lane) =>
        Enumerable
            .Range(0, board.grid.Height)
            .Count(row =>
                board.grid[lane, row] is not null && board.stack?.Cells.Contains(new(lane, row)) != true
            );

    static void SendDown(Driver game, Func<FirstBoard, int> pick)
    {
        var board = First(game);
        var lane = game.ToPixel(game.Sight.PointOf($"Lane{pick(board)}"));
        if (game.Runtime.Pointer.IsDown)
            game.Runtime.Pointer.Release(lane);
        else if (board is { stack: not null, Holds.Any: false, driver.isFalling: false })
            game.Runtime.Pointer.Press(lane);
    }

    public static readonly Burst SettleChains = new(
        "settle chains, stacks on end",
        FirstCountDown,
        game => frame => SendDownLanes(game, frame),
        MovesFrames,
        Board: Boards.Named("countdown-first")
    );

    static FirstBoard First(Driver game) => game.Runtime.Stage.Find<FirstBoard>()!;
}
