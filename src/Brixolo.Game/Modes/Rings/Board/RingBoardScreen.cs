namespace Brixolo.Game.Modes.Rings;

/// <summary>The ring board as the play screen holds it: the three by three cells, and the piece below them.</summary>
public static class RingBoardScreen
{
    const float FieldWidth = 810;
    const float FieldY = 68;
    const float HolderY = -530;

    /// <summary>At rest the piece is a little smaller than a cell, and grows to a cell's size when held.</summary>
    const float RestScale = 0.72f;

    // A mouse hides nothing, so the piece need not float far above it.
    const float VerticalOffset = 16;

    public static GameController_Rings Build() => Build(RingNumbers.Standard);

    public static GameController_Rings Build(RingNumbers numbers)
    {
        var cell = FieldWidth / RingNumbers.Side;
        var board = new GameController_Rings(numbers).Stretched();
        board.nextRingPrefab = slots => new RingPiece(cell, slots)
        {
            verticalOffset = VerticalOffset,
            restScale = RestScale,
        };
        board.With(
            new FieldPicture(new Coords(RingNumbers.Side, RingNumbers.Side))
                .Sized(FieldWidth)
                .At(0, FieldY)
                .As(out board.fieldTransform),
            new Node("LineParent").Sized(FieldWidth).At(0, FieldY).As(out board.lineParent),
            new Node("NextRingParent").Sized(cell).At(0, HolderY).As(out board.nextRingParent)
        );
        GameStarter.FollowSizes(board);
        if (board.gameMode == PlayMode.Tutorial)
            board.Add(new RingTutorialHint(board));
        return board;
    }
}
