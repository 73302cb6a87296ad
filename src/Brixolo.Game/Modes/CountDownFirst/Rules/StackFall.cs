namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>Rows per second: the slow fall by itself, and the fast fall once the player has dropped the stack.</summary>
public readonly record struct FallSpeeds(float downspeed, float fallSpeed)
{
    public static readonly FallSpeeds Standard = new(downspeed: 0.5f, fallSpeed: 20);
}

/// <summary>Why the stack stands still: any one of them holds it.</summary>
public readonly record struct FallHolds(bool Busy, bool isPopup, bool TapToPlay, bool GameOver)
{
    public bool Any => Busy || isPopup || TapToPlay || GameOver;
}

public enum FallStep
{
    None,
    Fall,
    Land,
}

/// <summary>
/// Times the stack's fall. A slow stack glides between rows; a dropped one takes a row at a time at the fast
/// rate. A stack that can go no lower lands after a short grace, longer while it still stands in the top row.
/// </summary>
public sealed class StackFall
{
    public const float LandingGrace = 0.15f;
    public const float LandingGraceAtTop = 2.05f;

    float timeSinceMoveDown;
    float blocked;
    bool dropNow;

    public bool isFalling { get; private set; }

    /// <summary>How far below its row the stack is drawn, as a fraction of a row.</summary>
    public float Glide { get; private set; }

    public FallStep Tick(float seconds, FallHolds holds, bool canFall, bool atTop, FallSpeeds speeds)
    {
        if (holds.Any)
            return FallStep.None;
        if (!canFall)
        {
            Glide = 0;
            blocked += seconds;
            return isFalling || blocked > (atTop ? LandingGraceAtTop : LandingGrace)
                ? FallStep.Land
                : FallStep.None;
        }
        blocked = 0;
        if (dropNow)
        {
            (dropNow, timeSinceMoveDown, Glide) = (false, 0, 0);
            return FallStep.Fall;
        }
        timeSinceMoveDown += seconds;
        var step = 1 / (isFalling ? speeds.fallSpeed : speeds.downspeed);
        var falls = timeSinceMoveDown >= step;
        if (falls)
            timeSinceMoveDown -= step;
        Glide = isFalling ? 0 : Math.Min(1, speeds.downspeed * timeSinceMoveDown);
        return falls ? FallStep.Fall : FallStep.None;
    }

    /// <summary>The player drops the stack: it falls at the fast rate from the next tick on.</summary>
    public void Drop()
    {
        isFalling = true;
        dropNow = true;
    }

    /// <summary>A new stack starts slow, at the top of its row.</summary>
    public void Reset() => (isFalling, dropNow, timeSinceMoveDown, blocked, Glide) = (false, false, 0, 0, 0);
}
