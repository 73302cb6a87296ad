/*
 * Checks Steering, which turns a tap or an arrow into a lane, and FallClock, which turns frame
 * times into rows fallen. Steering.Tap gives null for a tap to ignore, and the stack's own lane
 * for a drop in place. FallClock carries the unfinished part of a row from tick to tick, so the
 * order of ticks in a test matters.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>Where a tap or an arrow key sends the stack falling in the middle lane, four rows up.</summary>
public class SteeringTests
{
    [Theory]
    [InlineData(". . . . .", 2, 2)]
    [InlineData(". . . . .", 4, 4)]
    [InlineData(". . . . .", 0, 0)]
    [InlineData(". . . 3 .", 4, 2)]
    [InlineData(". 3 . . .", 1, 2)]
    [InlineData(". . . . .", 7, null)]
    public void A_tap_sends_the_stack_when_the_way_is_free_and_else_drops_it_where_it_is(
        string rowOfTheStack,
        int tapped,
        int? lane
    )
    {
        var lanes = LanesPicture.Parse($"{rowOfTheStack}\n. . . . .\n. . . . .\n. . . . .");

        Assert.Equal(lane, Steering.Tap(lanes, new BrickStack(2, 3, [1]), tapped));
    }

    [Fact]
    public void An_upper_brick_cannot_pass_a_hanging_fixed_brick()
    {
        var lanes = LanesPicture.Parse(". 5* . . .\n. . . . .\n. . . . .");

        // The stack fills rows 1 and 2, so its upper brick meets the 5* in lane 1, row 2. Tap then
        // answers with the stack's own lane, Shift with null.
        Assert.Equal(2, Steering.Tap(lanes, new BrickStack(2, 1, [1, 2]), 0));
        Assert.Null(Steering.Shift(lanes, new BrickStack(2, 1, [1, 2]), -1));
        Assert.Equal(3, Steering.Shift(lanes, new BrickStack(2, 1, [1, 2]), 1));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 0)]
    public void Taps_are_ignored_in_the_left_lane_and_the_bottom_row(int lane, int row) =>
        Assert.Null(Steering.Tap(new Lanes(), new BrickStack(lane, row, [1]), 3));

    [Fact]
    public void A_slow_stack_glides_and_a_dropped_one_jumps_a_row_at_a_time()
    {
        var clock = new FallClock();
        var speeds = new FallSpeeds(downspeed: 2, fallSpeed: 10);

        // At 2 rows a second, 0.25 s makes half a row. Another 0.3 s makes 1.1, which takes a row
        // and leaves 0.1.
        Assert.False(clock.Tick(0.25f, dropped: false, speeds));
        Assert.Equal(0.5f, clock.Glide, 3);
        Assert.True(clock.Tick(0.3f, dropped: false, speeds));
        Assert.Equal(0.1f, clock.Glide, 3);

        clock.Reset();
        Assert.Equal(
            [false, true],
            new[] { 0.05f, 0.06f }.Select(frame => clock.Tick(frame, dropped: true, speeds))
        );
        Assert.Equal(0, clock.Glide);
    }

    [Fact]
    public void A_long_frame_takes_one_row_and_leaves_the_rest()
    {
        var clock = new FallClock();

        // At 10 rows a second 3.5 rows are due, but a tick takes one. Two empty frames take the
        // others, and the half row left is too little for a fourth.
        Assert.True(clock.Tick(0.35f, dropped: true, new FallSpeeds(1, 10)));
        Assert.True(clock.Tick(0, dropped: true, new FallSpeeds(1, 10)));
        Assert.True(clock.Tick(0, dropped: true, new FallSpeeds(1, 10)));
        Assert.False(clock.Tick(0, dropped: true, new FallSpeeds(1, 10)));
    }
}
