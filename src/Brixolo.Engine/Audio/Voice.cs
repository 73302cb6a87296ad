namespace Brixolo.Engine.Audio;

/// <summary>One playing of a clip. A channel plays its clips on one voice, started again for each.</summary>
sealed class Voice(Channel channel)
{
    Clip clip = null!;
    float pitch;
    bool loops;
    double position;

    public Clip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>From the clip's beginning; the mixer calls it while it holds the voices.</summary>
    public void Begin(Clip clip, float pitch, bool loops)
    {
        (this.clip, this.pitch, this.loops) = (clip, pitch, loops);
        (position, IsPaused, IsOver) = (0, false, false);
    }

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
