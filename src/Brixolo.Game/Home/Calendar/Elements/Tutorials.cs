/*
 * Two small helpers that tie labels and an input field to a calendar. Both subscribe to the grid's
 * events in Start and write their label once by hand, because changes made before that are not
 * reported again.
 */
namespace Brixolo.Game.Home;

/// <summary>Lists a calendar's selected days, and keeps today marked and out of reach.</summary>
public sealed class SelectionTutorial(DatePickerSettings datePicker, Label infoText) : Behaviour
{
    const int RangeDays = 5;

    DatePickerContent Grid => datePicker.Content;

    public void SelectSingleDate() => Grid.Selection.SelectOne(Time.Today);

    public void SelectDateRange() => Grid.Selection.SelectRange(Time.Today, Time.Today.AddDays(RangeDays));

    protected override void Start()
    {
        Grid.OnSelectionChanged += ShowAllSelectedDates;
        Grid.OnDisplayChanged += OnDisplayChanged;
        ShowAllSelectedDates();
        Grid.Markers.SetMarkerColor(Time.Today, Tints.Today);
    }

    void ShowAllSelectedDates() =>
        infoText.Text = string.Concat(Grid.Selection.Items.Select(day => $"{day:d}\r\n"));

    /// <summary>
    /// Every fill gives the cells their states anew, so today has to be disabled after each one. In
    /// a month whose grid lacks today there is no cell to disable.
    /// </summary>
    void OnDisplayChanged() => Grid.GetCellObjectByDate(Time.Now)?.CellEnabled = false;
}

/// <summary>Names a calendar's shown month, and turns it to a typed year.</summary>
public sealed class DisplayTutorial(DatePickerSettings picker, TextField yearText, Label? infoText)
    : Behaviour
{
    public void ModifyYear()
    {
        // Text that is no whole number is ignored. The grid itself holds the year between
        // StartYear and EndYear.
        if (int.TryParse(yearText.Text, out var year))
            picker.Content.SetYear(year);
    }

    protected override void Start()
    {
        picker.Content.OnDisplayChanged += DisplayChanged;
        DisplayChanged();
    }

    void DisplayChanged() => infoText?.Text = picker.Content.DisplayDate.ToString("MM-yyyy");
}
