/*
 * Keeps one marker colour per calendar day, keyed by the date without its time, and runs the
 * `changed` callback after each write, even one that leaves the colours as they were.
 */
namespace Brixolo.Game.Home;

/// <summary>The colours in which single days are marked.</summary>
public sealed class DayMarkers(Action changed)
{
    readonly Dictionary<DateTime, SKColor> mMarkerColors = [];

    /// <summary>Transparent for a day without a marker.</summary>
    public SKColor ColorOf(DateTime date) => mMarkerColors.GetValueOrDefault(date.Date);

    public void SetMarkerColor(DateTime date, SKColor color)
    {
        mMarkerColors[date.Date] = color;
        changed();
    }

    public void ClearMarker(DateTime date)
    {
        mMarkerColors.Remove(date.Date);
        changed();
    }

    public void ClearMarkerColor() => SetAllMarkerColors([]);

    public void SetAllMarkerColors(IEnumerable<KeyValuePair<DateTime, SKColor>> colors)
    {
        mMarkerColors.Clear();
        foreach (var (date, color) in colors)
            mMarkerColors[date.Date] = color;
        // The callback runs once for the whole batch, after the last colour is in.
        changed();
    }
}
