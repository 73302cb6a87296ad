/*
 * Opens and closes a calendar by a button and writes the picked day on a label. Start wires the
 * button and the grid's selection event, then closes the calendar. Show lays a window-wide blocker
 * button under the calendar, so a click elsewhere leads to Hide, as does a day picked by the
 * player.
 */
namespace Brixolo.Game.Home;

/// <summary>A calendar that a button opens above everything else, and that closes once a day is picked.</summary>
public sealed class DatePickerDropDown : Node
{
    public string NoSelectionPrompt = "Select a date...";
    public string labelDateFormat = "d";
    public DatePickerSettings? DropDownContent;
    public Button? DropDownButton;
    public Label? Label;

    Node? mBlocker;

    public DateTime? GetSelectedDate() =>
        DropDownContent?.Content.Selection is { Count: > 0 } days ? days.GetItem(0) : null;

    public void ButtonClicked()
    {
        if (DropDownContent?.Active == true)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (DropDownContent is null)
            return;
        DropDownContent.OnLayer(Layer.DropDown).Active = true;
        // One layer below the calendar, so the days stay clickable. A second Show keeps the
        // blocker that is there.
        mBlocker ??= Stage.Current.Scene.Attach(
            new Button(Hide) { Name = "Blocker", Bleed = Bleed.Window }.OnLayer(Layer.DropDown - 1)
        );
    }

    public void Hide()
    {
        DropDownContent?.Active = false;
        mBlocker?.Destroy();
        mBlocker = null;
    }

    protected override void Start()
    {
        if (DropDownButton is null)
            Log.Warning("Drop Down Button Not Assigned");
        else
            DropDownButton.Clicked += ButtonClicked;
        if (DropDownContent is null)
        {
            Log.Warning("Drop Down Content Not Assigned");
            return;
        }
        DropDownContent.TakesHits = true;
        DropDownContent.Content.SelectionMode = SelectionType.Single;
        DropDownContent.Content.OnSelectionChanged += SelectionChanged;
        Hide();
    }

    /// <summary>
    /// The blocker hangs on the scene, not on this node, so it would stay behind and go on catching
    /// clicks.
    /// </summary>
    protected override void OnDisable() => Hide();

    void SelectionChanged()
    {
        string? text = null;
        // The text stays null both without a selection and with a bad format; the prompt is shown
        // for both, the warning only for the format.
        if (GetSelectedDate() is { } day && (text = Months.Format(day, labelDateFormat)) is null)
            Log.Warning("the format specified for the drop down is not valid");
        Label?.Text = text ?? NoSelectionPrompt;
        // Every month shown offers a day, which must not close the calendar before the player has chosen.
        if (DropDownContent?.Content.IsFilling == false)
            Hide();
    }
}
