/*
 * Checks the three monthly trophies: when won days unlock them, how the bar fills and that a claim
 * is stored once under the right month. The bench stores the won days before the calendar is
 * built, and the grid's milestones derive the bar and the trophy keys from them. A trophy's key is
 * missing while it is locked, 0 once it is reached and 1 once it is claimed.
 */
using static Brixolo.Tests.CalendarBench;

namespace Brixolo.Tests;

public class MilestoneTests
{
    /// <summary>
    /// The bar fills in three stretches: to 0.2 at 3 days, to 0.5 at 10 and to 1 at the month's
    /// last day. Nine days give 0.2 + 6/7 × 0.3 = 0.4571, and 19 days in a February of 28 give 0.5
    /// + 9/18 × 0.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31", 2, 0.1333f, 0)]
    [InlineData("2026-03-31", 3, 0.2f, 1)]
    [InlineData("2026-03-31", 9, 0.4571f, 1)]
    [InlineData("2026-03-31", 10, 0.5f, 2)]
    [InlineData("2026-03-31", 30, 0.9762f, 2)]
    [InlineData("2026-02-28", 19, 0.75f, 2)]
    [InlineData("2026-02-28", 28, 1, 3)]
    public void WonDaysFillTheBarAndUnlockTheTrophies(string today, int won, float fill, int reached)
    {
        // The first eight characters keep the year and month, so "2026-03-31" becomes "2026-03-01"
        // and the won days run from the first.
        using var bench = new CalendarBench(today, FirstDays(today[..8] + "01", won));

        Assert.Equal(fill, bench.Grid.milestones!.imageProgressbar_Completed.Value, 0.0001f);
        for (var k = 1; k <= 3; k++)
        {
            Assert.Equal(k <= reached, bench.Game.Sight.Sees($"ButtonReward_{k}"));
            Assert.Equal(k > reached, bench.Game.Sight.Sees($"imageLock_{k}"));
            // The default of -1 tells a trophy with no key from one stored as 0.
            Assert.Equal(
                k <= reached ? 0 : -1,
                bench.Game.Prefs.GetInt($"reward_{k}_Month_{Date(today):yyyyMM}", -1)
            );
        }
    }

    [Fact]
    public void ATrophyIsClaimedOnceAndForTheShownMonth()
    {
        using var bench = new CalendarBench("2027-01-01", FirstDays("2026-12-01", 10));
        bench.Game.Tap("ButtonPrevMonth").Tap("ButtonReward_2");
        Assert.Single(PopupManager.Instance!.ActivePopups);

        // The claim is asked for by two calls, and the month is then set again to redraw it. A
        // single entry in Claims shows that it was paid once.
        bench.Picker.SetReward_2();
        bench.Picker.GetReward_2();
        bench.Grid.SetMonth(12);
        bench.Game.Until("imageCheck_2");
        Assert.Equal([RewardKind.SilverTrophy], bench.Claims);
        Assert.Equal(1, bench.Game.Prefs.GetInt("reward_2_Month_202612"));
        Assert.False(bench.Game.Sight.Sees("ButtonReward_2"));
        Assert.True(bench.Game.Sight.Sees("ButtonReward_1"));
    }

    [Fact]
    public void AClaimKeepsItsMonthWhenThePageTurnsUnderTheRewardBox()
    {
        using var bench = new CalendarBench("2026-12-31", FirstDays("2026-12-01", 3));
        // The clock moves to January after the box has been opened, and filling the cells then
        // turns the page under it. The claim must use the month noted at the tap, not the one now
        // shown.
        bench.Game.Tap("ButtonReward_1").Now = Date("2027-01-01");
        bench.Grid.FillCells(bench.Game.Now);
        bench.Picker.SetReward_1();

        Assert.Equal(1, bench.Game.Prefs.GetInt("reward_1_Month_202612"));
        Assert.False(bench.Game.Prefs.HasKey("reward_1_Month_202701"));
        Assert.True(bench.Game.Sight.Sees("imageLock_1"));
    }
}
