/*
 * Checks Runtime.Stillness, the seconds the game can rest before a frame has work to do: 0 when it
 * must go on at once, infinity when nothing is pending. Each test starts from Still, sets up
 * waits, tweens, wake-ups or input, and asks through StillnessOf, which draws first. A Frame call
 * with a rested argument plays the waking after such a sleep.
 */
namespace Brixolo.Tests;

public class StillnessTests
{
    [Fact]
    public void AStillGameSleepsUntilItsNextWaitWhichEndsOnWaking()
    {
        using var game = Still();
        var node = Stage.Current.Scene.Attach(new Node());
        var ended = 0;
        node.Delay(2).Then(() => ended++);
        node.DelayRealtime(3).Then(() => ended++);
        Assert.Equal(2, StillnessOf(game), 3);

        // A stall is caught up only in part; a rest is made up whole.
        game.Runtime.Frame(2);
        Assert.Equal(0, ended);
        game.Runtime.Frame(2, rested: 2);
        Assert.Equal(1, ended);
        // The stalled frame counted for only 0.1 of its 2 seconds and the rested one for all 2, so
        // the real wait has 3 - 0.1 - 2 = 0.9 left.
        Assert.Equal(0.9, StillnessOf(game), 3);
    }

    [Fact]
    public void StoppedGameTimeHoldsItsWaitsAndTweensButNotRealOnes()
    {
        using var game = Still();
        var node = Stage.Current.Scene.Attach(new Node());
        node.Delay(0.5f);
        node.MoveXTo(100, 1).After(0.5f);
        Assert.Equal(0.5, StillnessOf(game), 3);

        Time.Scale = 0;
        // With game time at a stand, neither the wait nor the tween's delay can ever fall due.
        Assert.Equal(double.PositiveInfinity, StillnessOf(game));
        node.DelayRealtime(4);
        node.FadeTo(0, 1).After(3).Unscaled();
        // The nearer of the two real-time ends counts, the tween's delay of 3 rather than the wait
        // of 4.
        Assert.Equal(3, StillnessOf(game), 3);
    }

    [Fact]
    public void AWakeUpAskedForEndsTheRestOnItsClockAndIsForgottenOnceDue()
    {
        using var game = Still();
        Time.WakeIn(4);
        Time.WakeIn(1.5);
        Time.WakeInRealtime(2);
        // The nearest request on either clock decides. Stopping game time below takes the 1.5 out
        // of play and leaves the 2 of real time.
        Assert.Equal(1.5, StillnessOf(game), 3);
        Time.Scale = 0;
        Assert.Equal(2, StillnessOf(game), 3);

        Time.Scale = 1;
        game.Runtime.Frame(2, rested: 2);
        // The request for 4 seconds is not pending either, or 2 would be left: on one clock the
        // nearer request stands alone.
        Assert.Equal(double.PositiveInfinity, StillnessOf(game));
    }

    [Fact]
    public void NothingIsSleptWhileAnythingMovesOrThePointerIsHeld()
    {
        using var game = Still();
        var fill = Stage.Current.Scene.Attach(new Fill(SKColors.Red).Sized(10, 10));
        fill.MoveXTo(100, 1);
        game.Step();
        // Asked before drawing and again after it, so that the second 0 is due to the tween and
        // not to a picture out of date.
        Assert.Equal(0, game.Runtime.Stillness);
        Assert.Equal(0, StillnessOf(game));

        fill.KillTweens();
        // The frame after the last change, in which the updates see it.
        game.Step();
        game.Runtime.Pointer.Press(Vector2.Zero);
        Assert.Equal(0, StillnessOf(game));
        game.Runtime.Pointer.Release(Vector2.Zero);
        Assert.Equal(double.PositiveInfinity, StillnessOf(game));
    }

    [Fact]
    public void WhatChangesAfterTheUpdatesIsSeenByThemInTheNextFrame()
    {
        using var game = Still();
        var fill = Stage.Current.Scene.Attach(new Fill(SKColors.Red).Sized(10, 10));
        var watcher = fill.Attach(new Watcher());
        fill.Delay(1).Then(() => fill.Alpha = 0.5f);
        Assert.Equal(1, StillnessOf(game), 3);

        game.Runtime.Frame(1, rested: 1);
        // Updates ran before the wait ended in this frame, so the watcher still has the old 1
        // while Alpha is already 0.5. Stillness must be 0 to bring on the frame that shows it the
        // change.
        Assert.Equal(1, watcher.Seen);
        Assert.Equal(0, StillnessOf(game));
        game.Step();
        Assert.Equal(0.5f, watcher.Seen);
        Assert.Equal(double.PositiveInfinity, StillnessOf(game));
    }

    /// <summary>What a board's bar does with the screen it dims under a popup.</summary>
    sealed class Watcher : Behaviour, IEveryFrame
    {
        public float Seen { get; private set; }

        public void Update() => Seen = Owner.Alpha;
    }

    /// <summary>Past the waits that the standing scene begins with.</summary>
    static Driver Still() => Start.With(() => new Node()).Wait(6);

    /// <summary>As the window sees it, once the picture is up to date.</summary>
    static double StillnessOf(Driver game)
    {
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        game.Runtime.Renderer.DrawFinished(surface.Canvas);
        return game.Runtime.Stillness;
    }
}
