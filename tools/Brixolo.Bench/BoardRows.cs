namespace Brixolo.Bench;

/// <summary>Work that one release starts, measured in a fresh game from that release.</summary>
/// <param name="Start">Readies the game, and returns the input that makes the release.</param>
/// <param name="Ends">A node on the screen once the burst is over, so that the frames are known to cover it.</param>
sealed record Burst(
    string Name,
    Screen Screen,
    Func<Driver, Action<int>> Start,
    int Frames,
    string? Ends = null
);

/// <summary>
/// What a board adds to the benchmark: a median frame while a piece is held, which is also the motion whose
/// allocation is counted, and its busiest burst. A new board is one more row of <see cref="All"/>.
/// </summary>
sealed record BoardRows(Screen Board, string Holding, Action<Driver, int> Hold, Burst Busiest)
{
    // Long enough for the win's card to have come to rest.
    const int WinFrames = 600;

    public static readonly BoardRows[] All =
    [
        new(Tour.Classic, "dragging a figure", Inputs.DragFigure, Win("a Classic stage win", Tour.Classic)),
        new(Tour.Journey, "dragging a figure", Inputs.DragFigure, Win("a Journey win", Tour.Journey)),
    ];

    static Burst Win(string name, Screen board) =>
        new(name, board, game => Inputs.HoldTheWinningMove(game, board), WinFrames, Ends: "buttonClaimCoins");
}
