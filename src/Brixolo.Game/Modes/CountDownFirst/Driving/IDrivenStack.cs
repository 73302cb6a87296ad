namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What the stack driver needs of its board: the grid, the stack, what holds it, and the two moves.</summary>
public interface IDrivenStack
{
    FirstGrid Grid { get; }
    FirstStack? Stack { get; }
    FallHolds Holds { get; }
    FallSpeeds Speeds { get; }

    /// <summary>The stack stands somewhere else now, lower or in another lane.</summary>
    void MoveStack(FirstStack to, float glide);

    /// <summary>The stack can go no lower: its turn plays out.</summary>
    void LandStack(FirstStack landed);

    /// <summary>The lane a guided step points at while its stack waits for a tap; none in free play.</summary>
    int? Guided => null;

    /// <summary>A tap while a step guides: the stack goes where the step points.</summary>
    void FollowGuide() { }
}
