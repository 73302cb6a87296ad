/*
 * Builds a hidden banner from a booster's icon, title and description, and pops it in with a short
 * tween whenever it is enabled.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Says what to tap while a booster is armed. A press goes through it to the dimmer.</summary>
public sealed class BoosterHint : Picture
{
    public BoosterHint(BoosterPreset booster)
        : base(new PanelArt(Corner.Large))
    {
        Preset = booster;
        this.Named($"hint_{booster.Name}")
            .Sized(1020, 226)
            .At(0, 700)
            .OnLayer(Layer.Highlight)
            .Hidden()
            .With(
                new Well(Corner.Pill) { new Picture(booster.Icon, 116) }
                    .Sized(156)
                    .At(Anchor.Left, 108),
                new Label(booster.Title, Lettering.Heading, TextAlign.Left).At(Anchor.Left, 216, 38),
                new Label(booster.Description, Lettering.Detail, TextAlign.Left).At(Anchor.Left, 216, -42)
            );
    }

    public BoosterPreset Preset { get; }

    /// <summary>
    /// Each showing starts again from 0.85, and OutBack carries the banner slightly past full size
    /// before it settles at 1.
    /// </summary>
    protected override void OnEnable() => this.Scaled(0.85f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
}
