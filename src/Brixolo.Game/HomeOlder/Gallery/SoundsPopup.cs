/*
 * Plays sounds of SoundBase from buttons and mutes or unmutes its music mixer. The card is built
 * while sounds is still null; ShowBeforeAnimation sets it, and the button lambdas read it only
 * when pressed. ShowMute has to follow every change of the mixer made here, or the button would
 * keep its old words.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's sounds, to be heard one by one, and its music mixer to be muted.</summary>
public sealed class SoundsPopup : GamePopup
{
    SoundBase sounds = null!;
    SlabButton mute = null!;

    SoundsPopup() => backButton = Hide;

    public static SoundsPopup Build()
    {
        var popup = new SoundsPopup();
        var card = new Card("Sounds", popup.Hide, Hue.Violet)
        {
            new Caption("A sound asked for twice at once plays once."),
            Buttons
                .Secondary("Click", () => popup.sounds.PlayOneShot(popup.sounds.click))
                .Named("Button_Click"),
            Buttons
                .Secondary("Pinwheel", () => popup.sounds.PlaySoundsRandom(popup.sounds.pinWheelSound))
                .Named("Button_Pinwheel"),
            Buttons.Secondary("Cash twice", popup.CashTwice).Named("Button_CashTwice"),
            Buttons.Secondary("Mute music", popup.ToggleMusic).As(out popup.mute).Named("Button_MuteMusic"),
        };
        popup.panel = card;
        return popup.With(card);
    }

    public override void ShowBeforeAnimation()
    {
        sounds = SoundBase.Ensure();
        ShowMute();
    }

    void CashTwice()
    {
        sounds.PlayLimitSound(sounds.cash);
        sounds.PlayLimitSound(sounds.cash);
    }

    /// <summary>
    /// Read from the mixer each time and not kept in a field, so a change made elsewhere counts at
    /// the next press. A level exactly at MutedDecibels is muted.
    /// </summary>
    bool Muted => sounds.audioMixerMusic.Decibels <= SoundBase.MutedDecibels;

    void ToggleMusic()
    {
        sounds.MuteMusic(!Muted);
        ShowMute();
    }

    void ShowMute() => mute.Label.Text = Muted ? "Music on" : "Mute music";
}
