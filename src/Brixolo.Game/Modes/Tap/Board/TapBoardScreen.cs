namespace Brixolo.Game.Modes.Tap;

/// <summary>The tap board as the play screen holds it: five by five cells, always full, and where star bricks begin.</summary>
public static class TapBoardScreen
{
    const float FieldWidth = 810;
    const float FieldY = 0;
    const float BadgeY = -500;

    public static GameController_Tap Build(string name)
    {
        var board = new GameController_Tap(TapLaunch.Size).Stretched().Named(name);
        board.With(
            new FieldPicture(TapLaunch.Size).Sized(FieldWidth).At(0, FieldY).As(out board.fieldTransform),
            new Label("", Lettering.Tab.Colored(Palette.Gold)).At(0, BadgeY).As(out board.textStarNumberBlock)
        );
        board.numberForStars = board.numberForStars;
        return board;
    }
}
