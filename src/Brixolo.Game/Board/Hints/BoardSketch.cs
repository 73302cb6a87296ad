namespace Brixolo.Game.Board;

/// <summary>One brick of a figure, by its offset from the figure's lower-left corner.</summary>
public readonly record struct FigureBrick(Coords Offset, int Colour);

/// <summary>The figure of a slot, with its lower-left corner on a cell.</summary>
public readonly record struct Move(int Slot, Coords Corner);

/// <param name="LargeGains">The groups of three or more.</param>
public record struct MoveYield(int Stars, int LargeGains, int Stones);

/// <summary>The figure board's grid as plain numbers, on which a move can be tried without being made.</summary>
public sealed class BoardSketch(int width, int height)
{
    public const int Stone = NumberedBrick.Stone;
    public const int Empty = -2;
    public const int Outside = -3;

    static readonly Coords[] Sides = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];

    readonly int[] cells = [.. Enumerable.Repeat(Empty, width * height)];

    public int Width => width;
    public int Height => height;

    /// <summary>Every cell, column by column from the lower left.</summary>
    public IEnumerable<Coords> Cells
    {
        get
        {
            for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                yield return new Coords(x, y);
        }
    }

    public int this[Coords cell]
    {
        get => (uint)cell.X < width && (uint)cell.Y < height ? cells[cell.X * height + cell.Y] : Outside;
        set => cells[cell.X * height + cell.Y] = value;
    }

    public static BoardSketch Of(IFlowBoard board) => Of(board.GridSize, board.NumberAt);

    public static BoardSketch Of(Coords size, Func<Coords, int?> numberAt)
    {
        var sketch = new BoardSketch(size.X, size.Y);
        foreach (var cell in sketch.Cells)
            sketch[cell] = numberAt(cell) ?? Empty;
        return sketch;
    }

    /// <summary>Every place where a figure of the hand fits. A used slot has no bricks.</summary>
    public IEnumerable<Move> Moves(IReadOnlyList<FigureBrick[]> hand)
    {
        for (var slot = 0; slot < hand.Count; slot++)
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            if (Fits(hand[slot], new Coords(x, y)))
                yield return new Move(slot, new Coords(x, y));
    }

    public bool Fits(FigureBrick[] figure, Coords corner)
    {
        foreach (var brick in figure)
            if (this[corner + brick.Offset] != Empty)
                return false;
        return figure.Length > 0;
    }

    /// <summary>Whether bricks can land on these cells: each one empty and inside.</summary>
    public bool Fits(ReadOnlySpan<Coords> landing)
    {
        foreach (var cell in landing)
            if (this[cell] != Empty)
                return false;
        return true;
    }

    /// <summary>What a move earns. The board as it would then be is written to <paramref name="after"/>.</summary>
    public MoveYield Try(FigureBrick[] figure, Coords corner, BoardSketch after)
    {
        cells.CopyTo(after.cells, 0);
        foreach (var brick in figure)
            after[corner + brick.Offset] = brick.Colour;
        // All lines are found before any is cleared, since two may cross.
        foreach (var line in MergeRules.FullLines(after))
        foreach (var cell in line)
            after[cell] = Empty;
        MoveYield yield = default;
        foreach (var brick in figure)
        {
            var cell = corner + brick.Offset;
            if (after[cell] != brick.Colour || !MergeRules.WouldMerge(after, cell))
                continue;
            var group = MergeRules.GroupOf(after, cell);
            var stars = MergeRules.StarsOf(MergeRules.GetMergeNumberUpdate(brick.Colour, group.Count));
            yield.Stars += stars;
            yield.LargeGains += stars > 1 ? 1 : 0;
            foreach (var left in group)
                after[left] = Empty;
            foreach (
                var stone in group
                    .SelectMany(left => MergeRules.StonesBeside(after, left))
                    .Distinct()
                    .ToList()
            )
                (after[stone], yield.Stones) = (Empty, yield.Stones + 1);
        }
        return yield;
    }

    public int CountAround(Coords cell, int number)
    {
        var count = 0;
        foreach (var side in Sides)
            count += this[cell + side] == number ? 1 : 0;
        return count;
    }
}
