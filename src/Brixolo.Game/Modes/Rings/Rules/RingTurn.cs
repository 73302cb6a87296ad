namespace Brixolo.Game.Modes.Rings;

/// <summary>What one drop did: its one-colour clear at once, its lines a moment later, and its stars.</summary>
public sealed class RingTurn(Coords cell)
{
    readonly List<Coords> starCells = [];

    public Coords Cell { get; } = cell;

    /// <summary>The colour that filled the cell alone, and so left the whole board.</summary>
    public int? OneColor { get; internal set; }

    /// <summary>The cells that lost rings to the one-colour clear.</summary>
    public IReadOnlyList<Coords> ColorCleared { get; internal set; } = [];

    public IReadOnlyList<RingsLine> Lines { get; internal set; } = [];
    public int RingsRemoved { get; internal set; }
    public int Points { get; internal set; }

    /// <summary>One star a cell whose small ring went, whichever rule took it.</summary>
    public IReadOnlyList<Coords> StarCells => starCells;

    internal void MarkStars(IEnumerable<Coords> cells) => starCells.AddRange(cells.Except(starCells));
}

/// <summary>The rules of a ring game in play: a drop, its clears and its score, over the board's numbers.</summary>
public sealed class RingRound(RingField field)
{
    public RingField Field { get; } = field;

    /// <summary>The colour of the last one-colour clear. Lines score with it; a new game keeps it.</summary>
    public int CurrentColor { get; set; }

    public bool Fits(int[] piece, Coords cell) => Field.Contains(cell) && Field[cell].CanMerge(piece);

    /// <summary>Lays the piece in; a cell filled with one colour takes that colour off the whole board.</summary>
    public RingTurn? Land(int[] piece, Coords cell)
    {
        if (!Fits(piece, cell))
            return null;
        var turn = new RingTurn(cell);
        Field[cell].Merge(piece);
        if (Field[cell].IsFullSameColor())
        {
            var color = Field[cell][0];
            var holding = Field.Holding(color).ToList();
            turn.MarkStars(holding.Where(held => Field[held][RingSlots.Small] == color));
            foreach (var held in holding)
                Field[held].ClearColor(color);
            (turn.OneColor, turn.ColorCleared, CurrentColor) = (color, holding, color);
        }
        return turn;
    }

    /// <summary>Finds the lines that share a colour, and marks their stars; nothing leaves yet.</summary>
    public void FindLines(RingTurn turn)
    {
        turn.Lines = RingLines.Find(Field);
        turn.MarkStars(RingLines.StarCells(Field, turn.Lines));
    }

    /// <summary>Takes the found colours off their lines and tells what that scored with the colours in play.</summary>
    public void ClearLines(RingTurn turn, int colorsInPlay)
    {
        if (turn.Lines.Count == 0)
            return;
        turn.RingsRemoved = RingLines.Clear(Field, turn.Lines);
        turn.Points = RingScore.Points(turn.RingsRemoved, colorsInPlay, turn.Lines.Count, CurrentColor);
    }

    public void CheckLines(RingTurn turn, int colorsInPlay)
    {
        FindLines(turn);
        ClearLines(turn, colorsInPlay);
    }
}
