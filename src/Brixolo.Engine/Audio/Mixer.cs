namespace Brixolo.Engine.Audio;

/// <summary>Sums every playing voice. The sound device may call <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Far more than can be told apart; it only bounds the list when no device drains it.
    const int MostVoices = 256;
    const float Knee = 0.7f;

    // With room for all from the start, so that a sound played never grows it.
    readonly List<Voice> voices = new(MostVoices);
    readonly Lock gate = new();

    /// <summary>Raised on the frame thread for every sound that starts.</summary>
    public event Action<Clip>? Started;

    /// <summary>Voices play on unheard.</summary>
    public bool Muted { get; set; }

    public bool IsSilent
    {
        get
        {
            lock (gate)
                return voices.Count == 0;
        }
    }

    public void Fill(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mono);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        if (Muted)
            mono.Clear();
        // A pile of sounds is rounded off instead of clipped.
        foreach (ref var sample in mono)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    /// <summary>A voice started again goes last, as a new one would.</summary>
    internal void Start(Voice voice, Clip clip, float pitch, bool loops)
    {
        lock (gate)
        {
            voice.Begin(clip, pitch, loops);
            voices.Remove(voice);
            if (voices.Count == MostVoices)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
        Started?.Invoke(clip);
    }
}
