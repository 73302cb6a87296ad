/*
 * Draws a challenge day from its look, its date and whether it is enabled or selected. Each paint
 * works out the colours, lets the base class paint, and then sets the slab, the corner hint, the
 * today tag and the ring anew, so nothing carries over from the previous state.
 */
namespace Brixolo.Game.Home;

/// <summary>A day of the Daily Challenge: a slab while it can be played or is won, a hollow until it comes.</summary>
public sealed class ChallengeCell : StandardDatePickerCell
{
    const float SlabRadius = 26;
    const float Lift = 4;

    readonly Picture slab = new Picture().Stretched(7);
    readonly Picture ring = new Picture(new RingArt(SlabRadius + 7)).Stretched();
    readonly Picture hint = new Picture(side: 28).Tinted(Palette.SoftText);
    readonly Node corner = new Fill(Palette.Ink, Corner.Pill).Sized(44).At(Anchor.TopRight, -24, -22);
    readonly Node today = new Fill(Palette.Paper, Corner.Pill)
    {
        new Label("Today", Lettering.Small.Colored(Palette.Ink)).At(0, 2),
    }
        .Sized(114, 38)
        .At(Anchor.Bottom, 0, 19);

    public ChallengeCell()
    {
        TextSize = 48;
        MarkSprite = Icons.Star;
        CompletedColor = Palette.Text;
        AfterTodayTextColor = Palette.MutedText;
        DisabledTextColor = Palette.Ghost;
        this.With(slab, ring, TextItem, corner.With(hint), Mark, today);
    }

    protected override StandardDatePickerCell Blank() => new ChallengeCell();

    protected override void Paint(bool slide)
    {
        var (isWon, isAhead) = (Look == CellLook.Completed, Look == CellLook.AfterToday);
        // A day that is neither enabled nor won gets no tag, even if it is today.
        var isToday = DayValue == Time.Today && (CellEnabled || isWon);
        SelectedBackgroundColor = DisabledBackgroundColor = isAhead ? Palette.Well : Tints.Clear;
        SelectedTextColor = CellEnabled ? Palette.Ink : Palette.Text;
        base.Paint(slide);

        // The first match wins: a won day stays mint when disabled or selected, and a selected
        // today is amber but keeps its tag.
        var hue =
            isWon ? Hue.Mint
            : !CellEnabled ? null
            : CellSelected ? Hue.Amber
            : isToday ? Hue.Sky
            : Hue.Violet;
        slab.Art = hue is null ? null : new SlabArt(hue, SlabRadius);
        // Today's number moves up by 16 to make room for the tag, others on a slab by 4.
        TextItem.At(
            0,
            isToday ? 4 * Lift
                : hue is null ? 0
                : Lift
        );
        // The clock is for a selected day ahead that cannot be played yet.
        hint.Art =
            CellEnabled && !isToday ? Icons.Video
            : CellSelected && isAhead ? Icons.Clock
            : null;
        corner.Active = hint.Art is not null;
        (today.Active, ring.Active) = (isToday, CellSelected);
        if (slide && CellSelected && IsShown)
            ring.Scaled(1.15f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }
}
