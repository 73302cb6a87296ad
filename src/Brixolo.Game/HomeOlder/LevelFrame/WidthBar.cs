/*
 * Draws progress by resizing a slab over a full-width well, with GetBarWidth turning progress into
 * width for both the immediate and the animated change.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A bar whose filled part grows from its shortest to its longest width as the progress goes from 0 to 1.</summary>
public sealed class WidthBar : Node
{
    readonly float minSize;
    readonly float maxSize;
    readonly Node bar;

    public WidthBar(float minSize, float maxSize, float height, Hue hue)
    {
        (this.minSize, this.maxSize) = (minSize, maxSize);
        this.Sized(maxSize, height);
        Add(new Well(Corner.Pill).Stretched());
        bar = new Slab(hue, Corner.Pill).At(Anchor.Left, 0, 0).Sized(minSize, height);
        // With the pivot on its left edge the slab grows to the right only, instead of both ways
        // from its middle.
        bar.Pivot = new Vector2(0, 0.5f);
        Add(bar);
    }

    /// <summary>
    /// Progress outside 0 to 1 is clamped. With sizes 40 and 600, a progress of 0.25 gives 40 + 560
    /// * 0.25 = 180.
    /// </summary>
    public float GetBarWidth(float progress) => minSize + (maxSize - minSize) * Math.Clamp(progress, 0, 1);

    public void SetProgress(float progress) => bar.Sized(GetBarWidth(progress), bar.Size.Y);

    public void SetProgressAnimated(
        float fromProgress,
        float toProgress,
        float animDuration,
        float startDelay
    )
    {
        this.KillTweens();
        var (from, to) = (GetBarWidth(fromProgress), GetBarWidth(toProgress));
        Log.Info(
            $"[Anim] Bar fromProgress:{fromProgress}, toProgress:{toProgress}, fromBarWidth:{from}, toBarWidth:{to}"
        );
        // The starting width is set at once, so the bar already stands there during startDelay.
        SetProgress(fromProgress);
        Delay(startDelay)
            .Then(() =>
                this.TweenValue(from, to, animDuration, width => bar.Sized(width, bar.Size.Y))
                    .Ease(Ease.OutCubic)
            );
    }
}
