namespace Brixolo.Game.Board;

public enum BlocksTypes
{
    None = 0,
    Square = 1,
    Item = 2,
    ItemFixed = 3,
    Overlap = 4,
}

/// <summary>The names by which a level asks for its goal.</summary>
public enum TargetActions
{
    DefaultStoneGoal = 0,
    EmptyScoreGoal = 1,
    EmptyStarGoal = 2,
    FixedBlocks_w_ScoreGoal = 3,
    FixedBlocks_w_StarGoal = 4,
    RemoveFixedBlocks = 5,
    RemoveFixedBlocks_w_Scrollingboard = 6,
}

/// <summary>What a colour code means is up to the board that reads it.</summary>
public readonly record struct LevelBlock(BlocksTypes type, int color)
{
    public const int StoneColor = 11;
}

public sealed record Target(TargetActions action, int count)
{
    /// <summary>Such a goal takes its amount from the layout and needs no count.</summary>
    public bool countFromField =>
        action
            is TargetActions.DefaultStoneGoal
                or TargetActions.RemoveFixedBlocks
                or TargetActions.RemoveFixedBlocks_w_Scrollingboard;
}

/// <summary>A Journey level as its file gives it.</summary>
public sealed record Level
{
    public string name { get; init; } = "";
    public int moves { get; init; } = 20;
    public Coords size { get; init; }

    /// <summary>The scores that earn one, two and three stars.</summary>
    public IReadOnlyList<int> stars { get; init; } = [100, 200, 300];
    public IReadOnlyList<Target> targets { get; init; } = [];

    /// <summary>Row by row from the top, as the picture is read.</summary>
    public IReadOnlyList<LevelBlock> Blocks { get; init; } = [];

    /// <summary>The block of a board cell, whose rows count from the bottom.</summary>
    public LevelBlock BlockAt(Coords cell) =>
        cell.X < size.X && cell.Y < size.Y ? Blocks[cell.X + (size.Y - 1 - cell.Y) * size.X] : default;

    public int GetEarnedStars(int score) => stars.Count(threshold => score >= threshold);
}
