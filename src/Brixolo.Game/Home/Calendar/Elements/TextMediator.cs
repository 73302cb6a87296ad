namespace Brixolo.Game.Home;

/// <summary>Writes to the label it is added to.</summary>
public sealed class TextMediator : Behaviour
{
    public void SetText(string text) => (Owner as Label)?.Text = text;

    public void SetColor(SKColor color) => (Owner as Label)?.Color = color;
}
