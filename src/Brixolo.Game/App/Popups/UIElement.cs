/*
 * Turns each effect into a list of stops and has Swing send the node to them one after another,
 * through the animations that UIAnimations makes. Shake drives X, Pulse both scales and Twist the
 * rotation, each with its own Routine, so different effects can overlap. The calls return at once
 * and do not report when the effect ends.
 */
namespace Brixolo.Game.App;

/// <summary>A node that can shake, pulse and twist. Starting an effect again replaces the running one.</summary>
public class UIElement : Node
{
    readonly Routine shakeRoutine;
    readonly Routine pulseRoutine;
    readonly Routine twistRoutine;

    /// <summary>
    /// Made in the constructor because field initializers cannot use this.
    /// </summary>
    public UIElement() => (shakeRoutine, pulseRoutine, twistRoutine) = (new(this), new(this), new(this));

    /// <summary>
    /// The duration is for one move, not the whole shake. With origX 100, three shakes and force 8,
    /// the stops are 92, 108, 92 and 100. The rest position comes from the caller, so a restart in
    /// mid-shake still ends there.
    /// </summary>
    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration) =>
        Swing(
                shakeRoutine,
                [
                    .. Enumerable
                        .Range(0, shakeAmount)
                        .Select(i => origX + (i % 2 == 0 ? -shakeForce : shakeForce)),
                    origX,
                ],
                shakeAnimDuration,
                x => UIAnimations.PositionX(this, x, shakeAnimDuration).Play()
            )
            .Forget();

    /// <summary>
    /// Two pulses from scale 1 with force 1.2 give 1.2, 1, 1.2, 1, each taking half of
    /// pulseAnimDuration. Zero pulses give no stops.
    /// </summary>
    public void Pulse(float origScale, int pulseAmount, float pulseForce, float pulseAnimDuration) =>
        Swing(
                pulseRoutine,
                [
                    .. Enumerable
                        .Range(0, 2 * pulseAmount)
                        .Select(i => i % 2 == 0 ? origScale * pulseForce : origScale),
                ],
                pulseAnimDuration / 2,
                scale =>
                {
                    UIAnimations.ScaleX(this, scale, pulseAnimDuration / 2).Play();
                    UIAnimations.ScaleY(this, scale, pulseAnimDuration / 2).Play();
                }
            )
            .Forget();

    /// <summary>
    /// There is one swing more than twistAmount, then a return to 0: an amount of 2 and force 10
    /// give -10, 10, -10, 0.
    /// </summary>
    public void Twist(int twistAmount, float twistForce, float twistAnimDuration)
    {
        var from = 0f;
        Swing(
                twistRoutine,
                [
                    .. Enumerable
                        .Range(0, twistAmount + 1)
                        .Select(i => i % 2 == 0 ? -twistForce : twistForce),
                    0,
                ],
                twistAnimDuration,
                angle =>
                {
                    // Starts from the previous stop, not the current angle, so a twist begun again
                    // starts from 0.
                    UIAnimations.RotationZ(this, from, angle, twistAnimDuration).Play();
                    from = angle;
                }
            )
            .Forget();
    }

    static async Task Swing(Routine routine, float[] stops, float interval, Action<float> goTo)
    {
        // Stops the earlier run first, so that its remaining stops do not mix with the new ones.
        routine.Stop();
        foreach (var stop in stops)
        {
            goTo(stop);
            await routine.Delay(interval);
        }
    }
}
