namespace Brixolo.Game.Modes.Tap;

/// <summary>The tap board as the play screen holds it: five by five cells, always full.</summary>
public static class TapBoardScreen
{
    const float FieldWidth = 810;
    const float FieldY = 0;

    public static GameController_Tap Build(string name)
    {
        var board = new GameController_Tap(TapLaunch.Size).Stretched().Named(name);
        board.With(
            new FieldPicture(TapLaunch.Size).Sized(FieldWidth).At(0, FieldY).As(out board.fieldTransform)
        );
        return board;
    }
}
