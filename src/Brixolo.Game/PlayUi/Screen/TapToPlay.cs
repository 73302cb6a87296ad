namespace Brixolo.Game.PlayUi;

/// <summary>Veils the board until the player is ready. It beckons a few times and then holds still.</summary>
sealed class TapToPlay : Button
{
    const int Beats = 3;
    const float HalfBeat = 0.45f;

    readonly Node invitation;

    public TapToPlay(Action onTap)
        : base(onTap)
    {
        Bleed = Bleed.Window;
        invitation = new Slab(Hue.Mint, Corner.Card) { Detail = 1.1f }
            .Sized(620, 170)
            .At(0, 68)
            .With(
                new Row(gap: 24)
                {
                    new Picture(Icons.Play, 72),
                    new Label("Tap to play", Lettering.Title).Hugging(),
                }.At(0, 8)
            );
        this.With(new Fill(PlayColors.Veil).Stretched(), invitation);
    }

    protected override void OnEnable() => Beckon().Forget();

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
