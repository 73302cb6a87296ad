namespace Brixolo.Game.Home;

/// <summary>The screen around a calendar, which hears of each month shown and each day picked.</summary>
public interface ICalendarHome
{
    /// <summary>The first day of the shown month. A month that has not begun is not reported.</summary>
    DateTime date_switch_Timer_Daily_Challenge { set; }
    int NumberOfDays_Month { set; }

    /// <summary>The days of the shown month up to today.</summary>
    int NumberOfDaysEnabled_Month { set; }
    int NumberOfDaysCompleted_Month { set; }

    void ShowAllSelectedDates();

    void ShowAllSelectedDates_SelectionChanged();

    /// <summary>Comes just before the calendar opens the reward box.</summary>
    void SetIndexReward_Trophy(RewardKind indexReward);
}
