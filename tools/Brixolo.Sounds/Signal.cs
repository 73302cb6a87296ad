/*
 * Holds the sample rate and the decibel arithmetic that the voices, filters and mixdown share.
 * Amplify and Fade change the array they are given, while Loudness filters a copy.
 */
namespace Brixolo.Sounds;

/// <summary>Measures and scales samples. Full scale is ±1, which is 0 dB.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>
    /// Silence gives negative infinity, and an empty array throws.
    /// </summary>
    public static double Peak(double[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>The power of the loudest tenth of a second, with bass discounted as the ear does.</summary>
    public static double Loudness(double[] samples)
    {
        const int Window = Rate / 10;
        const double BassHertz = 200;

        var heard = samples.ToArray();
        Filters.HighPass(heard, BassHertz);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            // Keeps a running sum over the last 4410 samples: at index 4410, sample 0 leaves as
            // the new one enters.
            var leaving = i < Window ? 0 : heard[i - Window];
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        // The sum is divided by the whole window even if the clip is shorter, so a very short clip
        // measures quieter.
        return 10 * Math.Log10(most / Window);
    }

    public static void Amplify(double[] samples, double decibels)
    {
        var gain = Gain(decibels);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public static void Fade(double[] samples, double secondsIn, double secondsOut)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Ease(i / (secondsIn * Rate)) * Ease((samples.Length - 1 - i) / (secondsOut * Rate));
    }

    /// <summary>
    /// A raised cosine: 0 at the start, 0.5 halfway, and 1 from the end of the fade onwards.
    /// </summary>
    static double Ease(double progress) => progress < 1 ? (1 - Math.Cos(Math.PI * progress)) / 2 : 1;
}
