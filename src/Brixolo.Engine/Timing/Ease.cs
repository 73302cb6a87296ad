/*
 * Bends even progress from 0 to 1 into the chosen curve, keeping no state, so a result depends on
 * the curve and progress alone.
 */
namespace Brixolo.Engine.Timing;

public enum Ease
{
    Linear,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror, peak near 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are settled before the curve is chosen, since OutElastic's formula would finish at
    /// about 1.0005.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.OutQuad => t * (2 - t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
                Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * Ease.InCubic.Apply(1 - t),
                Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
                Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
                Ease.OutBounce => Bounce(t * 2.75f),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
                _ => t,
            },
        };

    // A fall and three ever smaller hops, each a parabola around its apex.
    static float Bounce(float x)
    {
        // Neighbouring arcs meet at height 1, so nothing jumps: at x = 2, 0.25 + 0.75 equals
        // 0.0625 + 0.9375.
        var (apex, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + floor;
    }
}
