namespace Brixolo.Game.Modes.Rings;

/// <summary>The ring board's pictures. Each colour wears its own mark, so the rings read without colour too.</summary>
public static class RingArt
{
    public const int Marks = 8;

    const string Folder = "Art/Rings/";

    static readonly string[] Sizes = ["ring-big", "ring-middle", "ring-small"];

    public static readonly Sprite Outline = new($"{Folder}ring-outline.svg");
    public static readonly Sprite Clear = new($"{Folder}ring-clear.svg");

    /// <summary>The ring of a slot in a colour's mark, drawn in greys for the theme's colour to tint.</summary>
    public static Sprite Ring(int slot, int color) => new($"{Folder}{Sizes[slot]}.svg", color % Marks, Marks);

    /// <summary>A colour the theme cannot draw is a fault of the data, not of play.</summary>
    public static SKColor Tint(ThemePreset theme, int color) =>
        color < theme.ringColors.Count
            ? theme.ringColors[color]
            : throw new ArgumentException("Current theme has not enough ring colors", nameof(color));
}
