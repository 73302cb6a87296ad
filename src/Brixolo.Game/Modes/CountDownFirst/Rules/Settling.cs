namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The settling after a special brick is cleared: the board falls, then a fixed run of passes around the
/// brick's lane merges what has come together. The pictures wait between passes; the rules only keep the order.
/// </summary>
public static class Settling
{
    enum Scope
    {
        Lane,
        LeftLane,
        RightLane,
        FallOnly,
        Final,
    }

    enum Check
    {
        None,
        LaneHasPair,
        BoardHasPair,
    }

    sealed record SettlePass(Scope Scope, Check Check);

    // The run around lane i: seven passes on it, one each beside it, five that only fall, one final sweep.
    static readonly SettlePass[] Passes =
    [
        new(Scope.Lane, Check.None),
        new(Scope.Lane, Check.None),
        new(Scope.Lane, Check.LaneHasPair),
        new(Scope.Lane, Check.None),
        new(Scope.Lane, Check.LaneHasPair),
        new(Scope.FallOnly, Check.None),
        new(Scope.Lane, Check.LaneHasPair),
        new(Scope.FallOnly, Check.None),
        new(Scope.Lane, Check.LaneHasPair),
        new(Scope.FallOnly, Check.None),
        new(Scope.LeftLane, Check.BoardHasPair),
        new(Scope.FallOnly, Check.None),
        new(Scope.RightLane, Check.BoardHasPair),
        new(Scope.FallOnly, Check.None),
        new(Scope.Final, Check.BoardHasPair),
    ];

    // Lane 0 is never the left lane of a settling: the left pass starts from lane 1.
    const int LeftmostSideLane = 1;

    public static void Run(FirstGrid grid, int lane, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        FirstGravity.Drop(grid, Fall.Settle, stack, tally.Buffers.Cells());
        tally.Snap(grid);
        if (Partners.AnyOnBoard(grid, stack))
            foreach (var pass in Passes)
            {
                var holds = pass.Check switch
                {
                    Check.LaneHasPair => Partners.AnyInLane(grid, lane, stack),
                    Check.BoardHasPair => Partners.AnyOnBoard(grid, stack),
                    _ => true,
                };
                if (!holds)
                    break;
                RunPass(grid, pass.Scope, lane, tally, stack);
            }
        tally.Combo = 0;
        Merging.SweepAll(grid, tally, stack);
    }

    static void RunPass(FirstGrid grid, Scope scope, int lane, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        switch (scope)
        {
            case Scope.Lane:
                HitPass(grid, lane, lane, tally, stack);
                break;
            case Scope.LeftLane when lane - 1 >= LeftmostSideLane:
                HitPass(grid, lane - 1, lane - 1, tally, stack);
                break;
            case Scope.RightLane when lane + 1 < grid.Width:
                HitPass(grid, lane + 1, lane + 1, tally, stack);
                break;
            case Scope.FallOnly:
                FirstGravity.Drop(grid, Fall.Settle, stack, tally.Buffers.Cells());
                break;
            case Scope.Final:
                HitPass(grid, 0, grid.Width - 1, tally, stack);
                break;
        }
    }

    // Each brick of the lanes is looked at as the scan reaches it, lanes from the left and each from the bottom.
    // One that still has a partner right after its merge step ends the pass: the bricks after it wait their turn.
    static void HitPass(FirstGrid grid, int fromLane, int toLane, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        for (var x = fromLane; x <= toLane; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var cell = new Coords(x, y);
            if (!Partners.At(grid, cell, stack))
                continue;
            MergeStep(grid, cell, tally, stack);
            if (Partners.At(grid, cell, stack))
                return;
        }
    }

    static void MergeStep(FirstGrid grid, Coords cell, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        FirstGravity.Drop(grid, Fall.Settle, stack, tally.Buffers.Cells());
        Merging.Matrix(grid, cell, tally, stack);
    }
}
