namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The panels over the board while a booster is armed: what it does in words, and in two small pictures of
/// bricks, before and after.
/// </summary>
static class BoosterHints
{
    /// <summary>Above the board, where the score stands, in the row's own units.</summary>
    static readonly Vector2 Place = new(0, 700 - BoosterRowScreen.RowY);

    const float MiniBrick = 58;
    const float StepSide = 190;
    const float StepGap = 8;

    public static IEnumerable<(FirstBooster, Node)> All() =>
        [
            (FirstBooster.Shuffle, Panel("Shuffle", "Lone bricks swap places", Across(3, 6), Across(6, 3))),
            (FirstBooster.Target, Panel("Target", "Tap a brick to clear it", Upright(4, 5), Upright(4))),
            (
                FirstBooster.Rotation,
                Panel("Rotate", "Bottom brick goes on top", Upright(2, 5, 7), Upright(5, 7, 2))
            ),
        ];

    internal static Node Panel(string title, string words, Node before, Node after) =>
        new Picture(new PanelArt(Corner.Large))
        {
            new Label(title, Lettering.Heading, TextAlign.Left).At(Anchor.Left, 48, 40),
            new Label(words, Lettering.Detail, TextAlign.Left).At(Anchor.Left, 48, -42),
            new Row(gap: 24)
            {
                new Well(Corner.Medium) { before }.Sized(StepSide),
                new Picture(Icons.ArrowRight, 56),
                new Well(Corner.Medium) { after }.Sized(StepSide),
            }.At(Anchor.Right, -226),
        }
            .Named($"hint_{title}")
            .Sized(1020, 226)
            .At(Place.X, Place.Y)
            .OnLayer(Layer.Highlight)
            .Hidden();

    /// <summary>A stack of small bricks, bottom first.</summary>
    internal static Node Upright(params int[] numbers) =>
        Bricks(numbers, new Vector2(0, MiniBrick + StepGap));

    static Node Across(params int[] numbers) => Bricks(numbers, new Vector2(MiniBrick + StepGap, 0));

    static Node Bricks(int[] numbers, Vector2 step)
    {
        var group = new Node();
        var start = -step * (numbers.Length - 1) / 2;
        foreach (var (index, number) in numbers.Index())
        {
            var brick = group.Attach(new FirstBrick(MiniBrick) { TakesHits = false });
            brick.Show(new Piece(number));
            brick.Position = start + step * index;
        }
        return group;
    }
}
