namespace Brixolo.Drive;

/// <summary>What a player is after, as the worth of each thing that a move can earn.</summary>
public sealed record Aim(float Star, float LargeGain = 0, float Stone = 1, float StoneSetUp = 0)
{
    public static readonly Aim Stars = new(Star: 10);
    public static readonly Aim LargeGains = new(Star: 1, LargeGain: 25);
    public static readonly Aim Stones = new(Star: 2, Stone: 14, StoneSetUp: 3);
}

/// <summary>Chooses as an attentive player does: one move ahead, and never into a corner that can be seen.</summary>
public static class Planner
{
    const float BrickCost = 1;
    const float BuriedCost = 1.5f;
    const float StuckCost = 1000;

    /// <summary>None when no figure fits.</summary>
    public static Move? Choose(BoardSketch board, IReadOnlyList<FigureBrick[]> hand, Aim aim)
    {
        var after = new BoardSketch(board.Width, board.Height);
        (Move? Move, float Worth) best = (null, float.MinValue);
        foreach (var move in board.Moves(hand))
        {
            var (figure, corner) = (hand[move.Slot], move.Corner);
            var yield = board.Try(figure, corner, after);
            var worth = yield.Stars * aim.Star + yield.LargeGains * aim.LargeGain + yield.Stones * aim.Stone;
            foreach (var brick in figure)
                worth += WorthOfLeftover(after, corner + brick.Offset, aim);
            if (worth > best.Worth && !LeavesRoom(after, hand, move.Slot))
                worth -= StuckCost;
            if (worth > best.Worth)
                best = (move, worth);
        }
        return best.Move;
    }

    /// <summary>A brick that stays is in the way, unless it can be matched later beside a stone.</summary>
    static float WorthOfLeftover(BoardSketch board, Coords cell, Aim aim)
    {
        if (board[cell] < 0)
            return 0;
        return board.CountAround(cell, BoardSketch.Empty) == 0
            ? -BrickCost - BuriedCost
            : -BrickCost + board.CountAround(cell, BoardSketch.Stone) * aim.StoneSetUp;
    }

    static bool LeavesRoom(BoardSketch board, IReadOnlyList<FigureBrick[]> hand, int played) =>
        hand.Where((figure, slot) => slot != played && figure.Length > 0)
            .All(figure => board.Moves([figure]).Any());
}
