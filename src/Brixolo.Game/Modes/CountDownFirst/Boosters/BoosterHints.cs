namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The panels over the board while a booster is armed: what it does in words, and a short picture story of small
/// bricks that plays on a beat while the panel shows.
/// </summary>
static class BoosterHints
{
    /// <summary>Above the board, where the score stands, in the row's own units.</summary>
    static readonly Vector2 Place = new(0, 700 - BoosterRowScreen.RowY);

    public const float MiniBrick = 58;
    const float StepSide = 190;
    const float StepGap = 8;
    public const float MarkSide = 64;
    const float ArrowSide = 40;
    const float PairMargin = 24;

    /// <summary>On a stack the mark sits over the lower right of its brick, as a fingertip would; over a row, above it.</summary>
    public static readonly Vector2 MarkBeside = new(28, -22);
    static readonly Vector2 MarkAbove = new(0, 64);

    /// <summary>Where the story stands in its panel, from the right edge.</summary>
    const float StoryX = -119;

    public static readonly Vector2 Up = new(0, MiniBrick + StepGap);
    public static readonly Vector2 Right = new(MiniBrick + StepGap, 0);

    /// <summary>One picture of a story: the bricks as they stand, and the mark of the booster where it acts.</summary>
    readonly record struct Step(int?[] Bricks, Sprite? Mark = null, int MarkAt = 0);

    // Lone bricks trade places, and the two 3s that meet merge into a 2.
    static readonly Step[] ShuffleSteps =
    [
        new([3, 6, 3]),
        new([3, 6, 3], Icons.BoosterRefresh, 1),
        new([6, 3, 3]),
        new([6, 3, 3]),
        new([6, 2, null]),
        new([6, 2, null]),
    ];

    // The tapped 5 goes, the 3 above it falls onto the other, and they merge.
    static readonly Step[] TargetSteps =
    [
        new([3, 5, 3]),
        new([3, 5, 3], Icons.Hand, 1),
        new([3, null, 3]),
        new([3, 3, null]),
        new([2, null, null]),
    ];

    // Each turn takes the bottom brick to the top; after the third the stack is as it began.
    static readonly Step[] RotationSteps =
    [
        new([2, 5, 7]),
        new([2, 5, 7], Icons.BoosterRotate, 1),
        new([5, 7, 2]),
        new([5, 7, 2], Icons.BoosterRotate, 1),
        new([7, 2, 5]),
    ];

    public static IEnumerable<(FirstBooster, Node)> All() =>
        [
            (
                FirstBooster.Shuffle,
                Story("Shuffle", "Lone bricks swap places", StepStory.Booster_1, ShuffleSteps, Right)
            ),
            (
                FirstBooster.Target,
                Story("Target", "Tap a brick to clear it", StepStory.Booster_2, TargetSteps, Up)
            ),
            (
                FirstBooster.Rotation,
                Story("Rotate", "Bottom brick goes on top", StepStory.Booster_3, RotationSteps, Up)
            ),
        ];

    /// <summary>Hides every picture of a panel's stories, so that their next showing starts from the first alone.</summary>
    public static void Rewind(Node hint)
    {
        foreach (var story in hint.Descendants().OfType<StepAnimator>())
        foreach (var picture in story.Step_Tutorial)
            picture.Active = false;
    }

    static Node Story(string title, string words, StepStory story, Step[] steps, Vector2 step) =>
        Panel(
            title,
            words,
            Story(story, [.. steps.Select(each => Picture(each, step))]).At(Anchor.Right, StoryX)
        );

    /// <summary>A well of pictures, each hidden until its animator shows it while the well shows.</summary>
    internal static Node Story(StepStory story, Node[] pictures)
    {
        foreach (var picture in pictures)
            picture.Active = false;
        return new Well(Corner.Medium).With(pictures).Sized(StepSide).With(new StepAnimator(story, pictures));
    }

    /// <summary>Two stories side by side, the first leading to the second, inside the panel's right edge.</summary>
    internal static Node Panel(string title, string words, Node first, Node then) =>
        Panel(
            title,
            words,
            new Row(gap: StepGap) { first, new Picture(Icons.ArrowRight, ArrowSide), then }.At(
                Anchor.Right,
                -(PairMargin + StepSide + StepGap + ArrowSide / 2)
            )
        );

    static Node Panel(string title, string words, Node pictures) =>
        new Picture(new PanelArt(Corner.Large))
        {
            new Label(title, Lettering.Heading, TextAlign.Left).At(Anchor.Left, 48, 40),
            new Label(words, Lettering.Detail, TextAlign.Left).At(Anchor.Left, 48, -42),
            pictures,
        }
            .Named($"hint_{title}")
            .Sized(1020, 226)
            .At(Place.X, Place.Y)
            .OnLayer(Layer.Highlight)
            .Hidden();

    /// <summary>A stack of small bricks, bottom first.</summary>
    internal static Node Upright(params int[] numbers) => Bricks([.. numbers.Cast<int?>()], Up);

    static Node Picture(Step step, Vector2 along)
    {
        var picture = Bricks(step.Bricks, along).Hidden();
        if (step.Mark is { } mark)
        {
            var at = Cell(step.MarkAt, step.Bricks.Length, along) + (along.Y == 0 ? MarkAbove : MarkBeside);
            picture.Add(new Picture(mark, MarkSide).At(at.X, at.Y));
        }
        return picture;
    }

    static Vector2 Cell(int index, int count, Vector2 along) => along * (index - (count - 1) / 2f);

    static Node Bricks(int?[] numbers, Vector2 along)
    {
        var group = new Node();
        foreach (var (index, number) in numbers.Index())
        {
            if (number is not { } shown)
                continue;
            group.Attach(Brick(shown, Cell(index, numbers.Length, along)));
        }
        return group;
    }

    internal static FirstBrick Brick(int number, Vector2 at)
    {
        var brick = new FirstBrick(MiniBrick) { TakesHits = false };
        brick.Show(new Piece(number));
        brick.Position = at;
        return brick;
    }
}
