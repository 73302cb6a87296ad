namespace Brixolo.Engine.Ui;

/// <summary>Any number of rows of one height, shown by the few row nodes that fit the view.</summary>
public class RecyclingList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> fillRow) : Scroller
    where TRow : Node
{
    readonly List<TRow> rows = [];
    readonly List<int> filledWith = [];

    public int Count { get; private set; }

    /// <summary>The rows now in view, in no particular order.</summary>
    public IEnumerable<TRow> VisibleRows => rows.Where(row => row.Active);

    protected override double ContentHeight => (double)Count * rowHeight;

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
        (double)index * rowHeight - (Extent.Y - rowHeight) * place;

    protected override void OnScrolled()
    {
        var needed = (int)MathF.Ceiling(Extent.Y / rowHeight) + 1;
        while (rows.Count < needed)
        {
            rows.Add(Attach(createRow().At(Anchor.Top)));
            filledWith.Add(-1);
        }
        var first = (int)(Offset / rowHeight);
        for (var index = first; index < first + rows.Count; index++)
        {
            var slot = index % rows.Count;
            var row = rows[slot];
            row.Active = index < Count;
            row.At(0, (float)(Offset - (index + 0.5) * rowHeight));
            if (row.Active && filledWith[slot] != index)
                fillRow(row, filledWith[slot] = index);
        }
    }

    void Forget()
    {
        for (var slot = 0; slot < filledWith.Count; slot++)
            filledWith[slot] = -1;
    }
}
