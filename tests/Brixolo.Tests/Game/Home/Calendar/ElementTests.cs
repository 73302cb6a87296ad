/*
 * Checks the parts placed around the calendar grid: day titles, selection text, steering buttons,
 * the drop-down and the tutorials. A test opens a CalendarBench, attaches the part to the picker
 * or wraps the picker in it, and then works through taps or the grid's own calls. They share the
 * grid's displayed month and its selection, so a change made by one part should show in another.
 * The bench's today is 20 March 2026 unless a test says otherwise.
 */
using static Brixolo.Tests.CalendarBench;

namespace Brixolo.Tests;

public class ElementTests
{
    [Fact]
    public void TheHeaderAndTheCellsFollowTheDirectionOfTheWeek()
    {
        using var bench = new CalendarBench();
        (bench.Grid.FirstDayOfWeek, bench.Grid.RightToLeft, bench.Grid.BottomToTop) = (
            DayOfWeek.Monday,
            true,
            true
        );
        // The new directions take effect when the grid is rebuilt, and the step after the request
        // gives it the frame to do so.
        bench.Grid.RequestRebuild();
        bench.Game.Step();

        var titles = bench
            .Picker.Find<DayTitle>()!
            .Descendants()
            .OfType<Label>()
            .OrderBy(each => each.CanvasPosition.X)
            .ToList();
        Assert.Equal(["Sun", "Sat", "Fri", "Thu", "Wed", "Tue", "Mon"], titles.Select(each => each.Text));
        // Sorted from left to right, the Monday title comes last, at the right edge. 2 March 2026
        // is a Monday and must stand in that column; the 9th, one week later, lies above it
        // because weeks run upwards.
        Assert.Equal(titles[6].CanvasPosition.X, bench.Cell(March(2)).CanvasPosition.X, 0.01f);
        Assert.True(bench.Cell(March(9)).CanvasPosition.Y > bench.Cell(March(2)).CanvasPosition.Y);
    }

    [Fact]
    public void TheSelectionTextNamesBothEndsAndSurvivesABadFormatOrAnotherFont()
    {
        using var bench = new CalendarBench();
        var box = bench.Picker.Attach(new SelectionTextBox { TextSize = 40, FontStyle = FontStyle.Italic });
        bench.Game.Until("Fri, Mar 20");

        bench.Grid.Selection.SelectRange(March(2), March(4));
        // A lone "%" is no valid .NET date format and would throw when used. The text must go on
        // naming both ends of the range.
        box.DateFormat = "%";
        bench.Picker.TextType = TextTypeEnum.TextLabel;
        // The label is looked up after the text type has changed, so the one checked is the one
        // the box holds now. Its font comes from the picker, its size and slant from the box.
        var label = box.Find<Label>()!;
        Assert.Equal("Mon, Mar 2 ... Wed, Mar 4", label.Text);
        Assert.Equal(bench.Picker.FontAsset with { Size = 40, Italic = true }, label.Style);
    }

    [Fact]
    public void AMediatorWritesToTheLabelItLiesOn()
    {
        using var bench = new CalendarBench();
        var label = bench.Picker.Attach(new Label("", Lettering.Body));
        // The mediator is attached beneath the label and is given no reference to it, so it has to
        // find its target through its parent.
        var mediator = label.Attach(new TextMediator());

        mediator.SetText("Spring");
        mediator.SetColor(SKColors.Red);

        Assert.True(bench.Game.Step().Sight.Sees("Spring"));
        Assert.Equal(SKColors.Red, label.Color);
    }

    [Fact]
    public void TheYearAndTodayButtonsSteerTheGrid()
    {
        using var bench = new CalendarBench();
        bench.Picker.With(
            new Button { DatePickerButton.PrevYearButton() }
                .Named("Earlier")
                .Sized(90)
                .At(-100, 700),
            new Button { DatePickerButton.NextYearButton() }
                .Named("Later")
                .Sized(90)
                .At(0, 700),
            new Button { DatePickerButton.TodayButton() }
                .Named("Now")
                .Sized(90)
                .At(100, 700)
        );
        // The year goes from 2026 to 2025, 2024 and back to 2025. The today button then selects 20
        // March 2026 without turning the page, so the display stays at March 2025.
        bench.Game.Step().Tap("Earlier").Tap("Earlier").Tap("Later").Tap("Now");

        Assert.Equal(Date("2025-03-01"), bench.Grid.DisplayDate);
        Assert.Equal([March(20)], bench.Grid.Selection.Items);
    }

    [Fact]
    public void TheDropDownStaysOpenUntilADayIsPickedOrThePressMisses()
    {
        // The drop-down is made before the bench because the function that wraps the picker runs
        // while the bench builds its scene.
        var drop = new DatePickerDropDown();
        using var bench = new CalendarBench(around: picker =>
            drop.With(
                new Button().Sized(200).At(0, 800).As(out drop.DropDownButton),
                drop.Label = new Label("", Lettering.Body),
                drop.DropDownContent = picker
            )
        );
        // Turning the month is a press inside the content and must not close it; picking the 14th
        // does.
        bench.Game.Tap("DropDownButton").Tap("ButtonPrevMonth").Tap("14");
        Assert.Equal("02/14/2026", drop.Label!.Text);
        Assert.False(bench.Picker.IsShown);

        // The calendar opens again on February, the month it was left on. A press far outside
        // closes it and must take the blocker away too, or it would go on catching presses.
        bench.Game.Tap("DropDownButton").Until("February, 2026").Click(new Vector2(0, -900));
        Assert.False(bench.Picker.IsShown);
        Assert.False(bench.Game.Sight.Sees("Blocker"));
    }

    [Fact]
    public void TheTutorialsReportAndSteerTheirCalendar()
    {
        using var bench = new CalendarBench();
        var (days, month) = (new Label("", Lettering.Body), new Label("", Lettering.Body));
        var year = new TextField(Lettering.Body, Palette.Text) { Text = "soon" };
        var selection = bench.Picker.Attach(new SelectionTutorial(bench.Picker, days));
        var display = bench.Picker.Attach(new DisplayTutorial(bench.Picker, year, month));
        bench.Game.Step();

        // "soon" is no number, so the year must stay 2026, as the dates listed below show.
        display.ModifyYear();
        bench.Grid.SetMonth(3);
        selection.SelectDateRange();
        // The tutorial's range runs over six days, 20 to 25 March, each on a line of its own.
        Assert.Equal(string.Concat(Enumerable.Range(20, 6).Select(day => $"03/{day}/2026\r\n")), days.Text);
        Assert.Equal(
            (false, SKColors.Red),
            (bench.Cell(March(20)).CellEnabled, bench.Cell(March(20)).Mark.Color)
        );

        year.Text = "2024";
        display.ModifyYear();
        // With a readable year the same call moves the display to 2024 and keeps the month at
        // March.
        Assert.Equal("03-2024", month.Text);
    }
}
