namespace Brixolo.Game.Style;

/// <summary>A button that shrinks its target while it is held and springs it back, even when time stands still.</summary>
public class ButtonBase(Action? onClick = null) : Button(onClick)
{
    public const float PressedScale = 0.95f;

    /// <summary>Scale the first child, which leaves the button's own scale to its screen's animations.</summary>
    public bool isOtherTarget;

    /// <summary>When left empty, the button does not scale.</summary>
    public Node? target;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        target?.KillTweens();
        target?.ScaleTo(PressedScale, 0.1f).Ease(Ease.OutCubic).Unscaled();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        target?.KillTweens();
        target?.ScaleTo(1, 0.4f).Ease(Ease.OutElastic).Unscaled();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            MenuSounds.Press(() => base.OnPointerClick(pointer));
    }

    protected override void Awake()
    {
        if (target is not null)
            target = isOtherTarget ? Children[0] : this;
    }

    // A press that hides its own button must not leave it shrunk for the next showing.
    protected override void OnDisable()
    {
        target?.KillTweens();
        target?.SetScale(1);
    }
}

/// <summary>A button with any look: what is put on its face shrinks with the press.</summary>
public class FaceButton : ButtonBase
{
    public const float DisabledAlpha = 0.45f;

    public FaceButton(Action? onClick, params ReadOnlySpan<Node> look)
        : base(onClick)
    {
        isOtherTarget = true;
        target = Face = Attach(new Node("Face").Stretched().With(look));
    }

    public Node Face { get; }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Face.Alpha = value ? 1 : DisabledAlpha;
        }
    }
}
