namespace Brixolo.Sounds;

/// <summary>Each filter works in place.</summary>
static class Filters
{
    // Primes, so that the echoes never line up into a pitch.
    static readonly int[] RoomDelays = [347, 613, 1051, 1693];

    public static void HighPass(double[] samples, double hertz)
    {
        var follow = 1 - Math.Exp(-Math.Tau * hertz / Signal.Rate);
        var low = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            low += follow * (samples[i] - low);
            samples[i] -= low;
        }
    }

    /// <summary>A state-variable filter in the trapezoidal form, which stays stable as it sweeps.</summary>
    public static void BandPass(double[] samples, Pitch centre, double resonance)
    {
        var (bandState, lowState) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var g = Math.Tan(Math.PI * centre.At((double)i / samples.Length) / Signal.Rate);
            var band = (bandState + g * (samples[i] - lowState)) / (1 + g * (g + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            samples[i] = band;
        }
    }

    /// <summary>Adds a faint tail. All-pass stages smear a note without favouring any pitch.</summary>
    public static void Room(double[] samples)
    {
        const double Feedback = 0.6;
        const double Wet = 0.16;

        var tail = samples.ToArray();
        foreach (var delay in RoomDelays)
        {
            var line = new double[delay];
            for (var i = 0; i < tail.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = tail[i] + Feedback * delayed;
                tail[i] = delayed - Feedback * line[i % delay];
            }
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] += Wet * tail[i];
    }
}
