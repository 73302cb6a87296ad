/*
 * Maps the voice names of the table to settings for two kinds of sound: summed, decaying sines or
 * filtered noise. An unknown name throws a FormatException, which the table reader reports with
 * its line.
 */
namespace Brixolo.Sounds;

/// <summary>An instrument: turns a pitch and a length into samples that start and end at rest.</summary>
abstract record Voice
{
    /// <summary>
    /// An overtone lists ratio, gain and damping: (2, 0.28, 1.6) sounds an octave up at 0.28 of
    /// full strength and decays 1.6 times as fast as a damping of 1.
    /// </summary>
    public static Voice Named(string name) =>
        name switch
        {
            "bell" => new ToneVoice(
                0.003,
                [new(1, 1, 1), new(2, 0.28, 1.6), new(3, 0.08, 2.6), new(5.4, 0.03, 7)]
            ),
            "marimba" => new ToneVoice(0.002, [new(1, 1, 1), new(4, 0.22, 3.5), new(9.2, 0.03, 9)]),
            "pluck" => new ToneVoice(
                0.003,
                [new(1, 1, 1), new(2, 0.5, 1.5), new(3, 0.25, 2.2), new(4, 0.12, 3)]
            ),
            "wood" => new ToneVoice(0.001, [new(1, 1, 1), new(2.4, 0.4, 1.8), new(3.9, 0.15, 2.8)]),
            "pop" => new ToneVoice(0.003, [new(1, 1, 1), new(2, 0.1, 2)], Slide: 0.15),
            // The overtones carry the weight on speakers too small for the fundamental.
            "thud" => new ToneVoice(0.003, [new(1, 1, 1), new(2, 0.5, 1.4), new(3, 0.2, 2)], Slide: 0.15),
            "glow" => new ToneVoice(0.06, [new(1, 1, 0.6), new(2, 0.2, 0.8), new(3, 0.06, 1)], Slide: 0.5),
            "whoosh" => new NoiseVoice(Swell: 0.4, Decay: 2, Resonance: 2.2),
            "puff" => new NoiseVoice(Swell: 0.02, Decay: 5, Resonance: 1.1),
            "crackle" => new NoiseVoice(Swell: 0.02, Decay: 3, Resonance: 2, GrainsPerSecond: 70),
            _ => throw new FormatException($"there is no voice named '{name}'"),
        };

    /// <summary>
    /// Returns a new array on each call, since the mixdown scales the result in place.
    /// </summary>
    public abstract double[] Play(Pitch pitch, double seconds);
}
