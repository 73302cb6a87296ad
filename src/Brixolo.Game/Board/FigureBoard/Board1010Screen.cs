/*
 * Assembles a figure board of a given side: the grid picture, the landing shadow, the tray and, in
 * the tutorial, a hint. Build works out the cell size first, since both the brick factory and the
 * scale of the tray depend on it. The tray must be built before the landing shadow, which takes
 * its holders.
 */
namespace Brixolo.Game.Board;

public static class Board1010Screen
{
    public const int StandardSide = 9;
    public const int JourneySide = 12;

    const float FieldWidth = 972;
    const float FieldY = 68;
    const float TrayY = -582;
    const float TrayHeight = 265;
    const float SlotWidth = 340;
    const int Slots = 3;

    /// <summary>A brick's side in the tray: an upright bar of four just fits.</summary>
    const float TrayBrick = 63;

    // A mouse hides nothing, so the figure need not float far above it.
    const float VerticalOffset = 16;

    public static GameController1010 Build(int side)
    {
        // The grid keeps its width, so a longer side means smaller cells: 972 / 9 = 108 and 972 /
        // 12 = 81.
        var cell = FieldWidth / side;
        var board = new GameController1010(side) { brickPrefab = () => new NumberedBrick(cell) }.Stretched();
        var field = new FieldPicture(board.bricksCount)
            .Sized(FieldWidth)
            .At(0, FieldY)
            .As(out board.fieldTransform);
        board.With(field, Tray(board, cell).At(0, TrayY).As(out board.tray));
        field.Add(new LandingShadow(board, board.tray.figureControllers).Stretched());
        GameStarter.FollowSizes(board);
        if (board.gameMode == PlayMode.Tutorial)
            board.Add(new TutorialHint(board));
        return board;
    }

    static FigureTray Tray(GameController1010 board, float cell)
    {
        // Slots are centred on zero, at x = -340, 0 and 340. Bricks keep their grid size and the
        // holder shrinks them, by 63 / 108 on nine cells.
        var holders = Enumerable
            .Range(0, Slots)
            .Select(slot =>
                new FigureController { verticalOffset = VerticalOffset }
                    .Sized(FieldWidth * 0.4f)
                    .Scaled(TrayBrick / cell)
                    .At((slot - (Slots - 1) / 2f) * SlotWidth, 0)
            );
        var tray = new FigureTray([.. holders], board.brickPrefab);
        foreach (var (grip, holder) in tray.grips.Zip(tray.figureControllers))
            grip.Sized(SlotWidth, TrayHeight).At(holder.Position.X, 0);
        return tray;
    }
}
