namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The bonus wheel's own turning: an angle and a speed in degrees, advanced in fixed steps so that a spin
/// plays the same at any frame rate. Negative speeds turn clockwise.
/// </summary>
public sealed class WheelMotion
{
    public const float Step = 0.02f;

    /// <summary>The driving speed; a spin starts near it and holds it until it coasts.</summary>
    public const float DriveSpeed = -3000f;

    /// <summary>The share of its speed that the wheel loses each second, as a hub in grease would.</summary>
    public const float Drag = 1.5f;

    /// <summary>What the pegs take away each second whatever the speed, so that the wheel comes to rest.</summary>
    public const float Friction = 150f;

    /// <summary>Frames rarely add up to whole steps in floats; a step that is this near counts as due.</summary>
    const double Slack = 1e-6;

    double unstepped;

    public float Angle { get; private set; }
    public float Velocity { get; private set; }
    public bool Driving { get; private set; }
    public bool Resting => !Driving && Velocity == 0;

    public void Drive(float kick)
    {
        Velocity = DriveSpeed + kick;
        Driving = true;
    }

    public void Coast() => Driving = false;

    /// <summary>Runs the steps that fit into the time; the number of pegs that passed the pointer.</summary>
    public int Advance(float seconds)
    {
        unstepped += seconds;
        var clicks = 0;
        while (unstepped >= Step - Slack)
        {
            unstepped -= Step;
            clicks += StepOnce();
        }
        return clicks;
    }

    int StepOnce()
    {
        if (!Driving)
            Velocity = Slowed(Velocity);
        var before = Angle;
        var after = before + Velocity * Step;
        Angle = WheelFace.Wrap(after);
        return WheelFace.PegsBetween(before, after);
    }

    static float Slowed(float velocity)
    {
        var dragged = velocity / (1 + Drag * Step);
        var rubbed = Friction * Step;
        return MathF.Abs(dragged) <= rubbed ? 0 : dragged - MathF.Sign(dragged) * rubbed;
    }
}
