namespace Brixolo.Game.Modes.Powers;

/// <summary>The falling board as the play screen holds it: five lanes seven rows high, and the next brick above.</summary>
public static class PowersBoardScreen
{
    public static readonly Coords Size = new(5, 7);

    const float Cell = 130;
    const float FieldY = -40;
    const float NextY = 560;
    const float NextLabelX = -150;

    /// <summary>The play area between the top bar and the boosters, where a swipe beside the lanes steers.</summary>
    static readonly Vector2 SwipeArea = new(1080, 1290);

    const float SwipeY = -70;

    public static GameController_Powers Build()
    {
        var (width, height) = (Cell * Size.X, Cell * Size.Y);
        var board = new GameController_Powers(Size).Stretched().Named("Board_Powers");
        var lanes = new TapInputController().Sized(width, height).At(0, FieldY);
        board.lanes = lanes;
        foreach (var x in Enumerable.Range(0, Size.X))
            lanes.Add(
                new Node($"Lane{x}").At(Anchor.BottomLeft, (x + 0.5f) * Cell, height / 2).Sized(Cell, height)
            );
        board.With(
            // Beneath the lanes, so that a tap over them goes to its lane and a swipe anywhere else steers.
            new PointerInputController()
                .Sized(SwipeArea.X, SwipeArea.Y)
                .At(0, SwipeY),
            new FieldPicture(Size).Sized(width, height).At(0, FieldY).As(out board.fieldTransform),
            lanes,
            new StandaloneInputController(),
            new Label("Next", Lettering.Small).At(NextLabelX, NextY),
            new Node("NextBrick").Sized(Cell).At(0, NextY).As(out board.nextBrickPoint)
        );
        return board;
    }
}
