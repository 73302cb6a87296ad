namespace Brixolo.Engine.Ui;

/// <summary>Any number of rows of one height, shown by the few row nodes that fit the view.</summary>
public abstract class RecyclingList(float rowHeight) : Scroller
{
    public int Count { get; private set; }

    /// <summary>Room above the first row and below the last.</summary>
    public (float Start, float End) Padding { get; init; }

    /// <summary>The share by which rows shrink towards the edges of the view.</summary>
    public float Gallery
    {
        get;
        set
        {
            field = value;
            OnScrolled();
        }
    }

    protected float RowHeight => rowHeight;

    protected override double ContentHeight => Padding.Start + (double)Count * rowHeight + Padding.End;

    public void SetCount(int count)
    {
        Count = count;
        Forget();
        JumpTo(Offset);
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        Forget();
        OnScrolled();
    }

    /// <summary>The offset that puts a row at the top (0), the middle (0.5) or the bottom (1) of the view.</summary>
    public double OffsetOf(int index, float place = 0) =>
        Padding.Start + (double)index * rowHeight - (Extent.Y - rowHeight) * place;

    /// <summary>Marks every row node as empty.</summary>
    protected abstract void Forget();
}

public class RecyclingList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> fillRow)
    : RecyclingList(rowHeight)
    where TRow : Node
{
    readonly List<TRow> rows = [];
    readonly List<int> filledWith = [];

    /// <summary>The rows now in view, in no particular order.</summary>
    public IEnumerable<TRow> VisibleRows => rows.Where(row => row.Active);

    protected override void OnScrolled()
    {
        var height = Extent.Y;
        var needed = Math.Min((int)MathF.Ceiling(height / RowHeight) + 1, Count);
        while (rows.Count < needed)
        {
            rows.Add(Attach(createRow().At(Anchor.Top)));
            filledWith.Add(-1);
        }
        var top = Offset - Padding.Start;
        var first = Math.Max(0, (int)(top / RowHeight));
        for (var index = first; index < first + rows.Count; index++)
        {
            var slot = index % rows.Count;
            var row = rows[slot];
            var y = (float)(top - (index + 0.5) * RowHeight);
            row.Active = index < Count;
            row.At(0, y).SetScale(1 - Gallery * MathF.Abs(1 + 2 * y / height));
            if (row.Active && filledWith[slot] != index)
                fillRow(row, filledWith[slot] = index);
        }
    }

    protected override void Forget()
    {
        for (var slot = 0; slot < filledWith.Count; slot++)
            filledWith[slot] = -1;
    }
}
