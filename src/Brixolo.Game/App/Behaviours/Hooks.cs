namespace Brixolo.Game.App;

/// <summary>Runs a builder's handlers when its node is shown and hidden.</summary>
public sealed class EnableEvent(Action? onEnable = null, Action? onDisable = null) : Behaviour
{
    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}

/// <summary>Starts one of its node's animations on the first frame.</summary>
public sealed class FingerAnimation(string trigger) : Behaviour
{
    protected override void Start()
    {
        if (trigger.Length > 0)
            Owner.Find<Animator>()?.SetTrigger(trigger);
    }
}

/// <summary>Switches an animator on at the first frame.</summary>
public sealed class FingerTutorial(Animator animator) : Behaviour
{
    protected override void Start() => animator.Active = true;
}

/// <summary>Switches an animator's layers on and off whenever it enters a state.</summary>
public sealed class ControlLayerBehaviour(params ControlLayerBehaviour.LayerEnable[] layers)
{
    public sealed record LayerEnable(int layerID, bool enable);

    public void AttachTo(Animator animator, string state) =>
        animator.StateEntered += entered =>
        {
            if (entered != state)
                return;
            foreach (var (layerID, enable) in layers)
                animator.SetLayerWeight(layerID, enable ? 1 : 0);
        };
}

/// <summary>Anchors a node to the safe part of the screen, which in a window is all of it.</summary>
public sealed class SafeArea(Node safeArea) : Behaviour
{
    public void UpdateSafeArea() => UpdateSafeArea(Viewport.Current.PixelSize, Viewport.Current.PixelSize);

    public void UpdateSafeArea(Vector2 safeSize, Vector2 screenSize)
    {
        var area = new Rect(new Vector2(0, 66), safeSize + new Vector2(0, 88));
        (safeArea.AnchorMin, safeArea.AnchorMax) = (area.Min / screenSize, area.Max / screenSize);
    }
}

public static class Localpush
{
    /// <summary>The time until the next midnight in UTC.</summary>
    public static TimeSpan GetLeftTimeDay() => Time.UtcNow.Date.AddDays(1) - Time.UtcNow;
}
