namespace Brixolo.Game.Modes.Pair;

/// <summary>One raise: the group gathered into its target, its new number, and the cells a blast took.</summary>
public sealed record PairMerge(MergeGroup Group, int Number, List<Coords> Blast);

public static class PairMerges
{
    /// <summary>
    /// The placed bricks merge smallest number first. A raised brick looks again at its cell only after the
    /// others have had their turn, so a placed brick beside it may take the new number into its own group.
    /// </summary>
    public static List<PairMerge> Settle(NumberGrid grid, IEnumerable<Coords> placed)
    {
        List<PairMerge> merges = [];
        var round = placed.OrderBy(cell => grid[cell]).ToList();
        while (round.Count > 0)
        {
            List<Coords> again = [];
            foreach (var cell in round)
                if (Raise(grid, cell) is { } merge)
                {
                    merges.Add(merge);
                    again.Add(cell);
                }
            round = again;
        }
        return merges;
    }

    public static int Points(IEnumerable<PairMerge> merges) => merges.Sum(merge => merge.Number);

    public static bool IsOver(NumberGrid grid, PairPiece held) =>
        !PairPiece.CanPlace(grid, held.Numbers.Length);

    static PairMerge? Raise(NumberGrid grid, Coords cell)
    {
        List<Coords> Sides(Coords next) => GridShape.Square.Neighbours(next, grid.Size);
        if (
            MergeWalk.Merge(
                grid,
                cell,
                (Func<Coords, List<Coords>>)Sides,
                PairNumbers.BricksToMerge,
                (number, _) => number + 1
            )
            is not { } group
        )
            return null;
        var number = grid[cell];
        List<Coords> blast = [];
        if (number > PairNumbers.MaxNumber)
        {
            blast =
            [
                .. GridShape.Square.Area(cell, grid.Size).Prepend(cell).Where(next => !grid.IsFree(next)),
            ];
            LastChanceCells.Clear(grid, blast);
        }
        return new PairMerge(group, number, blast);
    }
}
