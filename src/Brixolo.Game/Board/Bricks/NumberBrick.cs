namespace Brixolo.Game.Board;

/// <summary>
/// A brick of the merging boards. Its number is what the player plays with, so it is shown on every theme,
/// over a sprite as well as over a plain block, in white with a dark outline that reads on any colour.
/// </summary>
public class NumberBrick : NumberedBrick
{
    const float LabelShare = 0.8f;
    const float TextShare = 0.46f;

    static readonly TextStyle Digits = Lettering.Number with { Color = Palette.Text, Outline = Palette.Ink };

    /// <summary>How much of its cell a hexagonal brick covers, leaving the gap between cells.</summary>
    const float HexShare = 0.94f;

    readonly Func<int, int> colorIndex;
    bool hexagonal;

    /// <summary>Whether a number makes a star brick, which wears the theme's star block.</summary>
    public Func<int, bool> isStarBrick = _ => false;

    public NumberBrick(float side, Func<int, int> colorIndex)
        : base(side)
    {
        this.colorIndex = colorIndex;
        label = body.Attach(new Label("", Digits.Sized(side * TextShare)).Sized(side * LabelShare));
    }

    /// <summary>Sets the number and the colour that goes with it.</summary>
    public NumberBrick Showing(int number)
    {
        Number = number;
        ColorIndex = colorIndex(number);
        return this;
    }

    /// <summary>
    /// Cuts the brick to its hexagonal cell. A theme's block sprites are square, so such a brick always wears the
    /// plain slab in the theme's colour of its number.
    /// </summary>
    public NumberBrick Hexagonal()
    {
        hexagonal = true;
        sprite.Art = HexBrickArt.Plain;
        sprite.Sized(Size.X * Hexagon.Widening * HexShare, Size.Y * HexShare);
        UpdateColors(ThemeController.Instance.CurrentTheme);
        return this;
    }

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        label?.Active = Number > 0;
        label?.Color = Palette.Text;
        // A theme draws four blocks and one star block. Numbers beyond the four would all look like star
        // bricks, so they wear the plain slab in the theme's further colours, as every hexagonal brick does.
        if (!hexagonal && (ColorIndex < ThemePreset.BlockCount || isStarBrick(Number)))
            return;
        sprite.Active = true;
        sprite.Color = PlainColor(theme.spriteColors, ColorIndex);
        labelImage.Active = false;
        blockStoneImage.Active = false;
    }

    /// <summary>The block colours first, then the further ones over and over, so that neighbouring numbers differ.</summary>
    static SKColor PlainColor(IReadOnlyList<SKColor> colors, int index)
    {
        var further = colors.Count - ThemePreset.BlockCount;
        return index < ThemePreset.BlockCount || further <= 0
            ? colors.Clamped(index)
            : colors[ThemePreset.BlockCount + (index - ThemePreset.BlockCount) % further];
    }
}
