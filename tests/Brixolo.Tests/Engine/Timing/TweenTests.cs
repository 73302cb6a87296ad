/*
 * Checks the tweens that move, scale, turn and fade a node. A blend reads its starting value when
 * its delay ends, a newer blend of the same value takes over from the older one, and a tween kept
 * in a variable and started again must act exactly as a new one. The tests advance the game by
 * known times and compare the node's values and the completions called.
 */
namespace Brixolo.Tests;

public class TweenTests
{
    /// <summary>Each value a node blends, as its tween and a way to read it back.</summary>
    public static TheoryData<string> Values => ["Position", "Scale", "Rotation", "Alpha"];

    /// <summary>
    /// Lets one test body serve all four values. Rotation and Alpha travel in X and are read back
    /// into both components, so that the result can be compared with a vector made from one number.
    /// </summary>
    static (Func<Node, Vector2, Tween> Tween, Func<Node, Vector2> Read, Action<Node, Vector2> Write) Of(
        string value
    ) =>
        value switch
        {
            "Position" => ((n, to) => n.MoveTo(to, 1), n => n.Position, (n, v) => n.Position = v),
            "Scale" => ((n, to) => n.ScaleTo(to, 1), n => n.Scale, (n, v) => n.Scale = v),
            "Rotation" => ((n, to) => n.RotateTo(to.X, 1), n => new(n.Rotation), (n, v) => n.Rotation = v.X),
            _ => ((n, to) => n.FadeTo(to.X, 1), n => new(n.Alpha), (n, v) => n.Alpha = v.X),
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void ABlendStartsWhereItsDelayLeftTheNodeAndEndsOnItsTarget(string value)
    {
        using var game = Start.With(() => new Node()).Wait(6);
        var node = Stage.Current.Scene.Attach(new Node());
        var (tween, read, write) = Of(value);
        var ended = 0;
        tween(node, new Vector2(0.2f)).Ease(Ease.Linear).After(0.5f).Then(() => ended++);
        // Written after the tween is made but within its delay, so a start value taken too early
        // would show.
        write(node, new Vector2(0.6f));

        game.Wait(1);
        // Half a second of delay and half of the blend have passed: 0.6 + (0.2 - 0.6) * 0.5 = 0.4.
        // An Alpha blend begun from its first value of 1 would read 0.6.
        Assert.Equal(0.4f, read(node).X, 2);
        game.Wait(0.6f);
        Assert.Equal(new Vector2(0.2f), read(node));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ANewerBlendOfAValueReplacesTheOlderAndLeavesTheOthers()
    {
        using var game = Start.With(() => new Node()).Wait(6);
        var node = Stage.Current.Scene.Attach(new Node());
        var replaced = false;
        node.MoveTo(new Vector2(100), 1).Then(() => replaced = true);
        node.FadeTo(0, 1);
        game.Wait(0.5f);
        node.MoveTo(new Vector2(-10, 20), 0.25f);

        game.Wait(1);
        // The older move would have reached (100, 100) by now had it gone on; the fade begun
        // beside it has run to its end.
        Assert.Equal(new Vector2(-10, 20), node.Position);
        Assert.Equal(0, node.Alpha);
        // Being replaced is not completing, so the older blend's callback is not called.
        Assert.False(replaced);
    }

    [Fact]
    public void AKeptMotionStartedAgainOrMadeAheadMovesFrameForFrameAsNewOnesWould()
    {
        using var game = Start.With(() => new Node()).Wait(6);
        var (kept, fresh) = (Stage.Current.Scene.Attach(new Node()), Stage.Current.Scene.Attach(new Node()));
        var ahead = Stage.Current.Scene.Attach(new Node());
        Tween? motion = null;
        // One variable starts as null and the other with a tween already made, so both ways into
        // the ref overload are tried.
        var madeAhead = (Tween?)ahead.Unstarted(Tweened.Position);
        var ways = new Dictionary<Node, Action<Vector2, Action?>>
        {
            [kept] = (to, then) => Then(kept.MoveTo(ref motion, to, 0.1f), then),
            [ahead] = (to, then) => Then(ahead.MoveTo(ref madeAhead, to, 0.1f), then),
            [fresh] = (to, then) => Then(fresh.MoveTo(to, 0.1f), then),
        };
        var laps = new Dictionary<Node, int>
        {
            [kept] = 0,
            [ahead] = 0,
            [fresh] = 0,
        };
        // Half-way, another tween's completion sends both elsewhere: the kept one is listed after it.
        Stage
            .Current.Scene.Attach(new Node())
            .FadeTo(0, 0.15f)
            .Then(() =>
            {
                // Null must also drop the completion left from the walk, or the kept tweens would
                // walk on after reaching -5.
                foreach (var move in ways.Values)
                    move(new Vector2(-5), null);
            });
        // A walk that goes on from each step's completion, as a brick's way does.
        foreach (var node in ways.Keys)
            Walk(node);
        var seen = new List<(Vector2 Kept, Vector2 Ahead, Vector2 Fresh)>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Wait(1 / 60f);
            seen.Add((kept.Position, ahead.Position, fresh.Position));
        }

        // Compared at each of the 40 frames, as a tween restarted one frame early or late would
        // still end in the right place.
        Assert.All(seen, each => Assert.Equal(each.Fresh, each.Kept));
        Assert.All(seen, each => Assert.Equal(each.Fresh, each.Ahead));
        // The interruption at 0.15 seconds falls in the second leg of 0.1, so the laps stop at 2
        // and the third leg never begins.
        Assert.Equal(laps[fresh], laps[kept]);
        Assert.Equal(laps[fresh], laps[ahead]);
        Assert.Equal(new Vector2(-5), kept.Position);

        // The target is evaluated first and raises the lap, so the test after it sees the new
        // number: laps 1 and 2 aim at 10 and 20 and go on, lap 3 would aim at 30 and stop.
        void Walk(Node node) =>
            ways[node](new Vector2(10 * ++laps[node]), laps[node] < 3 ? () => Walk(node) : null);

        static void Then(Tween tween, Action? then)
        {
            if (then is not null)
                tween.Then(then);
        }
    }
}
