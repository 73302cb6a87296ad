namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board's own pictures under assets/Art/CountDownFirst.</summary>
public static class FirstArt
{
    /// <summary>One to six pips, and the prize's star on the seventh face.</summary>
    static readonly Sprite[] DiceFaces = [.. Enumerable.Range(0, 7).Select(face => Of($"die-{face}"))];

    public static IReadOnlyList<Sprite> StageDice(int stage) =>
        [.. Stages.DiceFaces(stage).Select(face => DiceFaces[face])];

    public static readonly Sprite Spot = Of("spot");
    public static readonly Sprite SpotWarned = Of("spot-warn");
    public static readonly Sprite ItemCoin = Of("item-coin");
    public static readonly Sprite ItemStar = Of("item-star");

    static Sprite Of(string name) => new($"Art/CountDownFirst/{name}.svg");
}
