namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// One ring cell as the player sees it. It only shows slots that the rules decided: a ring that arrives is
/// there at once, a ring that leaves is seen for a moment longer and then fades.
/// </summary>
public sealed class RingCell : Brick
{
    /// <summary>How long a cleared ring is still seen before it fades, which the turn's timing counts on.</summary>
    public const float ClearDelay = 0.25f;

    const float FadeTime = 0.2f;
    const float BurstTime = 0.4f;

    public readonly Picture[] rings;
    public readonly Picture outline;
    public readonly Picture animatedImage;
    public readonly RingEffects effects;

    readonly int[] ringStates = RingSlots.None();

    public RingCell(float side)
    {
        Size = new Vector2(side);
        // The outline lies beneath the rings, so that a cell that takes the piece still shows its rings plainly.
        Add(new Picture(RingArt.Outline, side).Hidden().As(out outline));
        rings =
        [
            .. Enumerable
                .Range(0, RingSlots.Count)
                .Select(_ => new Picture(side: side) { Detail = 1.8f }.Hidden()),
        ];
        Add(rings);
        Add(
            new Picture(RingArt.Clear, side * 1.2f) { Detail = 1.6f }
                .Hidden()
                .As(out animatedImage)
        );
        effects = Attach(new RingEffects(rings));
    }

    public int[] RingStates => [.. ringStates];

    /// <summary>Takes the slots as they now are; rings that left fade after <see cref="ClearDelay"/>.</summary>
    public void Show(int[] slots)
    {
        var theme = ThemeController.Instance.CurrentTheme;
        for (var slot = 0; slot < RingSlots.Count; slot++)
        {
            var (was, now) = (ringStates[slot], slots[slot]);
            ringStates[slot] = now;
            if (now != RingSlots.Empty && now != was)
                Appear(rings[slot], slot, now, theme);
            else if (now == RingSlots.Empty && was != RingSlots.Empty)
                Leave(rings[slot], slot, was);
        }
    }

    public void Highlight(bool value) => outline.Active = value;

    /// <summary>The cell flares in a colour that has just left it.</summary>
    public void Animate(int color)
    {
        animatedImage.KillTweens();
        animatedImage.Color = RingArt.Tint(ThemeController.Instance.CurrentTheme, color);
        (animatedImage.Active, animatedImage.Alpha, animatedImage.Scale) = (true, 1, new Vector2(0.5f));
        animatedImage.ScaleTo(1.15f, BurstTime).Ease(Ease.OutCubic);
        animatedImage.FadeTo(0, BurstTime).Ease(Ease.InCubic).Then(() => animatedImage.Active = false);
    }

    public void UpdateColors(ThemePreset theme)
    {
        foreach (var (slot, color) in ringStates.Index())
            if (color != RingSlots.Empty)
                rings[slot].Color = RingArt.Tint(theme, color);
    }

    protected override void Start() => ThemeController.Instance.ThemeChanged += UpdateColors;

    protected override void OnDestroy() => ThemeController.Instance.ThemeChanged -= UpdateColors;

    static void Appear(Picture ring, int slot, int color, ThemePreset theme)
    {
        ring.KillTweens(Tweened.Alpha);
        ring.Art = RingArt.Ring(slot, color);
        ring.Color = RingArt.Tint(theme, color);
        (ring.Active, ring.Alpha) = (true, 1);
    }

    void Leave(Picture ring, int slot, int color) =>
        this.DelayedCall(
            ClearDelay,
            () =>
            {
                // A ring that has since landed in the same slot stays.
                if (ringStates[slot] != RingSlots.Empty)
                    return;
                Animate(color);
                ring.FadeTo(0, FadeTime).Then(() => ring.Active = ringStates[slot] != RingSlots.Empty);
            }
        );
}
