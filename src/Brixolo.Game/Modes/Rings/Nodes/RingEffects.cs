namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// How a ring that scores swells, and a ring that gives a star spins out. Each step is a frame-loop wait, so
/// the effects end with their cell.
/// </summary>
public sealed class RingEffects(Picture[] rings) : Behaviour
{
    const float StartWait = 0.01f;
    const int ScaleSteps = 7;
    const float ScaleStep = 0.1f;
    const float ScaleStepTime = 0.015f;
    const int TurnSteps = 20;
    const float TurnStepDegrees = 18;
    const float FirstTurnStepTime = 0.025f;

    /// <summary>Each ring starts its spin from its own angle, so the three never turn as one.</summary>
    static readonly float[] StartAngles = [90, 180, 270];

    /// <summary>How much each ring grows on its first turn: the big one most.</summary>
    static readonly float[] TurnGrowth = [0.04f, 0.03f, 0.02f];

    /// <summary>The faster turns that follow the first.</summary>
    static readonly float[] LaterTurnStepTimes = [0.015f, 0.01f, 0.005f, 0.0025f, 0.00125f];

    public async Task ScaleUp(int slot)
    {
        var ring = rings[slot];
        await Delay(StartWait);
        ring.SetScale(1);
        for (var i = 0; i < ScaleSteps; i++)
        {
            ring.SetScale(1 + ScaleStep * i);
            await Delay(ScaleStepTime);
        }
    }

    public async Task RotateScaleUp(int slot)
    {
        var ring = rings[slot];
        await Delay(StartWait);
        (ring.Scale, ring.Rotation) = (Vector2.One, StartAngles[slot]);
        for (var i = 0; i < TurnSteps; i++)
        {
            (ring.Rotation, ring.Scale) = (Angle(slot, i), new Vector2(1 + TurnGrowth[slot] * i));
            await Delay(FirstTurnStepTime);
        }
        foreach (var stepTime in LaterTurnStepTimes)
            for (var i = 0; i < TurnSteps; i++)
            {
                ring.Rotation = Angle(slot, i);
                await Delay(stepTime);
            }
    }

    public void ResetScale()
    {
        foreach (var ring in rings)
            (ring.Scale, ring.Rotation) = (Vector2.One, 0);
    }

    static float Angle(int slot, int step) => StartAngles[slot] - TurnStepDegrees * step;
}
