/*
 * Checks the sound base of the older home: its limit on repeated sounds, its single instance, its
 * music mixer and its stored volumes. The first two tests work through the sound page of the debug
 * gallery, which Sounds opens tap by tap.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class SoundBaseTests
{
    /// <summary>
    /// The debug button needs the developer option, and the waits let each panel appear before the
    /// next tap.
    /// </summary>
    static Driver Sounds() =>
        Start
            .In(Data.scene_home, options: new DriveOptions { Developer = true })
            .Wait(1)
            .Tap("Debug_Open_DebugPanel")
            .Wait(0.3f)
            .Tap("Debug_Open_DebugSettings_4")
            .Wait(0.3f)
            .Tap("DebugButton_Gallery_Sounds_Sounds")
            .Wait(0.5f);

    static int Cash(Driver game) => game.Sounds.Count(sound => sound == SoundList.sound_common_sfx_coin);

    [Fact]
    public void ASoundAskedForTwiceAtOncePlaysOnceAndAgainAMomentLater()
    {
        using var game = Sounds();
        // Opening the gallery may have played sounds of its own, so the log is emptied before
        // counting.
        game.Sounds.Clear();

        game.Tap("Button_CashTwice");
        Assert.Equal(1, Cash(game));

        game.Wait(SoundBase.LimitTime + 0.05f).Tap("Button_CashTwice");
        Assert.Equal(2, Cash(game));
    }

    [Fact]
    public void OneSoundBaseStaysAndItsMusicMixerSilencesTheMusicAndBringsItBack()
    {
        using var game = Sounds();
        var sounds = SoundBase.Instance!;
        // A second instance on the stage must destroy itself and leave the first in place.
        var second = new SoundBase();
        Stage.Current.Root.Add(second);
        Assert.Equal((true, sounds), (second.IsDestroyed, SoundBase.Instance));

        var music = SoundManager.Instance.activeBGM;
        var playing = music.Volume;
        game.Tap("Button_MuteMusic");
        Assert.Equal((0f, true), (music.Volume, game.Sight.Sees("Music on")));
        game.Tap("Button_MuteMusic");
        Assert.Equal(playing, music.Volume);
        // Without this, a volume of zero from the start would let the comparison above pass.
        Assert.True(playing > 0);
    }

    /// <summary>
    /// Decibels become a gain by 10^(dB/20), so -20 gives 0.1. At -80 the formula would give
    /// 0.0001, but the mixer is expected to be fully silent.
    /// </summary>
    [Fact]
    public void TheMixersStartFromTheStoredDecibels()
    {
        var prefs = Start.Returning();
        prefs.SetInt(SoundBase.SoundVolumeKey, -20);
        prefs.SetInt(SoundBase.MusicVolumeKey, -80);
        using var game = Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs }).Wait(0.5f);

        var sounds = SoundBase.Ensure();
        game.Wait(0.1f);

        Assert.Equal(0.1f, sounds.audioMixer.Gain, 0.0001f);
        Assert.Equal(0f, sounds.audioMixerMusic.Gain);
    }
}
