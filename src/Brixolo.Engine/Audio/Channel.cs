namespace Brixolo.Engine.Audio;

/// <summary>A source of sound with one volume: a clip that can be paused and looped, and any number of one-shots.</summary>
public sealed class Channel
{
    readonly Mixer mixer = Runtime.Current.Mixer;
    Voice? voice;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public Clip? Clip { get; set; }

    public bool IsPlaying => voice is { IsPaused: false, IsOver: false };

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true, IsOver: false } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }
        Stop();
        if (Clip is not null)
            mixer.Start(voice ??= new Voice(this), Clip, Pitch, Loop);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop() => voice?.IsOver = true;

    public void PlayOneShot(Clip? clip)
    {
        if (clip is not null && Volume > 0)
            mixer.Start(new Voice(this), clip, Pitch, loops: false);
    }
}
