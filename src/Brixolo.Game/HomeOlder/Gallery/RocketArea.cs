namespace Brixolo.Game.HomeOlder;

/// <summary>A highlight for a spot of the screen: a pulsing back under a row of arrows that light up in turn.</summary>
public sealed class RocketArea : Node
{
    const float PulseFrom = 0.5f;
    const float PulseTime = 1;
    const float ArrowAlpha = 0.75f;
    const float ArrowTime = 0.35f;
    const float ArrowPitch = 0.5f;

    public readonly List<Picture> arrow = [];
    public Picture backImage = null!;

    protected override void OnEnable()
    {
        backImage.KillTweens();
        backImage.Alpha = PulseFrom;
        backImage.FadeTo(1, PulseTime).Ease(Ease.InOutSine).Loop(backAndForth: true);
        Arrows().Forget();
    }

    protected override void OnDisable()
    {
        backImage.KillTweens();
        for (var i = arrow.Count - 1; i >= 0; i--)
        {
            arrow[i].KillTweens();
            arrow[i].Color = Tints.RocketArrow;
            arrow[i].Alpha = 0;
        }
    }

    // From the last arrow to the first; the back stops pulsing where it is once the last has lit.
    async Task Arrows()
    {
        for (var i = arrow.Count - 1; i >= 0; i--)
        {
            var lit = arrow[i];
            lit.FadeTo(ArrowAlpha, ArrowTime)
                .Ease(Ease.Linear)
                .Then(() => lit.FadeTo(0, ArrowTime).Ease(Ease.Linear));
            await Delay(ArrowPitch);
        }
        backImage.KillTweens();
    }
}

/// <summary>The rocket area on a card of its own, to be watched from the developer gallery.</summary>
public sealed class RocketAreaPopup : GamePopup
{
    const int Arrows = 5;
    const float Width = 700;
    const float Height = 340;
    const float SpotHeight = 200;
    const float ArrowsBelowTop = 60;

    public readonly RocketArea area = new();

    RocketAreaPopup() => backButton = Hide;

    // The arrows stand over the spot and point down at it; the spot names itself, since once the arrows
    // have played out it is all that is left to see.
    public static RocketAreaPopup Build()
    {
        var popup = new RocketAreaPopup();
        var area = popup.area.Sized(Width, Height);
        area.With(
            new Picture(new SlabArt(Hue.Coral, Corner.Large)) { new Label("The spot", Lettering.Name) }
                .Sized(Width, SpotHeight)
                .At(Anchor.Bottom, 0, SpotHeight / 2)
                .As(out area.backImage)
        );
        var row = new Row(20);
        for (var i = 0; i < Arrows; i++)
        {
            var shown = new Picture(Icons.ArrowRight, 100).Tinted(Tints.RocketArrow).Rotated(90).Faded(0);
            area.arrow.Add(shown);
            row.Add(shown);
        }
        area.Add(row.At(Anchor.Top, 0, -ArrowsBelowTop));
        var card = new Card("Rocket area", popup.Hide, Hue.Coral)
        {
            area,
            new Caption("Lights the way to a spot of the screen."),
            Buttons
                .Secondary("Play again", popup.ShowBeforeAnimation)
                .Sized(Buttons.HalfWidth, Buttons.Height)
                .Named("Button_PlayAgain"),
        };
        popup.panel = card;
        return popup.With(card);
    }

    /// <summary>Plays the highlight again.</summary>
    public override void ShowBeforeAnimation()
    {
        area.Active = false;
        area.Active = true;
    }
}
