namespace Brixolo.Game.Style;

/// <summary>The text styles. Nothing is set below <see cref="Small"/>, which still reads at 450 × 800.</summary>
public static class Lettering
{
    const string Display = "Fonts/Fredoka-SemiBold.ttf";
    const string Plain = "Fonts/Nunito-ExtraBold.ttf";

    public static readonly TextStyle Title = new(Display, 72, Palette.Text) { Shadow = Palette.Shadow };
    public static readonly TextStyle Heading = Title.Sized(66).Colored(Palette.Gold);
    public static readonly TextStyle Button = Title.Sized(56);
    public static readonly TextStyle Name = Title.Sized(46);
    public static readonly TextStyle Tab = new(Display, 36, Palette.Text);

    public static readonly TextStyle Score = new(Plain, 124, Palette.Text) { Shadow = Palette.Shadow };
    public static readonly TextStyle Number = Score.Sized(54);
    public static readonly TextStyle Price = Score.Sized(48);
    public static readonly TextStyle Body = new(Plain, 44, Palette.SoftText);
    public static readonly TextStyle Detail = new(Plain, 38, Palette.Text);
    public static readonly TextStyle Small = new(Plain, 32, Palette.MutedText);

    /// <summary>For text that lies over a bar or a picture.</summary>
    public static readonly TextStyle Outlined = Detail with { Outline = Palette.Ink };

    /// <summary>For praise that pops up over the board.</summary>
    public static readonly TextStyle Shout = Title.Sized(110) with { Outline = Palette.Ink };
}
