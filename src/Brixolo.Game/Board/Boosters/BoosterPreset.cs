/*
 * Describes the boosters in one fixed table, which Of searches by type. The type's name also
 * serves as the preset's Name, from which the controller builds item names, while Title is only
 * for display.
 */
namespace Brixolo.Game.Board;

/// <summary>A booster as the player meets it: its picture, what to do with it, and its price.</summary>
public sealed record BoosterPreset(BoosterType Type, string Title, Sprite Icon, string Description)
{
    static readonly BoosterPreset[] All =
    [
        new(BoosterType.Undo, "Undo", Icons.BoosterUndo, "Tap the board to take back your last step."),
        new(BoosterType.ClearBrick, "Hammer", Icons.BoosterHammer, "Tap a block to smash it."),
        new(BoosterType.ClearNumber, "Sweep", Icons.BoosterNumber, "Tap a block to clear all of its kind."),
        new(
            BoosterType.Explosion,
            "Bomb",
            Icons.BoosterExplosion,
            "Tap a cell to blast everything around it."
        ),
        new(
            BoosterType.RemoveFigure,
            "Swap",
            Icons.BoosterRefresh,
            "Tap a figure to trade it for a new one."
        ),
        new(BoosterType.ClearHorizontalLine, "Row", Icons.BoosterRow, "Tap a cell to clear its row."),
        new(BoosterType.ClearVerticalLine, "Column", Icons.BoosterColumn, "Tap a cell to clear its column."),
    ];

    /// <summary>
    /// No entry in the table sets a price or a count, so a preset from Of costs 100 coins for one
    /// item unless a copy changes that.
    /// </summary>
    public Price Price { get; init; } = new(PriceType.Coins, 100);
    public int CountToBuy { get; init; } = 1;

    /// <summary>Part of the stored item names.</summary>
    public string Name => Type.ToString();

    /// <summary>
    /// Throws when the table lacks the type, so a new BoosterType needs an entry there.
    /// </summary>
    public static BoosterPreset Of(BoosterType type) => All.First(preset => preset.Type == type);
}

public sealed record BoosterConfig(BoosterPreset booster, int startCount = 0);
