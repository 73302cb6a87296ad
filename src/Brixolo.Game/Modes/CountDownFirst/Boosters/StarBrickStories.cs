namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The star brick's two picture stories: the stack turning into rainbows, which ends on them and waits, and a
/// rainbow that lands and clears its cross, paying a star, which loops. Their animators decide what shows when.
/// </summary>
static class StarBrickStories
{
    const int Lone = StarBrick.Lowest;
    const int Second = StarBrick.Upper;

    /// <summary>The lower brick of a stack of two.</summary>
    static readonly Vector2 Bottom = -BoosterHints.Up / 2;

    /// <summary>
    /// Press, then the bricks turn from the bottom up. The star of a full bar comes after, and it and its sparkles
    /// stay on for every later turn.
    /// </summary>
    public static Node Turning() =>
        BoosterHints.Story(
            StepStory.Booster_0_initial,
            [
                Stack(3, 5),
                Stack(3, 5).With(Mark(Icons.Hand, Bottom + BoosterHints.MarkBeside)),
                Stack(Lone, 5),
                Stack(Lone, 5).With(Mark(Icons.Sparkle, Bottom)),
                Stack(Lone, Second).With(Mark(Icons.Sparkle, -Bottom)),
                Mark(Icons.Star, Cell(0, 2)),
                Mark(Icons.Sparkle, Cell(2, 2), BoosterHints.MarkSide / 2),
                Mark(Icons.Sparkle, Cell(2, 0), BoosterHints.MarkSide / 2),
            ]
        );

    /// <summary>
    /// The corner bricks stand until the last steps clear the board for the next round; the rainbow falls onto
    /// the 3, its row and lane go, a star rises from where they stood, and the star won stays in the corner.
    /// </summary>
    public static Node Clearing() =>
        BoosterHints.Story(
            StepStory.Booster_0,
            [
                Mark(Icons.Hand, Cell(1, 2) + BoosterHints.MarkBeside),
                Laid((1, 0, 6), (0, 1, 5), (1, 1, 3), (2, 1, 7)),
                Laid((1, 2, Lone)),
                // The story only ever hides this one.
                new Node(),
                Mark(Icons.Blast, Cell(1, 1), BoosterHints.MiniBrick * 2),
                Mark(Icons.Star, Cell(1, 1)),
                Mark(Icons.Star, Cell(1, 1) + BoosterHints.Up / 3),
                Mark(Icons.Star, Cell(1, 1) + BoosterHints.Up * 2 / 3),
                Mark(Icons.Star, Cell(1, 2)),
                Mark(Icons.Star, Cell(2, 2)),
                // Never switched.
                new Node(),
                Laid((0, 0, 4), (2, 0, 2)),
                Mark(Icons.Star, Cell(2, 2), BoosterHints.MarkSide / 2),
            ]
        );

    static Node Stack(params int[] numbers) => BoosterHints.Upright(numbers);

    static Node Laid(params (int Lane, int Row, int Number)[] bricks)
    {
        var group = new Node();
        foreach (var (lane, row, number) in bricks)
            group.Attach(BoosterHints.Brick(number, Cell(lane, row)));
        return group;
    }

    static Node Mark(Sprite icon, Vector2 at, float side = BoosterHints.MarkSide) =>
        new Picture(icon, side).At(at.X, at.Y);

    /// <summary>A cell of a three by three board, the middle one at the centre.</summary>
    static Vector2 Cell(int lane, int row) => BoosterHints.Right * (lane - 1) + BoosterHints.Up * (row - 1);
}
