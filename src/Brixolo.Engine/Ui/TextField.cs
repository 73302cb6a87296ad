using System.Globalization;

namespace Brixolo.Engine.Ui;

/// <summary>One line of typed text. It has the keyboard for as long as it is shown.</summary>
public class TextField : Node, IEveryFrame
{
    const float Padding = 36;

    readonly Label label;
    readonly Row line;

    public TextField(TextStyle style, SKColor caret)
    {
        label = new Label("", style).Hugging();
        line = new Row(gap: 4) { label, new Fill(caret, 3).Sized(6, style.Size * 1.1f) };
        Clips = TakesHits = true;
        Add(line);
    }

    public event Action? Submitted;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            // A long text slides left, so that its end stays in view.
            line.At(MathF.Min(0, (Extent.X - line.Size.X) / 2 - Padding), 0);
        }
    }

    public void Update()
    {
        if (Keyboard.Current.Typed is { Length: > 0 } typed)
            Text = typed.Aggregate(Text, Edited);
        if (Keyboard.Current.Take(Key.Enter))
            Submitted?.Invoke();
    }

    protected internal override void OnEnable() => Keyboard.Current.WantsText = true;

    protected internal override void OnDisable() => Keyboard.Current.WantsText = false;

    static string Edited(string text, char typed) =>
        typed == '\b' && text.Length > 0 ? text[..StringInfo.ParseCombiningCharacters(text)[^1]]
        : char.IsControl(typed) ? text
        : text + typed;
}
