namespace Brixolo.Game.Style;

/// <summary>The colours that only the play screen and its offers wear.</summary>
public static class PlayColors
{
    public static readonly SKColor Affordable = Colors.Rgba(0.04f, 0.1f, 0.06f);
    public static readonly SKColor TooDear = Colors.Rgba(1, 0, 0);
    public static readonly SKColor StarNumber = Colors.Rgba(1, 0, 0);

    /// <summary>Lighter than a popup's dimmer, so that the board can be read through it.</summary>
    public static readonly SKColor Veil = Palette.Dimmer.Opacity(0.5f);

    public static SKColor Ground(PlayMode mode) =>
        mode switch
        {
            PlayMode.DailyChallenge => Colors.Rgba(0.01f, 0.14f, 0.21f),
            PlayMode.Journey => Colors.Rgba(0.15f, 0.15f, 0.15f),
            _ => Colors.Rgba(0.21f, 0.21f, 0.21f),
        };
}
