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

    public int this[Coords cell]
    {
        get => (uint)cell.X < width && (uint)cell.Y < height ? cells[cell.X * height + cell.Y] : Outside;
        set => cells[cell.X * height + cell.Y] = value;
    }

    public static BoardSketch Of(IFlowBoard board)
    {
        var sketch = new BoardSketch(board.GridSize.X, board.GridSize.Y);
        foreach (var cell in board.AllCells())
            sketch[cell] = board.NumberAt(cell) ?? Empty;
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

    /// <summary>What a move earns. The board as it would then be is written to <paramref name="after"/>.</summary>
    public MoveYield Try(FigureBrick[] figure, Coords corner, BoardSketch after)
    {
        cells.CopyTo(after.cells, 0);
        foreach (var brick in figure)
            after[corner + brick.Offset] = brick.Colour;
        after.ClearLines(figure, corner);
        MoveYield yield = default;
        foreach (var brick in figure)
        {
            var cell = corner + brick.Offset;
            if (after[cell] != brick.Colour || after.CountAround(cell, brick.Colour) == 0)
                continue;
            var stars = after.Collapse(cell, brick.Colour, ref yield) - 1;
            yield.Stars += stars;
            yield.LargeGains += stars > 1 ? 1 : 0;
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

    int Collapse(Coords cell, int colour, ref MoveYield yield)
    {
        this[cell] = Empty;
        var size = 1;
        foreach (var side in Sides)
        {
            if (this[cell + side] == colour)
                size += Collapse(cell + side, colour, ref yield);
            else if (this[cell + side] == Stone)
                (this[cell + side], yield.Stones) = (Empty, yield.Stones + 1);
        }
        return size;
    }

    // All lines are found before any is cleared, since two may cross.
    void ClearLines(FigureBrick[] figure, Coords corner)
    {
        List<(Coords Start, Coords Step)>? full = null;
        foreach (var brick in figure)
        {
            var (x, y) = corner + brick.Offset;
            foreach (var line in (Span<(Coords, Coords)>)[(new(x, 0), Coords.Up), (new(0, y), Coords.Right)])
                if (IsFull(line))
                    (full ??= []).Add(line);
        }
        if (full is null)
            return;
        foreach (var (start, step) in full)
            for (var cell = start; this[cell] != Outside; cell += step)
                this[cell] = Empty;
    }

    bool IsFull((Coords Start, Coords Step) line)
    {
        var cell = line.Start;
        while (this[cell] >= 0)
            cell += line.Step;
        return this[cell] == Outside;
    }
}
