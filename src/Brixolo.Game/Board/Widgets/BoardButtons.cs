/*
 * Builds ready-made buttons that carry their own action, so a screen just has to place them. The
 * sound button also keeps its setting in the preferences, and brings the mixer and its own strike
 * mark in line with it on start and after each click.
 */
namespace Brixolo.Game.Board;

/// <summary>Buttons that need no controller, for any board's screen.</summary>
public static class BoardButtons
{
    public static Button OpenUrlButton(string text, string url) =>
        Buttons.Link(text, url, () => Links.Open(url)).Named(nameof(OpenUrlButton));

    public static Button QuitButton() =>
        Buttons.Icon(Icons.ExitDoor, Leaving.Request).Named(nameof(QuitButton));

    public static Button RestartButton() => Buttons.Icon(Icons.Restart, Restart).Named(nameof(RestartButton));

    static void Restart()
    {
        // The emptied state is saved before the scene is loaded again, so that the new scene does
        // not pick up the old game.
        var progress = UserProgress.Current;
        progress.CurrentGameState?.Reset();
        progress.SaveGameState(progress.CurrentGameId);
        progress.Save();
        PlayManager.Instance.LoadScene(PlayManager.GetSceneName());
    }
}

/// <summary>Silences the whole mix, whatever the two volumes say.</summary>
public sealed class SfxButton : SlabButton
{
    const string Key = "Sfx";

    readonly Node strike = new Fill(Hue.Coral.Base, Corner.Pill).Floating().Sized(84, 12).Rotated(45);

    public SfxButton()
        : base(Hue.Slate, null, Corner.Medium)
    {
        this.Sized(Buttons.IconSide).Showing(new Picture(Icons.Sound, 60), strike);
        Clicked += ChangeState;
    }

    public static bool IsOn
    {
        get => Prefs.Current.GetInt(Key, 1) == 1;
        set => Prefs.Current.SetInt(Key, value ? 1 : 0);
    }

    public void ChangeState()
    {
        IsOn = !IsOn;
        Apply();
    }

    protected override void Start() => Apply();

    /// <summary>
    /// One assignment sets both, so the strike shows exactly when the mix is muted.
    /// </summary>
    void Apply() => strike.Active = Runtime.Current.Mixer.Muted = !IsOn;
}
