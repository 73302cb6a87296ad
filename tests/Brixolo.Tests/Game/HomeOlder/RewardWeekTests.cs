/*
 * Checks the seven-day reward calendar as plain calculations, without starting a game: which day
 * is offered after the last claim, what its line and looks are, and how weeks are counted when a
 * day is claimed.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class RewardWeekTests
{
    static readonly DateTime Saturday = new(2026, 5, 9, 9, 0, 0);

    /// <summary>
    /// Days count from 0, and -1 means none claimed. The day after the latest is offered, and from
    /// 6 upwards it starts again at 0. The wait ends at exactly 24 hours; at 23 the next day is
    /// shown but cannot be claimed.
    /// </summary>
    [Theory]
    [InlineData(-1, null, 0, true)]
    [InlineData(2, 23.0, 3, false)]
    [InlineData(2, 24.0, 3, true)]
    [InlineData(6, 30.0, 0, true)]
    [InlineData(9, 30.0, 0, true)]
    // Claimed on Friday, opened on Saturday: the week goes on to its next day.
    [InlineData(4, 25.0, 5, true)]
    public void TheCalendarOffersTheDayAfterTheLastClaimOnceADayHasPassed(
        int latest,
        double? hoursAgo,
        int current,
        bool claimable
    )
    {
        DateTime? last = hoursAgo is { } hours ? Saturday.AddHours(-hours) : null;

        Assert.Equal(new RewardDay(current, claimable), RewardWeek.Check(latest, last, Saturday));
    }

    [Fact]
    public void APlayerWhoClaimsEveryDayReachesTheSeventhDay()
    {
        var latest = -1;
        DateTime? last = null;
        for (var day = 0; day < 7; day++)
        {
            // Each claim comes 24 hours and one minute after the one before, just past the wait.
            var now = Saturday.AddDays(day).AddMinutes(day);
            var offer = RewardWeek.Check(latest, last, now);
            Assert.True(offer.Claimable);
            (latest, last) = (offer.Current, now);
        }

        Assert.Equal(6, latest);
    }

    [Fact]
    public void TheLineAndTheLooksFollowTheDay()
    {
        var waiting = new RewardDay(3, Claimable: false);

        Assert.Equal($"You can get {RewardWeek.Amounts[3]} coins tomorrow", waiting.Line);
        Assert.Equal("You got 50 coins", new RewardDay(0, true).Line);
        Assert.Equal(
            [DayLook.Passed, DayLook.Passed, DayLook.Passed, DayLook.Current, DayLook.Ahead],
            Enumerable.Range(0, 5).Select(waiting.LookOf)
        );
    }

    /// <summary>
    /// On day 0 a stored count goes up and the logged number is seven times the new one: 4 becomes
    /// 5 and logs 35. Without a stored count it begins at 0. Other days keep the count and log
    /// their own index.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0, 0)]
    [InlineData(0, 0, 1, 7)]
    [InlineData(0, 4, 5, 35)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(6, null, 0, 6)]
    public void WeeksCountAtEachFirstDayAfterTheVeryFirst(int day, int? weeks, int weeksAfter, int logged) =>
        Assert.Equal((weeksAfter, logged), RewardWeek.Claimed(day, weeks));
}
