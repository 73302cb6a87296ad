namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A Journey level as this board plays it: the starting bricks, the rows that rise from below, the goal.</summary>
/// <param name="Below">Rows waiting under the board of a rising level, the next one first; empty otherwise.</param>
/// <param name="Moves">Of a rising level, the stacks between two rises.</param>
public sealed record FirstLevel(FirstGrid Grid, IReadOnlyList<Piece?[]> Below, LevelGoal Goal, int Moves)
{
    public bool Rises => Goal.Kind == JourneyGoal.FixedBlocksScrolling;
}

/// <summary>
/// Reads this board's level files, in the shared level format. A colour reads as a number: 0 is a 1, and colour c
/// above 0 is 8 − c. A level that does not fit the board is refused whole, with words for the player.
/// </summary>
public static class FirstLevelFile
{
    public const string Folder = "Levels/CountDownFirst";
    public const int Count = 40;

    /// <summary>Bricks start below the top two rows, which the first stacks need.</summary>
    public const int StartRows = 5;

    public const int MostRowsBelow = 60;

    /// <exception cref="LevelException">The level is missing or cannot be played here.</exception>
    public static FirstLevel Load(int number) =>
        Read(LevelFile.Load(Folder, number, new Coords(FirstGrid.Lanes, FirstGrid.Rows + MostRowsBelow)));

    public static int NumberOf(int colour) => colour == 0 ? 1 : 8 - colour;

    /// <summary>The colour a freed fixed brick of a number counts for: 1 to 6, or 7 for colour 0.</summary>
    public static int GoalCodeOf(int number) => number == 1 ? LevelGoal.BlockColours : 8 - number;

    const float GoalBrickSide = 52;

    /// <summary>The goal row's picture of a colour: the fixed brick of its number.</summary>
    public static Node GoalFace(int colour)
    {
        var brick = new FirstBrick(GoalBrickSide) { TakesHits = false };
        brick.Show(new Piece(NumberOf(colour), Fixed: true));
        return brick;
    }

    public static FirstLevel Read(Level level)
    {
        var goal = LevelGoal.Of(level);
        if (level.size.X != FirstGrid.Lanes)
            throw new LevelException(
                $"It is {level.size.X} lanes wide, and the board has {FirstGrid.Lanes}."
            );
        if (
            level.Blocks.Any(block =>
                block.type is BlocksTypes.Item or BlocksTypes.ItemFixed && block.color is < 0 or > 6
            )
        )
            throw new LevelException("It holds a brick that this board has no number for.");
        if (goal.Kind == JourneyGoal.Stones)
            throw new LevelException(
                level.targets.Any(target => target.count > 0)
                    ? "Its goal is not one that this board plays."
                    : "Its goal asks for nothing."
            );
        if (
            goal.Kind is JourneyGoal.FixedBlocks or JourneyGoal.FixedBlocksScrolling
                ? goal.Blocks.Sum() == 0
                : goal.Amount <= 0
        )
            throw new LevelException("Its goal asks for nothing.");
        var rises = goal.Kind == JourneyGoal.FixedBlocksScrolling;
        if (rises && (level.size.Y <= FirstGrid.Rows || level.moves < 1))
            throw new LevelException("It rises, and so needs rows below the board and at least one move.");
        if (!rises && level.size.Y > StartRows)
            throw new LevelException(
                $"It has {level.size.Y} rows, and bricks start in the lowest {StartRows}."
            );
        var onBoard = rises ? FirstGrid.Rows : level.size.Y;
        var grid = new FirstGrid();
        // The picture's top line is its highest row; a rising level's top lines are the board.
        for (var line = 0; line < onBoard; line++)
        for (var lane = 0; lane < FirstGrid.Lanes; lane++)
            if (PieceAt(level, lane, line) is { } piece)
            {
                var row = onBoard - 1 - line;
                if (row >= StartRows)
                    throw new LevelException(
                        $"It has a brick in row {row + 1}, and bricks start in the lowest {StartRows}."
                    );
                grid[lane, row] = piece;
            }
        List<Piece?[]> below =
        [
            .. Enumerable
                .Range(onBoard, level.size.Y - onBoard)
                .Select(line =>
                    Enumerable.Range(0, FirstGrid.Lanes).Select(lane => PieceAt(level, lane, line)).ToArray()
                ),
        ];
        return new FirstLevel(grid, below, goal, level.moves);
    }

    static Piece? PieceAt(Level level, int lane, int line) =>
        level.Blocks[lane + line * level.size.X] switch
        {
            { type: BlocksTypes.Item } block => new Piece(NumberOf(block.color)),
            { type: BlocksTypes.ItemFixed } block => new Piece(NumberOf(block.color), Fixed: true),
            _ => null,
        };
}
