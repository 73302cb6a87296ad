namespace Brixolo.Game.Home;

/// <summary>Holds a cell in the grid and takes the pointer for it. A day is picked at the press, not the release.</summary>
public sealed class CellAddon(DaySelector selector, DatePickerCell cell)
    : FaceButton(onClick: null, cell.Stretched()),
        IDragHandler
{
    CellAddon? entered;

    public override bool Interactable => Cell.CellEnabled;

    DatePickerCell Cell { get; } = cell;
    DaySelector Selector { get; } = selector;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Selector.OnCellClick(Cell);
    }

    // With single selection a drag is left to the page that the calendar lies on.
    public bool AcceptsDrag(Vector2 direction) => Selector.TakesDrags;

    public void OnBeginDrag(PointerEvent pointer)
    {
        entered = this;
        Selector.RaiseStartSelection(Cell.DayValue);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var under = Pointer.Current.HitTest(pointer.Position)?.Closest<CellAddon>();
        if (under is null || under == entered || under.Selector != Selector)
            return;
        entered = under;
        Selector.RaiseSelectionEnter(under.Cell.DayValue);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        entered = null;
        Selector.EndSelection();
    }

    // A hidden node hears of no release, and a drag left open would refuse every later press.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (entered is not null)
            OnEndDrag(default);
    }
}
