using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>
/// Plays the count-down board one landing ahead: it tries every lane on a copy of the board and taps the one
/// that frees most, pays most and keeps the lanes low.
/// </summary>
public static class CountDownBot
{
    const int MostLandings = 400;

    public static (bool Won, int Landings) Play(CountDownRound round)
    {
        while (!round.IsWon && !round.IsOver && round.Landings < MostLandings)
            round.Drop(BestLane(round));
        return (round.IsWon, round.Landings);
    }

    public static int BestLane(CountDownRound round) =>
        Enumerable.Range(0, round.Board.Width).MaxBy(lane => Worth(round, lane));

    static double Worth(CountDownRound round, int lane)
    {
        var board = round.Board.Copy();
        var target = Steering.Tap(board, round.Falling, lane) ?? round.Falling.Lane;
        if (target != lane)
            return double.MinValue;
        var stack = round.Falling with { Lane = target };
        while (stack.CanFall(board))
            stack = stack.Fallen;
        var settled = Settlement.Of(board, stack);
        if (settled.GameOver)
            return -1e9;
        var tops = Enumerable.Range(0, board.Width).Select(board.HeightOf).ToArray();
        return settled.Freed.Count() * 2000
            + settled.Stars * 400
            + settled.Score
            - tops.Sum(top => top * top) * 40
            - tops.Max() * 300
            - Buried(board) * 250
            + Pairs(board) * 60;
    }

    /// <summary>Bricks resting on a fixed brick of another number, which keep it from being freed.</summary>
    static int Buried(Lanes board) =>
        board
            .All()
            .Count(cell =>
                board[cell].Fixed
                && board.Contains(cell + Coords.Up)
                && board[cell + Coords.Up] is { IsEmpty: false } above
                && above.Number != board[cell].Number
            );

    /// <summary>Neighbours of one number, which the next landing beside them merges.</summary>
    static int Pairs(Lanes board) =>
        board
            .All()
            .Count(cell =>
                !board[cell].IsEmpty
                && new[] { Coords.Up, Coords.Right }.Any(step =>
                    board.Contains(cell + step) && board[cell + step].Number == board[cell].Number
                )
            );
}
