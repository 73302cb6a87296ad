/*
 * Turns a level's text asset into a Level. Load reads the text, has Parse build the level, and
 * then checks its size against the board. Parse goes line by line, folding settings into an
 * immutable Level and gathering picture rows beside it. The helpers report a bad value or sign
 * with FormatException, which Parse turns into a LevelException that names the line.
 */
namespace Brixolo.Game.Board;

/// <summary>Why a level cannot be played, in words for the player.</summary>
public sealed class LevelException(string message) : Exception(message);

/// <summary>Reads a level file: "key: value" lines, and a picture of the board with one sign a cell.</summary>
public static class LevelFile
{
    /// <summary>
    /// A level smaller than the board passes; only one that is wider or taller is refused.
    /// </summary>
    public static Level Load(string folder, int number, Coords boardSize)
    {
        var level = Parse(Read($"{folder}/Level_{number}.txt"));
        return level.size.X <= boardSize.X && level.size.Y <= boardSize.Y
            ? level
            : throw new LevelException(
                $"It is {level.size.X} by {level.size.Y} cells, and the board only {boardSize.X} by {boardSize.Y}."
            );
    }

    public static Level Parse(string text)
    {
        var level = new Level();
        List<LevelBlock[]> rows = [];
        // Empty lines stay in the split, so that index + 1 matches the line number in the file.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                // A colon makes the line a setting. The limit of 2 keeps later colons in the
                // value: "name: A: B" gives "A: B".
                if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                    level = With(level, key, value);
                else if (line.Length > 0)
                    rows.Add([.. line.Where(sign => sign != ' ').Select(BlockOf)]);
                // Comparing the newest row with the first after each line ties a ragged picture to
                // the line at fault.
                if (rows is [var first, .., var last] && last.Length != first.Length)
                    throw new FormatException();
            }
            catch (FormatException)
            {
                throw new LevelException($"Line {index + 1} of its file cannot be read.");
            }
        }
        if (rows.Count == 0 || level.targets.Count == 0)
            throw new LevelException("Its file lacks a goal or a board.");
        // The size comes from the picture itself, and the rows stay top first, as Level.BlockAt
        // expects.
        return level with
        {
            size = new Coords(rows[0].Length, rows.Count),
            Blocks = [.. rows.SelectMany(row => row)],
        };
    }

    static string Read(string name)
    {
        try
        {
            // The filter below does not match LevelException, so this message for a missing file
            // gets through unchanged.
            return Assets.Current.ReadText(name) ?? throw new LevelException("Its file is missing.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LevelException("Its file cannot be opened.");
        }
    }

    /// <summary>
    /// A repeated key replaces the earlier value, except "goal", which adds a target. An unknown
    /// key or a wrong number of words falls to the last case and makes the line unreadable.
    /// </summary>
    static Level With(Level level, string key, string value) =>
        (key, value.Split(' ', StringSplitOptions.RemoveEmptyEntries)) switch
        {
            ("name", _) => level with { name = value },
            ("moves", [var moves]) => level with { moves = Number(moves) },
            ("stars", var scores) => level with { stars = [.. scores.Select(Number)] },
            ("goal", [var action]) => WithTarget(level, action, 0),
            ("goal", [var action, var count]) => WithTarget(level, action, Number(count)),
            _ => throw new FormatException(),
        };

    static Level WithTarget(Level level, string action, int count) =>
        level with
        {
            targets = [.. level.targets, new Target(ActionOf(action), count)],
        };

    /// <summary>A goal that this version does not know is played as one of stones.</summary>
    static TargetActions ActionOf(string name) =>
        Enum.GetValues<TargetActions>()
            .FirstOrDefault(action => $"{action}" == name, TargetActions.DefaultStoneGoal);

    static int Number(string text) =>
        int.TryParse(text, out var number) && number >= 0 ? number : throw new FormatException();

    /// <summary>
    /// Digits and letters cover the same colours 0 to 6: '2' is an Item of colour 2, 'c' an
    /// ItemFixed of colour 2.
    /// </summary>
    static LevelBlock BlockOf(char sign) =>
        sign switch
        {
            '.' => default,
            '#' => new(BlocksTypes.Item, LevelBlock.StoneColor),
            >= '0' and <= '6' => new(BlocksTypes.Item, sign - '0'),
            >= 'a' and <= 'g' => new(BlocksTypes.ItemFixed, sign - 'a'),
            _ => throw new FormatException(),
        };
}
