/*
 * Pops up a number and hides itself again. Damage clears what the last call left, picks one label
 * and starts the tweens; the end of the fade calls OffTextEffect, which leaves the node inactive
 * and ready for the next call.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>A number that pops up in one of three styles: plain, critical or magic.</summary>
public sealed class TextDamage : Node
{
    const float Rise = 55;

    public readonly Label textDamage;
    public readonly Label textDamageCri;
    public readonly Label textDamageMagic;

    public TextDamage() =>
        this.With(
                new Label("", Lettering.Shout.Sized(64)).As(out textDamage),
                new Label("", Lettering.Shout.Sized(88).Colored(Hue.Coral.Light)).As(out textDamageCri),
                new Label("", Lettering.Shout.Sized(64).Colored(Hue.Violet.Light)).As(out textDamageMagic)
            )
            .OffTextEffect();

    public void Damage(int damage, bool isCritical, int num)
    {
        OffTextEffect();
        // Critical is tested first, so a critical hit with a num of 3 still shows as critical, not
        // magic.
        var text =
            isCritical ? textDamageCri
            : num != 0 ? textDamageMagic
            : textDamage;
        text.Text = $"{damage}";
        text.Active = Active = true;
        this.ScaleTo(1, isCritical ? 0.3f : 0.2f).Ease(Ease.OutBack);
        this.FadeTo(0, 0.15f).Ease(Ease.Linear).After(0.5f).Then(OffTextEffect);
        // The rise starts from the current position, which OffTextEffect does not restore, so
        // place the node before each call.
        this.MoveYTo(Position.Y + Rise, 0.15f).Ease(Ease.OutCubic);
    }

    public void OffTextEffect()
    {
        textDamage.Active = textDamageCri.Active = textDamageMagic.Active = Active = false;
        // Tweens go first, or one still running could overwrite the scale and opacity set below.
        this.KillTweens();
        this.Scaled(0).Faded(1);
    }
}
