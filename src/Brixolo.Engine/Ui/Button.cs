namespace Brixolo.Engine.Ui;

/// <summary>A rectangle that can be clicked. It answers to its handler's name, whatever other name it is given.</summary>
public class Button : Node, IPressHandler
{
    public Button(Action? onClick = null)
    {
        TakesHits = true;
        Clicked = onClick;
        if (onClick?.Method.Name is { } handler && !handler.Contains('<'))
            this.Named(handler).AlsoNamed(handler);
    }

    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes the press, and ignores it.</summary>
    public virtual bool Interactable { get; set; } = true;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
