namespace Brixolo.Game.Modes.Pair;

/// <summary>The pair board as the play screen holds it: five by five cells, the piece below, and the hint that it turns.</summary>
public static class PairBoardScreen
{
    public static readonly Coords Size = new(5, 5);

    const float FieldWidth = 810;
    const float FieldY = 68;
    const float HolderY = -500;
    const float RestScale = 0.7f;
    const float VerticalOffset = 16;
    const float HintSide = 90;
    const float HintX = 260;
    const float GripWidth = 400;
    const float GripHeight = 260;

    public static GameController_Pair Build()
    {
        var board = new GameController_Pair(Size).Stretched().Named("Board_Pair");
        var holder = new FigureController { verticalOffset = VerticalOffset }
            .Sized(FieldWidth / Size.X * 2, FieldWidth / Size.X)
            .At(0, HolderY)
            .Scaled(RestScale);
        board.nextBrickController = holder;
        board.With(
            new FieldPicture(Size).Sized(FieldWidth).At(0, FieldY).As(out board.fieldTransform),
            // The grip takes the presses, so that a single brick is as easy to take as a pair.
            new FigureGrip(holder)
                .Sized(GripWidth, GripHeight)
                .At(0, HolderY),
            holder,
            new Picture(Icons.TurnHint, HintSide).At(HintX, HolderY).Hidden().As(out board.nextBrickAnimator)
        );
        return board;
    }
}
