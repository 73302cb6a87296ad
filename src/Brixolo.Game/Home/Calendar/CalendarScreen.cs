/*
 * Assembles the calendar as a node tree and wires it up on the way. The picker is the root,
 * holding a page with the day grid below and the trophy strip above. Parts that must change later
 * are handed to the grid, the strip or a milestone as they are made, through As or by assignment.
 * Nothing here updates them afterwards.
 */
namespace Brixolo.Game.Home;

/// <summary>The Daily Challenge calendar: the month's trophies above its days.</summary>
public static class CalendarScreen
{
    public const float Width = 1000;
    public const float Height = 1250;

    const float StripHeight = 320;
    const float PageHeight = 900;
    const float GridWidth = 952;
    const float BarY = -22;

    public static DatePickerSettings Build(ICalendarHome? home)
    {
        // The picker must exist before the strip, whose claim buttons bind to its GetReward
        // methods. The grid gets the strip as a reference, while the picker takes it as a child.
        var picker = new DatePickerSettings();
        var grid = new DatePickerContent
        {
            home = home,
            cellPrefab = new ChallengeCell(),
            milestones = Strip(picker),
        };
        // The page's 900 and the strip's 320 leave 30 of the 1250 between them, with the page
        // standing on the bottom edge and the strip's centre 160 below the top.
        return picker
            .Sized(Width, Height)
            .With(
                Page(grid).Sized(Width, PageHeight).Pivoted(Anchor.Bottom).At(Anchor.Bottom),
                grid.milestones.Sized(Width, StripHeight).At(Anchor.Top, 0, -StripHeight / 2)
            );
    }

    /// <summary>
    /// Fills the grid's button and advert picture fields while building, so the grid lacks them
    /// until this has run.
    /// </summary>
    static Node Page(DatePickerContent grid) =>
        new Picture(new PanelArt(Corner.Large))
        {
            Arrow(Icons.ArrowLeft, DatePickerButton.PrevMonthButton())
                .At(Anchor.TopLeft, 84, -78)
                .As(out grid.ButtonPrevMonth),
            new MonthTextBox { TextSize = 60, Alignment = Anchor.Centre }
                .Sized(560, 90)
                .At(Anchor.Top, 0, -74),
            new Picture(Icons.Video, 52)
                .Tinted(Palette.Gold)
                .At(Anchor.Top, 310, -74)
                .Hidden()
                .As(out grid.imageAdsPlay),
            Arrow(Icons.ArrowRight, DatePickerButton.NextMonthButton())
                .At(Anchor.TopRight, -84, -78)
                .As(out grid.ButtonNextMonth),
            new DayTitle { CellPrefab = new StandardDatePickerCell { TextSize = 34 } }
                .Sized(GridWidth, 50)
                .At(Anchor.Top, 0, -162),
            grid.Sized(GridWidth, 690).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 20),
        };

    /// <summary>
    /// The slab gets no click action of its own; the attached step is what tells one arrow from the
    /// other.
    /// </summary>
    static Node Arrow(Sprite glyph, DatePickerButton step) =>
        new SlabButton(Hue.Violet, onClick: null, Corner.Medium)
            .Sized(Buttons.IconSide, 96)
            .Showing(new Picture(glyph, 56))
            .With(step);

    static MilestoneStrip Strip(DatePickerSettings picker)
    {
        var strip = new MilestoneStrip();
        strip.With(
            new Well(Corner.Large).Stretched(),
            new ProgressBar(800, 40).At(-30, BarY).As(out strip.imageProgressbar_Completed),
            new Picture(Icons.Star, 76).At(strip.Along(0), 60).Named("imageCompleted_0")
        );
        // Read once, at building: the stops and their day counts stay those of this date.
        var stops = PrizeStop.TrophiesOf(Time.Today);
        strip.milestones =
        [
            Stop(strip, RewardKind.BronzeTrophy, stops[0], picker.GetReward_1, out _),
            Stop(strip, RewardKind.SilverTrophy, stops[1], picker.GetReward_2, out _),
            Stop(strip, RewardKind.GoldTrophy, stops[2], picker.GetReward_3, out var allDays),
        ];
        // The last stop's number doubles as the strip's maximum, which is why the other two labels
        // are discarded.
        allDays.As(out strip.dayMax);
        strip.Add(strip.milestones);

        var count = new Badge("0", width: 80, Hue.Mint);
        count.Label.As(out strip.dayCompleted);
        return strip.With(count.At(strip.Along(0), BarY).As(out strip.position_dayCompleted));
    }

    static Milestone Stop(
        MilestoneStrip strip,
        RewardKind trophy,
        PrizeStop prize,
        Action claim,
        out Label days
    )
    {
        // The stop sits at height 0 of the strip, so BarY means the same height inside it as
        // outside, and its dot lands on the bar.
        var (stop, number) = (new Milestone(trophy).At(strip.Along(prize.Fill), 0), (int)trophy);
        days = new Label($"{prize.Count}", Lettering.Detail).Hugging();
        stop.imageCompleted = new Picture(prize.Prize).Stretched().Faded(0.55f);
        stop.imageLock = new Picture(Icons.Lock, 56).At(50, 46);
        stop.imageCheck = new Picture(Icons.TickBadge, 60).At(50, 46);
        // Starts hidden at almost the same spot as the day count, -104 against -100, so the two
        // overlap once it is shown.
        stop.ButtonReward = new SlabButton(Hue.Mint, claim, Corner.Medium)
            .Sized(226, 84)
            .Showing(new Picture(Icons.GiftCoral, 56), new Label("Claim", Lettering.Name).Hugging());
        return stop.With(
            // Black over the trophy's own colours, so that a locked one still shows its metal.
            new Picture(prize.Prize, 132) { stop.imageCompleted.Named($"imageCompleted_{number}") }.At(0, 80),
            new Fill(Palette.Text, Corner.Pill).Sized(20).At(0, BarY),
            new Row(gap: 10) { days, new Label("days", Lettering.Small).Hugging() }.At(0, -100),
            stop.imageLock.Named($"imageLock_{number}"),
            stop.imageCheck.Hidden().Named($"imageCheck_{number}"),
            stop.ButtonReward.At(0, -104).Hidden().Named($"ButtonReward_{number}")
        );
    }
}
