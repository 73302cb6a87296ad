/*
 * Turns one Flight into a set of icons that each move on their own. Fly plays the sound once,
 * settles the target and starts a FlyIcon task per icon without waiting for them. Each task takes
 * its icon from the template's pool, runs the steps of the Motion in order and gives the icon
 * back.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Flies icons between world positions. It keeps their pools, so a flight outlasts a scene load.</summary>
public sealed class FlyInRunner : Node
{
    const float GrowTime = 0.25f;
    const float BurstRadius = 0.9f;
    const float BurstTime = 0.2f;
    const float RestTime = 0.25f;

    /// <param name="end">Takes the place of the flight's own target.</param>
    public void Fly(Flight flight, int value, Vector2 first, Vector2? end = null)
    {
        if (flight.Sound is { } sound)
            SoundManager.Instance.PlayEffect(sound);
        // An end given by the caller is used as it is, in world units; TargetOf converts the
        // flight's own.
        var target = end ?? TargetOf(flight);
        for (var count = flight.Count.For(value); count > 0; count--)
            FlyIcon(flight.Icon, flight.Motion, first, target).Forget();
    }

    static Vector2 TargetOf(Flight flight)
    {
        var daily = GameManager.Instance.game_mode == PlayMode.DailyChallenge;
        return (daily ? flight.DailyTarget ?? flight.Target : flight.Target) / Viewport.WorldUnit;
    }

    async Task FlyIcon(Template template, Motion motion, Vector2 first, Vector2 end)
    {
        var startDelay = Rng.Range(motion.StartDelay.Min, motion.StartDelay.Max);
        await Delay(startDelay);
        var pool = PoolManager.Find(template) ?? Attach(new Pool(template));
        var icon = pool.Spawn(first)!.Scaled(motion.SpawnScale);
        // Motion.Straight shrinks here, from 1.2 to 1.
        if (motion.Grown != motion.SpawnScale)
            icon.ScaleTo(motion.Grown, GrowTime);
        if (motion.Hover is { } hover)
        {
            icon.MoveWorldTo(first + BurstRadius * Rng.InsideUnitCircle(), BurstTime).Ease(Ease.OutSine);
            // The start delay counts a second time: a Stone that drew 0.5 s waits 0.5 + 0.15 s
            // here.
            await Delay(startDelay + hover);
        }

        icon.MoveWorldTo(end, motion.FlightTime).Ease(Ease.InCubic);
        // The pattern fails on null. When it matches, After + Time replaces FlightTime as the
        // wait, so a sum below FlightTime would start the despawn before the icon lands. Booster
        // has 0.25 + 0.25 = 0.5 s, exactly its flight.
        if (motion.Settle is var (after, scale, time))
        {
            await Delay(after);
            icon.ScaleTo(scale, time);
            await Delay(time);
        }
        else
            await Delay(motion.FlightTime);
        pool.Despawn(icon, RestTime);
    }
}
