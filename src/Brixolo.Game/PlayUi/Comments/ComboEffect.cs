/*
 * Shows the length of the running combo as a badge that drops in, fades and leaves by itself.
 * CtrPool creates the pool of badges as it wakes; whoever takes a badge calls SetCombo, which
 * reads the count from the running game, starts the tweens and hands the badge back once the last
 * has ended.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Fills the pool of combo badges when the play scene loads.</summary>
public sealed class CtrPool : Node
{
    const int PreLoad = 10;

    public readonly Template pComboEffect = new(nameof(ComboEffect), () => new ComboEffect());

    public static CtrPool? instance => Stage.Current.Find<CtrPool>();

    protected override void Awake() => PoolManager.CreatePool(pComboEffect, PreLoad);
}

/// <summary>The badge of a combo. The longer the combo, the harder it drops onto the board.</summary>
public sealed class ComboEffect : Node
{
    const int Badges = 10;
    const float DropTime = 0.15f;

    static readonly TextStyle Words = Lettering.Shout.Sized(76);

    public readonly Label imageCombo;
    public readonly Label imageCombo_overay;

    public ComboEffect() =>
        this.OnLayer(Layer.Comments)
            .With(
                new Label("", Words.Colored(Palette.Gold)).As(out imageCombo),
                new Label("", Words with { Outline = default, Shadow = default }).As(out imageCombo_overay)
            );

    public void SetCombo()
    {
        // With no game the count is 0, which the clamp raises to 1; a combo of 14 stops at 10. The
        // drop therefore starts from scale 1.5 for x1 and from 10.5 for x10.
        var index = Math.Clamp(CtrGame.instance?.comboCount ?? 0, 1, Badges) - 1;
        imageCombo.Text = imageCombo_overay.Text = $"Combo x{index + 1}";
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        this.Scaled(index + 1.5f).ScaleTo(1, DropTime).Ease(Ease.OutBounce);
        imageCombo_overay.Faded(1).FadeTo(0, 1).Ease(Ease.Linear);
        // The gold words wait out the drop before they fade, so they end last, after 0.15 + 1 s,
        // and the despawn hangs on them.
        imageCombo
            .Faded(1)
            .FadeTo(0, 1)
            .Ease(Ease.Linear)
            .After(DropTime)
            .Then(() => PoolManager.Despawn(this));
    }

    protected override void OnDisable()
    {
        // Badges are reused, so a tween left running would carry on into the next showing.
        imageCombo.KillTweens();
        imageCombo_overay.KillTweens();
    }
}
