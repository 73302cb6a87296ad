/*
 * Turns clicks on its parent button into one step of the calendar. A factory method picks the
 * step, Link subscribes to the button once the grid is found, and Unlink lets go of it.
 */
namespace Brixolo.Game.Home;

/// <summary>Makes the button it is added to steer the calendar.</summary>
public sealed class DatePickerButton : DatePickerElement
{
    readonly Action<DatePickerContent> step;
    Button? mButton;

    DatePickerButton(Action<DatePickerContent> step) => (this.step, Floats) = (step, true);

    public static DatePickerButton NextMonthButton() => new(grid => grid.NextMonth());

    public static DatePickerButton PrevMonthButton() => new(grid => grid.PrevMonth());

    public static DatePickerButton NextYearButton() => new(grid => grid.NextYear());

    public static DatePickerButton PrevYearButton() => new(grid => grid.PrevYear());

    public static DatePickerButton TodayButton() => new(grid => grid.Selection.SelectOne(Time.Today));

    protected override void Link(DatePickerSettings main, DatePickerContent content)
    {
        // Kept in a field so that Unlink leaves the same button. Under a parent that is no button,
        // nothing is linked.
        mButton = Parent as Button;
        mButton?.Clicked += RaiseClicked;
    }

    protected override void Unlink(DatePickerSettings main, DatePickerContent content) =>
        mButton?.Clicked -= RaiseClicked;

    /// <summary>
    /// Content is set here, because Link subscribes this handler only after the grid was found.
    /// </summary>
    void RaiseClicked() => step(Content!);
}
