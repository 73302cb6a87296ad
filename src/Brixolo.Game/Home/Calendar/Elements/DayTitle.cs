/*
 * Builds seven cells with weekday names, placed by the grid's own InSlot so that they stand over
 * its columns. A change of the grid's settings sets a flag, and the next Update rebuilds the row.
 */
namespace Brixolo.Game.Home;

/// <summary>The row of weekday names above the grid.</summary>
public sealed class DayTitle : DatePickerElement, IEveryFrame
{
    public DatePickerCell? CellPrefab;
    public string Format = "ddd";

    bool mInvalid;

    public void Update()
    {
        if (mInvalid)
            Rebuild();
    }

    protected override void Link(DatePickerSettings main, DatePickerContent content)
    {
        content.SettingsChanged += OnSettingsChanged;
        Rebuild();
    }

    protected override void Unlink(DatePickerSettings main, DatePickerContent content) =>
        content.SettingsChanged -= OnSettingsChanged;

    /// <summary>
    /// Several settings changed in one frame thus cost a single rebuild.
    /// </summary>
    void OnSettingsChanged() => mInvalid = true;

    void Rebuild()
    {
        mInvalid = false;
        DestroyChildren();
        if (CellPrefab is null || Content is null)
            return;
        // Any week would do, since the default format shows just the weekday; what counts is the
        // day it starts on.
        var start = Months.StartOfWeek(Time.Today, Content.FirstDayOfWeek);
        for (var i = 0; i < Months.DaysInWeek; i++)
        {
            var cell = CellPrefab.Copy().Named($"day_{i}");
            cell.DayValue = start.AddDays(i);
            cell.SetInitialSettings(enabled: true, selected: false);
            // Comes after the settings, because painting a state gives the text that state's
            // colour and would cover DayNameTextColor.
            if (Months.Format(cell.DayValue, Format) is { } name)
                cell.SetText_DayName(name);
            else
                Log.Warning("invalid format in day title");
            Add(Content.InSlot(cell, column: i, row: 0, rows: 1));
        }
    }
}
