/*
 * Draws one calendar cell as text and a marker over a flat background, for a day or for a
 * weekday's name. Paint picks the text colour and TargetColor from the cell's state, then sets the
 * background at once or tweens it there. New cells come from a template through Copy, which takes
 * a Blank cell and fills it by CopyFrom; CopyFrom can also restyle a cell already in use.
 * TargetColor outlives Paint, so that OnDisable knows where a slide that is cut short has to end.
 */
namespace Brixolo.Game.Home;

/// <summary>A text and a marker on a flat background, which slides from one state's colour to the next.</summary>
public class StandardDatePickerCell : DatePickerCell
{
    const float Inset = 6;
    const float MarkSide = 46;

    /// <summary>Colours closer than this count as the same.</summary>
    const float Near = 0.01f;

    public readonly DatePickerText TextItem = new() { Alignment = Anchor.Centre };
    public readonly Picture Mark = new Picture(side: MarkSide).At(Anchor.TopRight, -24, -22);
    public readonly Fill Background = new Fill(Tints.Clear, Corner.Small).Stretched(Inset);

    public int TextSize = 14;
    public FontStyle FontStyle;
    public Sprite? MarkSprite;
    public SKColor DayNameTextColor = Palette.SoftText;
    public SKColor EnabledTextColor = Palette.Text;
    public SKColor SelectedTextColor = Palette.Text;
    public SKColor DisabledTextColor = Palette.MutedText;
    public SKColor AfterTodayTextColor = Tints.DayAhead;
    public SKColor CompletedColor = Tints.DayDone;
    public SKColor EnabledBackgroundColor;
    public SKColor SelectedBackgroundColor;
    public SKColor DisabledBackgroundColor;

    /// <summary>Colour distance a second, with channels from 0 to 1. Below 0 the colour jumps.</summary>
    public float SlideSpeed = 0.9f;

    SKColor TargetColor;

    public StandardDatePickerCell() =>
        this.With(
            Background.Named(nameof(Background)),
            TextItem.Stretched().Named(nameof(TextItem)),
            Mark.Named(nameof(Mark))
        );

    public override DatePickerCell Copy()
    {
        // CopyFrom leaves DayNameTextColor alone, so it is carried over here. A subclass overrides
        // Blank so that its copies have its own type.
        var copy = Blank();
        copy.DayNameTextColor = DayNameTextColor;
        copy.CopyFrom(this);
        return copy;
    }

    public void CopyFrom(StandardDatePickerCell cell)
    {
        (TextSize, FontStyle, MarkSprite, SlideSpeed) = (
            cell.TextSize,
            cell.FontStyle,
            cell.MarkSprite,
            cell.SlideSpeed
        );
        EnabledTextColor = cell.EnabledTextColor;
        SelectedTextColor = cell.SelectedTextColor;
        DisabledTextColor = cell.DisabledTextColor;
        AfterTodayTextColor = cell.AfterTodayTextColor;
        CompletedColor = cell.CompletedColor;
        EnabledBackgroundColor = cell.EnabledBackgroundColor;
        SelectedBackgroundColor = cell.SelectedBackgroundColor;
        DisabledBackgroundColor = cell.DisabledBackgroundColor;
        MarkerColor = cell.MarkerColor;
        // The fields alone change nothing on screen. The repaint jumps, since a new style is not a
        // change of state to be shown as a slide.
        Paint(slide: false);
    }

    public override void SetText(string text) => TextItem.Text = text;

    public override void SetText_DayName(string text) =>
        (TextItem.Text, TextItem.Color) = (text, DayNameTextColor);

    protected virtual StandardDatePickerCell Blank() => new();

    /// <summary>
    /// The first matching row wins: selected beats enabled, and Look decides only for a cell that
    /// is neither. The marker is chosen apart from this, so a completed day that is selected has
    /// SelectedTextColor for its text but CompletedColor for its mark.
    /// </summary>
    protected override void Paint(bool slide)
    {
        (TextItem.Color, TargetColor) = (CellSelected, CellEnabled, Look) switch
        {
            (true, _, _) => (SelectedTextColor, SelectedBackgroundColor),
            (_, true, _) => (EnabledTextColor, EnabledBackgroundColor),
            (_, _, CellLook.AfterToday) => (AfterTodayTextColor, DisabledBackgroundColor),
            (_, _, CellLook.Completed) => (CompletedColor, DisabledBackgroundColor),
            _ => (DisabledTextColor, DisabledBackgroundColor),
        };
        (TextItem.TextSize, TextItem.FontStyle) = (TextSize, FontStyle);
        (Mark.Art, Mark.Color) = (MarkSprite, Look == CellLook.Completed ? CompletedColor : MarkerColor);
        Mark.Active = Mark.Color.Alpha > 0;

        // A slide still running would go on writing the colour. Stopping it first also means the
        // distance is measured from the colour now on screen, so a slide can turn round midway.
        Background.KillTweens();
        // From opaque black to opaque white the distance is the root of 3, about 1.73, which at a
        // speed of 0.9 takes about 1.9 seconds.
        var distance = Vector4.Distance(Channels(Background.Color), Channels(TargetColor));
        if (!slide || !IsShown || SlideSpeed < 0 || distance < Near)
            Background.Color = TargetColor;
        else if (SlideSpeed > 0)
            Background.TintTo(TargetColor, distance / SlideSpeed).Ease(Ease.Linear);
    }

    protected override void OnDisable()
    {
        Background.KillTweens();
        Background.Color = TargetColor;
    }

    static Vector4 Channels(SKColor color) =>
        new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
}
