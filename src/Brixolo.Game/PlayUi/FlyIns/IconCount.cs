/*
 * Works out how many icons to fly for an amount. Up to oneEachUpTo the amount itself is the count,
 * with negatives raised to 0; above it, the first step whose UpTo is not exceeded decides, so
 * steps must be listed in rising order.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>How many icons stand for a value: one each for a few, then ever fewer.</summary>
public sealed class IconCount(int oneEachUpTo, params (int UpTo, int Icons)[] steps)
{
    /// <summary>
    /// Ends a list of steps; without it, a value above the last step would make First throw.
    /// </summary>
    const int Any = int.MaxValue;

    public static readonly IconCount OneEach = new(Any);
    /// <summary>
    /// A limit of 0 sends every value to the steps, so even 0 gives one icon.
    /// </summary>
    public static readonly IconCount One = new(0, (Any, 1));

    // csharpier-ignore-start
    public static readonly IconCount Boosters = new(10,
        (50, 15), (100, 20), (150, 25), (200, 30), (300, 35), (Any, 40));
    public static readonly IconCount PlayCoins = new(0,
        (10, 3), (50, 5), (100, 10), (150, 15), (200, 20), (300, 25), (Any, 30));
    /// <summary>
    /// 5 gives 5 icons, 6 gives 7, 30 gives 10 and 5000 gives 40.
    /// </summary>
    public static readonly IconCount HomeCoins = new(5,
        (10, 7), (50, 10), (100, 15), (300, 18), (500, 20), (1000, 25), (2000, 30), (3000, 35), (Any, 40));
    public static readonly IconCount Trophies = new(5,
        (10, 8), (20, 10), (30, 15), (40, 20), (50, 25), (60, 30), (70, 35), (80, 40), (90, 45), (100, 50), (Any, 55));
    // csharpier-ignore-end

    public int For(int value) =>
        value <= oneEachUpTo && oneEachUpTo > 0
            ? Math.Max(value, 0)
            : steps.First(step => value <= step.UpTo).Icons;
}
