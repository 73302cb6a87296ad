namespace Brixolo.Game.Board;

/// <summary>The figure board's reading of a level's picture: four colours of brick, and stones.</summary>
public static class LevelLayout
{
    /// <summary>Scattered over a stone level whose picture has none.</summary>
    const int SpareStones = 9;

    /// <summary>Fills an empty grid, and tells how many stones it now holds.</summary>
    public static int PreCreateItems(Level level, JourneyGoal kind, IFlowBoard board)
    {
        if (kind == JourneyGoal.FixedBlocksScrolling)
            return 0;
        foreach (var cell in board.AllCells())
            if (NumberOf(level.BlockAt(cell)) is { } number)
                board.PlaceBrick(cell, number);

        var stones = board.CountStones();
        if (stones > 0 || kind != JourneyGoal.Stones)
            return stones;
        List<Coords> free = [.. board.AllCells().Where(cell => board.NumberAt(cell) is null)];
        for (; stones < SpareStones && free.Count > 0; stones++)
        {
            var cell = Rng.Pick(free);
            free.Remove(cell);
            board.PlaceBrick(cell, NumberedBrick.Stone);
        }
        return stones;
    }

    static int? NumberOf(LevelBlock block) =>
        block switch
        {
            (BlocksTypes.Item, LevelBlock.StoneColor) => NumberedBrick.Stone,
            (BlocksTypes.Item, >= 1 and <= 4) => block.color - 1,
            _ => null,
        };
}
