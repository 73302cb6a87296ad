/*
 * Starts linear tweens that move, scale or turn a node or feed a changing point to a callback, and
 * runs delayed calls. The times are fixed, so a longer way means a faster motion, not a later end.
 */
namespace Brixolo.Game.Board;

/// <summary>The even-paced motions of pieces, and the delayed call that times the boards' steps.</summary>
public static class MoveHelper
{
    const float MoveTime = 0.1f;
    const float TurnTime = 0.15f;

    public static Tween DoLocalMove(Node node, Vector2 position) =>
        node.MoveTo(position, MoveTime).Ease(Ease.Linear);

    /// <summary>
    /// Moves nothing itself: onUpdate receives the point between start and target and must apply
    /// it.
    /// </summary>
    public static Tween DoLerp(Node owner, Vector2 start, Vector2 target, Action<Vector2> onUpdate) =>
        owner
            .TweenValue(0, 1, MoveTime, t => onUpdate(Vector2.Lerp(start, target, t)), Tweened.Value)
            .Ease(Ease.Linear);

    public static Tween DoLocalScale(Node node, Vector2 scale) =>
        node.ScaleTo(scale, MoveTime).Ease(Ease.Linear);

    /// <summary>Turns the shorter way round.</summary>
    public static Tween DoRotation(Node node, float targetRotation, Action? onComplete = null)
    {
        // Restates the current angle within half a turn of the target. From 350 to 10, the
        // remainder of -340 is 20, so the node starts at -10 and turns 20 degrees, not 340.
        node.Rotation = targetRotation - MathF.IEEERemainder(targetRotation - node.Rotation, 360);
        return node.RotateTo(targetRotation, TurnTime).Ease(Ease.Linear).Then(() => onComplete?.Invoke());
    }

    public static void DelayedCall(this Node owner, float delay, Action? onComplete)
    {
        // Without a callback no timer is started.
        if (onComplete is not null)
            owner.Delay(delay).Then(onComplete);
    }
}
