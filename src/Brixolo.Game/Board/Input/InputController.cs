namespace Brixolo.Game.Board;

/// <summary>
/// A source of moves for a board with a falling stack. Every source raises the same four events, so a board
/// listens once and takes keys, swipes and lane taps alike.
/// </summary>
public abstract class InputController : Node
{
    sealed class Listeners
    {
        public Action? Left;
        public Action? Right;
        public Action? Down;
        public Action<int>? Move;
    }

    // Held by the runtime, so games side by side and a restarted game never hear each other.
    static Listeners Current => Runtime.Shared<Listeners>();

    public static event Action Left
    {
        add => Current.Left += value;
        remove => Current.Left -= value;
    }

    public static event Action Right
    {
        add => Current.Right += value;
        remove => Current.Right -= value;
    }

    public static event Action Down
    {
        add => Current.Down += value;
        remove => Current.Down -= value;
    }

    /// <summary>Go to the lane of that index.</summary>
    public static event Action<int> Move
    {
        add => Current.Move += value;
        remove => Current.Move -= value;
    }

    public static void OnLeft() => Current.Left?.Invoke();

    public static void OnRight() => Current.Right?.Invoke();

    public static void OnDown() => Current.Down?.Invoke();

    public static void OnMove(int lane) => Current.Move?.Invoke(lane);

    /// <summary>Hears all four moves until the answer is disposed, as every falling board does.</summary>
    public static IDisposable Listen(Action left, Action right, Action down, Action<int> move)
    {
        Left += left;
        Right += right;
        Down += down;
        Move += move;
        return new Listening(() =>
        {
            Left -= left;
            Right -= right;
            Down -= down;
            Move -= move;
        });
    }

    sealed class Listening(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }
}
