using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <summary>Chooses a ring drop by playing each one on a copy of the board with the plain rules.</summary>
public static class RingBot
{
    /// <summary>A free slot is worth a little, so that with nothing to clear the board stays open.</summary>
    const int PerFreeSlot = 10;

    public static Coords? BestMove(GameController_Rings board) =>
        board.nextRing is { } piece
            ? Targets(board)
                .Select(cell => (cell, value: Value(board, piece.Slots, cell)))
                .OrderByDescending(move => move.value)
                .Select(move => (Coords?)move.cell)
                .FirstOrDefault()
            : null;

    public static IEnumerable<Coords> Targets(GameController_Rings board) =>
        board.nextRing is { } piece
            ? board.Field.Cells.Where(cell => board.round.Fits(piece.Slots, cell))
            : [];

    static int Value(GameController_Rings board, int[] piece, Coords cell)
    {
        var round = new RingRound(board.Field.Clone()) { CurrentColor = board.round.CurrentColor };
        var turn = round.Land(piece, cell)!;
        round.CheckLines(turn, board.currentColorsCount);
        var free = round.Field.Cells.Sum(each => round.Field[each].FreeStates());
        return turn.Points + turn.StarCells.Count * SideRules.Rings.PointsPerStar + free * PerFreeSlot;
    }
}
