namespace Brixolo.Engine.Input;

public enum Key
{
    Escape,
    Left,
    Right,
    Down,
    Backspace,
    Enter,
}

/// <summary>What was pressed and typed since the last frame.</summary>
public sealed class Keyboard
{
    readonly List<Key> pressed = [];

    public static Keyboard Current => Runtime.Current.Keyboard;

    /// <summary>The text typed for this frame, in order, with '\b' for each backspace.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set while a text field is open, so that the window can switch text input on.</summary>
    public bool WantsText { get; set; }

    /// <summary>Control, Command or Shift is down, which adds to a selection.</summary>
    public bool ModifierHeld { get; set; }

    public void Press(Key key)
    {
        if (key == Key.Backspace)
            Typed += '\b';
        else if (!pressed.Contains(key))
            pressed.Add(key);
    }

    public void Type(string text) => Typed += text;

    public bool WentDown(Key key) => pressed.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but nobody later in the frame sees the press.</summary>
    public bool Take(Key key) => pressed.Remove(key);

    internal void EndFrame()
    {
        pressed.Clear();
        Typed = "";
    }
}
