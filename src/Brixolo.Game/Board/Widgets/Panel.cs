namespace Brixolo.Game.Board;

/// <summary>Content that a toggle shows, and that any of its hide buttons puts away again.</summary>
public class Panel : Node
{
    public ToggleSlider? showToggle;
    public List<Button> hideButtons = [];
    public Node content = null!;

    public virtual void Show() => content.Active = true;

    public virtual void Hide() => content.Active = false;

    public void OnOptionsToggleClick(bool value)
    {
        if (value)
            Show();
        else
            Hide();
    }

    protected override void Awake()
    {
        showToggle?.OnValueChanged += OnOptionsToggleClick;
        foreach (var button in hideButtons)
            button.Clicked += showToggle is { } toggle ? () => toggle.SetToggle(false, animate: true) : Hide;
    }
}

/// <summary>Holds game time for as long as it is shown.</summary>
public sealed class Pause : Behaviour
{
    protected override void OnEnable() => GamePause.Current.Hold(this);

    protected override void OnDisable() => GamePause.Current.Release(this);
}
