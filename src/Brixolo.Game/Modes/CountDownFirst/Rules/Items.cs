namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What a brick carries: a coin item pays a coin, a star item charges the star bar.</summary>
public readonly record struct Items(bool Coin = false, bool Star = false)
{
    public static readonly Items StarItem = new(Star: true);

    public bool Any => Coin || Star;
}

/// <summary>Items handed over in one place: by a merge into its target, or by a brick that went.</summary>
public readonly record struct Collected(Coords At, int Coins, int Stars);

/// <summary>Who collects which items.</summary>
public static class Collecting
{
    /// <summary>Of each kind, no more items carried into a merge pay than this; the rest are lost.</summary>
    public const int MostCarried = 4;

    /// <summary>The target's own items, then what its walkers carried in, up to the most of each kind.</summary>
    /// <param name="coinsCarried">The walkers that carried a coin in; <paramref name="starsCarried"/>, a star.</param>
    public static Collected Merge(Coords target, Piece own, int coinsCarried, int starsCarried) =>
        new(
            target,
            Count(own.Items.Coin) + Math.Min(MostCarried, coinsCarried),
            Count(own.Items.Star) + Math.Min(MostCarried, starsCarried)
        );

    /// <summary>A brick that goes without a merge hands over all it carries.</summary>
    public static Collected Brick(Coords at, Piece brick) =>
        new(at, Count(brick.Items.Coin), Count(brick.Items.Star));

    static int Count(bool carried) => carried ? 1 : 0;
}
