/*
 * Covers the screen with a tip and counts down from Seconds, starting when the card awakes.
 * Running out reports true to the closed callback, while the close button and the back key both
 * report false. The rewarded flag changes the caption and nothing else, so acting on the result is
 * left to the callback.
 */
namespace Brixolo.Game.Services;

/// <summary>A full-screen tip with a countdown. Left alone it completes; closed early it does not.</summary>
public sealed class AdvertCard : Node, IBackKeyTaker
{
    const int Seconds = 3;

    readonly Action<bool> closed;
    readonly Label countdown = new("", Lettering.Score);
    readonly ProgressBar bar = new(Card.InnerWidth, 40, Hue.Mint);

    public AdvertCard(string tip, bool rewarded, Action<bool> closed)
    {
        this.closed = closed;
        this.Stretched().OnLayer(Layer.Advert);
        Add(new Backdrop { TakesHits = true });
        Add(new Logo().At(0, 660).Scaled(0.7f));
        Add(
            new Card("Playing tip", hue: Hue.Sky)
            {
                new Showcase(new Picture(Icons.Bulb, 220).Tinted(Palette.Gold)),
                new Label(tip, Lettering.Button).Wrapped(Card.InnerWidth, 220),
                bar,
            }
        );
        Add(
            new Well(Corner.Pill) { countdown }
                .Sized(190)
                .At(0, -600)
        );
        Add(
            new Caption(rewarded ? "Stay to the end for your reward" : "Your game is about to start").At(
                0,
                -760
            )
        );
        Add(Buttons.Icon(Icons.Close, CloseAdvert).At(Anchor.TopRight, -90, -90));
    }

    public bool TakeBackKey()
    {
        CloseAdvert();
        return true;
    }

    protected override void Awake() => CountDown().Forget();

    async Task CountDown()
    {
        // The bar empties with the count, so that it is never full while the count still runs.
        this.TweenValue(1, 0, Seconds, bar.Jump).Ease(Ease.Linear).Unscaled();
        // Shows 3, 2 and 1 for a second each, then closes as completed without showing 0.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = $"{left}";
            await DelayRealtime(1);
        }
        Close(completed: true);
    }

    void CloseAdvert() => Close(completed: false);

    void Close(bool completed)
    {
        // The card is dismissed before the callback runs, so whatever the callback does next
        // follows its removal.
        Destroy();
        closed(completed);
    }
}
