namespace Brixolo.Game.Style;

/// <summary>One colour as a slab wears it: a lit top, a body and a dark lip.</summary>
public sealed record Hue(SKColor Light, SKColor Base, SKColor Lip)
{
    public static readonly Hue Coral = Of(0xFF8A80, 0xF4495B, 0xB3243F);
    public static readonly Hue Amber = Of(0xFFE082, 0xFFB92E, 0xC97A0A);
    public static readonly Hue Mint = Of(0x8CF0B8, 0x2FCB7E, 0x128A56);
    public static readonly Hue Sky = Of(0x8FD0FF, 0x3D97F5, 0x1E5DC0);
    public static readonly Hue Violet = Of(0xBBA0FF, 0x8459F0, 0x5330B5);
    public static readonly Hue Ground = Of(0x4A3AA6, 0x2B2563, 0x15112F);

    /// <summary>For what can be pressed but should not draw the eye.</summary>
    public static readonly Hue Slate = Of(0x6A60A8, 0x4A4284, 0x2C2658);

    /// <summary>For a slab that is tinted afterwards.</summary>
    public static readonly Hue Chalk = Of(0xFFFFFF, 0xEDEDED, 0xA8A8A8);

    static Hue Of(uint light, uint body, uint lip) =>
        new(Colors.Hex(light), Colors.Hex(body), Colors.Hex(lip));
}

public static class Palette
{
    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor SoftText = Colors.Hex(0xD5CCFA);
    public static readonly SKColor MutedText = Colors.Hex(0x9A92CF);
    public static readonly SKColor Gold = Colors.Hex(0xFFD866);
    public static readonly SKColor Ink = Colors.Hex(0x241C54);
    public static readonly SKColor Paper = Colors.Hex(0xF6F2FF);
    public static readonly SKColor Rim = Colors.Hex(0x7565CC);
    public static readonly SKColor Stone = Colors.Hex(0xA3A8BC);

    /// <summary>The land of the level map, dark enough for its scenery to stand out.</summary>
    public static readonly SKColor Night = Colors.Hex(0x161B45);

    /// <summary>A sunken area, which darkens whatever ground it lies on.</summary>
    public static readonly SKColor Well = Colors.Hex(0x0B0820).Opacity(0.45f);

    /// <summary>A well as it looks on a card, but opaque: a large one then hides the card instead of blending with it.</summary>
    public static readonly SKColor Page = Colors.Hex(0x211B4F);

    /// <summary>A raised area, which lightens whatever ground it lies on.</summary>
    public static readonly SKColor Shelf = SKColors.White.Opacity(0.08f);

    /// <summary>The sheen across the top of a slab or a brick.</summary>
    public static readonly SKColor Gloss = SKColors.White.Opacity(0.26f);

    /// <summary>For text that only keeps a place, and is not meant to be read.</summary>
    public static readonly SKColor Ghost = SKColors.White.Opacity(0.13f);
    public static readonly SKColor Shadow = SKColors.Black.Opacity(0.28f);
    public static readonly SKColor Dimmer = Colors.Hex(0x0D0A20).Opacity(0.78f);
}

/// <summary>Corner radii, in canvas units.</summary>
public static class Corner
{
    public const float Small = 20;
    public const float Medium = 34;
    public const float Large = 48;
    public const float Card = 68;

    /// <summary>As round as the shorter side allows.</summary>
    public const float Pill = 999;
}
