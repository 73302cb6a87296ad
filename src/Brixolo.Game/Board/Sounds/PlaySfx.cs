/*
 * Plays one clip through its own channel at the current effect volume, when asked or, with
 * playOnAwake, whenever it is enabled.
 */
using Brixolo.Engine.Audio;

namespace Brixolo.Game.Board;

/// <summary>One clip, played at a pitch drawn anew each time.</summary>
public sealed class PlaySfx(string clip) : Behaviour
{
    public readonly Channel source = new();
    public float minPitch = 1;
    public float maxPitch = 1;
    public bool playOnAwake = true;

    public void Play()
    {
        if (Data.VolumeEffect <= 0)
            return;
        source.Volume = Data.VolumeEffect;
        source.Pitch = Rng.Range(minPitch, maxPitch);
        // Looked up at the first audible play, then kept.
        source.Clip ??= SoundManager.ClipOf(clip);
        source.Play();
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }
}
