/*
 * Checks the wheel's spin period as plain calculations against a fixed clock: the price of the
 * next spin and whether the home button shows.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class SpinPeriodTests
{
    static readonly DateTime Now = new(2026, 5, 9, 12, 0, 0);

    /// <summary>
    /// The count picks from the prices 0, 100 and 200 and is held within them: -3 gives 0 and 9
    /// gives 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(9, 200)]
    public void TheFirstSpinOfAPeriodIsFreeAndLaterOnesClimbThePrices(int spinned, int price) =>
        Assert.Equal(price, SpinPeriod.PriceAfter(spinned));

    /// <summary>
    /// Three spins hide the button until 24 hours have passed, when the count starts again. A stamp
    /// 5 hours ahead still counts as inside the period.
    /// </summary>
    [Theory]
    [InlineData(null, 3, true, false)]
    [InlineData(23.9, 3, false, false)]
    [InlineData(23.9, 2, true, false)]
    [InlineData(24.0, 3, true, true)]
    [InlineData(-5.0, 3, false, false)]
    public void TheHomeButtonHidesWhileThePeriodsSpinsAreUsedUp(
        double? hoursAgo,
        int spinned,
        bool shown,
        bool startAgain
    )
    {
        DateTime? last = hoursAgo is { } hours ? Now.AddHours(-hours) : null;

        Assert.Equal((shown, startAgain), SpinPeriod.Button(last, spinned, Now));
    }
}
