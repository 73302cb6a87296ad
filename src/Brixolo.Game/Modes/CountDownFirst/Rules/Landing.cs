namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A landed stack merges brick by brick, from the top brick down; each brick's pass repeats over the cells it
/// gathered and the cells that fell, until it finds nothing. Then the board sweeps and checks its special bricks.
/// </summary>
public static class Landing
{
    readonly record struct Chain(
        FirstGrid Grid,
        FirstStack Stack,
        TurnTally TurnTally,
        IReadOnlySet<Coords> Cells
    );

    public static void Land(FirstGrid grid, FirstStack stack, TurnTally tally)
    {
        var (cells, set) = (tally.Buffers.Cells(), tally.Buffers.Set());
        for (var i = 0; i < stack.Count; i++)
        {
            cells.Add(stack.Cell(i));
            set.Add(stack.Cell(i));
        }
        var chain = new Chain(grid, stack, tally, set);
        ZeroCheck.Run(grid, tally, cells);
        var bottomAlone = Merging.Alone(grid, cells[0]);
        var starts = tally.Buffers;
        if (stack.Count == 1 || AllEqual(stack.Numbers))
            One(chain, starts.Cells(cells[0]));
        else if (stack.Count == 2 && bottomAlone)
            Two(chain, starts.Cells(cells[0]), starts.Cells(cells[1]));
        else if (stack.Count == 2)
            Normal(chain, starts.Cells(cells[0]), starts.Cells(cells[1]));
        else
            Three(chain, starts.Cells(cells[0]), starts.Cells(cells[1]), starts.Cells(cells[2]));
        Merging.SweepAll(grid, tally, chain.Cells);
    }

    static bool AllEqual(IReadOnlyList<int> numbers)
    {
        for (var i = 1; i < numbers.Count; i++)
            if (numbers[i] != numbers[0])
                return false;
        return true;
    }

    static List<Coords> Again(Chain chain, List<Coords> found, Fall fall)
    {
        FirstGravity.Drop(chain.Grid, fall, chain.Cells, found);
        chain.TurnTally.Snap(chain.Grid);
        return found;
    }

    static List<Coords> Again(
        Chain chain,
        List<Coords> found,
        Fall fall,
        List<Coords> more,
        List<Coords> last
    )
    {
        Again(chain, found, fall);
        found.AddRange(more);
        found.AddRange(last);
        return found;
    }

    static void One(Chain chain, List<Coords> first)
    {
        while (Merging.Pass(chain.Grid, first, Finish.LastArea, chain.TurnTally) is { Count: > 0 } found)
            first = Again(chain, found, Fall.Whole);
    }

    static void Two(Chain chain, List<Coords> first, List<Coords> second)
    {
        while (true)
        {
            if (
                chain.Stack.Count >= 2
                && Merging.Pass(chain.Grid, second, Finish.EveryArea, chain.TurnTally) is { Count: > 0 } upper
            )
                second = Again(chain, upper, Fall.Loose, second, first);
            else if (
                Merging.Pass(chain.Grid, first, Finish.LastArea, chain.TurnTally) is { Count: > 0 } lower
            )
                first = Again(chain, lower, Fall.Whole);
            else
                return;
        }
    }

    static void Three(Chain chain, List<Coords> first, List<Coords> second, List<Coords> third)
    {
        while (true)
        {
            if (Merging.Pass(chain.Grid, third, Finish.EveryArea, chain.TurnTally) is { Count: > 0 } top)
                third = Again(chain, top, Fall.Loose, third, first);
            else if (
                Merging.Pass(chain.Grid, second, Finish.EveryArea, chain.TurnTally) is { Count: > 0 } middle
            )
                second = Again(chain, middle, Fall.Loose, second, first);
            else if (
                Merging.Pass(chain.Grid, first, Finish.LastArea, chain.TurnTally) is { Count: > 0 } bottom
            )
            {
                // Once the bottom brick has merged the chain goes on as a two-brick one.
                Two(chain, Again(chain, bottom, Fall.Whole), second);
                return;
            }
            else
                return;
        }
    }

    // Both bricks have partners at the landing: the upper one merges, then the lower one, and the chain goes on
    // with what the upper one gathered. A repeat where only the upper one still merges keeps repeating itself
    // instead of stopping half way.
    static void Normal(Chain chain, List<Coords> first, List<Coords> second)
    {
        while (true)
        {
            var lowerAlone = false;
            foreach (var cell in first)
                lowerAlone |= chain.Grid[cell] is not null && Merging.Alone(chain.Grid, cell);
            var numbers = chain.Stack.Numbers;
            var upper =
                numbers[0] != numbers[1]
                    ? Merging.Pass(chain.Grid, second, Finish.EveryArea, chain.TurnTally)
                    : chain.TurnTally.Buffers.Cells();
            if (upper.Count > 0 && lowerAlone)
            {
                second = Again(chain, upper, Fall.Whole);
                continue;
            }
            var lower = Merging.Pass(chain.Grid, first, Finish.LastArea, chain.TurnTally);
            if (lower.Count > 0)
            {
                var gathered = upper.Count > 0 ? upper : second;
                Two(chain, Again(chain, lower, Fall.Whole), gathered);
                return;
            }
            if (upper.Count == 0)
                return;
            second = Again(chain, upper, Fall.Whole);
        }
    }
}
