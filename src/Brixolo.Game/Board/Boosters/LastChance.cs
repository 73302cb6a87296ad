namespace Brixolo.Game.Board;

public enum LastChanceType
{
    Numbers = 0,
    CrossLines = 1,
    LinesHorizontal = 2,
    LinesVertical = 3,
    Explosion = 4,
}

/// <summary>What is cleared so that a lost game can go on.</summary>
public sealed record LastChance(
    LastChanceType LastChanceType = LastChanceType.Numbers,
    int MaxNumber = 4,
    int LinesCount = 1
);
