namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// One to three bricks standing in one lane, bottom first, falling until they land. A value, so that a row
/// of its fall makes nothing new.
/// </summary>
public readonly record struct BrickStack(int Lane, int Row, IReadOnlyList<int> Numbers)
{
    public const int Tallest = 3;

    public int Count => Numbers.Count;
    public Coords Bottom => new(Lane, Row);

    public IEnumerable<Coords> Cells
    {
        get
        {
            var bottom = Bottom;
            return Enumerable.Range(0, Count).Select(up => bottom + new Coords(0, up));
        }
    }

    /// <summary>New stacks come in at the top of the middle lane.</summary>
    public static BrickStack Spawn(Lanes lanes, IReadOnlyList<int> numbers) =>
        new(lanes.Centre, lanes.Height - numbers.Count, numbers);

    /// <summary>Whether the bottom brick has room below it.</summary>
    public bool CanFall(Lanes lanes) => Row > 0 && lanes.IsFree(Bottom + Coords.Down);

    public BrickStack Fallen => this with { Row = Row - 1 };

    /// <summary>Every brick of the stack would stand in a free cell of that lane.</summary>
    public bool FitsIn(Lanes lanes, int lane) =>
        lane >= 0 && lane < lanes.Width && Cells.All(cell => lanes.IsFree(cell with { X = lane }));

    /// <summary>The stack's bricks become settled bricks of the board.</summary>
    public void Settle(Lanes lanes)
    {
        foreach (var (up, number) in Numbers.Index())
            lanes[Lane, Row + up] = new Cell(number);
    }

    public bool AllEqual
    {
        get
        {
            var numbers = Numbers;
            return numbers.All(number => number == numbers[0]);
        }
    }

    // Written out by hand: the record's own would print the stack it falls into, and that one's, without end.
    public override string ToString() => $"{string.Join(" ", Numbers)} in lane {Lane} from row {Row}";
}
