/*
 * Flips the stored vibration setting on a click and shows it by icon, colours and knob position.
 * The constructor's handler writes the flag, saves it and calls SetSwitch, which reads the flag
 * back, so that picture and haptics follow what is stored. Start calls SetSwitch as well, without
 * saving. The icon, track, knob and both sprites must be assigned before then.
 */
namespace Brixolo.Game.App;

/// <summary>The vibration switch.</summary>
public sealed class Switch : Button
{
    const float KnobOffset = 42.3f;
    const float HeldScale = 0.82f;

    public Picture icon = null!;

    /// <summary>The icons for off and on.</summary>
    public Sprite[] spriteIcon = [];
    public Graphic imageHandle = null!;
    public Graphic imageBg = null!;

    public Switch() =>
        Clicked += () =>
        {
            GameData.HapticOff = !GameData.HapticOff;
            Prefs.Current.Save();
            SetSwitch();
        };

    /// <summary>How the knob of any switch answers a press.</summary>
    public static void Squeeze(Node knob, bool held) =>
        knob.ScaleTo(held ? HeldScale : 1, 0.1f).Ease(Ease.OutCubic).Unscaled();

    public override void OnPointerDown(PointerEvent pointer) => Squeeze(imageHandle, held: true);

    public override void OnPointerUp(PointerEvent pointer) => Squeeze(imageHandle, held: false);

    public override void OnPointerClick(PointerEvent pointer) =>
        MenuSounds.Press(() => base.OnPointerClick(pointer));

    /// <summary>
    /// The flag is inverted: HapticOff = false gives on = true, so haptics are enabled, sprite 1 is
    /// shown and the knob slides to +42.3.
    /// </summary>
    public void SetSwitch()
    {
        var on = !GameData.HapticOff;
        Outside.Haptics.Enabled = on;
        icon.Art = spriteIcon[on ? 1 : 0];
        imageHandle.TintTo(on ? Tints.KnobOn : Tints.KnobOff, 0.15f).Ease(Ease.OutCubic).Unscaled();
        imageBg.TintTo(on ? Tints.TrackOn : Tints.TrackOff, 0.15f).Ease(Ease.OutCubic).Unscaled();
        imageHandle.MoveXTo(on ? KnobOffset : -KnobOffset, 0.2f).Unscaled();
    }

    protected override void Start() => SetSwitch();

    // A hidden switch never hears of the release.
    protected override void OnDisable() => Squeeze(imageHandle, held: false);
}
