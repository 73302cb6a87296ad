/*
 * Checks the wheel's movement and its face without a game. WheelMotion is driven, advanced and set
 * coasting by hand, and WheelFace turns the resulting angle into a segment.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-200f)]
    [InlineData(200f)]
    public void AFullSpeedSpinComesToRestWithinFourSecondsOfCoasting(float kick)
    {
        var wheel = new WheelMotion();
        wheel.Drive(kick);
        wheel.Advance(3);
        wheel.Coast();

        var coasted = 0f;
        // The limit of 10 seconds ends the loop if the wheel fails to rest, and the range check
        // then reports it.
        while (!wheel.Resting && coasted < 10)
        {
            wheel.Advance(WheelMotion.Step);
            coasted += WheelMotion.Step;
        }

        Assert.InRange(coasted, 1, 4);
    }

    [Fact]
    public void TheSpinPlaysTheSameWhateverTheFrameRate()
    {
        // The same three hundred steps are run whole or cut into thirds. Angle and clicks are
        // compared exactly, so frame length may not leave even a rounding difference.
        static (float, int) Spin(int framesPerStep)
        {
            var wheel = new WheelMotion();
            var frame = WheelMotion.Step / framesPerStep;
            wheel.Drive(37);
            var clicks = 0;
            for (var i = 0; i < 100 * framesPerStep; i++)
                clicks += wheel.Advance(frame);
            wheel.Coast();
            for (var i = 0; i < 200 * framesPerStep; i++)
                clicks += wheel.Advance(frame);
            return (wheel.Angle, clicks);
        }

        Assert.Equal(Spin(1), Spin(3));
    }

    [Fact]
    public void EveryPegThatPassesThePointerClicksOnce()
    {
        var wheel = new WheelMotion();
        wheel.Drive(0);

        // One second at 3000°/s is eight and a third turns, past eight pegs each.
        var clicks = wheel.Advance(1);

        // Pegs stand 45° apart with the first half a segment away: (3000 - 22.5) / 45 is 66.2, so
        // 66 more follow the first.
        Assert.Equal(67, clicks);
        Assert.Equal(WheelFace.AtTop(wheel.Angle), WheelFace.AtTop(-3000 % 360));
    }

    /// <summary>
    /// Segments are 45° wide and centred on their angle, so the border lies at 22.5°. Turning to
    /// -23° brings up segment 1, +23° brings up 7, and three full turns return to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-22f, 0)]
    [InlineData(-23f, 1)]
    [InlineData(-45f, 1)]
    [InlineData(22f, 0)]
    [InlineData(23f, 7)]
    [InlineData(-315f, 7)]
    [InlineData(-1080f, 0)]
    public void TheSegmentUnderThePointerWins(float angle, int winner) =>
        Assert.Equal(winner, WheelFace.AtTop(angle));

    [Fact]
    public void TheWheelPaysOnlyBoostersOfThePlayerAndCoins()
    {
        Assert.All(
            WheelFace.Segments,
            segment => Assert.True(Enum.IsDefined(segment.Reward) && segment.Count > 0)
        );
        Assert.Equal([0, 100, 200], SpinPeriod.Prices);
    }
}
