namespace Brixolo.Sounds;

/// <summary>Air and grit: noise through a band that follows the pitch.</summary>
/// <param name="Swell">The share of the note spent rising.</param>
/// <param name="Resonance">Greater is a narrower band.</param>
/// <param name="GrainsPerSecond">Above 0, the noise comes in scattered bursts.</param>
sealed record NoiseVoice(double Swell, double Decay, double Resonance, double GrainsPerSecond = 0) : Voice
{
    const double GrainSeconds = 0.003;
    const double ReleaseShare = 0.5;

    public override double[] Play(Pitch pitch, double seconds)
    {
        var samples = new double[Signal.Count(seconds)];

        // Seeded by the note alone, so that editing one clip leaves the other files as they were.
        var random = new Random(samples.Length + (int)pitch.From);
        var grain = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (GrainsPerSecond > 0)
            {
                var strikes = random.NextDouble() < GrainsPerSecond / Signal.Rate;
                grain = strikes ? 1 : grain * (1 - 1 / (GrainSeconds * Signal.Rate));
            }
            samples[i] = (random.NextDouble() * 2 - 1) * grain * Math.Exp(-Decay * i / samples.Length);
        }

        // One pass leaves a hiss above the band.
        Filters.BandPass(samples, pitch, Resonance);
        Filters.BandPass(samples, pitch, Resonance);
        Signal.Fade(samples, seconds * Swell, seconds * ReleaseShare);

        // A band's strength varies with its pitch; a level in the table should not.
        Signal.Amplify(samples, -Signal.Peak(samples));
        return samples;
    }
}
