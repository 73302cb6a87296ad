/*
 * Shows a fraction as a fill inside a sunken well. SetValue stores the target and starts a tween
 * that draws through Show, while Jump stops that tween and calls Show directly. The words over the
 * bar change through SetText, which SetCount calls but SetValue and Jump do not.
 */
namespace Brixolo.Game.Style;

/// <summary>A rounded bar that glides to its value, with "current/maximum" over it.</summary>
public sealed class ProgressBar : Node
{
    const float Inset = 6;

    readonly Node fill;
    readonly Label text = new("", Lettering.Outlined);
    /// <summary>
    /// The fraction last drawn, which lags behind Value during a glide; the next glide starts from
    /// it, so the bar does not leap.
    /// </summary>
    float shown;

    public ProgressBar(float width, float height = 52, Hue? hue = null)
    {
        hue ??= Hue.Amber;
        var gloss = new Fill(hue.Light, Corner.Pill)
        {
            AnchorMin = new Vector2(0, 0.58f),
            AnchorMax = new Vector2(1, 0.88f),
            Size = new Vector2(-height * 0.4f, 0),
        };
        // Pinned by its left edge, so a change of width moves only the right end.
        fill = new Fill(hue.Base, Corner.Pill) { gloss }
            .Pivoted(Anchor.Left)
            .At(Anchor.Left, Inset)
            .Hidden();
        this.Sized(width, height).With(new Well(Corner.Pill).Stretched(), fill, text);
    }

    public string Prefix { get; init; } = "";
    public string Suffix { get; init; } = "";
    public float Value { get; private set; }
    public int Current { get; private set; }
    public int Maximum { get; private set; }

    public void SetValue(float fraction, int current, int maximum)
    {
        (Current, Maximum, Value) = (current, maximum, Held(fraction));
        this.TweenValue(shown, Value, 0.3f, Show, Tweened.Value).Ease(Ease.OutCubic);
    }

    /// <summary>Glides to a count of a whole and writes it over the bar.</summary>
    public void SetCount(int current, int maximum)
    {
        // A maximum of 0 gives an empty bar instead of a division by zero.
        SetValue(maximum > 0 ? (float)current / maximum : 0, current, maximum);
        SetText(current, maximum);
    }

    /// <summary>Moves the bar at once, for a screen that animates it itself.</summary>
    public void Jump(float fraction)
    {
        // A glide still running would draw over the new value.
        this.KillTweens(Tweened.Value);
        Show(Value = Held(fraction));
    }

    public void SetText(int current, int maximum) => text.Text = $"{Prefix}{current:n0}/{maximum:n0}{Suffix}";

    /// <summary>
    /// NaN fails the comparison and becomes 0 too.
    /// </summary>
    static float Held(float fraction) => fraction > 0 ? MathF.Min(fraction, 1) : 0;

    void Show(float fraction)
    {
        shown = fraction;
        var room = Size - new Vector2(2 * Inset);
        fill.Active = fraction > 0;
        // Never narrower than it is high, which keeps the ends round: a 300 by 52 bar has room for
        // 288 by 40, so a fraction of 0.1 draws 40 wide, not 28.8.
        fill.Sized(MathF.Max(room.X * fraction, room.Y), room.Y);
    }
}
