/*
 * Pins down the order in which nodes wake, start, update and end, and how delays, tweens and
 * failing code behave around them. Each test starts a game with an empty root, acts on nodes in
 * the current scene, and moves time on with Step or Wait. Callbacks write to heard, so its
 * contents show what ran and in what order.
 */
namespace Brixolo.Tests;

public class LifecycleTests
{
    readonly List<string> heard = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndEachStepComesOnce()
    {
        using var game = Start.With(() => new Node());
        var parent = new Probe("a", heard) { new Probe("b", heard) };

        Stage.Current.Scene.Add(parent);
        // The node is active already, so this must add no second "on".
        parent.Active = true;
        game.Step();
        // Going off and on again between two steps repeats "off" and "on" but not "start".
        parent.Active = false;
        parent.Active = true;
        game.Step();
        parent.Destroy();
        game.Step();

        Assert.Equal(
            "a.wake a.on b.wake b.on a.start b.start a.frame b.frame a.off b.off a.on b.on a.frame b.frame a.off b.off b.gone a.gone",
            string.Join(' ', heard)
        );
    }

    [Fact]
    public void HidingEndsRoutinesDestroyingEndsBoundTasksAndFreeTasksGoOn()
    {
        using var game = Start.With(() => new Node());
        Node hidden = Stage.Current.Scene.Attach(new Node()),
            destroyed = Stage.Current.Scene.Attach(new Node());
        hidden.Delay(0.5f).Then(() => heard.Add("routine"));
        hidden.DelayWhileAlive(0.5f).Then(() => heard.Add("bound"));
        destroyed.DelayWhileAlive(0.5f).Then(() => heard.Add("orphan"));
        Tasks.Delay(0.5f).Then(() => heard.Add("free"));

        // Showing the node again at once does not bring its routine back, while the delay bound to
        // its life is untouched.
        hidden.Active = false;
        hidden.Active = true;
        destroyed.Destroy();

        // Half a second is 30 frames of a sixtieth, so after 29 nothing may have run and the next
        // step is the one due.
        game.Wait(29 / 60f);
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(["bound", "free"], heard);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStepAndIsLogged()
    {
        using var game = Start.With(() => new Node());
        Fail().Forget();
        Tasks.Delay(0.1f).Then(() => heard.Add("next"));

        game.Wait(0.2f);

        Assert.Contains("broken", Assert.Single(game.Errors));
        Assert.Equal(["next"], heard);

        static async Task Fail()
        {
            await Tasks.Delay(0.1f);
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void ANewerTweenWinsAndOnlyUnscaledOnesRunWhileTimeStands()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene.Attach(new Node());
        // The later MoveXTo replaces this tween whole: y stays 0 instead of going to 100, and
        // "replaced" is never heard.
        node.MoveTo(new Vector2(100, 100), 0.2f).Then(() => heard.Add("replaced"));
        node.MoveXTo(-50, 0.2f).Then(() => heard.Add("moved"));
        node.FadeTo(0, 0.2f).Unscaled();

        Time.Scale = 0;
        // A full second passes with time stopped, which finishes the unscaled fade and leaves the
        // position where it was.
        game.Wait(1);
        Assert.Equal((Vector2.Zero, 0f), (node.Position, node.Alpha));

        Time.Scale = 1;
        game.Wait(0.2f);
        Assert.Equal(new Vector2(-50, 0), node.Position);
        Assert.Equal(["moved"], heard);
    }

    [Fact]
    public void EqualDeadlinesResumeInStartOrderOnEitherClock()
    {
        using var game = Start.With(() => new Node());
        // Due at 1.1; the two started at 0.1 with a delay of 1 fall due at the same moment, so
        // only the start order can part them.
        Tasks.Delay(1.1f).Then(() => heard.Add("first"));
        game.Wait(0.1f);
        Tasks.Delay(1).Then(() => heard.Add("second"));
        Stage.Current.Scene.DelayRealtime(1).Then(() => heard.Add("third"));

        game.Wait(1);

        Assert.Equal(["first", "second", "third"], heard);
    }

    [Fact]
    public void ATweenKilledByItsOwnSetterDoesNotComplete()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene;
        node.TweenValue(0, 1, 0.5f, _ => node.KillTweens()).Then(() => heard.Add("completed"));

        game.Wait(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void ANodeWhoseWakeFailsStillLivesOn()
    {
        using var game = Start.With(() => new Node());

        Stage.Current.Scene.Add(new BadWaker(heard));
        game.Step();

        Assert.Single(game.Errors);
        Assert.Equal(["a.on", "a.start", "a.frame"], heard);
    }

    sealed class BadWaker(List<string> heard) : Probe("a", heard)
    {
        /// <summary>
        /// Throws without calling the base, so "a.wake" is missing from what is heard while the
        /// later steps still come.
        /// </summary>
        protected override void Awake() => throw new InvalidOperationException();
    }

    class Probe(string name, List<string> heard) : Node(name), IEveryFrame
    {
        public void Update() => heard.Add(Name + ".frame");

        protected override void Awake() => heard.Add(Name + ".wake");

        protected override void OnEnable() => heard.Add(Name + ".on");

        protected override void Start() => heard.Add(Name + ".start");

        protected override void OnDisable() => heard.Add(Name + ".off");

        protected override void OnDestroy() => heard.Add(Name + ".gone");
    }
}
