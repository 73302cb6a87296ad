namespace Brixolo.Engine.Audio;

/// <summary>One playing of a clip.</summary>
sealed class Voice(Clip clip, Channel channel, float pitch, bool loops)
{
    double position;

    public Clip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var gain = Math.Clamp(channel.Volume, 0, 1) / short.MaxValue;
        var last = samples.Length - 1;
        for (var i = 0; i < output.Length && !IsPaused && !IsOver; i++, position += pitch)
        {
            if (position >= last && loops && last > 0)
                position %= last;
            if (position >= last)
            {
                IsOver = true;
                return;
            }
            var index = (int)position;
            output[i] += gain * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
        }
    }
}
