using Brixolo.Game.Modes.CountDownFirst;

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

    /// <summary>A falling turn's chain of merges and stars may take a while, but one that never ends is stuck.</summary>
    const float LongestTurn = 30;

    readonly Driver game;
    readonly Dictionary<Node, int> clicks = [];
    Node? scene;
    float busy;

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
        foreach (var button in clicks.Keys)
            if (!(button.IsShown && game.Sight.CanPress(button)))
                clicks.Remove(button);
        if (game.Frames % FramesALook == 0)
            Look(FramesALook * Driver.FrameTime);
    }

    /// <summary>A won board's show before its panel is part of the turn; one that never ends is still caught.</summary>
    bool IsCelebrating =>
        game.PlayedBoard is { isLevelComplete: true, IsDestroyed: false }
        && CtrUI.instance?.Popup_Game_Complete.IsShown != true;

    static bool IsAlwaysThere(Node control) =>
        control is ToggleSlider or Switch
        || control == CtrUI.instance?.ButtonPause
        || control.Closest<CommonUI>() is not null
        || control.Closest<BoosterBar>() is not null
        || control.Closest<BoosterRow>() is not null;

    static bool IsDetour(Node control) =>
        control.Closest<Popup>() is SettingsPopup or StorePopup
        || control.Closest<AdvertCard>() is not null
        || control == CtrUI.instance?.ScreenTapToPlay
        || control == GameStarter.Current?.boosters.boostersBlocker;

    void Look(float seconds)
    {
        var canMove = game.CanMove || BoardPlays.For(game).CanPlay(game);
        busy = game.IsTurnRunning || IsCelebrating ? busy + seconds : 0;
        if (busy > LongestTurn)
            throw new Fault($"A turn ran for {LongestTurn} s in {game.Scene}.");
        var control = canMove ? null : game.Sight.Controls.FirstOrDefault(each => !IsAlwaysThere(each));
        if (canMove || busy > 0 || (control is not null && !IsDetour(control)))
            Stalled = 0;
        else if (control is null)
            Stalled += seconds;
        if (Stalled > Patience)
            throw new Fault(
                $"No way on for {Patience} s in {game.Scene}. Buttons: {string.Join(", ", game.Sight.Buttons)}"
            );
    }

    // At home and on a detour many buttons rightly stay as they are.
    bool LeadsAway(Node button) =>
        button.Name is nameof(Popup.Close) or "CloseAdvert"
        || button == CtrUI.instance?.ScreenTapToPlay
        || button.Closest<RewardGrantedPopup>() is not null
        || (
            game.Scene is Data.scene_play or Data.scene_result && !IsAlwaysThere(button) && !IsDetour(button)
        );

    // One that leads away is hidden, or is covered by what it opens.
    void OnClick(Node node)
    {
        if (node is not Button { Interactable: true } || !LeadsAway(node))
            return;
        clicks[node] = clicks.GetValueOrDefault(node) + 1;
        if (clicks[node] == ClicksOnADeadButton)
            throw new Fault($"{node.Name} did nothing {ClicksOnADeadButton} times in a row.");
    }
}
