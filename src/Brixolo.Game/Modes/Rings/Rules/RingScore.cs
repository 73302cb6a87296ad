namespace Brixolo.Game.Modes.Rings;

/// <summary>What cleared lines are worth, and how many colours the score has brought into play.</summary>
public static class RingScore
{
    const int PerRing = 100;
    const int PerColorInPlay = 10;
    const int PerLine = 1000;

    /// <summary>
    /// The line count multiplies the sum and is also its combo, so it counts twice; the colour is the one of
    /// the last one-colour clear, whichever colour the lines held.
    /// </summary>
    public static int Points(int rings, int colorsInPlay, int lines, int lastClearedColor) =>
        (PerRing * rings + PerColorInPlay * colorsInPlay + lines * (rings * lastClearedColor + PerLine))
        * lines;

    /// <summary>Each threshold the score has reached adds a colour to those of the start.</summary>
    public static int ColorsInPlay(int score, RingNumbers numbers) =>
        Math.Clamp(
            Array.FindLastIndex([.. numbers.scoresForUpgrade], threshold => threshold <= score)
                + numbers.startColorsCount
                + 1,
            0,
            numbers.colorsCount
        );
}
