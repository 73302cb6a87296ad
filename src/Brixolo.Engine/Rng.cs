/*
 * Draws from the current runtime's generator, so the same seed and order of calls repeat the same
 * results.
 */
namespace Brixolo.Engine;

/// <summary>The runtime's seeded random source.</summary>
public static class Rng
{
    static Random Source => Runtime.Current.Random;

    public static int Range(int min, int maxExclusive) => Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        // The root spreads points evenly by area: a draw of 0.25 gives radius 0.5, which encloses
        // a quarter of the disc.
        return new Vector2(cos, sin) * MathF.Sqrt(Source.NextSingle());
    }
}
