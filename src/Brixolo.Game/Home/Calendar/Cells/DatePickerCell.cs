/*
 * Holds the state of a calendar cell and repaints it when that state changes. A fill goes through
 * one of the initial settings methods, which set look, enabled and selected together and paint
 * once without a slide. Later changes go through the properties and paint with one.
 */
namespace Brixolo.Game.Home;

public enum CellLook
{
    Standard,
    AfterToday,
    Completed,
}

/// <summary>One day of the grid, or one weekday of its header. Its look lasts until the next fill.</summary>
public abstract class DatePickerCell : Node
{
    bool mEnabled = true;
    bool mSelected;
    SKColor markerColor;

    /// <summary>
    /// Setting the day does not repaint, so a cell whose look depends on the date needs it before
    /// the initial settings.
    /// </summary>
    public DateTime DayValue { get; set; }
    public CellLook Look { get; private set; }

    public bool CellEnabled
    {
        get => mEnabled;
        set => Repaint(ref mEnabled, value);
    }

    public bool CellSelected
    {
        get => mSelected;
        set => Repaint(ref mSelected, value);
    }

    public SKColor MarkerColor
    {
        get => markerColor;
        set => Repaint(ref markerColor, value);
    }

    /// <summary>A new cell with this one as its template.</summary>
    public abstract DatePickerCell Copy();

    public abstract void SetText(string text);

    public abstract void SetText_DayName(string text);

    public void SetInitialSettings(bool enabled, bool selected) =>
        Reset(CellLook.Standard, enabled, selected);

    public void SetInitialSettings_AfterToday(bool enabled, bool selected) =>
        Reset(CellLook.AfterToday, enabled, selected);

    public void SetInitialSettings_Completed(bool enabled, bool selected) =>
        Reset(CellLook.Completed, enabled, selected);

    protected abstract void Paint(bool slide);

    /// <summary>
    /// Writes the fields directly, since going through the properties could paint a half-set cell,
    /// and with a slide.
    /// </summary>
    void Reset(CellLook look, bool enabled, bool selected)
    {
        (Look, mEnabled, mSelected) = (look, enabled, selected);
        Paint(slide: false);
    }

    void Repaint<T>(ref T state, T value)
    {
        if (Change(ref state, value))
            Paint(slide: true);
    }
}
