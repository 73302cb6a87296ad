namespace Brixolo.Game.HomeOlder;

/// <summary>
/// A label that shows a popup counter kept elsewhere in the scene: the counter's class is named, and the
/// first counter of that class writes its number here from then on.
/// </summary>
public sealed class PopupGUICounterReceiver(string nameGUICounter, TextStyle style) : Label("", style)
{
    /// <summary>The counter classes a receiver may name; any other name binds nothing.</summary>
    static readonly Dictionary<string, Func<Node, bool>> Kinds = new()
    {
        [nameof(PopupGUICounter)] = node => node is PopupGUICounter,
    };

    public string NameGUICounter => nameGUICounter;

    protected override void OnEnable()
    {
        if (!Kinds.TryGetValue(nameGUICounter, out var isKind))
            return;
        if (Stage.Current.Root.Descendants().FirstOrDefault(isKind) is not GUICounter counter)
            return;
        counter.guiObject = this;
        Text = $"{counter.GetValue()}";
    }
}
