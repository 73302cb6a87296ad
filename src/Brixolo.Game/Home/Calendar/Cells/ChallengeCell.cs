namespace Brixolo.Game.Home;

/// <summary>A day of the Daily Challenge: a slab while it can be played or is won, a hollow until it comes.</summary>
public sealed class ChallengeCell : StandardDatePickerCell
{
    const float SlabRadius = 26;
    const float Lift = 4;

    readonly Picture slab = new Picture().Stretched(7);
    readonly Picture ring = new Picture(new RingArt(SlabRadius + 7)).Stretched();
    readonly Picture corner = new Picture(side: 32).At(Anchor.BottomRight, -30, 35);
    readonly Label today = new Label("Today", Lettering.Outlined.Sized(32)).At(Anchor.Bottom, 0, 18);

    public ChallengeCell()
    {
        TextSize = 48;
        MarkSprite = Icons.Star;
        CompletedColor = Palette.Text;
        AfterTodayTextColor = Palette.MutedText;
        DisabledTextColor = Palette.Ghost;
        this.With(slab, ring, TextItem, corner, Mark, today);
    }

    protected override StandardDatePickerCell Blank() => new ChallengeCell();

    protected override void Paint(bool slide)
    {
        var (isWon, isAhead) = (Look == CellLook.Completed, Look == CellLook.AfterToday);
        var isToday = DayValue == Time.Today && (CellEnabled || isWon);
        SelectedBackgroundColor = DisabledBackgroundColor = isAhead ? Palette.Well : SKColors.Empty;
        base.Paint(slide);

        var hue =
            isWon ? Hue.Mint
            : !CellEnabled ? null
            : CellSelected ? Hue.Amber
            : isToday ? Hue.Sky
            : Hue.Slate;
        slab.Art = hue is null ? null : new SlabArt(hue, SlabRadius);
        TextItem.At(
            0,
            isToday ? 3 * Lift
                : hue is null ? 0
                : Lift
        );
        corner.Art =
            CellEnabled && !isToday ? Icons.Video
            : CellSelected && isAhead ? Icons.Clock
            : null;
        corner.Color = CellSelected ? Palette.Text : Palette.MutedText;
        (today.Active, ring.Active) = (isToday, CellSelected);
        if (slide && CellSelected && IsShown)
            ring.Scaled(1.15f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }
}
