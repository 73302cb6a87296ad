namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A falling stack of one to three bricks, bottom first, standing in the grid in one lane.</summary>
public readonly record struct FirstStack(int Lane, int Bottom, IReadOnlyList<int> Numbers)
{
    public const int Tallest = 3;

    /// <summary>Stacks always enter in the middle lane of the five.</summary>
    public const int EntryLane = 2;

    public int Count => Numbers.Count;

    /// <summary>What each brick carries, bottom first; a brick past the end carries nothing.</summary>
    public IReadOnlyList<Items> Items { get; init; } = [];

    public Items ItemsOf(int index) => index < Items.Count ? Items[index] : default;

    /// <summary>The bricks as they stand in the grid, bottom first.</summary>
    public IEnumerable<Piece> Pieces
    {
        get
        {
            var pieces = new Piece[Count];
            for (var i = 0; i < Count; i++)
                pieces[i] = new Piece(Numbers[i], Items: ItemsOf(i));
            return pieces;
        }
    }

    public IReadOnlyList<Coords> Cells
    {
        get
        {
            var cells = new Coords[Count];
            for (var i = 0; i < Count; i++)
                cells[i] = Cell(i);
            return cells;
        }
    }

    /// <summary>One brick's cell, counted from the bottom: what the frames ask, without building the list.</summary>
    public Coords Cell(int index) => new(Lane, Bottom + index);

    public bool Holds(Coords cell) => cell.X == Lane && cell.Y >= Bottom && cell.Y < Bottom + Count;

    /// <summary>A new stack fills the top rows of the entry lane.</summary>
    public static FirstStack Entering(
        FirstGrid grid,
        IReadOnlyList<int> numbers,
        IReadOnlyList<Items>? items = null
    ) => new(EntryLane, grid.Height - numbers.Count, numbers) { Items = items ?? [] };

    /// <summary>Whether a stack of that many bricks would come in on free cells only.</summary>
    public static bool CanEnter(FirstGrid grid, int count)
    {
        for (var row = grid.Height - count; row < grid.Height; row++)
            if (!grid.IsFree(new Coords(EntryLane, row)))
                return false;
        return true;
    }

    public FirstStack At(int lane, int bottom) => this with { Lane = lane, Bottom = bottom };

    /// <summary>Puts its bricks into the grid, over whatever stood there.</summary>
    public void Place(FirstGrid grid)
    {
        for (var i = 0; i < Count; i++)
            grid[Cell(i)] = new Piece(Numbers[i], Items: ItemsOf(i));
    }

    // Lifted and placed again on every row of a fall, so without a list of its cells.
    public void Lift(FirstGrid grid)
    {
        for (var i = 0; i < Count; i++)
            grid[Cell(i)] = null;
    }

    /// <summary>Whether every cell the stack would take in that lane and bottom row is free or its own.</summary>
    public bool Fits(FirstGrid grid, int lane, int bottom) =>
        lane >= 0
        && lane < grid.Width
        && bottom >= 0
        && bottom + Count <= grid.Height
        && Free(grid, lane, bottom);

    bool Free(FirstGrid grid, int lane, int bottom)
    {
        for (var row = bottom; row < bottom + Count; row++)
            if (grid[lane, row] is not null && !Holds(new Coords(lane, row)))
                return false;
        return true;
    }

    public bool CanFall(FirstGrid grid) => Bottom > 0 && grid[Lane, Bottom - 1] is null;
}
