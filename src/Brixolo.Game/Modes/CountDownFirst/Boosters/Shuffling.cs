namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>One exchange of two bricks' numbers, in the order the shuffle made them.</summary>
public readonly record struct Swap(Coords From, Coords To);

/// <summary>A shuffle's swaps, and the dice it rolls on the way, each after so many of the swaps.</summary>
public sealed record Shuffled(List<Swap> Swaps, List<(int After, string Sound)> Rolls);

/// <summary>
/// The shuffle: lone bricks change places two by two in a few passes, and when none could, one brick swaps with
/// the first brick that has no equal neighbour. The tutorial's passes follow the board alone, so they always show
/// the same thing.
/// </summary>
public static class Shuffling
{
    // The first pass; a second one follows when it made this many swaps or fewer.
    const int FirstKey = 14;
    const int FewSwaps = 3;
    const int SecondKey = 1;

    /// <summary>The passes that always follow, each with the dice it rolls after.</summary>
    static readonly (int Key, string? Sound)[] Always =
    [
        (2, SoundList.items_dice_02),
        (3, SoundList.items_dice_03),
        (4, null),
    ];

    /// <summary>The tutorial's fallback tries the cell its last pass would have drawn.</summary>
    const int FallbackKey = 4;

    static readonly Coords[] Looks = [Coords.Left, Coords.Right, Coords.Down, Coords.Up];

    /// <summary>Shuffles the grid in place; the swaps made, none when nothing could move.</summary>
    public static List<Swap> Run(FirstGrid grid, IReadOnlySet<Coords> stack, Random? draw) =>
        Shuffle(grid, stack, draw).Swaps;

    /// <summary>Shuffles the grid in place, with the dice rolled between its passes.</summary>
    public static Shuffled Shuffle(FirstGrid grid, IReadOnlySet<Coords> stack, Random? draw)
    {
        var shuffled = new Shuffled([], []);
        var swaps = shuffled.Swaps;
        void Roll(string sound) => shuffled.Rolls.Add((swaps.Count, sound));
        Pass(grid, stack, FirstKey, draw, swaps);
        if (swaps.Count > FewSwaps)
            Roll(SoundList.items_dice_03);
        else
        {
            Roll(SoundList.items_dice_02);
            Pass(grid, stack, SecondKey, draw, swaps);
            Roll(SoundList.items_dice_03);
        }
        foreach (var (key, sound) in Always)
        {
            Pass(grid, stack, key, draw, swaps);
            if (sound is not null)
                Roll(sound);
        }
        if (swaps.Count == 0 && Fallback(grid, stack, draw is null) is { } swap)
        {
            Roll(SoundList.items_dice_03);
            Exchange(grid, swap, swaps);
        }
        return shuffled;
    }

    /// <summary>A brick that is free to go: not fixed, clear of the stack, with no equal neighbour.</summary>
    public static bool IsLone(FirstGrid grid, Coords cell, IReadOnlySet<Coords> stack) =>
        IsLoose(grid, cell, stack)
        && !Looks.Any(step => stack.Contains(cell + step))
        && !HasEqualNeighbour(grid, cell);

    // Null draws stand for the tutorial.
    static void Pass(FirstGrid grid, IReadOnlySet<Coords> stack, int key, Random? draw, List<Swap> swaps)
    {
        foreach (var cell in grid.Cells())
        {
            if (!IsLone(grid, cell, stack))
                continue;
            var target = draw is null
                ? TutorialTarget(grid, cell, key)
                : new Coords(draw.Next(grid.Width), draw.Next(grid.Height));
            if (target != cell && IsLone(grid, target, stack))
                Exchange(grid, new Swap(cell, target), swaps);
        }
    }

    static Swap? Fallback(FirstGrid grid, IReadOnlySet<Coords> stack, bool tutorial)
    {
        foreach (var source in grid.Cells().Where(cell => IsLoose(grid, cell, stack)))
        {
            var targets = tutorial ? [TutorialTarget(grid, source, FallbackKey)] : grid.Cells();
            foreach (var target in targets)
                if (target != source && IsLoose(grid, target, stack) && !HasEqualNeighbour(grid, target))
                    return new Swap(source, target);
        }
        return null;
    }

    static Coords TutorialTarget(FirstGrid grid, Coords cell, int key) =>
        new((cell.X + cell.Y + key) % grid.Width, (cell.Y + key) * cell.X % grid.Height);

    static bool IsLoose(FirstGrid grid, Coords cell, IReadOnlySet<Coords> stack) =>
        grid.Contains(cell) && grid[cell] is { Fixed: false } && !stack.Contains(cell);

    static bool HasEqualNeighbour(FirstGrid grid, Coords cell) =>
        Looks
            .Select(step => cell + step)
            .Any(next => grid.Contains(next) && grid[next]?.Number == grid[cell]?.Number);

    static void Exchange(FirstGrid grid, Swap swap, List<Swap> swaps)
    {
        (grid[swap.From], grid[swap.To]) = (grid[swap.To], grid[swap.From]);
        swaps.Add(swap);
    }
}
