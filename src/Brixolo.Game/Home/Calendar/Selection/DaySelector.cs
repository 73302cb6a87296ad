/*
 * Cell input reaches the selection along two paths. A click goes through `OnCellClick`, where the
 * mode and the modifier key decide between toggling a day and connecting a range. A drag goes from
 * `RaiseStartSelection` through `RaiseSelectionEnter` to `EndSelection`, and `Stretch` rebuilds
 * its span at each step in a set of its own. `TakeChange` answers for both and lowers both flags,
 * so it suits a single reader.
 */
namespace Brixolo.Game.Home;

public enum SelectionType
{
    Single,
    Range,
    Multiple,
}

/// <summary>Turns presses and drags on a grid's cells into its selection.</summary>
public sealed class DaySelector(DatePickerContent grid)
{
    readonly HashSet<DateTime> mDragSelectionRange = [];
    bool mDragSelectionChanged;

    /// <summary>The day that a range is connected from.</summary>
    DateTime? mSelectionFirst;
    DateTime? mDragFirst;
    DateTime? mDragTo;

    public bool TakesDrags => grid.SelectionMode != SelectionType.Single;

    static bool Appends => Keyboard.Current.ModifierHeld;

    DatePickerCollection Selection => grid.Selection;

    /// <summary>Days under a drag look selected, though they join the selection only when it ends.</summary>
    public bool Covers(DateTime day) => Selection.Contains(day) || mDragSelectionRange.Contains(day);

    /// <summary>Whether what is covered has changed since this was last asked.</summary>
    public bool TakeChange()
    {
        var changed = mDragSelectionChanged || Selection.Changed;
        mDragSelectionChanged = Selection.Changed = false;
        return changed;
    }

    public void SelectOne(DateTime date)
    {
        Selection.SelectOne(date);
        mSelectionFirst = date;
    }

    public void ToogleOne(DateTime date)
    {
        if (Selection.IsSingleDateSelected(date) && grid.AllowEmptySelection)
        {
            Selection.Clear();
            mSelectionFirst = null;
        }
        else
            SelectOne(date);
    }

    public void ToogleMultiple(DateTime date)
    {
        if (!Selection.Contains(date))
            Selection.Add(date);
        else if (Selection.Count > 1 || grid.AllowEmptySelection)
            Selection.Remove(date);
    }

    /// <summary>
    /// The first day stays put while the other end moves: with the 5th as `mSelectionFirst`,
    /// connecting the 8th selects 5 to 8, and connecting the 3rd after that selects 3 to 5. A day
    /// already selected changes nothing.
    /// </summary>
    public void ConnectSelection(DateTime date)
    {
        if (Selection.Contains(date))
            return;
        if (Selection.Count > 0 && mSelectionFirst is { } first)
            Selection.SelectRange(first, date);
        else
            SelectOne(date);
    }

    public void OnCellClick(DatePickerCell cell)
    {
        // While a drag is under way a click does nothing; `EndSelection` has to come first.
        if (!cell.CellEnabled || mDragFirst is not null || mDragTo is not null)
            return;
        if (Appends && grid.SelectionMode == SelectionType.Range)
            ConnectSelection(cell.DayValue);
        else if (Appends && grid.SelectionMode == SelectionType.Multiple)
            ToogleMultiple(cell.DayValue);
        else
            ToogleOne(cell.DayValue);
    }

    public void RaiseStartSelection(DateTime day)
    {
        if (grid.SelectionMode == SelectionType.Range || !Appends)
            Selection.SelectOne(day);
        mDragFirst = day;
        Stretch();
    }

    public void RaiseSelectionEnter(DateTime day)
    {
        mDragTo = day;
        Stretch();
    }

    public void EndSelection()
    {
        // A press that entered no day has no span to add.
        if (mDragTo is not null)
            Selection.AddItems(mDragSelectionRange);
        // With no first day left, `Stretch` empties the span and does not fill it again.
        mDragFirst = mDragTo = null;
        Stretch();
    }

    void Stretch()
    {
        mSelectionFirst = null;
        mDragSelectionChanged = true;
        mDragSelectionRange.Clear();
        if (mDragFirst is { } first)
            mDragSelectionRange.UnionWith(Months.DaysBetween(first, mDragTo ?? first).Where(grid.IsInMonth));
    }
}
