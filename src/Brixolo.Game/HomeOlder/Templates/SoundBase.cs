using Brixolo.Engine.Audio;

namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The level frame's sounds. One stays for the whole run; a second one, brought by another scene, removes
/// itself. Its two mixers take their levels in decibels from the store, as the frame's settings page keeps them.
/// </summary>
public sealed class SoundBase : Node
{
    public const string SoundVolumeKey = "soundVolume";
    public const string MusicVolumeKey = "musicVolume";

    /// <summary>A clip asked for again this soon after it started is not played twice over itself.</summary>
    public const float LimitTime = 0.1f;

    /// <summary>The music mixer's level when muted, which is silence.</summary>
    public const int MutedDecibels = -80;

    public readonly Clip? click = Clip(SoundList.sound_common_btn_in);
    public readonly Clip? itemExplosion = Clip(SoundList.items_stone_grab_01);
    public readonly Clip? bombExplosion = Clip(SoundList.voxel_explosion_lightning);
    public readonly Clip? bonusAppear = Clip(SoundList.special_powerup_5);
    public readonly Clip? ballExplosion = Clip(SoundList.special_6);
    public readonly Clip? rocketSound = Clip(SoundList.voxel_shoot_lightning);
    public readonly Clip? noMatch = Clip(SoundList.sound_common_sfx_error);
    public readonly Clip?[] pinWheelSound =
    [
        Clip(SoundList.firework_1),
        Clip(SoundList.firework_2),
        Clip(SoundList.firework_3),
    ];
    public readonly Clip? cash = Clip(SoundList.sound_common_sfx_coin);

    public readonly Channel _audioSource = new();
    public readonly OlderMixer audioMixer = new(SoundVolumeKey);
    public readonly OlderMixer audioMixerMusic = new(MusicVolumeKey);
    public readonly List<Clip> clipsPlaying = [];

    public static SoundBase? Instance =>
        Runtime.Shared<Slot>().instance is { IsDestroyed: false } live ? live : null;

    /// <summary>The frame's sounds, made on first use and kept over scene loads.</summary>
    public static SoundBase Ensure()
    {
        if (Instance is { } live)
            return live;
        var made = new SoundBase().Named(nameof(SoundBase));
        Stage.Current.Root.Add(made);
        return made;
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Runtime.Shared<Slot>().instance = this;
    }

    protected override void Start()
    {
        audioMixer.SetFloat(Prefs.Current.GetInt(SoundVolumeKey));
        SetMusic(Prefs.Current.GetInt(MusicVolumeKey));
    }

    public void PlayOneShot(Clip? clip)
    {
        if (clip is null)
            return;
        _audioSource.Volume = Data.VolumeEffect * audioMixer.Gain;
        _audioSource.PlayOneShot(clip);
    }

    public void PlaySoundsRandom(Clip?[] clips) => PlayOneShot(PopupLinq.NextRandom(clips));

    /// <summary>Many matches in one frame would otherwise stack the same sound into one loud blare.</summary>
    public void PlayLimitSound(Clip? clip)
    {
        if (clip is null || clipsPlaying.Contains(clip))
            return;
        clipsPlaying.Add(clip);
        PlayOneShot(clip);
        DelayRealtime(LimitTime).Then(() => clipsPlaying.Remove(clip));
    }

    public void MuteMusic(bool mute) => SetMusic(mute ? MutedDecibels : 0);

    void SetMusic(float decibels)
    {
        audioMixerMusic.SetFloat(decibels);
        SoundManager.InstanceOrNone?.SetBgmVolume();
    }

    static Clip? Clip(string id) => SoundManager.ClipOf(id);

    sealed class Slot
    {
        public SoundBase? instance;
    }
}

/// <summary>A mixer level in decibels under its name, and the loudness it gives.</summary>
public sealed class OlderMixer(string name)
{
    public string Name => name;

    public float Decibels { get; private set; }

    /// <summary>0 dB plays as it is; the muted level and below are silent.</summary>
    public float Gain => Decibels <= SoundBase.MutedDecibels ? 0 : MathF.Pow(10, Math.Min(Decibels, 0) / 20);

    public void SetFloat(float decibels) => Decibels = decibels;
}
