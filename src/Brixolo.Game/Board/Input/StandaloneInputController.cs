namespace Brixolo.Game.Board;

/// <summary>The arrow keys: left and right move the stack, down drops it.</summary>
public sealed class StandaloneInputController : InputController, IEveryFrame
{
    public StandaloneInputController() => Floats = true;

    public void Update()
    {
        var keys = Keyboard.Current;
        if (keys.WentDown(Key.Left))
            OnLeft();
        if (keys.WentDown(Key.Right))
            OnRight();
        if (keys.WentDown(Key.Down))
            OnDown();
    }
}
