namespace Brixolo.Sounds;

/// <summary>A steady pitch or a slide, in hertz.</summary>
readonly record struct Pitch(double From, double To)
{
    /// <summary>Reads "E5" or "C4>G4".</summary>
    public static Pitch Parse(string text) =>
        text.Split('>') switch
        {
            [var note] => new(Hertz(note), Hertz(note)),
            [var from, var to] => new(Hertz(from), Hertz(to)),
            _ => throw new FormatException($"'{text}' slides more than once"),
        };

    public double At(double progress) => From * Math.Pow(To / From, progress);

    static double Hertz(string note)
    {
        // Sounds overlap freely in play, and no two notes of this scale clash.
        if (note is not [('C' or 'D' or 'E' or 'G' or 'A') and var letter, >= '2' and <= '8' and var octave])
            throw new FormatException($"'{note}' is not C, D, E, G or A with an octave from 2 to 8");

        var semitonesBelowA = "A G  E D C".IndexOf(letter);
        return 440 * Math.Pow(2, octave - '4' - semitonesBelowA / 12.0);
    }
}
