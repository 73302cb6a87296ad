namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// A numbered brick of the count-down board. A theme has only four blocks, so the colour comes round again; the
/// outlined number and its dots tell every number apart, in any theme and without colour.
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
        coinMark = body.Attach(new Picture(Icons.Coin, side * 0.34f).At(-side * 0.3f, side * 0.3f).Hidden());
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

    /// <summary>Neighbouring numbers never share a block, and a number keeps its block in every theme.</summary>
    public static int ColourOf(int number) => (number - 1) % ThemePreset.BlockCount;

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        // The number shows over every kind of block: in the themes of pictures too.
        label?.Active = true;
        label?.Color = Palette.Text;
    }
}
