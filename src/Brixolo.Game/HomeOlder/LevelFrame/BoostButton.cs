/*
 * Shows one boost's name and count, and lets a press pick it or drop it again. The count lives in
 * the preferences under parameters.name and is read afresh each time, while the pick is held only
 * in this button. Show brings the pick, colour and text in line with the count, so a count stored
 * without going through Count is not seen until the next Show.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>A boost to take into the next level: its count is stored under the boost's name, and a press picks it.</summary>
public sealed class BoostButton : SlabButton
{
    public readonly BoostParameters parameters;
    readonly Label guiCounter = new("", Lettering.Number.Sized(44));
    bool selected;

    public BoostButton(BoostParameters parameters)
        : base(Hue.Slate, null, Corner.Medium)
    {
        this.parameters = parameters;
        Clicked += Toggle;
        Name = $"Button_Boost_{parameters.boostType}";
        this.Sized(230, 150)
            .Showing(
                new Column(2) { new Label(parameters.name, Lettering.Tab).Hugging(), guiCounter.Hugging() }
            );
        Show();
    }

    public BoostType boostType => parameters.boostType;

    public bool Selected => selected;

    /// <summary>Stored at once, and shown.</summary>
    public int Count
    {
        // A negative stored number reads as 0, just as the setter never stores one.
        get => Math.Max(0, Prefs.Current.GetInt(parameters.name));
        set
        {
            Prefs.Current.SetInt(parameters.name, Math.Max(0, value));
            Prefs.Current.Save();
            Show();
        }
    }

    void Toggle()
    {
        if (Count == 0)
        {
            PanelShop.Refuse($"No {parameters.name} left.");
            return;
        }
        selected = !selected;
        Show();
    }

    void Show()
    {
        // A pick cannot outlast its count: setting Count to 0 drops it, and raising the count
        // later does not bring it back.
        selected &= Count > 0;
        Recolor(
            selected ? Hue.Mint
            : Count > 0 ? Hue.Sky
            : Hue.Slate
        );
        guiCounter.Text = $"x{Count}";
    }
}
