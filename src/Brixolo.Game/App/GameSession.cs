using Microsoft.Extensions.Logging;

namespace Brixolo.Game.App;

public sealed record SessionSetup
{
    /// <summary>The save file, which the session closes. Without one it plays on <see cref="Prefs"/> in memory.</summary>
    public SaveFile? Save { get; init; }
    public Prefs? Prefs { get; init; }
    public string? DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogger Logger { get; init; }
    public required IPlatform Platform { get; init; }
    public bool Developer { get; init; }
    public BoardChoice Board { get; init; } = Boards.Default;

    /// <summary>The board's own, unless a test puts together another.</summary>
    public Launch Launch
    {
        get => field ?? Board.Launch;
        init;
    }
}

/// <summary>One run of the game from the splash to the last save, whatever feeds it input and shows its frames.</summary>
public sealed class GameSession : IDisposable
{
    readonly SaveFile? save;

    public GameSession(SessionSetup setup)
    {
        save = setup.Save;
        Runtime = new Runtime(
            save?.Prefs ?? setup.Prefs ?? new Prefs(),
            setup.Clock,
            setup.Seed,
            setup.Logger
        );
        Runtime.Provide(setup);
        Log.Info($"Playing the {setup.Board.Title} board, saved in {setup.Board.SaveName}.json");
        Outside.ProvideLocal(
            Runtime,
            setup.Platform,
            setup.DataFolder,
            setup.Board,
            setup.Launch.Tips,
            () => GameStarter.Current?.Preset.Tips
        );
        Owed.SettleAll();
        ForeignGames.Tell(setup, Runtime.Prefs);
        Runtime.Stage.Root.Add(new BackKey());
        _ = GameManager.Instance;
        PlayManager.Instance.ActivateScene(Data.scene_splash);
    }

    /// <summary>Raised after each frame, before any of its changes can reach the disk.</summary>
    public event Action? Saving;

    /// <summary>What the current run was started with.</summary>
    public static SessionSetup Setup => Runtime.Service<SessionSetup>();

    public Runtime Runtime { get; }

    /// <param name="rested">The part of the seconds that the host slept through while nothing moved.</param>
    public void Frame(float seconds, float rested = 0)
    {
        Runtime.Frame(seconds, rested);
        if (save is null)
            return;
        Saving?.Invoke();
        save.Tick();
        SaveNotices.TellAll(save);
    }

    /// <summary>The window's close button. <see cref="Runtime.QuitRequested"/> tells when to close.</summary>
    public void RequestClose()
    {
        Runtime.MakeCurrent();
        Leaving.Request();
    }

    public void SetPaused(bool paused)
    {
        Runtime.SetPaused(paused);
        if (paused)
            save?.Flush();
    }

    public void Dispose()
    {
        if (Runtime.IsShutDown)
            return;
        Runtime.MakeCurrent();
        Log.Guard(Owed.SettleAll);
        Runtime.Dispose();
        save?.Dispose();
    }
}
