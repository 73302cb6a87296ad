/*
 * Builds the title art from two fixed tables. Logo turns each row of Tiles into a tilted slab with
 * its letter and sets a smaller line of text below the row, while StrayBlocks places faint
 * pictures from its own table. Both do their work in the constructor.
 */
namespace Brixolo.Game.Style;

/// <summary>The game's name in tumbled blocks.</summary>
public sealed class Logo : Node
{
    const float Tile = 128;

    static readonly (string Letter, Hue Hue, float Tilt, float Lift)[] Tiles =
    [
        ("B", Hue.Coral, 5, 10),
        ("R", Hue.Amber, -4, -8),
        ("I", Hue.Mint, 3, 10),
        ("X", Hue.Sky, -3, -10),
        ("O", Hue.Violet, 4, 12),
        ("L", Hue.Coral, -4, -8),
        ("O", Hue.Amber, 3, 10),
    ];

    public Logo()
    {
        // The width follows the table: seven tiles of 128 make 896.
        this.Sized(Tile * Tiles.Length, 280);
        // Positions count from the middle of the row, so of seven tiles index 0 lands at -3 * 128
        // = -384, index 3 at 0 and index 6 at 384.
        foreach (var (index, (letter, hue, tilt, lift)) in Tiles.Index())
            Add(
                new Slab(hue, Corner.Medium)
                    .With(new Label(letter, Lettering.Title.Sized(96)).At(0, 6))
                    .Sized(Tile - 2, Tile + 8)
                    .At((index - (Tiles.Length - 1) / 2f) * Tile, 50 + lift)
                    .Rotated(tilt)
            );
        Add(
            new Label(
                "VORNAPLEX",
                Lettering.Tab.Sized(60).Colored(Palette.SoftText) with
                {
                    Spacing = 0.26f,
                }
            ).At(0, -100)
        );
    }
}

/// <summary>A few faint blocks adrift around the logo.</summary>
public sealed class StrayBlocks : Node
{
    static readonly (float X, float Y, float Tilt, int Color)[] Blocks =
    [
        (-415, 190, 14, 3),
        (415, 230, -14, 0),
        (-440, -170, -12, 1),
        (440, -150, 12, 2),
    ];

    public StrayBlocks()
    {
        foreach (var (x, y, tilt, color) in Blocks)
            Add(
                new Picture(new Sprite("Themes/square-1.svg", color, Frames: 4), 108)
                    .At(x, y)
                    .Rotated(tilt)
                    .Faded(0.3f)
            );
    }
}
