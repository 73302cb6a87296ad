/*
 * Turns nodes with looping tweens: SetLoading shows or hides a spinner, and RotateObject turns its
 * owner while enabled.
 */
namespace Brixolo.Game.App;

/// <summary>A spinner that fades in and out, on real time.</summary>
public sealed class LoadingAnim : Node
{
    readonly Node loading;

    public LoadingAnim() =>
        this.With(new Picture(Icons.Spinner, 110).As(out loading))
            .AlsoNamed("canvasGroupLoading")
            .Faded(0)
            .Hidden();

    public void SetLoading(bool value)
    {
        if (value)
        {
            Active = true;
            loading.RotateTo(loading.Rotation - 360, 1).Ease(Ease.Linear).Loop().Unscaled();
            this.FadeTo(1, 0.25f).Ease(Ease.OutSine).Unscaled();
        }
        else
            this.FadeTo(0, 0.15f).Ease(Ease.OutSine).Unscaled().Then(Stop);
    }

    /// <summary>
    /// Called when the fade out ends, so the spinner turns until it is gone; its endless loop must
    /// then be killed.
    /// </summary>
    void Stop()
    {
        loading.KillTweens();
        Active = false;
    }
}

/// <summary>Turns its node round and round.</summary>
public sealed class RotateObject(float time = 2, bool isRight = false) : Behaviour
{
    protected override void OnEnable()
    {
        // Removes earlier tweens before the angle is set to 0, so that no second rotation
        // competes.
        Owner.KillTweens();
        Owner.Rotated(0).RotateTo(isRight ? -360 : 360, time).Ease(Ease.Linear).Loop();
    }

    protected override void OnDisable() => Owner.KillTweens(Tweened.Rotation);
}
