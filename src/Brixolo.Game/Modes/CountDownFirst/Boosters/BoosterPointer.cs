namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A hand that comes down over a booster of the row a moment after the stack comes in, and bobs there.</summary>
public sealed class BoosterPointer : Node
{
    const float Side = 130;
    const float ShowWait = 1.35f;
    const float FadeTime = 0.25f;
    const float BobTime = 0.5f;
    const float Rise = 36;

    /// <summary>After these the hand rests, so that a waiting screen is still.</summary>
    const int Bobs = 3;

    /// <summary>The fingertip on the slab, clear of its stock badge.</summary>
    static readonly Vector2 Over = new(16, -16);
    static readonly Vector2 Fingertip = new(0.31f, 0.92f);

    readonly Routine pointing;
    readonly Node hand;

    public BoosterPointer()
    {
        pointing = new Routine(this);
        hand = Attach(new Picture(Icons.Hand, Side).Pivoted(Fingertip).Faded(0).Named("BoosterHand"));
        this.OnLayer(Layer.Comments);
    }

    public bool IsPointing { get; private set; }

    public void Point(Vector2 slot) => Run(slot + Over).Forget();

    public void Hide()
    {
        pointing.Stop();
        IsPointing = false;
        hand.FadeTo(0, FadeTime);
    }

    async Task Run(Vector2 at)
    {
        pointing.Stop();
        await pointing.Delay(ShowWait);
        IsPointing = true;
        hand.Position = at;
        hand.FadeTo(1, FadeTime);
        for (var bob = 0; bob < Bobs; bob++)
        {
            hand.MoveTo(at + new Vector2(0, Rise), BobTime).Ease(Ease.InOutCubic);
            await pointing.Delay(BobTime);
            hand.MoveTo(at, BobTime).Ease(Ease.InOutCubic);
            await pointing.Delay(BobTime);
        }
    }
}
