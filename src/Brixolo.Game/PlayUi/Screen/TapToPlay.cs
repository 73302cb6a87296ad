/*
 * Covers the window with a veiled button whose tap runs the action it is given; on the play screen
 * that action hides it again. Each enabling starts a pulse on the invitation, while pointer
 * presses squeeze the grip around it.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Veils the board until the player is ready. It beckons a few times and then holds still.</summary>
sealed class TapToPlay : Button
{
    const int Beats = 3;
    const float HalfBeat = 0.45f;

    readonly Node invitation;
    /// <summary>
    /// The parent of the invitation. Presses scale this node and the pulse scales its child, so the
    /// two tweens never write to the same scale.
    /// </summary>
    readonly Node grip;

    public TapToPlay(Action onTap)
        : base(onTap)
    {
        Bleed = Bleed.Window;
        invitation = new Slab(Hue.Mint, Corner.Card) { Detail = 1.1f }
            .Sized(620, 170)
            .With(
                new Row(gap: 24)
                {
                    new Picture(Icons.Play, 72),
                    new Label("Tap to play", Lettering.Title).Hugging(),
                }.At(0, 8)
            );
        this.With(new Fill(PlayColors.Veil).Stretched(), grip = new Node { invitation }.At(0, 68));
    }

    public override void OnPointerDown(PointerEvent pointer) => Squeeze(ButtonBase.PressedScale);

    public override void OnPointerUp(PointerEvent pointer) => Squeeze(1);

    protected override void OnEnable() => Beckon().Forget();

    void Squeeze(float scale) => grip.ScaleTo(scale, 0.1f).Ease(Ease.OutCubic).Unscaled();

    /// <summary>
    /// Three beats of 0.45 seconds up and 0.45 down last about 2.7 seconds, and the last one ends
    /// at scale 1.
    /// </summary>
    async Task Beckon()
    {
        for (var beat = 0; beat < Beats; beat++)
        {
            invitation.ScaleTo(1.06f, HalfBeat).Ease(Ease.InOutSine);
            await Delay(HalfBeat);
            invitation.ScaleTo(1, HalfBeat).Ease(Ease.InOutSine);
            await Delay(HalfBeat);
        }
    }
}
