/*
 * Turns a level's text into a CountDownLevel, or throws a LevelException that says why it cannot
 * be played. Load reads the file and hands its text to Parse, which settles the goal first, since
 * only a rising goal allows more rows than the board has. Parse then checks the size, fills the
 * lanes, and gathers the rows that wait below. The checks on the result come last, because they
 * need the board and those rows together.
 */
namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// Reads a count-down level from its file, in the figure board's format with row 0 at the bottom: colours 1 to 6
/// are those numbers and colour 0 is a 7, letters are fixed bricks. A level that does not fit is refused whole.
/// </summary>
public static class CountDownLevelFile
{
    public const string Folder = "Levels/CountDown";
    public const int Count = 40;

    /// <summary>A rising level may hold this many rows below the board.</summary>
    public const int MostRowsBelow = 60;

    public static CountDownLevel Load(int number, string folder = Folder)
    {
        var name = $"{folder}/Level_{number}.txt";
        string text;
        try
        {
            // A null text counts as a missing file. Failures to read are turned into a
            // LevelException below, so that a caller meets the same kind of error for an
            // unreadable file as for a bad level.
            text = Assets.Current.ReadText(name) ?? throw new LevelException("Its file is missing.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LevelException("Its file cannot be opened.");
        }
        return Parse(number, text);
    }

    public static CountDownLevel Parse(int number, string text)
    {
        var level = LevelFile.Parse(text);
        var (goal, amount) = GoalOf(level);
        var board = new Lanes();
        if (level.Blocks.Any(block => block.type == BlocksTypes.Item && block.color > 6))
            throw new LevelException("It holds a stone, which this board has no place for.");
        if (level.size.X > board.Width)
            throw new LevelException($"It is {level.size.X} lanes wide, and the board only {board.Width}.");
        var rising = goal == CountDownGoal.Rising;
        // Negative when the level is lower than the board; only a rising level may have a positive
        // value here.
        var rowsBelow = level.size.Y - board.Height;
        if (rising && (rowsBelow < 1 || rowsBelow > MostRowsBelow))
            throw new LevelException(
                $"It rises, so it needs 1 to {MostRowsBelow} rows more than the board's {board.Height}; it has {level.size.Y}."
            );
        if (!rising && rowsBelow > 0)
            throw new LevelException($"It is {level.size.Y} rows high, and the board only {board.Height}.");
        // The game-over row and the row above it: the top two rows of every level, rising or not.
        var emptyFrom = board.GameOverRow;
        // The level's top rows go on the board and the rest wait below. With 5 rows too many,
        // board row 0 takes level row 5; a level lower than the board gives 0 and starts at the
        // bottom row. Lanes past the level's width are not written.
        var shift = Math.Max(0, rowsBelow);
        foreach (var cell in board.All().Where(cell => cell.X < level.size.X))
            board[cell] = CellOf(level.BlockAt(cell with { Y = cell.Y + shift }));
        if (Enumerable.Range(emptyFrom, board.Height - emptyFrom).Any(board.AnyInRow))
            throw new LevelException(
                $"Its rows from {emptyFrom + 1} up must be empty, or the game is over at once."
            );
        // Runs from the row just under the board down to the file's bottom row, since the first
        // entry is the next to enter: with 5 rows below, t = 0 reads level row 4 and t = 4 reads
        // row 0.
        RisingRows? below = rising
            ? new([
                .. Enumerable
                    .Range(0, rowsBelow)
                    .Select(t =>
                        Enumerable
                            .Range(0, board.Width)
                            .Select(x => Below(level, x, rowsBelow - 1 - t))
                            .ToArray()
                    ),
            ])
            : null;
        var result = new CountDownLevel(number, level.name, goal, amount, level.moves, board, below);
        // Counts the rows below as well, so a rising level passes even when its fixed bricks all
        // still wait under the board.
        if (goal is CountDownGoal.FixedBricks or CountDownGoal.Rising && !result.HasFixedBricks)
            throw new LevelException("It asks for fixed bricks to be freed, and holds none.");
        if (rising && level.moves < 1)
            throw new LevelException("It rises, and so needs at least one move between rises.");
        return result;
    }

    /// <summary>
    /// Pads a level narrower than the board with empty cells, so that each waiting row is as wide
    /// as the board.
    /// </summary>
    static Cell Below(Level level, int x, int row) =>
        x < level.size.X ? CellOf(level.BlockAt(new Coords(x, row))) : Cell.Empty;

    /// <summary>
    /// Block types other than the two brick kinds leave the cell empty and raise no error.
    /// </summary>
    static Cell CellOf(LevelBlock block) =>
        block.type switch
        {
            BlocksTypes.Item => new Cell(NumberOf(block.color)),
            BlocksTypes.ItemFixed => new Cell(NumberOf(block.color), Fixed: true),
            _ => Cell.Empty,
        };

    static int NumberOf(int colour) => colour == 0 ? 7 : colour;

    /// <summary>The last target that asks for anything decides; a goal this board does not know asks for a score.</summary>
    static (CountDownGoal, int) GoalOf(Level level)
    {
        // A target with a count of 0 still qualifies when its count comes from the field, as the
        // number of fixed bricks can be read off the level.
        var target =
            level.targets.LastOrDefault(each => each.count > 0 || each.countFromField)
            ?? throw new LevelException("Its goal asks for nothing.");
        var goal = target.action switch
        {
            TargetActions.EmptyStarGoal => CountDownGoal.Stars,
            TargetActions.FixedBlocks_w_ScoreGoal => CountDownGoal.FixedWithScore,
            TargetActions.FixedBlocks_w_StarGoal => CountDownGoal.FixedWithStars,
            TargetActions.RemoveFixedBlocks => CountDownGoal.FixedBricks,
            TargetActions.RemoveFixedBlocks_w_Scrollingboard => CountDownGoal.Rising,
            _ => CountDownGoal.Score,
        };
        // These goals need a number to reach, so a target picked only for its countFromField is
        // refused here.
        if (
            goal
                is CountDownGoal.Score
                    or CountDownGoal.Stars
                    or CountDownGoal.FixedWithScore
                    or CountDownGoal.FixedWithStars
            && target.count < 1
        )
            throw new LevelException("Its goal asks for nothing.");
        // The fixed-brick goals drop the file's count, because FixedGoals works out the sub-goals
        // from the bricks themselves.
        return (goal, goal is CountDownGoal.FixedBricks or CountDownGoal.Rising ? 0 : target.count);
    }
}
