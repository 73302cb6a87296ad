/*
 * Builds the square and hexagonal path boards, which share one layout and differ in grid shape,
 * cell picture and destroy effect. Both factories go through Build, which sizes the field, gives
 * the controller its field and preview nodes, and ties the blocked-way warning to NoPath. Each
 * call makes a new board with a warning of its own.
 */
namespace Brixolo.Game.Modes.Path;

/// <summary>A path board as the play screen holds it: the cells, the three previews below, and the warning of a blocked way.</summary>
public static class PathBoardScreen
{
    public static readonly Coords Size = new(7, 7);

    const float FieldWidth = 810;
    const float FieldY = 68;
    const float PreviewY = -520;
    const float PreviewSide = 96;
    const float PreviewGap = 24;
    const float WarningSide = 220;
    const float WarningTime = 0.9f;

    public static GameController_Path Square() =>
        Build("Board_Path", GridShape.Square, new FieldPicture(Size));

    public static GameController_Path Hexagonal()
    {
        var board = Build("Board_HexPath", GridShape.Hexagonal, new HexFieldPicture(Size));
        board.destroyVfx = DestroyVFX.Hexagonal;
        return board;
    }

    static GameController_Path Build(string name, GridShape shape, Picture cells)
    {
        // A column is 810 / 7, about 115.7 wide; the shape turns that into the field's width and
        // height.
        var extent = shape.Extent(FieldWidth / Size.X, Size);
        var board = new GameController_Path(Size, shape).Stretched().Named(name);
        // Offsets centre the row on its parent: with a step of 96 + 24, indexes 0, 1 and 2 land at
        // -120, 0 and 120.
        board.nextBrickPrefab = i =>
            board
                .ShapedBrick(new NumberBrick(PreviewSide, PathNumbers.ColorIndex))
                .At((i - (PathNumbers.NextBricksCount - 1) / 2f) * (PreviewSide + PreviewGap), 0);
        Picture warning = null!;
        board.With(
            cells.Sized(extent.X, extent.Y).At(0, FieldY).As(out board.fieldTransform),
            new Node("NextBricks")
                .Sized(FieldWidth, PreviewSide)
                .At(0, PreviewY)
                .As(out board.nextBricksParent),
            new Picture(Icons.PathBlocked, WarningSide).At(0, FieldY).Hidden().As(out warning)
        );
        board.NoPath += () => Warn(warning);
        return board;
    }

    /// <summary>The warning pops up over the board and goes again by itself.</summary>
    static void Warn(Picture warning)
    {
        // NoPath may fire again while the warning is still up, so running tweens stop before the
        // pop restarts from 0.6.
        warning.KillTweens();
        warning.Active = true;
        warning.Scale = new Vector2(0.6f);
        // The 0.9 wait starts only once the growth ends.
        warning
            .ScaleTo(1, NumberedBrick.AnimationTime)
            .Then(() => warning.DelayedCall(WarningTime, () => warning.Active = false));
    }
}
