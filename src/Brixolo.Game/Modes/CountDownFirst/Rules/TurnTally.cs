namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What a turn has paid and freed so far. The combo counts the areas merged within the one turn.</summary>
public sealed class TurnTally
{
    public int Score { get; set; }
    public int Combo { get; set; }
    public int Stars { get; set; }
    public int Merges { get; set; }

    /// <summary>Freed fixed bricks by the number they had: each one counted once, whichever area freed it.</summary>
    public Dictionary<int, int> Freed { get; } = [];

    /// <summary>Items collected by merges and by bricks that went, in the order collected.</summary>
    public List<Collected> Collected { get; } = [];

    /// <summary>Cells the zero check, a booster or a continue cleared, in the order they were cleared.</summary>
    public List<Coords> Cleared { get; } = [];

    /// <summary>The board after each merge, fall and clear of the turn, for the pictures to step through.</summary>
    public List<FirstGrid> Frames { get; } = [];

    /// <summary>The lists the turn's rules write into, kept with the tally.</summary>
    public TurnBuffers Buffers { get; } = new();

    // The grids of earlier turns' frames, written over by the next turn's.
    readonly List<FirstGrid> spareFrames = [];

    /// <summary>Turns longer than this show their last steps only as the end.</summary>
    public const int MostFrames = 24;

    public int FreedCount => Freed.Values.Sum();

    public void Snap(FirstGrid grid)
    {
        if (Frames.Count >= MostFrames)
            return;
        if (spareFrames is [.., var spare] && spare.Width == grid.Width && spare.Height == grid.Height)
        {
            spareFrames.RemoveAt(spareFrames.Count - 1);
            grid.CopyTo(spare);
            Frames.Add(spare);
        }
        else
            Frames.Add(grid.Copy());
    }

    /// <summary>Empties the tally for another turn, which reuses its lists and its frames' grids.</summary>
    public void Reset()
    {
        (Score, Combo, Stars, Merges) = (0, 0, 0, 0);
        Freed.Clear();
        Collected.Clear();
        Cleared.Clear();
        spareFrames.AddRange(Frames);
        Frames.Clear();
        Buffers.Reset();
    }

    public void Collect(Collected items)
    {
        if (items.Coins > 0 || items.Stars > 0)
            Collected.Add(items);
    }

    public void Free(int number, int count)
    {
        if (count > 0)
            Freed[number] = Freed.GetValueOrDefault(number) + count;
    }

    /// <summary>Takes the brick there off the board: its items are collected and a fixed one counts as freed.</summary>
    public void Destroy(FirstGrid grid, Coords cell)
    {
        if (grid[cell] is not { } brick)
            return;
        Collect(Collecting.Brick(cell, brick));
        if (brick.Fixed)
            Free(brick.Number, 1);
        grid[cell] = null;
        Cleared.Add(cell);
    }
}
