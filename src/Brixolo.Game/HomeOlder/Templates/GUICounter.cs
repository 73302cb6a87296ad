namespace Brixolo.Game.HomeOlder;

/// <summary>
/// A number shown in a label and kept under a stored key. It starts from its settings default only in the
/// first launches, so that what the player has is kept after that.
/// </summary>
public class GUICounter(string saveName, string defaultField = "") : Node
{
    /// <summary>The launches in which the default still applies: none after the first.</summary>
    protected virtual int DefaultsUntilLaunch => 0;

    int value;

    public Label? guiObject { get; set; }

    public event Action<int>? OnChangeValue;

    protected override void Awake()
    {
        if (saveName.Length > 0)
            value = Math.Max(0, Prefs.Current.GetInt(saveName));
        UpdateGUI();
        if (SessionCounter.Current.Before <= DefaultsUntilLaunch && defaultField.Length > 0)
            RestoreDefault();
    }

    public int GetValue() => value;

    public void RestoreDefault()
    {
        if (PopupGameSettings.Current.Field(defaultField) is { } start)
            SetValue(start);
    }

    public void SetValue(int v)
    {
        value = Math.Max(0, v);
        if (saveName.Length > 0)
        {
            Prefs.Current.SetInt(saveName, value);
            Prefs.Current.Save();
        }
        UpdateGUI();
    }

    /// <summary>Listeners hear of the change twice, both times with the new number.</summary>
    public void IncrementValue(int v)
    {
        SetValue(value.Plus(v));
        UpdateGUI();
    }

    public void DecrementValue(int v)
    {
        SetValue(value.Plus(-v));
        UpdateGUI();
    }

    public void UpdateGUI()
    {
        OnChangeValue?.Invoke(value);
        guiObject?.Text = $"{value}";
    }
}

/// <summary>The popups' counter, which takes its default in the second launch too.</summary>
public sealed class PopupGUICounter(string saveName, string defaultField = "")
    : GUICounter(saveName, defaultField)
{
    protected override int DefaultsUntilLaunch => 1;
}
