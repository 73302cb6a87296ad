namespace Brixolo.Game.Board;

/// <summary>The ways in which boosters and last chances take bricks off a grid. Each completes exactly once.</summary>
public static class Clearings
{
    extension(BrickGrid field)
    {
        /// <summary>The cell is empty at once; the completion waits for the brick's animation.</summary>
        public void ClearBrick(Coords coords, Action? onComplete = null)
        {
            if (field[coords] is not { } brick)
            {
                onComplete?.Invoke();
                return;
            }
            if (brick.IsFixed)
                brick.Closest<BaseGameController>()?.UpdateGetLatches(1, brick.Number, brick);
            brick.DoDestroyAnimation(onComplete);
            field[coords] = null;
        }

        /// <summary>The completion goes with the last cell.</summary>
        public void ClearCells(IReadOnlyList<Coords> cells, Action? onComplete = null)
        {
            for (var i = 0; i < cells.Count; i++)
                field.ClearBrick(cells[i], i == cells.Count - 1 ? onComplete : null);
            if (cells.Count == 0)
                onComplete?.Invoke();
        }

        public void ClearNumber(int value, Action? onComplete) =>
            field.ClearCells(field.Where(brick => brick.Number == value), onComplete);

        public void ClearNumbers(int maxValue, Action? onComplete) =>
            field.ClearCells(field.Where(brick => brick.Number <= maxValue), onComplete);

        public void ClearCrossLines(Action? onComplete) =>
            field.ClearCells(
                [.. field.Rows(field.Height / 2), .. field.Columns(field.Width / 2)],
                onComplete
            );

        public void ClearHorizontalLines(int coordY, int linesCount, Action? onComplete) =>
            field.ClearCells([.. field.Rows(coordY, linesCount)], onComplete);

        public void ClearVerticalLines(int coordX, int linesCount, Action? onComplete) =>
            field.ClearCells([.. field.Columns(coordX, linesCount)], onComplete);
    }
}
