/*
 * Tests the settings popup: its sound sliders, its vibration switch and the values they store.
 * Open shows the popup over an empty scene with the given preferences, and Loudness measures the
 * mixer's real output, so muting is judged by what would be heard.
 */
namespace Brixolo.Tests;

public class SettingsTests
{
    const string Effects = "OnSoundEffectsValueChanged";

    [Fact]
    public void OpeningKeepsAStoredMuteAndTheSwitchBringsTheSoundBack()
    {
        var prefs = Start.Returning();
        prefs.SetFloat("VolumeEffect", 0);
        prefs.SetFloat("VolumeMusic", 0);
        using var game = Open(prefs);

        // Effects, looped effects and music are all started while both volumes are stored as 0, so
        // opening the popup must not have turned any of them up.
        SoundManager.Instance.PlayEffect(SoundList.you_win_4);
        SoundManager.Instance.PlayEffectLoop(SoundList.you_win_4);
        SoundManager.Instance.PlayBGM(SoundList.you_win_4, isLoop: true);
        SoundManager.Instance.ResumeBGM();
        Assert.Equal(0, Loudness(game.Wait(0.2f)));

        game.Tap(Effects);
        // Only the effects volume returns to 1. Music stays at 0, so the sound measured next can't
        // be music.
        Assert.Equal((1f, 0f), (Data.VolumeEffect, Data.VolumeMusic));
        Assert.True(Loudness(game) > 0);
    }

    [Theory]
    [InlineData(-80, 0)]
    [InlineData(-20, 1)]
    public void ADraggedKnobTakesTheSideItIsLeftOn(float distance, float volume)
    {
        using var game = Open(Start.Returning());
        // An effects knob that is on sits 42 units to the right of the switch's reported point.
        // Dragging it 80 units left crosses to the off side, while 20 units leaves it on.
        var knob = game.Sight.PointOf(Effects) + new Vector2(42, 0);

        game.Drag(game.ToPixel(knob), game.ToPixel(knob + new Vector2(distance, 0)));

        Assert.Equal(volume, Data.VolumeEffect);
    }

    [Fact]
    public void VibrationStaysOffAfterARestart()
    {
        using var game = Open(Start.Returning()).Tap("Switch").Restart();

        Outside.Haptics.Emphasis();

        Assert.Equal(0, ((LocalHaptics)Outside.Haptics).Pulses);
    }

    [Fact]
    public void AKnobHeldWhileThePopupClosesGoesBackToItsSide()
    {
        using var game = Open(Start.Returning());
        var slider = game.Sight.Nodes.OfType<ToggleSlider>().First();
        var (knob, rest) = (slider.handle.CanvasPosition, slider.handle.Position);

        // The pointer is pressed and moved but not released before Escape closes the popup. The
        // slider must let go by itself, stay on and put its handle back at rest.
        game.Runtime.Pointer.Press(game.ToPixel(knob));
        game.Runtime.Pointer.Move(game.ToPixel(knob - new Vector2(80, 0)));
        game.Press(Key.Escape).Wait(0.5f).Runtime.Pointer.Release(Vector2.Zero);

        Assert.Equal((true, rest), (slider.IsOn, slider.handle.Position));
    }

    static Driver Open(Prefs prefs)
    {
        var game = Start.With(
            () => new PopupManager { { PopupId.Settings, SettingsScreen.BuildHome() } },
            new() { Prefs = prefs }
        );
        PopupManager.Instance!.Show(PopupId.Settings);
        return game.Wait(0.5f);
    }

    /// <summary>
    /// Returns the highest absolute sample in a block of 4096, so 0 means complete silence.
    /// </summary>
    static float Loudness(Driver game)
    {
        var samples = new float[4096];
        game.Runtime.Mixer.Fill(samples);
        return samples.Max(MathF.Abs);
    }
}
