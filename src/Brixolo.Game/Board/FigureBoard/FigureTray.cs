namespace Brixolo.Game.Board;

/// <summary>The hand under the grid: what each holder offers, and the dealing of new figures.</summary>
public sealed class FigureTray : Node
{
    public const int Used = -1;

    const float Stagger = 0.06f;

    public readonly FigureController[] figureControllers;
    public readonly FigureGrip[] grips;
    public readonly int[] figures;
    public readonly float[] figureRotations;

    readonly Func<NumberedBrick> brickPrefab;

    public FigureTray(FigureController[] holders, Func<NumberedBrick> brickPrefab)
    {
        (figureControllers, this.brickPrefab) = (holders, brickPrefab);
        grips = [.. holders.Select(holder => new FigureGrip(holder))];
        figures = [.. holders.Select(_ => Used)];
        figureRotations = new float[holders.Length];
        Add(grips);
        Add(holders.Select(holder => holder.Named(nameof(figureControllers))));
    }

    public int Slots => figureControllers.Length;
    public bool IsEmpty => figureControllers.All(holder => holder.bricks.Count == 0);

    /// <summary>The colour of each figure's first brick; 0 for a used slot.</summary>
    public int[] FirstColors =>
        [
            .. figureControllers.Select(holder =>
                holder.bricks is [NumberedBrick first, ..] ? first.Number : 0
            ),
        ];

    /// <summary>Each slot's figure as it is turned; a used slot has no bricks.</summary>
    public FigureBrick[][] Hand =>
        [
            .. figureControllers.Select(holder =>
                holder
                    .Cells.Zip(
                        holder.bricks.Cast<NumberedBrick>(),
                        (cell, brick) => new FigureBrick(cell, brick.Number)
                    )
                    .ToArray()
            ),
        ];

    public int SlotOf(FigureController holder) => Array.IndexOf(figureControllers, holder);

    public void SpawnNewFigures()
    {
        for (var slot = 0; slot < Slots; slot++)
            SpawnNewFigures_Index(slot);
    }

    public void SpawnNewFigures_Index(int slot) =>
        SpawnFigure(slot, Rng.Range(0, Figures1010.Count), Rng.Range(0, 4) * Figures1010.QuarterTurn);

    /// <summary>The bricks take consecutive colours, so no two of a figure ever merge with each other.</summary>
    public void SpawnFigure(int slot, int shape, float rotation, int? firstColor = null)
    {
        var holder = figureControllers[slot];
        var color = firstColor ?? Rng.Range(0, GameController1010.maxColorIndex);
        holder.RemoveFigure();
        foreach (var offset in Figures1010.Offsets(shape))
        {
            var brick = brickPrefab();
            brick.Position = offset * brick.Size;
            brick.Number = brick.ColorIndex = color++ % GameController1010.maxColorIndex;
            brick.TakesHits = false;
            brick.body.Scaled(0).ScaleTo(1, 0.22f).After(slot * Stagger).Ease(Ease.OutBack);
            holder.bricks.Add(holder.Attach(brick));
        }
        holder.Rotate(rotation);
        (figures[slot], figureRotations[slot]) = (shape, rotation);
    }

    /// <summary>
    /// Takes up a stored hand in its colours, as they decide what the next move merges, and deals when nothing
    /// of it was left. A colour that no figure can have is dealt afresh.
    /// </summary>
    public void Restore(int[] shapes, float[] rotations, int[] firstColors)
    {
        for (var slot = 0; slot < Slots; slot++)
            if (shapes[slot] != Used)
                SpawnFigure(slot, shapes[slot], rotations[slot], ColorOrNone(firstColors[slot]));
        if (IsEmpty)
            SpawnNewFigures();
    }

    /// <summary>Marks a slot as used and destroys any bricks that its holder still lists.</summary>
    public void Empty(int slot)
    {
        figures[slot] = Used;
        figureControllers[slot].RemoveFigure();
    }

    public void EmptyAll()
    {
        for (var slot = 0; slot < Slots; slot++)
            Empty(slot);
    }

    static int? ColorOrNone(int color) => color is >= 0 and < GameController1010.maxColorIndex ? color : null;
}
