namespace Brixolo.Engine.Timing;

/// <summary>Advances the running tweens.</summary>
sealed class Tweener
{
    readonly List<Tween> running = [];

    // Kept tweens started again during a step, listed again after it. It has the room of the running list, so that
    // it grows in the frames that list does rather than in the first step that starts more of them than any before.
    readonly List<Tween> held = [];
    bool stepping;

    public Tween Add(Tween tween)
    {
        Kill(tween.Target, tween.Property);
        List(tween);
        return tween;
    }

    /// <summary>
    /// A kept tween started again goes where a new one would: the others on its property stop, and it moves to
    /// the end of the list, first advanced in the next step when it is started during one.
    /// </summary>
    public Tween Restart(Tween tween)
    {
        Kill(tween.Target, tween.Property, tween);
        if (stepping)
        {
            if (!tween.IsHeld)
                held.Add(tween);
            tween.Hold();
            return tween;
        }
        if (tween.IsListed)
            running.Remove(tween);
        List(tween);
        return tween;
    }

    void List(Tween tween)
    {
        running.Add(tween);
        tween.IsListed = true;
        if (held.Capacity < running.Capacity)
            held.Capacity = running.Capacity;
    }

    public void Kill(Node target, Tweened? property, Tween? spared = null)
    {
        Kill(running, target, property, spared);
        Kill(held, target, property, spared);
    }

    static void Kill(List<Tween> tweens, Node target, Tweened? property, Tween? spared)
    {
        foreach (var tween in tweens)
            if (
                tween != spared
                && tween.Target == target
                && (property is null || (tween.Property & property) != 0)
            )
                tween.Kill();
    }

    public double UntilChange(float scale)
    {
        var soonest = double.PositiveInfinity;
        foreach (var tween in running)
            if (!tween.IsOver && !tween.Target.IsDestroyed)
                soonest = Math.Min(soonest, tween.UntilChange(scale));
        return soonest;
    }

    public void Step()
    {
        stepping = true;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.IsOver || tween.Target.IsDestroyed)
                continue;
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        stepping = false;
        running.RemoveAll(Unlisted);
        // Killed again since it was started, a held tween stays out.
        foreach (var tween in held)
            if (tween.IsHeld)
            {
                tween.Release();
                running.Add(tween);
                tween.IsListed = true;
            }
        held.Clear();
    }

    static bool Unlisted(Tween tween)
    {
        tween.IsListed = !tween.IsOver && !tween.Target.IsDestroyed;
        return !tween.IsListed;
    }
}
