/*
 * Checks the month calendar: which dates its 42 cells hold, which day it offers, how far its
 * arrows lead and where an out-of-range month ends up. Every test opens its own CalendarBench, for
 * a given date or for the default of 20 March 2026, if needed with days already won. It then
 * drives the grid by direct calls or by taps through the game, and reads the outcome from the
 * cells, the selection or the displayed date.
 */
using static Brixolo.Tests.CalendarBench;

namespace Brixolo.Tests;

public class MonthGridTests
{
    /// <summary>
    /// 1 March 2026 is itself a Sunday, so a Sunday week starts on it while a Monday week reaches
    /// back six days to 23 February. 1 January 2027 is a Friday, so its row starts in the old year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-20", DayOfWeek.Sunday, "2026-03-01")]
    [InlineData("2026-03-20", DayOfWeek.Monday, "2026-02-23")]
    [InlineData("2027-01-01", DayOfWeek.Sunday, "2026-12-27")]
    public void SixWeeksRunOnFromTheWeekOfTheFirst(string today, DayOfWeek firstDay, string firstCell)
    {
        using var bench = new CalendarBench(today);
        bench.Grid.FirstDayOfWeek = firstDay;
        bench.Grid.GenerateCells();

        // getCell takes the column first, so i % 7 and i / 7 walk row by row: i = 8 is column 1,
        // row 1.
        Assert.Equal(
            FirstDays(firstCell, 42),
            Enumerable.Range(0, 42).Select(i => bench.Grid.getCell(i % 7, i / 7).DayValue)
        );
        Assert.Equal(42, bench.Grid.Children.Count);
    }

    [Fact]
    public void OnlyOpenDaysUpToTodayCanBePicked()
    {
        using var bench = new CalendarBench(won: [March(5), March(21)]);
        // Odd stored values must not disturb the count: the 10th stays open with -7, and the text
        // "2" on the 11th is no win. The won 21st lies after today, which leaves only the 5th as
        // completed.
        bench.Game.Prefs.SetInt("DailyChallenge_20260310", -7);
        bench.Game.Prefs.SetString("DailyChallenge_20260311", "2");
        bench.Grid.SetMonth(3);

        Assert.Equal(
            (31, 20, 1),
            (bench.NumberOfDays_Month, bench.NumberOfDaysEnabled_Month, bench.NumberOfDaysCompleted_Month)
        );
        // Only the 10th is taken. The 5th is won, the 21st is ahead, and day_6_5 is the last cell,
        // which belongs to April.
        bench.Game.Tap("10").Tap("5").Tap("21").Tap("day_6_5");
        Assert.Equal([10], bench.SelectedDays);
        Assert.True(bench.Cell(March(10)).CellSelected);
        Assert.False(bench.Cell(March(20)).CellSelected);
    }

    /// <summary>
    /// Each row wins a run of days from wonFrom and shows that month. With the 18th to 20th won,
    /// the offer falls back to the 17th; with the 1st to 20th won, no open day is left and
    /// tomorrow, the 21st, is offered. A fully won February also leads to tomorrow, and a month
    /// ahead offers its first day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-20", "2026-03-01", 19, "2026-03-20", false)]
    [InlineData("2026-03-20", "2026-03-01", 20, "2026-03-21", false)]
    [InlineData("2026-03-20", "2026-03-18", 3, "2026-03-17", false)]
    [InlineData("2026-03-20", "2026-02-27", 2, "2026-02-26", true)]
    [InlineData("2026-03-20", "2026-02-01", 28, "2026-03-21", false)]
    [InlineData("2026-12-31", "2026-12-01", 31, "2027-01-01", false)]
    [InlineData("2027-01-01", "2026-12-01", 0, "2026-12-31", true)]
    [InlineData("2026-03-20", "2026-04-01", 0, "2026-04-01", true)]
    public void AMonthOffersItsLatestOpenDay(
        string today,
        string wonFrom,
        int won,
        string offered,
        bool advert
    )
    {
        using var bench = new CalendarBench(today, FirstDays(wonFrom, won));
        bench.Grid.FillCells(Date(wonFrom));

        Assert.Equal([Date(offered)], bench.Grid.Selection.Items);
        Assert.Equal(advert, bench.Game.Sight.Sees("imageAdsPlay"));
        // The timer's date may not pass today, even in the rows that offer tomorrow or a day in
        // April.
        Assert.True(bench.date_switch_Timer_Daily_Challenge <= Date(today));
    }

    [Theory]
    [InlineData("2027-01-01", "January, 2027", "December, 2026")]
    [InlineData("2026-12-31", "December, 2026", "November, 2026")]
    [InlineData("2044-03-31", "March, 2044", "February, 2044")]
    public void TheArrowsStepBackAndReturnNoFurtherThanToday(string today, string current, string previous)
    {
        using var bench = new CalendarBench(today);
        bench.Game.Tap("ButtonPrevMonth").Until(previous).Tap("ButtonNextMonth");
        // Called directly because the button is hidden by now: the limit has to hold in the method
        // too.
        bench.Grid.NextMonth();

        Assert.Contains(current, bench.Game.Sight.Texts);
        Assert.False(bench.Game.Sight.Sees("ButtonNextMonth"));
    }

    [Fact]
    public void ThePlayerCannotStepBeforeTheFirstChallenges()
    {
        using var bench = new CalendarBench("2022-02-10");
        bench.Game.Tap("ButtonPrevMonth");
        // The tap has already reached January 2022, so this direct call must change nothing.
        bench.Grid.PrevMonth();
        Assert.Equal(Date("2022-01-01"), bench.Grid.DisplayDate);
        Assert.False(bench.Game.Sight.Sees("ButtonPrevMonth"));

        // PrevMonth_Home is not held by that limit and goes on to December 2021.
        bench.Grid.PrevMonth_Home();
        Assert.Equal(Date("2021-12-01"), bench.Grid.DisplayDate);
    }

    /// <summary>
    /// Years are held between 1960 and 2030. A year past the end shows the last month, December
    /// 2030, whatever month was asked for, while month 13 of 2025 stays in its year as December.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1960-01-01")]
    [InlineData(int.MinValue, 0, "1960-01-01")]
    [InlineData(int.MaxValue, 5, "2030-12-01")]
    [InlineData(2025, 13, "2025-12-01")]
    public void AnImpossibleMonthShowsTheNearestOne(int year, int month, string shown)
    {
        using var bench = new CalendarBench();
        bench.Grid.SetMonthAndYear(year, month);

        Assert.Equal(Date(shown), bench.Grid.DisplayDate);
    }

    [Fact]
    public void AWonDayStillLooksWonAfterItWasSelected()
    {
        using var bench = new CalendarBench(won: [March(19), March(20)]);
        // A tap would refuse a won day, so the selection is set directly. The tap on the 4th then
        // takes it away, and the 20th must look like the 19th, which was not selected.
        bench.Grid.Selection.SelectOne(March(20));
        bench.Game.Step().Tap("4");

        Assert.True(bench.Cell(March(20)).Mark.IsShown);
        Assert.Equal(bench.Cell(March(19)).TextItem.Color, bench.Cell(March(20)).TextItem.Color);
    }
}
