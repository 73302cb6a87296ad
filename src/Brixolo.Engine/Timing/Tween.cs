namespace Brixolo.Engine.Timing;

/// <summary>What a tween changes. A newer tween on the same property of a node replaces the older.</summary>
[Flags]
public enum Tweened
{
    Nothing = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Alpha = 16,
    Color = 32,
    Size = 64,
    Value = 128,
}

/// <summary>A change over time. It reads its starting value when its delay is over.</summary>
public sealed class Tween
{
    readonly Func<Action<float>>? begin;
    float duration;
    Vector2 to;
    Vector2 from;
    Action<float>? apply;
    bool begun;
    Action? completed;
    Ease ease = Timing.Ease.OutQuad;
    float elapsed;
    bool unscaled;
    bool loops;
    bool returns;

    internal Tween(Node target, Tweened property, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Property = property;
        this.duration = duration;
        this.begin = begin;
    }

    /// <summary>A blend of one of the node's own values, read and written in place: most tweens are these.</summary>
    internal Tween(Node target, Tweened property, float duration, Vector2 to)
    {
        Target = target;
        Property = property;
        this.duration = duration;
        this.to = to;
    }

    public bool IsOver { get; private set; }

    /// <summary>In the tweener's list, where a tween started again stays once.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Started again during a step, and held out of it until the step is over, as a new tween is.</summary>
    internal bool IsHeld { get; private set; }

    internal Node Target { get; }
    internal Tweened Property { get; }

    public Tween Ease(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Repeats without end. While its node is shown, the screen is never still.</summary>
    public Tween Loop(bool backAndForth = false)
    {
        loops = true;
        returns = backAndForth;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>The same blend from where its node is now, with none of its easing, delay or steps to follow.</summary>
    internal Tween Restarted(float duration, Vector2 to)
    {
        if (begin is not null)
            throw new InvalidOperationException("Only a blend of a node's own value starts again.");
        (this.duration, this.to, from, begun, IsOver) = (duration, to, default, false, false);
        (completed, ease, elapsed, unscaled, loops, returns) = (
            null,
            Timing.Ease.OutQuad,
            0,
            false,
            false,
            false
        );
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => (IsOver, IsHeld) = (true, false);

    internal void Hold() => (IsOver, IsHeld) = (true, true);

    internal void Release() => (IsOver, IsHeld) = (false, false);

    /// <summary>Real seconds before it changes anything, which is never while game time stands still.</summary>
    internal double UntilChange(float scale)
    {
        var rate = unscaled ? 1 : scale;
        return rate <= 0 ? double.PositiveInfinity : Math.Max(-elapsed, 0) / rate;
    }

    internal void Step()
    {
        elapsed += unscaled ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;
        if (!begun)
            Begin();
        if (loops)
        {
            elapsed %= returns ? 2 * duration : duration;
            Apply(ease.Apply(1 - MathF.Abs(1 - elapsed / duration)));
            return;
        }
        // Told apart from being over, since a setter may kill its own tween half-way.
        var arrived = IsOver = elapsed >= duration - 1e-5f;
        Apply(arrived ? 1 : ease.Apply(elapsed / duration));
        if (arrived)
            completed?.Invoke();
    }

    void Begin()
    {
        begun = true;
        if (begin is null)
            from = NodeValues.Read(Target, Property);
        else
            apply = begin();
    }

    void Apply(float t)
    {
        if (apply is null)
            NodeValues.Write(Target, Property, t == 1 ? to : Vector2.Lerp(from, to, t));
        else
            apply(t);
    }
}
