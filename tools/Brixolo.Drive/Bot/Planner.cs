namespace Brixolo.Drive;

/// <summary>What a player is after, as the worth of each thing that a move can earn.</summary>
public sealed record Motive(float Star, float LargeGain = 0, float Stone = 1, float StoneSetUp = 0)
{
    public static readonly Motive Stars = new(Star: 10);
    public static readonly Motive LargeGains = new(Star: 1, LargeGain: 25);
    public static readonly Motive Stones = new(Star: 2, Stone: 14, StoneSetUp: 3);
}

/// <summary>Chooses as an attentive player does: one move ahead, and never into a corner that can be seen.</summary>
public static class Planner
{
    const float BrickCost = 1;
    const float BuriedCost = 1.5f;
    const float StuckCost = 1000;

    /// <summary>None when no figure fits.</summary>
    public static Move? Choose(BoardSketch board, IReadOnlyList<FigureBrick[]> hand, Motive motive)
    {
        var after = new BoardSketch(board.Width, board.Height);
        (Move? Move, float Worth) best = (null, float.MinValue);
        foreach (var move in board.Moves(hand))
        {
            var (figure, corner) = (hand[move.Slot], move.Corner);
            var yield = board.Try(figure, corner, after);
            var worth =
                yield.Stars * motive.Star + yield.LargeGains * motive.LargeGain + yield.Stones * motive.Stone;
            foreach (var brick in figure)
                worth += WorthOfLeftover(after, corner + brick.Offset, motive);
            if (worth > best.Worth && !LeavesRoom(after, hand, move.Slot))
                worth -= StuckCost;
            if (worth > best.Worth)
                best = (move, worth);
        }
        return best.Move;
    }

    /// <summary>A brick that stays is in the way, unless it can be matched later beside a stone.</summary>
    static float WorthOfLeftover(BoardSketch board, Coords cell, Motive motive)
    {
        if (board[cell] < 0)
            return 0;
        return board.CountAround(cell, BoardSketch.Empty) == 0
            ? -BrickCost - BuriedCost
            : -BrickCost + board.CountAround(cell, BoardSketch.Stone) * motive.StoneSetUp;
    }

    static bool LeavesRoom(BoardSketch board, IReadOnlyList<FigureBrick[]> hand, int played) =>
        hand.Where((figure, slot) => slot != played && figure.Length > 0)
            .All(figure => board.Moves([figure]).Any());
}
