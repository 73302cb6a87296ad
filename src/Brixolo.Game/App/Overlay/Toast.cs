/*
 * Shows one message at a time: Show sets text and size, then Slide moves the card in, waits and
 * moves it out.
 */
namespace Brixolo.Game.App;

/// <summary>A short message that slides in from the top. A new one replaces the one on screen.</summary>
public sealed class Toast : Node
{
    const float Gap = 36;
    const float Padding = 28;

    readonly Label textToast;
    readonly Routine toastRoutine;

    public Toast()
    {
        toastRoutine = new Routine(this);
        this.Pivoted(Anchor.Top)
            .At(Anchor.Top)
            .Hidden()
            .With(
                new Fill(Palette.Shadow, Corner.Card).Stretched().At(0, -10),
                new Fill(Palette.Paper, Corner.Card).Stretched(),
                new Label("", Lettering.Body.Colored(Palette.Ink)).Sized(920, 0).As(out textToast)
            );
    }

    /// <summary>
    /// Depends on the current height, so Show must size the toast before Slide starts. Text 100
    /// high gives a height of 156 and a hidden position of 192.
    /// </summary>
    float HiddenY => Size.Y + Gap;

    public void Show(string info, SKColor color)
    {
        (textToast.Text, textToast.Color) = (info, color);
        this.Sized(1020, textToast.TextSize.Y + 2 * Padding);
        Active = true;
        // Ends the waits of the previous toast, whose remaining steps would otherwise slide this
        // one out early.
        toastRoutine.Stop();
        Slide().Forget();
    }

    async Task Slide()
    {
        this.At(0, HiddenY).MoveYTo(-Gap, 0.2f).Ease(Ease.OutBack).Unscaled();
        await toastRoutine.DelayRealtime(1.5f);
        this.MoveYTo(HiddenY, 0.25f).Ease(Ease.OutCubic).Unscaled();
        // Outlasts the slide of 0.25 seconds, so the toast is out of view before it is switched
        // off.
        await toastRoutine.DelayRealtime(1);
        Active = false;
    }
}
