/*
 * Turns the calendar's selection and the shown month's counts into the words, advert flag and grey
 * state of the Daily button. The selection and calendar handlers end in Show, which stores that
 * state, draws the page button and lets CopyToHome draw the home button. The month and its counts
 * are only read here, and whoever builds the page must assign the buttons, label and selection
 * before the first Show. While nothing is left to play, Update redraws once a second.
 */
namespace Brixolo.Game.Home;

/// <summary>What the Daily button offers: the selected day, perhaps behind an advert, or a month with nothing left.</summary>
public sealed class DailyOffer : Behaviour, ICalendarHome, IEveryFrame
{
    public DatePickerCollection selection = null!;
    public DailyButton pageButton = null!;
    public DailyButton homeButton = null!;
    public Label textDayOfMonth = null!;

    string words = "";
    float timer_Daily_Challenge;

    public DateTime date_switch_Timer_Daily_Challenge { get; set; } = Months.MonthFromDate(Time.Today);
    public int NumberOfDays_Month { get; set; }
    public int NumberOfDaysEnabled_Month { get; set; }
    public int NumberOfDaysCompleted_Month { get; set; }

    /// <summary>Every playable day of the shown month is won, so the button starts nothing.</summary>
    public bool switch_Timer_Daily_Challenge { get; private set; }

    /// <summary>Keeps the main page's copy still while the calendar passes through another month.</summary>
    public bool HoldsCopy
    {
        get;
        set
        {
            field = value;
            // Releasing the hold draws whatever Show stored meanwhile; setting it makes this call
            // return at once.
            CopyToHome();
        }
    }

    public bool NeedsAdvert { get; private set; }
    public DateTime? SelectedDay => selection.Count > 0 ? selection.GetItem(0) : null;

    /// <summary>
    /// With 12 playable days, the twelfth win makes this true; a month with no playable day also
    /// counts as won.
    /// </summary>
    bool IsMonthWon => NumberOfDaysCompleted_Month >= NumberOfDaysEnabled_Month;

    public void ShowAllSelectedDates()
    {
        var day = SelectedDay;
        if (day == Time.Today && DailyProgress.StateOf(Time.Today) is null)
            DailyProgress.Mark(Time.Today, DayState.Opened);
        // No selection compares as false, so day.Value is read only when there is a day.
        NeedsAdvert = day < Time.Today && !DailyProgress.IsWon(day.Value);
        Show(IsMonthWon);
    }

    public void ShowAllSelectedDates_SelectionChanged() => ShowAllSelectedDates();

    public void ShowAllSelectedDates_Completed() =>
        Show(IsMonthWon && GameManager.Instance.date_DailyChallenge.IsThisMonth());

    /// <summary>
    /// Can only switch the button to its spent look; in other cases the last Show stands.
    /// </summary>
    public void OnDisplayChanged()
    {
        if (IsMonthWon && SelectedDay?.IsThisMonth() == true)
            Show(nothingLeft: true);
    }

    public void SetIndexReward_Trophy(RewardKind indexReward) =>
        GameManager.Instance.indexReward_Granted = indexReward;

    public void Update()
    {
        if (!switch_Timer_Daily_Challenge)
            return;
        // Show sets the timer back to zero, so the wake below comes after one full second, or
        // after 0.7 when 0.3 has passed.
        if ((timer_Daily_Challenge += Time.Delta) >= 1)
            Show(nothingLeft: true);
        // The seconds of the time remaining tick on a still screen too.
        Time.WakeIn(1 - timer_Daily_Challenge);
    }

    void Show(bool nothingLeft)
    {
        (switch_Timer_Daily_Challenge, timer_Daily_Challenge) = (nothingLeft, 0);
        // Only ever clears the flag, so ShowAllSelectedDates must set it before calling Show.
        NeedsAdvert &= !nothingLeft;
        var month = date_switch_Timer_Daily_Challenge;
        words =
            !nothingLeft ? string.Join(' ', selection.Items.Select(DailyProgress.Caption).Prepend("Play"))
            : month.IsThisMonth() ? $@"Time Remaining: {TimeSpan.FromDays(1) - Time.Now.TimeOfDay:hh\:mm\:ss}"
            : $"Completed!\n{month:MMMM, yyyy}";
        pageButton.Show(words, NeedsAdvert, nothingLeft);
        CopyToHome();
    }

    void CopyToHome()
    {
        if (HoldsCopy)
            return;
        homeButton.Show(words, NeedsAdvert, switch_Timer_Daily_Challenge);
        // A later day, or none, shows today's number.
        textDayOfMonth.Text = $"{(SelectedDay < Time.Today ? SelectedDay.Value : Time.Today).Day}";
    }
}
