/*
 * Lays out the sum-to-ten board and returns it without starting a game. Build derives the cell
 * side from the field's width, then places the field, the slots with their grips, and a counter at
 * the end of each column and row. The arrays it hands to the board are walked by index there, so
 * their order must follow the slots, columns and rows.
 */
namespace Brixolo.Game.Modes.SumTen;

/// <summary>The sum-to-ten board as the play screen holds it: the grid with its row and column sums, and three slots below.</summary>
public static class SumTenBoardScreen
{
    /// <summary>
    /// Both sides must stay equal: the cell side comes from X alone, and the field is as high as it
    /// is wide.
    /// </summary>
    public static readonly Coords Size = new(6, 6);

    /// <summary>
    /// LoadGame turns down a save with another number of figures, so changing this makes such saved
    /// games start afresh.
    /// </summary>
    const int Slots = 3;
    const float FieldWidth = 720;
    const float FieldX = -40;
    const float FieldY = 90;
    const float SlotY = -560;
    const float SlotWidth = 300;
    const float SlotHeight = 260;
    const float SlotBrickSide = 80;
    const float VerticalOffset = 16;
    const float SumGap = 0.6f;

    static readonly TextStyle Sum = Lettering.Number.Sized(44);
    static readonly TextStyle OverSum = Lettering.Number.Sized(52).Colored(Hue.Coral.Light) with
    {
        Italic = true,
        Outline = Palette.Ink,
    };

    public static GameController_SumTen Build()
    {
        var cell = FieldWidth / Size.X;
        var board = new GameController_SumTen(Size).Stretched().Named("Board_SumTen");
        // Slot bricks are built at the grid's cell side, 720 / 6 = 120, and the slot's scale of 80
        // / 120 shrinks them while they wait.
        board.slotBrickSide = cell;
        // The slots stand at x = -300, 0 and 300. They are made into an array because they are
        // used three times below, and a lazy query would create new controllers each time.
        var slots = Enumerable
            .Range(0, Slots)
            .Select(slot =>
                new FigureController { verticalOffset = VerticalOffset }
                    .Sized(cell * 2)
                    .Scaled(SlotBrickSide / cell)
                    .At((slot - (Slots - 1) / 2f) * SlotWidth, SlotY)
            )
            .ToArray();
        board.figureControllers = slots;
        board.With(new FieldPicture(Size).Sized(FieldWidth).At(FieldX, FieldY).As(out board.fieldTransform));
        board.Add(
            slots.Select(slot => new FigureGrip(slot).Sized(SlotWidth, SlotHeight).At(slot.Position.X, SlotY))
        );
        board.Add(slots);
        // With these sizes the field's corner is (-400, -270), which puts the first column's sum
        // at (-340, 522) and the first row's at (392, -210).
        var (left, bottom) = (FieldX - FieldWidth / 2, FieldY - FieldWidth / 2);
        board.columnNumbers =
        [
            .. Enumerable
                .Range(0, Size.X)
                .Select(x => Counter(board, left + (x + 0.5f) * cell, bottom + FieldWidth + SumGap * cell)),
        ];
        board.rawNumbers =
        [
            .. Enumerable
                .Range(0, Size.Y)
                .Select(y => Counter(board, left + FieldWidth + SumGap * cell, bottom + (y + 0.5f) * cell)),
        ];
        return board;
    }

    /// <summary>A line's sum; over ten it turns larger, slanted and coral, as a line that cannot come to ten.</summary>
    static NumberCounter Counter(Node board, float x, float y)
    {
        var counter = new NumberCounter();
        // A sum swells on most moves, in one tween the counter keeps and starts again.
        Tween? swell = null;
        // Settle starts its tween through the same swell variable, so growing and shrinking never
        // hold separate tweens.
        Action settle = Settle;
        board.Add(
            counter
                .At(x, y)
                .With(
                    new Label("", Sum).As(out counter.label),
                    new Label("", OverSum).As(out counter.highlightedLabel),
                    new Animator()
                        .On("On", () => counter.ScaleTo(ref swell, new Vector2(1.2f), 0.1f).Then(settle))
                        .As(out counter.animator)
                )
        );
        return counter;

        void Settle() => counter.ScaleTo(ref swell, Vector2.One, 0.1f);
    }
}
