using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// A numbered brick of the count-down board. A theme's four blocks would bring colours round again after four
/// numbers, so this board wears the theme's own colours on a plain slab, one to each number and one to every star
/// brick; the outlined number and its dots tell the numbers apart without colour too.
/// </summary>
public sealed class CountBrick : NumberedBrick
{
    /// <summary>Seconds a brick takes to walk or fall one cell.</summary>
    public const float WalkStep = 0.08f;

    static readonly TextStyle Numeral = Lettering.Number with { Outline = Palette.Ink };

    readonly Picture pips;
    readonly Picture frame;
    readonly Picture starMark;
    readonly Picture coinMark;

    public CountBrick(float side)
        : base(side)
    {
        moveDuration = WalkStep;
        label = body.Attach(
            new Label("", Numeral.Sized(side * 0.5f)).Sized(side, side * 0.6f).At(0, side * 0.07f)
        );
        pips = body.Attach(new Picture(side: side * 0.62f).At(0, -side * 0.3f));
        frame = body.Attach(new Picture(CountDownArt.Fixed, side).Hidden());
        starMark = body.Attach(new Picture(Icons.Star, side * 0.34f).At(side * 0.3f, side * 0.3f).Hidden());
        // The coin on its dark badge, as the first count-down board's items wear it: a bare gold coin fades
        // into the gold brick in grey.
        coinMark = body.Attach(
            new Picture(FirstArt.ItemCoin, side * 0.34f).At(-side * 0.3f, side * 0.3f).Hidden()
        );
    }

    /// <summary>Sets the number and the look that goes with it.</summary>
    public void Show(int number, bool isFixed = false)
    {
        Number = number;
        ColorIndex = ColourOf(number);
        frame.Active = isFixed;
        pips.Art = CountDownArt.Pips(number);
        pips.Active = pips.Art is not null;
        starMark.Active = number >= Lanes.StarNumber;
    }

    public bool Fixed => frame.Active;

    /// <summary>A coin in the corner, where it leaves the number in sight.</summary>
    public bool Coin
    {
        get => coinMark.Active;
        set => coinMark.Active = value;
    }

    /// <summary>Each number from 1 to 7 has a colour of its own; every star brick shares the last.</summary>
    public static int ColourOf(int number) => Math.Clamp(number, 1, Lanes.StarNumber) - 1;

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        // The plain slab in the number's colour, in the themes of pictures too, with the number over it.
        sprite.Active = true;
        sprite.Color = theme.spriteColors.Clamped(ColorIndex);
        labelImage.Active = false;
        label?.Active = true;
        label?.Color = Palette.Text;
    }
}
