namespace Brixolo.Game.Popups;

/// <summary>A bar with prizes along it, and a marker that runs to the player's count.</summary>
public sealed class PrizeStrip : Node
{
    public const float StartDelay = 0.1f;

    const float Length = 640;

    /// <summary>Leaves room for the last prize, which stands on the very end.</summary>
    const float BarX = -16;
    const float BarY = -28;
    const float RunTime = 0.7f;

    readonly ProgressBar bar;
    readonly Node marker;
    readonly float fill;

    /// <param name="suffix">Ends the names of its parts.</param>
    /// <param name="isOpened">For prizes that are opened elsewhere: only those wear the tick.</param>
    public PrizeStrip(
        int count,
        PrizeStop[] milestones,
        Hue hue,
        PlayMode suffix,
        Func<PrizeStop, bool>? isOpened = null
    )
    {
        fill = PrizeStop.FillAt(count, milestones);
        bar = new ProgressBar(Length, 44, hue).At(BarX, BarY).Named($"imageProgressbar_Completed_{suffix}");
        marker = new Badge("", hue: hue).At(XOf(0), BarY).Named($"position_dayCompleted_{suffix}");
        marker.Add(new Label($"{count}", Lettering.Outlined).Named($"dayCompleted_{suffix}"));
        this.Sized(Card.InnerWidth, 250).With(new Well(Corner.Large).Stretched(), bar);
        // A month counts its start as the first of its milestones.
        var (start, first) = suffix == PlayMode.Journey ? ("Start", 0) : ("0", 1);
        Add(new Node($"imageCompleted_{start}_{suffix}").At(XOf(0), BarY));
        foreach (var (i, milestone) in milestones.Index())
            Add(
                Post(milestone, count >= milestone.Count, isOpened?.Invoke(milestone) ?? true)
                    .Named($"imageCompleted_{first + i}_{suffix}")
            );
        Children[^1].Find<Label>()!.Named($"dayMax_{suffix}");
        Add(marker);
    }

    protected override void OnEnable() =>
        this.TweenValue(0, fill, RunTime, Show).Ease(Ease.OutCubic).After(StartDelay);

    static float XOf(float fill) => BarX + (fill - 0.5f) * Length;

    static Node Post(PrizeStop milestone, bool reached, bool opened) =>
        new Node
        {
            new Fill(reached ? Palette.Text : Palette.MutedText, Corner.Pill).Sized(6, 24).At(0, BarY),
            new Picture(milestone.Prize, 96).At(0, 62),
            new Picture(Icons.TickBadge, 42) { Active = reached && opened }.At(34, 32),
            new Label(
                $"{milestone.Count}",
                Lettering.Small.Colored(reached ? Palette.Gold : Palette.SoftText)
            ).At(0, -90),
        }.At(XOf(milestone.Fill), 0);

    void Show(float shown)
    {
        bar.Jump(shown);
        marker.At(XOf(shown), BarY);
    }
}
