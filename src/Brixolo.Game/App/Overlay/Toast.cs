using System.Text.RegularExpressions;

namespace Brixolo.Game.App;

/// <summary>A one-line message that slides in from the top. A new one replaces the one on screen.</summary>
public sealed partial class Toast : Node
{
    const float HiddenY = 200;

    readonly Label textToast;
    readonly Routine toastRoutine;

    public Toast()
    {
        toastRoutine = new Routine(this);
        var words = new Label("", Lettering.Body.Colored(Palette.Ink)).Sized(920, 0).As(out textToast);
        Add(new Fill(Palette.Shadow, Corner.Pill).Sized(1020, 116).At(0, -104));
        Add(
            new Fill(Palette.Paper, Corner.Pill) { words }
                .Sized(1020, 116)
                .At(0, -94)
        );
        this.At(Anchor.Top, 0, HiddenY).Hidden();
    }

    /// <summary>For the game's own messages, which may be wrapped whole in a colour tag.</summary>
    public void Show(string info)
    {
        var tagged = ColorTag().Match(info);
        textToast.Text = tagged.Success ? tagged.Groups[2].Value : info;
        textToast.Color = tagged.Success ? Utility.HexToColor(tagged.Groups[1].Value) : Palette.Ink;
        Active = true;
        toastRoutine.Stop();
        Slide().Forget();
    }

    async Task Slide()
    {
        this.At(0, HiddenY).MoveYTo(0, 0.2f).Ease(Ease.OutBack).Unscaled();
        await toastRoutine.DelayRealtime(1.5f);
        this.MoveYTo(HiddenY, 0.25f).Ease(Ease.OutCubic).Unscaled();
        await toastRoutine.DelayRealtime(1);
        Active = false;
    }

    [GeneratedRegex("^<color=(#[0-9a-fA-F]{6})>(.*)</color>$")]
    private static partial Regex ColorTag();
}
