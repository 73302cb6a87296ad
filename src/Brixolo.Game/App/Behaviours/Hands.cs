namespace Brixolo.Game.App;

/// <summary>A hint to tap: a hand that presses, then a ring that spreads.</summary>
public sealed class HandTouch(Node handImage, Node pointerImage) : Behaviour, IEveryFrame
{
    float time;

    public void Update()
    {
        time += Time.Delta * (time < 0.25f ? 0.6f : 0.5f);
        if (time < 0.5f)
            handImage.SetScale(1.25f * (1 - time));
        else if (time < 1)
            pointerImage.SetScale(3 * time);
        else
            OnEnable();
    }

    protected override void OnEnable()
    {
        time = 0;
        handImage.SetScale(1);
        pointerImage.SetScale(0);
    }
}

/// <summary>A cursor that the game draws itself, with pictures for the button going down and coming up.</summary>
public class HandCursor(Artwork cursorTex, Artwork cursorTexDown, Artwork cursorTexUp) : Picture, IEveryFrame
{
    bool wasDown;

    /// <summary>The point that clicks, measured from the picture's upper left corner.</summary>
    protected virtual Vector2 HotSpot => new(45, 25);

    public void Update()
    {
        var pointer = Pointer.Current;
        if (pointer.IsDown != wasDown)
            Art = pointer.IsDown ? cursorTexDown : cursorTexUp;
        wasDown = pointer.IsDown;
        CanvasPosition = pointer.Position + new Vector2(-HotSpot.X, HotSpot.Y);
    }

    protected override void Start() => this.Pivoted(Anchor.TopLeft).OnLayer(Layer.Cursor).Art = cursorTex;
}

public sealed class HandCursor_Left(
    Artwork cursorTex,
    Artwork cursorTexDown,
    Artwork cursorTexUp,
    float offset_x,
    float offset_y
) : HandCursor(cursorTex, cursorTexDown, cursorTexUp)
{
    protected override Vector2 HotSpot => new(offset_x + 275, offset_y + 25);
}
