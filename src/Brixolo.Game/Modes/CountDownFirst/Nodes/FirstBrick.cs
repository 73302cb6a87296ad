namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A numbered brick of the first count-down board. The number is outlined and sized to its digits, so 0 to 7,
/// star bricks below zero and rainbow bricks of 1001 and more read in every theme and without colour.
/// </summary>
public sealed class FirstBrick : NumberedBrick
{
    /// <summary>Seconds a brick takes to fall or walk one cell.</summary>
    public const float MoveStep = 0.1f;

    static readonly TextStyle Numeral = Lettering.Number with { Outline = Palette.Ink };

    // One size for up to two digits, and a smaller one for the rainbow bricks' four.
    readonly TextStyle twoDigits;
    readonly TextStyle moreDigits;
    readonly Picture starMark;
    readonly Picture rainbowMark;
    readonly Picture fixedMark;
    readonly Picture coinBadge;
    readonly Picture starBadge;

    public FirstBrick(float side)
        : base(side)
    {
        twoDigits = Numeral.Sized(side * 0.5f);
        moreDigits = Numeral.Sized(side * 0.3f);
        moveDuration = MoveStep;
        label = body.Attach(new Label("", twoDigits).Sized(side, side * 0.6f));
        starMark = body.Attach(new Picture(Icons.Star, side * 0.36f).At(side * 0.3f, side * 0.3f).Hidden());
        rainbowMark = body.Attach(new Picture(Icons.Star, side * 0.5f).At(0, side * 0.28f).Hidden());
        // The chain sits in a corner, so that a fixed brick still shows its number.
        fixedMark = body.Attach(
            new Picture(Icons.Chain, side * 0.42f).At(-side * 0.27f, -side * 0.27f).Hidden()
        );
        // Items wear badges in the two corners left free, clear of the number and of the star brick's mark.
        coinBadge = body.Attach(
            new Picture(FirstArt.ItemCoin, side * 0.36f).At(-side * 0.3f, side * 0.3f).Hidden()
        );
        starBadge = body.Attach(
            new Picture(FirstArt.ItemStar, side * 0.36f).At(side * 0.3f, -side * 0.3f).Hidden()
        );
    }

    public void Show(Piece brick)
    {
        Number = brick.Number;
        ColorIndex = Numbers.ColourIndex(brick.Number);
        fixedMark.Active = brick.Fixed;
        coinBadge.Active = brick.Items.Coin;
        starBadge.Active = brick.Items.Star;
        label!.Style = brick.Number is > -10 and < 100 ? twoDigits : moreDigits;
        starMark.Active = Numbers.IsStar(brick.Number);
        rainbowMark.Active = Numbers.IsRainbow(brick.Number);
    }

    public bool Fixed => fixedMark.Active;

    public Items Items => new(coinBadge.Active, starBadge.Active);

    public override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        // The number shows over every look, the stone of a 1 and the pictured themes included.
        label?.Active = true;
        label?.Color = Palette.Text;
    }
}
