/*
 * Moves one property of its owner from a start value to an end value over a set time. Play checks
 * the owner, takes the start value if asked to, and starts the clock at once or after startDelay.
 * Update then advances the clock each frame and writes the value through UpdateAnimation until
 * EndRun either plays again or finishes. The fields are read live, so changing them during a run
 * changes that run.
 */
namespace Brixolo.Game.App;

/// <summary>Animates one property of the node it is added to. <see cref="UIAnimations"/> makes and finds them.</summary>
public sealed class UIAnimation : Behaviour, IEveryFrame
{
    /// <summary>
    /// The order matters: each X is directly followed by its Y, and Width by Height, because the
    /// Value setter subtracts the first of a pair to get element 0 or 1.
    /// </summary>
    public enum Type
    {
        PositionX,
        PositionY,
        ScaleX,
        ScaleY,
        RotationZ,
        Width,
        Height,
        Color,
        Alpha,
    }

    public enum LoopType
    {
        None,
        Repeat,
        Reverse,
    }

    public enum Style
    {
        Linear,
        EaseIn,
        EaseOut,
        Custom,
    }

    public string? id;
    public Type type;
    public LoopType loopType;
    public Style style;
    public float duration;
    public float startDelay;
    public bool startOnFirstFrame;
    public bool useCurrentFrom;
    public bool playOnStart;
    public bool destroyOnFinish;
    public Func<float, float> animationCurve = t => t;
    public float fromValue;
    public float toValue;
    public SKColor fromColor = SKColors.White;
    public SKColor toColor = SKColors.White;

    float elapsedTime;

    public bool IsPlaying { get; private set; }
    public Action<Node>? OnAnimationFinished { get; set; }

    float Value
    {
        get =>
            type switch
            {
                Type.PositionX => Owner.Position.X,
                Type.PositionY => Owner.Position.Y,
                Type.ScaleX => Owner.Scale.X,
                Type.ScaleY => Owner.Scale.Y,
                Type.RotationZ => Owner.Rotation,
                Type.Width => Owner.Size.X,
                Type.Height => Owner.Size.Y,
                _ => Owner.Alpha,
            };
        set
        {
            if (type is Type.PositionX or Type.PositionY)
                Owner.Position = Owner.Position.WithElement(type - Type.PositionX, value);
            else if (type is Type.ScaleX or Type.ScaleY)
                Owner.Scale = Owner.Scale.WithElement(type - Type.ScaleX, value);
            else if (type is Type.Width or Type.Height)
                Owner.Size = Owner.Size.WithElement(type - Type.Width, value);
            else if (type is Type.RotationZ)
                Owner.Rotation = value;
            else
                Owner.Alpha = value;
        }
    }

    public void Play()
    {
        if (type == Type.Color && Owner is not Graphic)
        {
            Log.Error($"[UIAnimation] Cannot play {type} animation on {Owner.Name}: it has no graphic.");
            return;
        }
        // Done on each Play, not when the animation is made, so the run begins from where the node
        // is now. Only the one of the two that the type uses has any effect.
        if (useCurrentFrom)
            (fromValue, fromColor) = (Value, (Owner as Graphic)?.Color ?? fromColor);
        // Puts the node at its start value at once, so that it does not show its old one during
        // the delay.
        if (startOnFirstFrame)
            UpdateAnimation(0);
        if (startDelay > 0)
            Delay(startDelay).Then(PlayAnimation);
        else
            PlayAnimation();
    }

    public void PlayAnimation() => (IsPlaying, elapsedTime) = (true, 0);

    /// <summary>
    /// Leaves the property where it stands and does not raise OnAnimationFinished. A later Play
    /// starts the clock from zero again.
    /// </summary>
    public void Stop() => IsPlaying = false;

    public void DestroyAnimation() => Destroy();

    public void Update()
    {
        if (!IsPlaying)
            return;
        elapsedTime += Time.Delta;
        UpdateAnimation(elapsedTime);
        // The value was written first, with the time capped at duration, so a run of 0.3 that
        // reaches 0.31 still lands on its end value before it finishes.
        if (elapsedTime >= duration)
            EndRun();
    }

    protected override void Start()
    {
        if (playOnStart)
            Play();
    }

    void EndRun()
    {
        IsPlaying = false;
        // A run from 0 to 10 is followed by one from 10 to 0. useCurrentFrom is cleared so that
        // Play keeps the swapped start instead of reading it from the node.
        if (loopType == LoopType.Reverse)
            (useCurrentFrom, fromValue, toValue, fromColor, toColor) = (
                false,
                toValue,
                fromValue,
                toColor,
                fromColor
            );
        // A looping run goes back through Play, so startDelay applies before each pass, and it
        // neither destroys itself nor raises OnAnimationFinished.
        if (loopType != LoopType.None)
        {
            Play();
            return;
        }
        // Kept before the animation may be destroyed, since the callback still needs the node.
        var animated = Owner;
        if (destroyOnFinish)
            DestroyAnimation();
        OnAnimationFinished?.Invoke(animated);
    }

    void UpdateAnimation(float time)
    {
        // A zero duration counts as finished, which avoids dividing zero by zero. Otherwise 0.1 of
        // 0.4 gives 0.25, and a linear run from 10 to 30 stands at 15.
        var t = duration == 0 ? 1 : MathF.Min(time, duration) / duration;
        t = style switch
        {
            Style.EaseIn => Ease.InCubic.Apply(t),
            Style.EaseOut => Ease.OutCubic.Apply(t),
            Style.Custom => animationCurve(t),
            _ => t,
        };
        // Lerp does not clamp, so a custom curve that leaves the range 0 to 1 carries the value
        // past its ends.
        if (type != Type.Color)
            Value = float.Lerp(fromValue, toValue, t);
        else if (Owner is Graphic graphic)
            graphic.Color = fromColor.Mix(toColor, t);
    }
}
