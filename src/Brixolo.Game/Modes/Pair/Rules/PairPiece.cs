namespace Brixolo.Game.Modes.Pair;

/// <summary>
/// The piece in the holder: one brick, or two side by side. A tap turns a pair a quarter clockwise around its
/// middle; each brick's cell is counted from the piece's lower-left corner.
/// </summary>
public sealed record PairPiece(int[] Numbers, int Quarters = 0)
{
    const int Turns = 4;

    /// <summary>Where the second brick stands from the first, for each quarter turned: right, below, left, above.</summary>
    static readonly Coords[] Second = [Coords.Right, Coords.Down, Coords.Left, Coords.Up];

    public PairPiece Turn() => this with { Quarters = (Quarters + 1) % Turns };

    /// <summary>The cells of one brick, and of a pair for each quarter turned, worked out once and shared.</summary>
    static readonly Coords[] Single = [new(0, 0)];

    static readonly Coords[][] Pairs = [.. Second.Select(PairCells)];

    public IReadOnlyList<Coords> Cells => Numbers.Length < 2 ? Single : Pairs[Quarters];

    static Coords[] PairCells(Coords second)
    {
        var corner = new Coords(Math.Min(0, second.X), Math.Min(0, second.Y));
        return [new Coords(-corner.X, -corner.Y), new Coords(second.X - corner.X, second.Y - corner.Y)];
    }

    /// <summary>A pair needs a free cell beside a free cell; a single brick any free cell.</summary>
    public static bool CanPlace(NumberGrid grid, int count)
    {
        // Asked at every deal and every end of a turn, so read in place.
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (new Coords(x, y) is var cell && grid.IsFree(cell) && (count < 2 || HasFreeSide(grid, cell)))
                return true;
        return false;
    }

    static bool HasFreeSide(NumberGrid grid, Coords cell) =>
        grid.IsFree(cell + Coords.Up)
        || grid.IsFree(cell + Coords.Down)
        || grid.IsFree(cell + Coords.Left)
        || grid.IsFree(cell + Coords.Right);

    /// <summary>
    /// Every piece a deal can give, made once and shared, since nothing writes into a piece: a pair's row is its
    /// first number and a single brick's row 0, and the column is the last number.
    /// </summary>
    static readonly PairPiece[][] Dealt =
    [
        .. Enumerable
            .Range(0, PairNumbers.MaxNumber)
            .Select(first =>
                Enumerable
                    .Range(0, PairNumbers.MaxNumber)
                    .Select(last => new PairPiece(first == 0 ? [last] : [first, last]))
                    .ToArray()
            ),
    ];

    /// <summary>A new piece of one or two bricks; a pair that fits nowhere comes as a single brick.</summary>
    public static PairPiece Deal(NumberGrid grid)
    {
        var count = Rng.Range(1, PairNumbers.NextBrickMaxCount + 1);
        if (count >= 2 && !CanPlace(grid, count))
            count--;
        Span<int> numbers = stackalloc int[count];
        PairNumbers.Deal(numbers);
        return Dealt[count < 2 ? 0 : numbers[0]][numbers[^1]];
    }

    /// <summary>A saved pair that no longer fits comes back as its first brick alone.</summary>
    public static PairPiece Restore(NumberGrid grid, int[] saved) =>
        new(saved.Length >= 2 && !CanPlace(grid, saved.Length) ? saved[..1] : saved);
}
