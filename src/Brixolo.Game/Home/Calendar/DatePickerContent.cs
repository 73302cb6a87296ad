/*
 * Builds a grid of six weeks from a cell template and fills it with the days around one month.
 * Calls that turn the page end in SetMonthAndYear, which settles DisplayDate within the allowed
 * years and then has Fill date the cells, inform the home screen and the milestones, and offer a
 * day to select. GenerateCells replaces the cells and refills them; it runs at the start and,
 * after RequestRebuild, from Update. Update also carries selection changes over to the cells.
 * DisplayDate, mCells and the Selector are the shared state, and DisplayDate must be set before
 * the cells are filled, because their look depends on it.
 */
namespace Brixolo.Game.Home;

/// <summary>The month grid. Every change of month fills it anew, so all it shows and reports is of one month.</summary>
public sealed class DatePickerContent : Node, IEveryFrame
{
    public const int RowCount = 6;
    public const int ColumnCount = Months.DaysInWeek;

    public ICalendarHome? home;
    public DatePickerCell? cellPrefab;
    public MilestoneStrip? milestones;
    public Node? ButtonPrevMonth;
    public Node? ButtonNextMonth;
    public Node? imageAdsPlay;

    /// <summary>
    /// Week by week, so a day lies at week * 7 + weekday column. Empty until GenerateCells has run
    /// with a template.
    /// </summary>
    DatePickerCell[] mCells = [];
    bool mInvalidated;
    int startYear = 1960;
    int endYear = 2030;

    public DatePickerContent()
    {
        // Field and property initializers run before this body, so Selection already exists when
        // the selector receives the grid.
        Selector = new DaySelector(this);
        Selection.SelectionModified += RaiseSelectionChanged;
    }

    public event Action? SettingsChanged;
    public event Action? OnDisplayChanged;
    public event Action? OnSelectionChanged;

    public DatePickerCollection Selection { get; } = new();
    public DaySelector Selector { get; }
    /// <summary>
    /// Made on first use, because an initializer could not refer to the instance method
    /// RefreshSelection.
    /// </summary>
    public DayMarkers Markers => field ??= new DayMarkers(RefreshSelection);

    /// <summary>The first day of the shown month.</summary>
    public DateTime DisplayDate { get; private set; } = Months.MonthFromDate(Time.Today);

    /// <summary>A selection made meanwhile is the grid's own offer, not the player's pick.</summary>
    public bool IsFilling { get; private set; }

    public int StartYear
    {
        get => startYear;
        set => SetYears(value, endYear);
    }

    /// <summary>Always past today, whatever it is set to.</summary>
    public int EndYear
    {
        // With startYear 1960 and endYear 2030, a today in 2031 gives 2032. Reading the clock on
        // each call keeps the limit moving with the years.
        get => Math.Max(Math.Max(endYear, startYear), Time.Today.Year + 1);
        set => SetYears(startYear, value);
    }

    public DayOfWeek FirstDayOfWeek
    {
        get;
        set => Set(out field, value);
    }

    public bool RightToLeft
    {
        get;
        set => Set(out field, value);
    }

    public bool BottomToTop
    {
        get;
        set => Set(out field, value);
    }

    public SelectionType SelectionMode
    {
        get;
        set => Set(out field, value);
    }

    public bool AllowEmptySelection
    {
        get;
        set => Set(out field, value);
    }

    public static string DateToString(DateTime date) => date.Day.ToString();

    /// <summary>
    /// Takes the column first: getCell(2, 1) is cell 9. The day must be 0 to 6 and the week 0 to 5,
    /// counted in calendar order, whatever RightToLeft and BottomToTop do to the places on screen.
    /// </summary>
    public DatePickerCell getCell(int day, int week) => mCells[week * ColumnCount + day];

    /// <summary>
    /// The time of day is cut off, so the current moment finds today's cell. Days of the
    /// neighbouring months in the grid are found too; a date outside the grid gives null.
    /// </summary>
    public DatePickerCell? GetCellObjectByDate(DateTime date) =>
        Array.Find(mCells, cell => cell.DayValue == date.Date);

    public bool IsInMonth(DateTime date) => Months.MonthFromDate(date) == DisplayDate;

    public void FillCells(DateTime date) => SetMonthAndYear(date.Year, date.Month);

    public void SetYear(int year) => SetMonthAndYear(year, DisplayDate.Month);

    public void SetMonth(int month) => SetMonthAndYear(DisplayDate.Year, month);

    public void NextYear() => SetYear(DisplayDate.Year + 1);

    public void PrevYear() => SetYear(DisplayDate.Year - 1);

    public void NextMonth()
    {
        if (Months.HasNext(DisplayDate, Time.Today))
            FillCells(DisplayDate.AddMonths(1));
    }

    public void PrevMonth()
    {
        if (Months.HasPrevious(DisplayDate))
            PrevMonth_Home();
    }

    public void PrevMonth_Home() => FillCells(DisplayDate.AddMonths(-1));

    public void SetMonthAndYear(int year, int month)
    {
        // Comes first because Fill and IsInMonth read the DisplayDate set here. Without cells the
        // month is still remembered, and GenerateCells shows it later.
        ValidateYear(year, month);
        if (mCells.Length == 0)
            return;
        // Listeners such as the drop-down read this flag during the selection event, so it must
        // span the whole fill.
        IsFilling = true;
        Fill(MonthStanding.Of(DisplayDate, Time.Today), Time.Today);
        IsFilling = false;
    }

    public void OpenReward(RewardKind trophy)
    {
        // A missing strip gives null, which also stops here. The home screen must know the trophy
        // before the popup opens.
        if (milestones?.BeginClaim(trophy) != true)
            return;
        home?.SetIndexReward_Trophy(trophy);
        PopupManager.Instance?.Show(PopupId.RewardGranted);
    }

    public void GrantedReward(RewardKind trophy) => milestones?.Grant(trophy);

    /// <summary>Has the cells built anew in the next frame.</summary>
    public void RequestRebuild() => mInvalidated = true;

    public void GenerateCells()
    {
        mInvalidated = false;
        Clear();
        if (cellPrefab is null)
            return;
        mCells = new DatePickerCell[RowCount * ColumnCount];
        for (var i = 0; i < mCells.Length; i++)
        {
            // Cell 9 gives row 1 and column 2, and so the name day_2_1.
            var (row, column) = Math.DivRem(i, ColumnCount);
            var addon = new CellAddon(Selector, mCells[i] = cellPrefab.Copy()).Named($"day_{column}_{row}");
            // InSlot counts rows from the bottom, so the first week goes to row 5 to stand on top,
            // unless BottomToTop is set.
            Add(InSlot(addon, column, BottomToTop ? row : RowCount - 1 - row, RowCount));
        }
        FillCells(DisplayDate);
    }

    public void Clear()
    {
        // The cell sits in a CellAddon, and it is this wrapper that was added to the grid, so the
        // wrapper is what has to go.
        foreach (var cell in mCells)
            cell.Closest<CellAddon>()?.Destroy();
        mCells = [];
    }

    /// <summary>Anchors a node in a weekday's column, in a row counted from the bottom.</summary>
    public Node InSlot(Node node, int column, int row, int rows)
    {
        // With RightToLeft, column 0 moves to slot 6 and spans 6/7 to 1 of the width. Anchors are
        // shares of the parent, so the slots follow its size.
        var slot = new Vector2(RightToLeft ? ColumnCount - 1 - column : column, row);
        node.AnchorMin = slot / new Vector2(ColumnCount, rows);
        node.AnchorMax = (slot + Vector2.One) / new Vector2(ColumnCount, rows);
        return node;
    }

    public void Update()
    {
        // The setting reaches the selection here, in the frame after it was changed, not in its
        // setter.
        if (Selection.AllowEmpty != AllowEmptySelection)
            Selection.AllowEmpty = AllowEmptySelection;
        if (Selector.TakeChange())
            RefreshSelection();
        if (mInvalidated)
            GenerateCells();
    }

    protected override void Start() => GenerateCells();

    void Fill(MonthStanding month, DateTime today)
    {
        var start = Months.StartOfWeek(month.First, FirstDayOfWeek);
        for (var i = 0; i < mCells.Length; i++)
            ShowDay(mCells[i], start.AddDays(i), today);
        if (month.Playable > 0)
            home?.date_switch_Timer_Daily_Challenge = month.First;
        // The cells have their days and states by now, so a handler may look one up and change it.
        // The day on offer is not selected until further down.
        OnDisplayChanged?.Invoke();

        home?.NumberOfDays_Month = month.Days;
        home?.NumberOfDaysEnabled_Month = month.Playable;
        home?.NumberOfDaysCompleted_Month = month.Won;
        home?.ShowAllSelectedDates();
        milestones?.Show(month);

        var (offered, needsAdvert) = month.Preselection(today);
        Selector.SelectOne(offered);
        // Repaints at once instead of waiting for Update, so the home screen's second call below
        // finds the cells up to date.
        RefreshSelection();
        imageAdsPlay?.Active = needsAdvert;
        home?.ShowAllSelectedDates();
    }

    void ShowDay(DatePickerCell cell, DateTime day, DateTime today)
    {
        // The order of the tests matters: a day outside the month is plainly disabled, even if it
        // is won or still to come. Today is not later than today, so it is open unless it has been
        // won.
        cell.DayValue = day;
        cell.SetText(DateToString(day));
        if (!IsInMonth(day))
            cell.SetInitialSettings(enabled: false, selected: false);
        else if (day > today)
            cell.SetInitialSettings_AfterToday(enabled: false, selected: false);
        else if (DailyProgress.IsWon(day))
            cell.SetInitialSettings_Completed(enabled: false, selected: false);
        else
            cell.SetInitialSettings(enabled: true, selected: false);
    }

    void RefreshSelection()
    {
        foreach (var cell in mCells)
        {
            cell.MarkerColor = Markers.ColorOf(cell.DayValue);
            // A range may run into the next month, but its days there are not shown as selected.
            cell.CellSelected = IsInMonth(cell.DayValue) && Selector.Covers(cell.DayValue);
        }
    }

    void RaiseSelectionChanged()
    {
        OnSelectionChanged?.Invoke();
        home?.ShowAllSelectedDates_SelectionChanged();
    }

    void ValidateYear(int year, int month)
    {
        DisplayDate = Months.Within(year, month, StartYear, EndYear);
        // The next button depends on today, not on EndYear. The previous button is also off in
        // January of StartYear, where the allowed years begin.
        ButtonNextMonth?.Active = Months.HasNext(DisplayDate, Time.Today);
        ButtonPrevMonth?.Active =
            Months.HasPrevious(DisplayDate) && (DisplayDate.Year, DisplayDate.Month) != (StartYear, 1);
    }

    void SetYears(int start, int end)
    {
        (startYear, endYear) = (start, end);
        // The shown month may now lie outside the years, so it is settled at once, while the cells
        // follow in the next Update.
        ValidateYear(DisplayDate.Year, DisplayDate.Month);
        RequestRebuild();
        SettingsChanged?.Invoke();
    }

    void Set<T>(out T setting, T value)
    {
        setting = value;
        SettingsChanged?.Invoke();
    }
}
