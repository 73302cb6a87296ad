namespace Brixolo.Drive;

/// <summary>
/// Sees to it that the game always offers a way on. The settings, the store and the boosters are detours: they
/// must have a way back, but a board that is blocked beneath them is stuck all the same.
/// </summary>
public sealed class Watchdog
{
    const int FramesALook = 30;
    const float Patience = 10;
    const int ClicksOnADeadButton = 12;

    readonly Driver game;
    Node? scene;
    Node? clicked;
    int clicks;

    public Watchdog(Driver game)
    {
        this.game = game;
        game.Clicking += OnClick;
    }

    /// <summary>Seconds without a way on, not counting those spent on a detour.</summary>
    public float Stalled { get; private set; }

    public void Check()
    {
        if (scene != game.Runtime.Stage.Scene)
            (scene, Stalled) = (game.Runtime.Stage.Scene, 0);
        if (clicked is not null && !(clicked.IsShown && game.Sight.CanPress(clicked)))
            clicked = null;
        if (game.Frames % FramesALook == 0)
            Look(FramesALook * Driver.FrameTime);
    }

    static bool IsAlwaysThere(Node control) =>
        control is ToggleSlider or Switch
        || control == CtrUI.instance?.ButtonPause
        || control.Closest<CommonUI>() is not null
        || control.Closest<BoosterBar>() is not null;

    static bool IsDetour(Node control) =>
        control.Closest<Popup>() is SettingsPopup or StorePopup
        || control.Closest<AdvertCard>() is not null
        || control == CtrUI.instance?.ScreenTapToPlay
        || control == GameStarter.Current?.boosters.boostersBlocker;

    void Look(float seconds)
    {
        var canMove = game.MovableSlots.Any();
        var control = canMove ? null : game.Sight.Controls.FirstOrDefault(each => !IsAlwaysThere(each));
        if (canMove || (control is not null && !IsDetour(control)))
            Stalled = 0;
        else if (control is null)
            Stalled += seconds;
        if (Stalled > Patience)
            throw new Fault(
                $"No way on for {Patience} s in {game.Scene}. Buttons: {string.Join(", ", game.Sight.Buttons)}"
            );
    }

    // At home many buttons rightly stay as they are. Elsewhere each leads away, or is covered by what it opens.
    void OnClick(Node node)
    {
        if (game.Scene is not (Data.scene_play or Data.scene_result))
            return;
        if (node is not Button { Interactable: true } || IsAlwaysThere(node) || IsDetour(node))
            return;
        (clicks, clicked) = (node == clicked ? clicks + 1 : 1, node);
        if (clicks == ClicksOnADeadButton)
            throw new Fault($"{node.Name} did nothing {clicks} times in a row.");
    }
}
