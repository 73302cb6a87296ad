/*
 * Builds a calendar in a scene of its own and stands in for its home, so tests can set the day and
 * the won days and read back claims and selection notices. The constructor writes the preferences
 * first and then starts the driver, so the days are there when the scene is built. Disposing ends
 * the run and fails the test if it logged an error.
 */
namespace Brixolo.Tests;

/// <summary>A calendar alone in a scene, with a home that only notes what it is told.</summary>
sealed class CalendarBench : ICalendarHome, IDisposable
{
    public CalendarBench(
        string today = "2026-03-20",
        IEnumerable<DateTime>? won = null,
        Func<DatePickerSettings, Node>? around = null
    )
    {
        var prefs = Start.Returning();
        // A day counts as won when its key holds 2, so 20 March 2026 is stored as
        // DailyChallenge_20260320 = 2.
        foreach (var day in won ?? [])
            prefs.SetInt($"DailyChallenge_{day:yyyyMMdd}", 2);
        // The clock stands at noon, twelve hours from either midnight, so the day does not change
        // during a short test.
        Game = Start.With(Scene, new DriveOptions { Prefs = prefs, Now = Date(today).AddHours(12) });

        Node Scene()
        {
            // The bench passes itself on before its constructor has ended. Its lists and counters
            // are already set by their initializers, so a notice sent during the build finds them
            // ready.
            Picker = CalendarScreen.Build(this);
            var popups = new PopupManager();
            popups.Add(PopupId.RewardGranted, new Popup().Around(new Node()));
            return new Node { new Backdrop(), around?.Invoke(Picker) ?? Picker, popups }.Stretched();
        }
    }

    public Driver Game { get; }
    public DatePickerSettings Picker { get; private set; } = null!;
    public DatePickerContent Grid => Picker.Content;
    public IEnumerable<int> SelectedDays => Grid.Selection.Items.Select(day => day.Day);
    public List<RewardKind> Claims { get; } = [];
    public int SelectionNotices { get; private set; }

    public DateTime date_switch_Timer_Daily_Challenge { get; set; }
    public int NumberOfDays_Month { get; set; }
    public int NumberOfDaysEnabled_Month { get; set; }
    public int NumberOfDaysCompleted_Month { get; set; }

    public static DateTime Date(string text) =>
        DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    public static DateTime March(int day) => new(2026, 3, day);

    public static IEnumerable<DateTime> FirstDays(string month, int count) =>
        Enumerable.Range(0, count).Select(days => Date(month).AddDays(days));

    public StandardDatePickerCell Cell(DateTime day) =>
        (StandardDatePickerCell)Grid.GetCellObjectByDate(day)!;

    public void ShowAllSelectedDates() { }

    public void ShowAllSelectedDates_SelectionChanged() => SelectionNotices++;

    public void SetIndexReward_Trophy(RewardKind indexReward) => Claims.Add(indexReward);

    public void Dispose()
    {
        // The game is closed before the errors are read, so those raised on closing count too.
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }
}
