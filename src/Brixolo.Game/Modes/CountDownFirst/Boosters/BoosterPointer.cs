namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A hand that comes down over a booster of the row a moment after the stack comes in, and bobs there.</summary>
public sealed class BoosterPointer : Node
{
    const float Side = 130;
    const float ShowWait = 1.35f;
    const float FadeTime = 0.25f;
    const float Rise = 36;

    /// <summary>The fingertip on the slab, clear of its stock badge.</summary>
    static readonly Vector2 Over = new(16, -16);

    readonly Routine pointing;
    readonly Node hand;

    public BoosterPointer()
    {
        pointing = new Routine(this);
        hand = Attach(new Picture(Icons.Hand, Side).Pivoted(HandBob.Fingertip).Faded(0).Named("BoosterHand"));
        this.OnLayer(Layer.Comments);
    }

    public void Point(Vector2 slot) => Run(slot + Over).Forget();

    /// <summary>Asked as every stack comes in: a hand that never came needs no fade, and so makes none.</summary>
    public void Hide()
    {
        pointing.Stop();
        if (!isShown)
            return;
        isShown = false;
        hand.FadeTo(0, FadeTime);
    }

    bool isShown;

    async Task Run(Vector2 at)
    {
        pointing.Stop();
        await pointing.Delay(ShowWait);
        hand.Position = at;
        isShown = true;
        hand.FadeTo(1, FadeTime);
        await HandBob.Run(pointing, hand, at, Rise);
    }
}
