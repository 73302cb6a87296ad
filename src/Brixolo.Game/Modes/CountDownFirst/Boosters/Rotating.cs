namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The rotation: the falling stack's numbers move down one place with their items, and the lowest goes to the
/// top. A turn is paid only when the lowest number differs from every other, and one arming pays once.
/// </summary>
public static class Rotating
{
    public static bool CanTurn(FirstStack? stack) => stack is { Count: >= 2 };

    public static FirstStack Turn(FirstStack stack) =>
        stack with
        {
            Numbers = [.. stack.Numbers.Skip(1), stack.Numbers[0]],
            Items = [.. Enumerable.Range(1, stack.Count).Select(index => stack.ItemsOf(index % stack.Count))],
        };

    public static bool Pays(FirstStack stack) =>
        stack.Numbers.Skip(1).All(number => number != stack.Numbers[0]);
}
