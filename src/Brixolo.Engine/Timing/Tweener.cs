namespace Brixolo.Engine.Timing;

/// <summary>Advances the running tweens.</summary>
sealed class Tweener
{
    readonly List<Tween> running = [];

    public Tween Add(Tween tween)
    {
        Kill(tween.Target, tween.Property);
        running.Add(tween);
        return tween;
    }

    public void Kill(Node target, Tweened? property)
    {
        foreach (var tween in running)
            if (tween.Target == target && (property is null || (tween.Property & property) != 0))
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
        running.RemoveAll(static tween => tween.IsOver || tween.Target.IsDestroyed);
    }
}
