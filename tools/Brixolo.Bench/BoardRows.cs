namespace Brixolo.Bench;

/// <summary>Work that one release starts, measured in a fresh game from that release.</summary>
/// <param name="Start">Readies the game, and returns the input for each frame from the release on.</param>
/// <param name="Ends">A node on the screen once the burst is over, so that the frames are known to cover it.</param>
sealed record Burst(
    string Name,
    Screen Screen,
    Func<Driver, Action<int>> Start,
    int Frames,
    string? Ends = null,
    BoardChoice? Board = null
)
{
    public DriveOptions Options => Meter.FullSize(Board);
}

/// <summary>
/// What a board adds to the benchmark: its play screen at rest and while a piece is held, moved or falling,
/// which is also the motion whose allocation is counted, and its busiest bursts. A new board is one more row of
/// <see cref="All"/>.
/// </summary>
sealed record BoardRows(
    BoardChoice Board,
    Screen Screen,
    string Holding,
    Action<Driver, int> Hold,
    params Burst[] Busiest
)
{
    // Long enough for the win's card to have come to rest.
    const int WinFrames = 600;

    // As long as opening the store is measured.
    const int PopupFrames = 30;

    public DriveOptions Options => Meter.FullSize(Board);

    /// <summary>A second motion, where the board's own differs from what its player does with the pointer.</summary>
    public (string Doing, Action<Driver, int> Input)? Dragging { get; init; }

    /// <summary>Every motion measured on the play screen, each also counted for its allocation.</summary>
    public IEnumerable<(string Doing, Action<Driver, int> Input)> Motions =>
        Dragging is { } dragging ? [(Holding, Hold), dragging] : [(Holding, Hold)];

    /// <summary>The figure board's screens are in the tour of every screen, so only its motions are here.</summary>
    public bool IsToured => Board == Boards.Default;

    public static readonly BoardRows[] All =
    [
        new(
            Boards.Default,
            Tour.Classic,
            "dragging a figure",
            Inputs.DragFigure,
            Win("a Classic stage win", Tour.Classic)
        ),
        new(
            Boards.Default,
            Tour.Journey,
            "dragging a figure",
            Inputs.DragFigure,
            Win("a Journey win", Tour.Journey)
        ),
        new(
            Boards.Named("rings"),
            RingTour.Classic,
            "holding the piece",
            BoardInputs.CarryRing,
            BoardInputs.RingClear("a one-colour clear of rings", $"{RingTour.Empty}\n.22 ... ...", new(0, 0)),
            BoardInputs.RingClear("a line clear of rings", RingTour.NearlyCleared, new(2, 0))
        ),
        new(
            Boards.Named("countdown"),
            CountDownTour.Classic,
            "a stack falling",
            Inputs.Still,
            BoardInputs.CountDownMerge
        ),
        new(
            Boards.Named("countdown-first"),
            BoardInputs.FirstCountDown,
            "a stack sent down a lane",
            BoardInputs.SendDownLowest,
            BoardInputs.SettleChains,
            RainbowClears.Burst
        ),
        new(
            Boards.Named("countdown-first"),
            OlderHomeTour.Main,
            "dragging the pages",
            Inputs.DragPage,
            new Burst(
                "opening the daily reward",
                OlderHomeTour.Main,
                game => Inputs.Hold(game, "Button_DailyReward"),
                PopupFrames,
                Ends: "Day_1",
                Board: Boards.Named("countdown-first")
            )
        ),
        .. BoardInputs.NumberMoves.Select(board => new BoardRows(
            Boards.Named(board.Name),
            BoardInputs.NumberBoard(board.Name),
            "a move a second",
            BoardInputs.MoveASecond,
            BoardInputs.NumbersOnEnd(board.Name, board.Move)
        )
        {
            Dragging = board.Dragging is { } dragging ? (dragging, BoardInputs.CarryPiece) : null,
        }),
    ];

    static Burst Win(string name, Screen board) =>
        new(name, board, game => Inputs.HoldTheWinningMove(game, board), WinFrames, Ends: "buttonClaimCoins");
}
