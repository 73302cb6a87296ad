namespace Brixolo.Game.Board;

public enum LabelType
{
    Text,
    Sprite,
}

/// <summary>Label sprites by colour index. The last one stands for every index beyond the list.</summary>
public sealed record SpritesCollection(IReadOnlyList<Sprite> sprites);

public sealed record ThemeLabel(LabelType labelType, SpritesCollection? collection);

/// <summary>How the bricks, the board and the ground behind it look.</summary>
public sealed class ThemePreset
{
    /// <summary>A theme's art holds this many blocks side by side.</summary>
    public const int BlockCount = 4;

    public required string name;
    public required Price price;
    public required ThemeLabel label;
    public required IReadOnlyList<SKColor> labelColors;
    public required IReadOnlyList<SKColor> spriteColors;

    /// <summary>The ring board's colours, each worn over its own mark; a theme without them uses its sprite colours.</summary>
    public required IReadOnlyList<SKColor> ringColors;
    public required IReadOnlyList<SKColor> buttonColors;
    public required SKColor emptyColor;
    public required SKColor fieldColor;
    public required SKColor text;
    public required SKColor backgroundColor;
    public required Artwork backgroundSprite;

    /// <summary>The picture of one of the four block colours; a theme of text labels has none.</summary>
    public Sprite? Block(int color) => label.collection?.sprites.Clamped(color);
}

public static class ThemeTables
{
    /// <summary>The entry at an index, or the nearest one there is.</summary>
    public static T Clamped<T>(this IReadOnlyList<T> table, int index) =>
        table[Math.Clamp(index, 0, table.Count - 1)];
}
