namespace Brixolo.Game.Home;

/// <summary>Lists a calendar's selected days, and keeps today marked and out of reach.</summary>
public sealed class SelectionTutorial(DatePickerSettings DatePicker, Label InfoText) : Behaviour
{
    const int RangeDays = 5;

    DatePickerContent Grid => DatePicker.Content;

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
        InfoText.Text = string.Concat(Grid.Selection.Items.Select(day => $"{day:d}\r\n"));

    void OnDisplayChanged() => Grid.GetCellObjectByDate(Time.Now)?.CellEnabled = false;
}

/// <summary>Names a calendar's shown month, and turns it to a typed year.</summary>
public sealed class DisplayTutorial(DatePickerSettings Picker, TextField YearText, Label? InfoText)
    : Behaviour
{
    public void ModifyYear()
    {
        if (int.TryParse(YearText.Text, out var year))
            Picker.Content.SetYear(year);
    }

    protected override void Start()
    {
        Picker.Content.OnDisplayChanged += DisplayChanged;
        DisplayChanged();
    }

    void DisplayChanged() => InfoText?.Text = Picker.Content.DisplayDate.ToString("MM-yyyy");
}
