/*
 * Builds the card of the settings popup from a music slider, a sound effects slider and a
 * vibration switch. Both build methods create the popup first, because the close button and the
 * sliders are bound to its methods, and then wrap it around the card. A slider reports its value
 * to the popup, which stores it, while the vibration switch stores its own. The As calls hand the
 * inner nodes to the fields that the controls work with.
 */
namespace Brixolo.Game.App;

/// <summary>The three switches, above whatever buttons the scene adds.</summary>
public static class SettingsScreen
{
    const float TrackWidth = 170;
    const float KnobSide = 68;
    /// <summary>
    /// Twice the 42.3 that Switch moves its knob from the centre, so sliders and switch come to
    /// rest at the same places. With a knob of 68, the outer edge reaches 42.3 + 34 = 76.3, inside
    /// the half track of 85.
    /// </summary>
    const float KnobTravel = 84.6f;

    public static SettingsPopup Build(string title, Func<SettingsPopup, Node[]> buttons)
    {
        var popup = new SettingsPopup();
        return popup.Around(new Card(title, popup.Close) { Switches(popup), buttons(popup) });
    }

    public static SettingsHomePopup BuildHome(params Node[] buttons)
    {
        var popup = new SettingsHomePopup();
        return popup.Around(
            new Card("Settings", popup.Close)
            {
                Switches(popup),
                buttons,
                new Label("", Lettering.Small).Sized(Card.InnerWidth, 40).As(out popup.appVersion),
            }
        );
    }

    static Column Switches(SettingsPopup popup) =>
        new(gap: 16)
        {
            Line(new Picture(Icons.Music), "Music", Slider(Data.VolumeMusic > 0, popup.OnMusicValueChanged)),
            Line(
                new Picture(Icons.Sound),
                "Sound effects",
                Slider(Data.VolumeEffect > 0, popup.OnSoundEffectsValueChanged)
            ),
            Vibration(),
        };

    static Node Vibration()
    {
        // The icons go in as off, then on, since SetSwitch picks them by index 0 or 1. Icon, track
        // and knob must all be assigned before Start calls it.
        var toggle = new Switch { spriteIcon = [Icons.VibrationOff, Icons.VibrationOn] };
        toggle.With(
            Track().As(out toggle.imageBg),
            Knob().As(out toggle.imageHandle).AlsoNamed("stwitchButton")
        );
        return Line(new Picture().As(out toggle.icon), "Vibration", toggle);
    }

    static ToggleSlider Slider(bool stored, Action<bool> changed)
    {
        var slider = new ToggleSlider
        {
            Name = changed.Method.Name,
            togglesOnTap = true,
            handleFollowsMouse = true,
            handleAnimSpeed = 0.2f,
            handleOnColor = Tints.KnobOn,
            handleOffColor = Tints.KnobOff,
        };
        // SetToggle below places the knob by the width of the slide area, so both must exist, and
        // the area be sized, before that call.
        slider.With(
            Track(),
            Track().Tinted(Tints.TrackOn).As(out slider.onText),
            new Node { Knob().As(out slider.handle) }
                .Sized(KnobTravel, KnobSide)
                .As(out slider.handleSlideArea)
        );
        // Shown before it is bound, so that merely opening the settings changes nothing that is stored.
        slider.SetToggle(stored, animate: false);
        slider.OnValueChanged = changed;
        return slider;
    }

    static Graphic Track() => new Fill(Tints.TrackOff, Corner.Pill).Stretched();

    static Graphic Knob() => new Fill(Tints.KnobOff, Corner.Pill).Sized(KnobSide);

    static Node Line(Picture icon, string name, Node control) =>
        new Well
        {
            icon.Sized(68).At(Anchor.Left, 72).Tinted(Hue.Violet.Light),
            new Label(name, Lettering.Name, TextAlign.Left).At(Anchor.Left, 132),
            control.Sized(TrackWidth, 86).At(Anchor.Right, -116),
        }.Sized(Card.InnerWidth, 132);
}
