namespace Brixolo.Game.Modes.Powers;

/// <summary>One pass of merges: every group it found, with its new number, then the falls that followed.</summary>
public sealed record PowersPass(
    List<(MergeGroup Group, int Number)> Merges,
    List<(Coords From, Coords To)> Falls
);

public static class PowersLanding
{
    const int SmallestGroup = 2;

    /// <summary>
    /// The landed brick takes its group, the rest falls, and each new pass looks at the cells that merged or fell,
    /// until a pass finds nothing. Groups of one pass all walk at once, so each counts the numbers as they stood.
    /// </summary>
    public static List<PowersPass> Land(NumberGrid grid, Coords cell, int number)
    {
        grid[cell] = number;
        return Settle(grid, [cell]);
    }

    /// <summary>Passes from some cells, as after a landing, or after a clearing has let bricks fall.</summary>
    public static List<PowersPass> Settle(NumberGrid grid, List<Coords> look)
    {
        List<PowersPass> passes = [];
        while (Pass(grid, look) is { } pass)
        {
            passes.Add(pass);
            look =
            [
                .. pass.Merges.SelectMany(merge => merge.Group.Cells),
                .. pass.Falls.Select(fall => fall.To),
            ];
        }
        return passes;
    }

    public static int Points(IEnumerable<PowersPass> passes) =>
        passes.SelectMany(pass => pass.Merges).Sum(merge => merge.Number);

    static PowersPass? Pass(NumberGrid grid, List<Coords> look)
    {
        List<MergeGroup> groups = [];
        foreach (var cell in look)
            if (
                MergeWalk.Find(
                    grid,
                    cell,
                    next => GridShape.Square.Neighbours(next, grid.Size),
                    SmallestGroup
                ) is
                { } group
            )
            {
                MergeWalk.Gather(grid, group);
                groups.Add(group);
            }
        if (groups.Count == 0)
            return null;
        List<(MergeGroup, int)> merges = [];
        foreach (var group in groups)
            merges.Add((group, grid[group.Target] = PowersNumbers.Merged(group.Number, group.Size)));
        return new PowersPass(merges, Gravity.Fall(grid));
    }
}
