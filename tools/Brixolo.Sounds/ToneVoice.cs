namespace Brixolo.Sounds;

/// <summary>A sine at a multiple of the note; the greater its damping, the sooner it dies.</summary>
readonly record struct Overtone(double Ratio, double Gain, double Damping);

/// <summary>A struck or plucked body.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Slide">The share of the note that a slide takes.</param>
sealed record ToneVoice(double Attack, Overtone[] Overtones, double Slide = 0.3) : Voice
{
    const double Decay = 5;
    const double ReleaseShare = 0.3;

    // Anything higher only adds an edge that tires the ear.
    const double HighestHertz = 9000;

    public override double[] Play(Pitch pitch, double seconds)
    {
        var samples = new double[Signal.Count(seconds)];
        var top = Math.Max(pitch.From, pitch.To);
        foreach (var (ratio, gain, damping) in Overtones.Where(tone => tone.Ratio * top < HighestHertz))
        {
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var progress = (double)i / samples.Length;
                samples[i] += gain * Math.Sin(phase) * Math.Exp(-Decay * damping * progress);
                phase += Math.Tau * ratio * pitch.At(Math.Min(1, progress / Slide)) / Signal.Rate;
            }
        }
        Signal.Fade(samples, Attack, seconds * ReleaseShare);
        return samples;
    }
}
