/*
 * Checks StackFall, the timer that says when a stack falls a row or lands, and Steering.Tap, which
 * says where a tap may send it. FramesTo ticks a StackFall in frames of 1/64 s and counts them
 * until the wanted step comes. The StackFall keeps its state between calls, so a second count goes
 * on from where the first one stopped.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>How the stack falls and where the player can send it.</summary>
public class DrivingTests
{
    static readonly FallHolds Free = default;
    static readonly FallSpeeds Speeds = FallSpeeds.Standard;

    // A power of two keeps the sums exact.
    const float Frame = 1 / 64f;

    /// <summary>
    /// Gives the number of the first frame that answers with the wanted step, counted from 1, or -1
    /// if none of 1000 frames, over 15 seconds, does.
    /// </summary>
    static int FramesTo(
        StackFall fall,
        FallStep wanted,
        FallHolds holds,
        bool canFall = true,
        bool atTop = false
    )
    {
        for (var frame = 1; frame <= 1000; frame++)
            if (fall.Tick(Frame, holds, canFall, atTop, Speeds) == wanted)
                return frame;
        return -1;
    }

    [Fact]
    public void A_stack_falls_slowly_by_itself_and_fast_once_dropped()
    {
        var fall = new StackFall();
        // 128 frames of 1/64 s are two seconds for a row.
        Assert.Equal(128, FramesTo(fall, FallStep.Fall, Free));

        fall.Drop();
        // After the drop the first row comes at once, and the next after 4 / 64 = 1/16 s.
        Assert.Equal(1, FramesTo(fall, FallStep.Fall, Free));
        Assert.Equal(4, FramesTo(fall, FallStep.Fall, Free));
    }

    public static TheoryData<string, FallHolds> Holds =>
        new()
        {
            { "a merge still plays", new(Busy: true, false, false, false) },
            { "a popup covers the board", new(false, isPopup: true, false, false) },
            { "the board waits for a tap to play", new(false, false, TapToPlay: true, false) },
            { "the game is over", new(false, false, false, GameOver: true) },
        };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Anything_that_holds_the_board_stops_the_fall(string what, FallHolds holds)
    {
        var fall = new StackFall();
        // A dropped stack would move on its first frame, so a count of -1 can come from nothing
        // but the hold.
        fall.Drop();
        Assert.True(FramesTo(fall, FallStep.Fall, holds) == -1, what);
        Assert.True(FramesTo(fall, FallStep.Land, holds, canFall: false) == -1, what);
    }

    [Fact]
    public void A_blocked_stack_lands_after_a_grace_that_is_longer_in_the_top_row()
    {
        // The grace is 10 frames, about 0.16 s, but 132 frames, just over two seconds, in the top
        // row. A dropped stack gets none.
        Assert.Equal(10, FramesTo(new StackFall(), FallStep.Land, Free, canFall: false));
        Assert.Equal(132, FramesTo(new StackFall(), FallStep.Land, Free, canFall: false, atTop: true));
        var dropped = new StackFall();
        dropped.Drop();
        Assert.Equal(1, FramesTo(dropped, FallStep.Land, Free, canFall: false));
    }

    public static TheoryData<string, string, int, int?> Taps =>
        new()
        {
            { "a free lane", ". . . . .", 4, 4 },
            { "a brick on the way keeps it where it is", ". . . 5 .\n. . . . .", 4, null },
            { "a brick below the stack's row does not matter", ". . . 5 .", 4, 4 },
            { "outside the board", ". . . . .", 5, null },
        };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_moves_the_stack_only_through_free_cells(string what, string board, int lane, int? lands)
    {
        var grid = FirstPicture.Parse(board);
        var stack = new FirstStack(2, 1, [3, 4]);
        stack.Place(grid);

        // Null means the stack stays where it is. The stack fills rows 1 and 2 of lane 2, so a 5
        // in row 1 blocks the way and one in row 0 does not.
        Assert.True(lands == Steering.Tap(grid, stack, lane), what);
    }
}
