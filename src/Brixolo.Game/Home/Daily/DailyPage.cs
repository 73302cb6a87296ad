namespace Brixolo.Game.Home;

/// <summary>The page around the calendar. It decides which month is on show.</summary>
public sealed class DailyPage : Node
{
    public DatePickerContent grid = null!;

    public DailyPage() => Starter = new DailyStarter(Attach(Offer));

    public DailyOffer Offer { get; } = new();
    public DailyStarter Starter { get; }

    public void CheckDatePicker_DailyChallenge() =>
        Delay(0.2f).Then(() => grid.Selection.SelectOne(Time.Today));

    public void SelectDateRange() => grid.Selection.SelectRange(Time.Today, Time.Today.AddDays(5));

    public void Flow_Go_DailyChallenge_For_Collection() =>
        grid.FillCells(GameManager.Instance.go_date_DailyChallenge);

    /// <summary>Fills the month again. A calendar that showed the current month moves on with it.</summary>
    public void OnDateChanged(DateTime before)
    {
        grid.FillCells(
            grid.IsInMonth(before) || grid.DisplayDate > Time.Today ? Time.Today : grid.DisplayDate
        );
        GameManager.Instance.go_date_DailyChallenge = grid.DisplayDate;
    }

    public void DailyChallenge_Data_Win_a_day()
    {
        if (Offer.SelectedDay is not { } day || !Starter.TakeSelectedDay())
            return;
        DailyProgress.Mark(day, DayState.Won);
        Offer.ShowAllSelectedDates();
    }

    /// <summary>Fills the current month once more, by way of a neighbour in the same year.</summary>
    public async Task _Flow_UpdatePreviousMenu(float delayTime)
    {
        await Delay(delayTime);
        Offer.ShowAllSelectedDates_Completed();
        Offer.HoldsCopy = true;
        await Delay(0.1f);
        grid.FillCells(Time.Today.AddMonths(Time.Today.Month == 12 ? -1 : 1));
        await Delay(0.1f);
        grid.FillCells(Time.Today);
        Offer.HoldsCopy = false;
    }
}
