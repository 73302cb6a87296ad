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

    readonly Func<int, int> colorIndex;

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

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        label?.Active = Number > 0;
        label?.Color = Palette.Text;
    }
}
