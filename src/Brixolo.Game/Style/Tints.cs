namespace Brixolo.Game.Style;

/// <summary>The colours that screens tint their art and controls with, where a state has to show.</summary>
public static class Tints
{
    /// <summary>Art as it was drawn.</summary>
    public static readonly SKColor None = SKColors.White;

    /// <summary>A prize not yet within reach, seen only as its outline.</summary>
    public static readonly SKColor Silhouette = SKColors.Black;

    /// <summary>
    /// A plain calendar's days: today's mark, a day still ahead, a day done. The daily challenge's own calendar
    /// wears the palette instead.
    /// </summary>
    public static readonly SKColor Today = Colors.Rgba(1, 0, 0);
    public static readonly SKColor DayAhead = Colors.Rgba(0.5f, 0.5f, 0.5f);
    public static readonly SKColor DayDone = Colors.Rgba(0, 1, 0);

    /// <summary>The plate under a gift on the level map, reached or still ahead.</summary>
    public static readonly SKColor GiftReached = Colors.Rgba(0.4f, 0, 0.8f);
    public static readonly SKColor GiftAhead = Colors.Rgba(0.35f, 0.55f, 0.55f);

    /// <summary>A month on the shelf of trophies, still to come or the one under way.</summary>
    public static readonly SKColor MonthAhead = Colors.Rgba(0.7f, 0.7f, 0.7f);
    public static readonly SKColor MonthUnderWay = Colors.Rgba(0.6f, 1, 1);

    /// <summary>The player's own row on a leaderboard.</summary>
    public static readonly SKColor PlayerRow = Colors.Rgba(1, 0.75f, 0);

    /// <summary>The white heart of a beam or a lit rim, round which its colour or its halo fades.</summary>
    public static readonly SKColor Glow = SKColors.White;

    /// <summary>The areas that warn of a lost game, seen through an alpha that blinks or pulses.</summary>
    public static readonly SKColor Danger = SKColors.Red;

    /// <summary>A background that is not there, as under a calendar day with nothing to mark.</summary>
    public static readonly SKColor Clear = SKColors.Empty;

    /// <summary>The words of a toast that turns something down.</summary>
    public static readonly SKColor Refusal = Colors.Hex(0x404252);

    /// <summary>The shade round the count-down board's field.</summary>
    public static readonly SKColor FieldShade = Palette.Ink.WithAlpha(150);

    /// <summary>The first count-down board's lanes, striped so that neighbours tell apart.</summary>
    public static readonly SKColor LaneEven = Palette.Rim.WithAlpha(40);
    public static readonly SKColor LaneOdd = Palette.Rim.WithAlpha(90);

    /// <summary>The star bar that fills the star brick's booster well.</summary>
    public static readonly SKColor StarCharge = Hue.Amber.Base.WithAlpha(170);

    /// <summary>The knobs and tracks of on/off switches.</summary>
    public static readonly SKColor KnobOn = Colors.Hex(0x00D3FF);
    public static readonly SKColor KnobOff = Colors.Hex(0x6B6185);
    public static readonly SKColor TrackOn = Colors.Hex(0x16958E);
    public static readonly SKColor TrackOff = Colors.Hex(0x3B3253);

    /// <summary>The rim of the wave that runs over hexagonal cells.</summary>
    public static readonly SKColor WaveRim = Glow.Opacity(0.35f);

    /// <summary>The round well behind a home play button's icon.</summary>
    public static readonly SKColor IconWell = Palette.Shadow.Opacity(0.18f);

    /// <summary>The pill under the coin counter that comes over a page.</summary>
    public static readonly SKColor CounterPill = Hue.Ground.Lip.Opacity(0.8f);

    /// <summary>The lit rectangle that a tutorial points at.</summary>
    public static readonly SKColor Highlight = Palette.Paper.Opacity(0.18f);

    /// <summary>The halo round the piggy bank's bar while an offer runs.</summary>
    public static readonly SKColor BankHalo = Palette.Gold.Opacity(0.6f);

    /// <summary>The arrows that light up in turn over a spot the older home points at; at rest they are faded out.</summary>
    public static readonly SKColor RocketArrow = Colors.Hex(0xF9D7FF);

    /// <summary>The glow on the theme that is worn.</summary>
    public static readonly SKColor WornTheme = Hue.Violet.Base.Opacity(0.45f);
}
