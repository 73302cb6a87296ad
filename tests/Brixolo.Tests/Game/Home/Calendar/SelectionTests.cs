/*
 * Checks how taps, drags and direct calls change the selected days in each selection mode, and how
 * a cell's background follows. A new bench already has today, 20 March, selected, and many
 * expected results build on that. Input goes through the game's pointer and modifier key, and
 * SelectedDays reads back the day numbers in ascending order. The last test leaves the selection
 * rules aside and times the colour fade of one cell.
 */
using static Brixolo.Tests.CalendarBench;

namespace Brixolo.Tests;

public class SelectionTests
{
    /// <summary>
    /// The 20th is selected before the first tap. A range with the modifier therefore grows from 12
    /// to 20, and 18 and 19 inside it change nothing. In Multiple mode "8 5 20" adds two days and
    /// takes the 20th away, while in "5 20 5" the last tap cannot remove the only day left unless
    /// an empty selection is allowed.
    /// </summary>
    [Theory]
    [InlineData(SelectionType.Single, true, false, "5 8", "8")]
    [InlineData(SelectionType.Single, false, false, "5 5", "5")]
    [InlineData(SelectionType.Single, false, true, "5 5", "")]
    [InlineData(SelectionType.Range, false, false, "5 8", "8")]
    [InlineData(SelectionType.Range, true, false, "12 18 19", "12 13 14 15 16 17 18 19 20")]
    [InlineData(SelectionType.Multiple, false, false, "5 8", "8")]
    [InlineData(SelectionType.Multiple, true, false, "8 5 20", "5 8")]
    [InlineData(SelectionType.Multiple, true, false, "5 20 5", "5")]
    [InlineData(SelectionType.Multiple, true, true, "20", "")]
    public void PressesSelectByKind(
        SelectionType kind,
        bool modifier,
        bool allowEmpty,
        string taps,
        string selected
    )
    {
        using var bench = new CalendarBench();
        (bench.Grid.SelectionMode, bench.Grid.AllowEmptySelection) = (kind, allowEmpty);
        bench.Game.Step().Runtime.Keyboard.ModifierHeld = modifier;
        foreach (var day in taps.Split(' '))
            bench.Game.Tap(day);

        Assert.Equal(selected, string.Join(' ', bench.SelectedDays));
    }

    /// <summary>
    /// A Single drag stays on the day where it began. A range may be dragged backwards, and day_6_4
    /// is a cell of April, so a drag from the 30th to it ends at the 31st. The modifier keeps the
    /// 20th next to the dragged days; without it they replace it.
    /// </summary>
    [Theory]
    [InlineData(SelectionType.Single, false, "5", "9", "5")]
    [InlineData(SelectionType.Range, false, "9", "5", "5 6 7 8 9")]
    [InlineData(SelectionType.Range, false, "30", "day_6_4", "30 31")]
    [InlineData(SelectionType.Multiple, false, "2", "4", "2 3 4")]
    [InlineData(SelectionType.Multiple, true, "2", "4", "2 3 4 20")]
    public void DragsSelectWithinTheMonth(
        SelectionType kind,
        bool modifier,
        string from,
        string to,
        string selected
    )
    {
        using var bench = new CalendarBench();
        var game = bench.Game;
        (bench.Grid.SelectionMode, game.Runtime.Keyboard.ModifierHeld) = (kind, modifier);
        game.Drag(game.ToPixel(game.Sight.PointOf(from)), game.ToPixel(game.Sight.PointOf(to)));

        Assert.Equal(selected, string.Join(' ', bench.SelectedDays));
        // The cells keep their own selected flag, which must agree with the selection after the
        // drag.
        Assert.Equal(
            bench.SelectedDays,
            Enumerable.Range(1, 31).Where(day => bench.Cell(March(day)).CellSelected)
        );
    }

    [Fact]
    public void OnlyRealChangesAreAnnouncedAndTodayFillsAnEmptiedSelection()
    {
        using var bench = new CalendarBench();
        var days = bench.Grid.Selection;

        // The steps build on each other, each starting from the days the last one left. Nine
        // o'clock on the 20th is the day already selected, so the time is ignored and nothing is
        // announced.
        Check(() => days.SelectOne(March(20).AddHours(9)), notices: 0, 20);
        // Clearing puts today back, so a selection of only today ends unchanged and gives no
        // notice.
        Check(days.Clear, notices: 0, 20);
        // The ends may come in either order; the same range the other way round is then no change.
        Check(() => days.SelectRange(March(4), March(2)), notices: 1, 2, 3, 4);
        Check(() => days.SelectRange(March(2), March(4)), notices: 0, 2, 3, 4);
        Check(() => days.Remove(March(9)), notices: 0, 2, 3, 4);
        // Emptying and refilling with today counts as one change, not two.
        Check(days.Clear, notices: 1, 20);
        Check(() => days.SelectOne(March(7)), notices: 1, 7);
        Check(() => days.Remove(March(7)), notices: 1, 20);

        // Compares the notice counter before and after, so that a step answers only for its own
        // notices.
        void Check(Action change, int notices, params int[] selected)
        {
            var before = bench.SelectionNotices;
            change();
            Assert.Equal(selected, bench.SelectedDays);
            Assert.Equal(notices, bench.SelectionNotices - before);
        }
    }

    [Fact]
    public void ABackgroundSlidesAtItsSpeedAndArrivesAtOnceWhenHidden()
    {
        using var bench = new CalendarBench();
        var template = new StandardDatePickerCell { EnabledBackgroundColor = SKColors.Black };
        bench.Grid.cellPrefab = template;
        bench.Grid.GenerateCells();
        // Set once the cells exist, so ApplyTemplate has to hand the new colour to cells already
        // made.
        template.SelectedBackgroundColor = SKColors.White;
        bench.Picker.ApplyTemplate(template);
        var background = bench.Cell(March(5)).Background;

        bench.Game.Step().Tap("5").Wait(1);
        // One second into the fade from black (0) to white (255), red is just past halfway.
        Assert.InRange(background.Color.Red, 128, 140);
        // Hiding the picker in mid-fade must put the final colour in place without further
        // waiting.
        bench.Picker.Active = false;
        Assert.Equal(SKColors.White, background.Color);
    }
}
