namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Drives the falling stack: slow by itself, fast once dropped, still while anything holds it. Keys, swipes and
/// lane taps reach it through the shared lane input: a tapped lane sends the stack and drops it, or drops it where
/// it is when the way is barred; an arrow or a drag step moves it one lane and lets it fall on. One board has one driver, so a game runs one loop.
/// </summary>
public sealed class StackDriver : Node, IEveryFrame
{
    readonly StackFall fall = new();

    public bool isFalling => fall.isFalling;

    /// <summary>How far below its row the stack is drawn.</summary>
    public float Glide => fall.Glide;

    readonly IDrivenStack board;
    readonly IDisposable moves;

    public StackDriver(IDrivenStack board)
    {
        this.board = board;
        moves = InputController.Listen(OnLeft, OnRight, OnDown, OnTapMove);
    }

    protected override void OnDestroy() => moves.Dispose();

    /// <summary>A new stack has come in.</summary>
    public void Restart() => fall.Reset();

    public void Update()
    {
        if (board.Stack is not { } stack)
            return;
        // A stack that cannot leave the top row waits longer before it lands and ends the game.
        var atTop = stack.Cell(Math.Min(1, stack.Count - 1)).Y == board.Grid.Height - 1;
        // A dropped stack jumps whole rows with still frames between them.
        if (!board.Holds.Any)
            Time.WakeIn(0);
        switch (fall.Tick(Time.Delta, board.Holds, stack.CanFall(board.Grid), atTop, board.Speeds))
        {
            case FallStep.Fall:
                stack.Lift(board.Grid);
                var lower = stack.At(stack.Lane, stack.Bottom - 1);
                lower.Place(board.Grid);
                board.MoveStack(lower, fall.Glide);
                break;
            case FallStep.Land:
                board.LandStack(stack);
                break;
            default:
                board.MoveStack(stack, fall.Glide);
                break;
        }
    }

    public void OnTapMove(int lane)
    {
        // A guided step takes the tap wherever it lands, and sends the stack where it points.
        if (board.Guided is not null)
        {
            board.FollowGuide();
            return;
        }
        Send(lane);
    }

    void OnLeft() => Shift(-1);

    void OnRight() => Shift(1);

    void Shift(int step)
    {
        if (CanSteer(out var stack) && Steering.Shift(board.Grid, stack, step) is { } target)
            MoveTo(stack, target);
    }

    public void OnDown()
    {
        if (board.Guided is not null)
            board.FollowGuide();
        else if (CanSteer(out _))
            fall.Drop();
    }

    /// <summary>Sends the stack to a lane and drops it; where that lane is its own or barred, it drops where it is.</summary>
    public void Send(int lane)
    {
        if (!CanSteer(out var stack) || lane < 0 || lane >= board.Grid.Width)
            return;
        if (Steering.Tap(board.Grid, stack, lane) is { } target)
            MoveTo(stack, target);
        fall.Drop();
    }

    bool CanSteer(out FirstStack stack)
    {
        stack = board.Stack.GetValueOrDefault();
        return board.Stack is not null && !board.Holds.Any && !fall.isFalling;
    }

    void MoveTo(FirstStack stack, int lane)
    {
        stack.Lift(board.Grid);
        var moved = stack.At(lane, stack.Bottom);
        moved.Place(board.Grid);
        board.MoveStack(moved, fall.Glide);
    }
}
