namespace Brixolo.Game.Home;

/// <summary>The selected days, in ascending order. The time of day of an argument never counts.</summary>
public sealed class DatePickerCollection
{
    readonly SortedSet<DateTime> mData = [];

    public event Action? SelectionModified;

    /// <summary>Raised by every change, and lowered by the grid once its cells show it.</summary>
    public bool Changed { get; set; }

    /// <summary>When it is not, today stands in for an emptied selection.</summary>
    public bool AllowEmpty
    {
        get;
        set
        {
            field = value;
            if (Refill())
                Invalidate();
        }
    }

    public int Count => mData.Count;
    public IReadOnlyCollection<DateTime> Items => mData;

    public DateTime GetItem(int index) => index == 0 && Count > 0 ? mData.Min : mData.ElementAt(index);

    public bool Contains(DateTime date) => mData.Contains(date.Date);

    public bool IsSingleDateSelected(DateTime date) => Count == 1 && Contains(date);

    public void SelectOne(DateTime date) => SelectRange(date, date);

    public void SelectRange(DateTime from, DateTime to)
    {
        var days = Months.DaysBetween(from, to).ToList();
        if (mData.SetEquals(days))
            return;
        mData.Clear();
        AddItems(days);
    }

    public void Add(DateTime date) => AddItems([date]);

    public void AddItems(IEnumerable<DateTime> dates)
    {
        var before = Count;
        mData.UnionWith(dates.Select(date => date.Date));
        if (Count > before)
            Invalidate();
    }

    public bool Remove(DateTime date)
    {
        if (!mData.Remove(date.Date))
            return false;
        Refill();
        Invalidate();
        return true;
    }

    public void Clear()
    {
        if (Count == 0 || (!AllowEmpty && IsSingleDateSelected(Time.Today)))
            return;
        mData.Clear();
        Refill();
        Invalidate();
    }

    public void Invalidate()
    {
        Changed = true;
        SelectionModified?.Invoke();
    }

    bool Refill() => !AllowEmpty && Count == 0 && mData.Add(Time.Today);
}
