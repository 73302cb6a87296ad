/*
 * Renders a clip as a chain of steps, each working on the result of the one before. The trim must
 * precede the fade, or the fade out would be spent on samples that are then cut off. Loudness is
 * set after everything that shapes the sound, and the peak is checked last because that gain moves
 * it.
 */
namespace Brixolo.Sounds;

/// <summary>Turns a clip's notes into finished, levelled samples.</summary>
static class Mixdown
{
    // Three clips that peak on the same sample still fit.
    const double CeilingDecibels = -10;
    const double InaudibleBelowPeak = 48;
    const double TailSeconds = 0.3;
    const double RumbleHertz = 35;

    public static double[] Render(Clip clip)
    {
        if (clip.Notes.Count == 0 || clip.Notes.Any(note => note.Length == 0))
            throw new InvalidDataException($"{clip.Id} needs notes, each with a length");

        var mix = Mix(clip.Notes);
        if (clip.InRoom)
            Filters.Room(mix);
        Filters.HighPass(mix, RumbleHertz);

        var samples = Trim(mix);
        Signal.Fade(samples, secondsIn: 0.001, secondsOut: 0.015);
        Signal.Amplify(samples, clip.Loudness - Signal.Loudness(samples));

        // A peak of -10 dB is about 0.316, so three of them add up to 0.95, still below full
        // scale. A louder clip is refused, not limited.
        var excess = Signal.Peak(samples) - CeilingDecibels;
        if (excess > 0)
            throw new InvalidDataException(
                $"{clip.Id} is {Math.Ceiling(excess)} dB too loud to mix with other clips"
            );
        return samples;
    }

    static double[] Mix(List<Note> notes)
    {
        // The extra tail holds the echoes of the room. It also takes up the sample by which a
        // start and a length, rounded separately, can overrun their rounded sum.
        var mix = new double[Signal.Count(notes.Max(note => note.Start + note.Length) + TailSeconds)];
        foreach (var note in notes)
        {
            var samples = note.Voice.Play(note.Pitch, note.Length);
            Signal.Amplify(samples, note.Level);
            var start = Signal.Count(note.Start);
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i];
        }
        return mix;
    }

    static double[] Trim(double[] mix)
    {
        // With a peak of -6 dB the floor is -54 dB, or about 0.002. Only the end is cut, so a
        // silent start stays.
        var floor = Signal.Gain(Signal.Peak(mix) - InaudibleBelowPeak);
        return mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1)];
    }
}
