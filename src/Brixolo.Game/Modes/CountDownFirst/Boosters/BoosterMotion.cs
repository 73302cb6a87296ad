namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>How the boosters move the bricks they change. The rules have changed the grid already; this only shows it.</summary>
public static class BoosterMotion
{
    const float SwapTime = 0.2f;
    const float TurnStep = 0.25f;

    /// <summary>Two bricks cross to each other's cells, then the picture takes the swapped numbers.</summary>
    public static async Task Swap(Node owner, FirstView view, FirstGrid shown, Swap swap)
    {
        if (view[swap.From] is { } from && view[swap.To] is { } to)
        {
            from.MoveTo(view.PositionOf(swap.To), SwapTime);
            to.MoveTo(view.PositionOf(swap.From), SwapTime);
        }
        await owner.Delay(SwapTime);
        (shown[swap.From], shown[swap.To]) = (shown[swap.To], shown[swap.From]);
        foreach (var cell in new[] { swap.From, swap.To })
            if (view[cell] is { } brick && shown[cell] is { } piece)
            {
                brick.KillTweens();
                brick.Show(piece);
                brick.Position = view.PositionOf(cell);
            }
    }

    /// <summary>The lowest brick steps aside while the others sink, then rises to the top.</summary>
    public static async Task Turn(Node owner, FirstView view, FirstStack stack)
    {
        var bricks = stack.Cells.Select(cell => view[cell]).ToList();
        if (bricks.Any(brick => brick is null))
            return;
        var cells = stack.Cells;
        var aside = cells.Count == 3 ? new Vector2(-0.5f, 1) : new Vector2(-0.5f, 0.5f);
        bricks[0]!.MoveTo(view.PositionOf(cells[0]) + Cell(aside), TurnStep);
        for (var i = 1; i < cells.Count; i++)
            bricks[i]!.MoveTo(
                view.PositionOf(cells[i]) + Cell(cells.Count == 3 ? new(0, -1) : new(0.5f, -0.5f)),
                TurnStep
            );
        await owner.Delay(TurnStep);
        bricks[0]!.MoveTo(view.PositionOf(cells[^1]), TurnStep);
        for (var i = 1; i < cells.Count; i++)
            bricks[i]!.MoveTo(view.PositionOf(cells[i - 1]), TurnStep);
        await owner.Delay(TurnStep);
        foreach (var brick in bricks)
            brick!.KillTweens();
    }

    /// <summary>The stack about to turn into rainbows blinks once.</summary>
    public static void Flash(FirstView view, FirstStack? stack)
    {
        foreach (var cell in stack?.Cells ?? [])
            view[cell]?.DoBlinkingAnimation();
    }

    static Vector2 Cell(Vector2 cells) => new(cells.X * FirstView.LaneWidth, cells.Y * FirstView.RowHeight);
}
