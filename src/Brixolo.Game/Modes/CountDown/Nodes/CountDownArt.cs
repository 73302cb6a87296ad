namespace Brixolo.Game.Modes.CountDown;

/// <summary>The count-down board's own pictures under assets/Art/CountDown.</summary>
public static class CountDownArt
{
    public const int MostPips = 7;

    public static readonly Sprite Fixed = Of("fixed");
    public static readonly Sprite Lane = Of("lane");
    public static readonly Sprite Column = Of("column");
    public static readonly Sprite Spot = Of("spot");
    public static readonly Sprite SpotWarned = Of("spot-warn");
    public static readonly Sprite SpotRing = Of("spot-ring");
    public static readonly Sprite Caution = Of("caution");
    public static readonly Sprite GameOverLine = Of("line");

    static readonly Sprite[] PipRows =
    [
        .. Enumerable.Range(1, MostPips).Select(count => Of($"pips-{count}")),
    ];
    static readonly Sprite[] DiceFaces = [.. Enumerable.Range(1, 6).Select(face => Of($"die-{face}"))];

    /// <summary>Dots under a brick's number, so that numbers differ in shape as well as in colour.</summary>
    public static Sprite? Pips(int number) => number is >= 1 and <= MostPips ? PipRows[number - 1] : null;

    /// <summary>Two dice stand for the first stage's goal and three for the second's; later stages have the gift.</summary>
    public static IReadOnlyList<Sprite> StageDice(int stage) =>
        stage switch
        {
            1 => [Die(1), Die(2)],
            2 => [Die(1), Die(2), Die(3)],
            _ => [],
        };

    public static Sprite Die(int face) => DiceFaces[Math.Clamp(face, 1, 6) - 1];

    static Sprite Of(string name) => new($"Art/CountDown/{name}.svg");
}
