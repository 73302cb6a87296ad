namespace Brixolo.Game.Board;

/// <summary>
/// A brick of the merging boards. Its number is what the player plays with, so it is shown on every theme,
/// over a sprite as well as over a plain block, in white with a dark outline that reads on any colour.
/// </summary>
public class NumberBrick : NumberedBrick
{
    const float LabelShare = 0.8f;
    const float TextShare = 0.46f;

    static readonly TextStyle Digits = Lettering.Number with
    {
        Color = SKColors.White,
        Outline = Palette.Ink,
    };

    /// <summary>How much of its cell a hexagonal brick covers, leaving the gap between cells.</summary>
    const float HexShare = 0.94f;

    readonly Func<int, int> colorIndex;
    bool hexagonal;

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
        label?.Color = SKColors.White;
        if (!hexagonal)
            return;
        sprite.Active = true;
        labelImage.Active = false;
        blockStoneImage.Active = false;
    }
}
