/*
 * Keeps a text in step with the calendar's month or selection. Subclasses supply the wording
 * through Describe and subscribe Refresh to the grid event that concerns them; Refresh hands the
 * result to Text, which redraws the label.
 */
namespace Brixolo.Game.Home;

/// <summary>A text that writes out dates of its calendar.</summary>
public abstract class DateTextBox(string dateFormat) : DatePickerText
{
    public string DateFormat
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = dateFormat;

    protected abstract string? Describe(DatePickerContent content);

    protected void Refresh()
    {
        // Before linking there is no grid to describe. A DateFormat set that early is stored, and
        // the Refresh in Link uses it.
        if (Content is null)
            return;
        // Null stands for a format that failed; the former text then stays.
        if (Describe(Content) is { } text)
            Text = text;
        else
            Log.Warning("Invalid date format for text box - " + DateFormat);
    }
}

/// <summary>Names the shown month.</summary>
public sealed class MonthTextBox() : DateTextBox("MMMM, yyyy")
{
    protected override string? Describe(DatePickerContent content) =>
        Months.Format(content.DisplayDate, DateFormat);

    protected override void Link(DatePickerSettings main, DatePickerContent content)
    {
        base.Link(main, content);
        content.OnDisplayChanged += Refresh;
        // The grid may have shown its month before this box was linked, and that event will not
        // come again.
        Refresh();
    }

    protected override void Unlink(DatePickerSettings main, DatePickerContent content)
    {
        base.Unlink(main, content);
        content.OnDisplayChanged -= Refresh;
    }
}

/// <summary>Names the selected day, or the first and the last of several.</summary>
public sealed class SelectionTextBox() : DateTextBox("ddd, MMM d")
{
    public string Seperator = " ... ";
    public string NothingSelectedString = "";

    protected override string? Describe(DatePickerContent content)
    {
        var days = content.Selection;
        if (days.Count == 0)
            return NothingSelectedString;
        // For March 4 to 8, 2024, the default format gives "Mon, Mar 4 ... Fri, Mar 8" in English.
        // A single day is written without the separator.
        var first = Months.Format(days.GetItem(0), DateFormat);
        return first is null || days.Count == 1
            ? first
            : first + Seperator + Months.Format(days.GetItem(days.Count - 1), DateFormat);
    }

    protected override void Link(DatePickerSettings main, DatePickerContent content)
    {
        base.Link(main, content);
        content.OnSelectionChanged += Refresh;
        Refresh();
    }

    protected override void Unlink(DatePickerSettings main, DatePickerContent content)
    {
        base.Unlink(main, content);
        content.OnSelectionChanged -= Refresh;
    }
}
