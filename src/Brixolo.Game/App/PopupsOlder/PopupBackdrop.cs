namespace Brixolo.Game.App;

/// <summary>The shade behind the older popups. It never takes the pointer: each popup covers what it must.</summary>
public sealed class PopupBackdrop : Fill
{
    public const float FadeTime = 0.25f;

    /// <summary>Lighter than the dimmer behind the other popups: the older ones let the game show through.</summary>
    public const float Dim = 0.4f;

    public PopupBackdrop()
        : base(Palette.Dimmer.WithAlpha(255))
    {
        Bleed = Bleed.Window;
        this.Stretched().Faded(0);
    }

    /// <summary>Fades to that darkness on real time, since a popup may open while the game stands still.</summary>
    public void FadeTo(float alpha, float duration, Action? done = null)
    {
        Active = true;
        this.KillTweens();
        var tween = Tweens.FadeTo(this, alpha, duration).Ease(Ease.OutCubic).Unscaled();
        if (done is not null)
            tween.Then(done);
    }
}

/// <summary>The lit rectangle that a tutorial points at.</summary>
public sealed class HighlightFrame : Fill
{
    public HighlightFrame()
        : base(Tints.Highlight, Corner.Medium) { }
}
