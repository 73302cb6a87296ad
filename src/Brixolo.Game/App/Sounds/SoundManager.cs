using Brixolo.Engine.Audio;

namespace Brixolo.Game.App;

/// <summary>Plays effects by id, and has a looping and a music channel. All three obey the stored volumes.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    const float FadeTime = 0.1f;

    public readonly Channel activeEffectLoop = new() { Loop = true };
    public readonly Channel activeEffect = new();
    public readonly Channel activeBGM = new();

    // How far the music is faded in; the stored volume scales it.
    float musicLevel = 1;

    public static Clip? ClipOf(string id) => Clip.Load(Data.path_sound + id);

    /// <summary>How many effects were asked for, so that a press can tell whether it was heard.</summary>
    public int EffectsStarted { get; private set; }

    public void PlayEffect(string effect)
    {
        EffectsStarted++;
        activeEffect.PlayOneShot(ClipOf(effect));
    }

    public void PlayEffectLoop(string soundName)
    {
        activeEffectLoop.Clip = ClipOf(soundName);
        activeEffectLoop.Play();
    }

    public void StopEffectLoop() => activeEffectLoop.Stop();

    public void PlayBGM(string music, bool isLoop)
    {
        if (activeBGM.Clip is null)
        {
            (activeBGM.Loop, activeBGM.Clip) = (isLoop, ClipOf(music));
            SetMusicLevel(1);
            activeBGM.Play();
        }
        else if (activeBGM.Clip.Name != Data.path_sound + music)
            FadeOutAndClear().Then(() => PlayBGM(music, isLoop));
    }

    public void PauseBGM()
    {
        if (activeBGM.Clip is null)
            return;
        FadeMusic(0);
        activeBGM.Pause();
    }

    public void ResumeBGM()
    {
        if (activeBGM.Clip is null)
            return;
        activeBGM.Play();
        FadeMusic(1);
    }

    public void StopBGM()
    {
        if (activeBGM.Clip is not null)
            FadeOutAndClear();
    }

    // The level frame's music mixer, where there is one, can silence the music too.
    public void SetBgmVolume() =>
        activeBGM.Volume =
            musicLevel * Data.VolumeMusic * (HomeOlder.SoundBase.Instance?.audioMixerMusic.Gain ?? 1);

    public void SetEffectVolume() => activeEffect.Volume = activeEffectLoop.Volume = Data.VolumeEffect;

    // On waking, not on the first frame: the access that creates the manager is already a sound.
    protected override void Awake()
    {
        SetBgmVolume();
        SetEffectVolume();
    }

    Tween FadeOutAndClear() =>
        FadeMusic(0)
            .Then(() =>
            {
                activeBGM.Stop();
                activeBGM.Clip = null;
            });

    Tween FadeMusic(float to) =>
        this.TweenValue(musicLevel, to, FadeTime, SetMusicLevel, Tweened.Value).Ease(Ease.Linear).Unscaled();

    void SetMusicLevel(float level)
    {
        musicLevel = level;
        SetBgmVolume();
    }
}
