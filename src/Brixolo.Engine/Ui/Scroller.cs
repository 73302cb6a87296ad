/*
 * Keeps one vertical offset between 0 and MaxOffset, and has the subclass lay its content out
 * after each move. Drags, jumps, tweens and coasting all go through Place, which clamps. A drag
 * moves the offset directly while Update measures its speed; once it is released, Update spends
 * what is left in coast, as it does for the wheel.
 */
namespace Brixolo.Engine.Ui;

/// <summary>Vertical scrolling by drag, fling and wheel. Offsets are doubles, for lists of a million rows.</summary>
public abstract class Scroller : Node, IPressHandler, IDragHandler, IWheelHandler, IEveryFrame
{
    const float WheelStep = 180;
    const float Friction = 5;
    const float WheelFriction = 14;

    double lastOffset;
    float lastPointerY;
    bool isDragged;

    // Flings and the wheel both coast: a distance is left, and a share of it is covered each frame.
    double coast;
    float coastFriction;

    protected Scroller() => Clips = TakesHits = true;

    /// <summary>How far the content is scrolled from its top.</summary>
    public double Offset { get; private set; }

    public double MaxOffset => Math.Max(0, ContentHeight - Extent.Y);

    protected abstract double ContentHeight { get; }

    public void JumpTo(double offset)
    {
        Halt();
        Place(offset);
    }

    public Tween ScrollTo(double offset, float duration)
    {
        Halt();
        // The target is clamped once, here, but Place clamps every step again, should the content
        // shrink during the tween.
        var (from, to) = (Offset, Math.Clamp(offset, 0, MaxOffset));
        return this.TweenValue(0, 1, duration, t => Place(double.Lerp(from, to, t)), Tweened.Value)
            .Ease(Ease.InOutCubic)
            .Unscaled();
    }

    public void OnPointerDown(PointerEvent pointer) => Halt();

    public bool AcceptsDrag(Vector2 direction) => MathF.Abs(direction.Y) >= MathF.Abs(direction.X);

    public void OnBeginDrag(PointerEvent pointer)
    {
        Halt();
        (isDragged, lastOffset, lastPointerY, coastFriction) = (
            true,
            Offset,
            pointer.PressPosition.Y,
            Friction
        );
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Only the movement since the last event is added, so a drag pushed past an end turns
        // round at once, without first winding back the excess.
        Place(Offset + (pointer.Position.Y - lastPointerY));
        lastPointerY = pointer.Position.Y;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragged = false;
        if (pointer.Cancelled)
            Halt();
    }

    public void OnWheel(float steps)
    {
        // Coast is kept, unlike in Halt, so that quick steps add up: two steps of -1 leave 360 to
        // cover.
        this.KillTweens(Tweened.Value);
        (coast, coastFriction) = (coast - steps * WheelStep, WheelFriction);
    }

    public virtual void Update()
    {
        if (isDragged && Time.RealDelta > 0)
        {
            // Speed divided by friction is the distance a fling will cover: 600 units a second
            // gives 120, and blending 0.4 of that into a coast of 0 gives 48.
            coast = double.Lerp(coast, (Offset - lastOffset) / Time.RealDelta / Friction, 0.4);
            lastOffset = Offset;
        }
        else if (coast != 0)
        {
            // With friction 5 and a frame of 0.02 s about 9.5% is covered. Under half a unit the
            // rest goes in one step, so that coasting ends.
            var step =
                Math.Abs(coast) < 0.5 ? coast : coast * (1 - Math.Exp(-coastFriction * Time.RealDelta));
            var wanted = Offset + step;
            Place(wanted);
            // An offset that differs from the wanted one was clamped at an end, so the remaining
            // distance is dropped.
            coast = Offset == wanted ? coast - step : 0;
        }
        if (coast != 0)
            Time.WakeInRealtime(0);
    }

    /// <summary>Lays the content out for the current <see cref="Offset"/>.</summary>
    protected abstract void OnScrolled();

    protected internal override void OnDisable()
    {
        isDragged = false;
        coast = 0;
    }

    void Halt()
    {
        coast = 0;
        this.KillTweens(Tweened.Value);
    }

    void Place(double offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        OnScrolled();
    }
}
