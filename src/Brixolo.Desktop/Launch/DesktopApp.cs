using Brixolo.Desktop.Logging;
using Brixolo.Desktop.Loop;
using Brixolo.Desktop.Window;
using Brixolo.Engine.Storage;
using Brixolo.Game.App;
using Microsoft.Extensions.Logging;

namespace Brixolo.Desktop.Launch;

/// <summary>
/// Puts the game together, and turns whatever stops it into one line and an exit code. What stops it before
/// the player could have chosen so is shown in a box as well.
/// </summary>
static class DesktopApp
{
    const long MaxLogBytes = 512 * 1024;

    // The one place that reads the real clock and draws an unseeded number: the game gets both from here.
#pragma warning disable RS0030
    static readonly TimeProvider RealClock = TimeProvider.System;

    static int FreshSeed() => Random.Shared.Next();
#pragma warning restore RS0030

    public static int Run(LaunchOptions options)
    {
        try
        {
            // The save comes first: its lock also keeps a second copy out of the log.
            using var save = SaveFile.Open(options.DataFolder, RealClock, name: options.Board.SaveName);
            return RunLogged(options, save);
        }
        catch (DataFolderException e)
        {
            return Refuse(e.Message);
        }
    }

    static int RunLogged(LaunchOptions options, SaveFile save)
    {
        var logPath = Path.Combine(options.DataFolder, options.Board.LogFile);
        using var logFile = new BoundedFile(logPath, MaxLogBytes);
        var log = new FileLogger(
            logFile,
            RealClock,
            options.Developer ? LogLevel.Debug : LogLevel.Information
        );
        CrashLog.Watch(log);
        try
        {
            Play(options, save, log);
        }
        catch (DisplayException e)
        {
            log.LogError("{Problem}", e.Message);
            return Refuse(e.Message);
        }
        catch (Exception e)
        {
            log.LogCritical(e, "Crashed");
            return Refuse($"Something went wrong and the game had to close. The details are in '{logPath}'.");
        }

        if (save.Flush())
            return 0;
        log.LogError(save.WriteError, "The last save failed");
        return Fail($"Your latest progress could not be saved: {save.WriteError?.Message}");
    }

    static void Play(LaunchOptions options, SaveFile save, ILogger log)
    {
        var icon = new WindowIcon();
        using var sdl = new SdlLibrary();
        using var quitSignals = new QuitSignals();
        using var window = new GameWindow(options.Surface, log);
        window.SetTitle(options.Board.WindowTitle);
        using var session = new GameSession(
            new SessionSetup
            {
                Save = save,
                DataFolder = options.DataFolder,
                Clock = RealClock,
                Seed = FreshSeed(),
                Logger = log,
                Platform = new DesktopPlatform(log),
                Developer = options.Developer,
                Board = options.Board,
            }
        );
        var loop = new GameLoop(window, session, log);
        loop.ShowFirstFrame();
        window.SetIcon(icon);
        loop.Run();
    }

    static int Fail(string problem)
    {
        Console.Error.WriteLine($"Brixolo: {problem}");
        return 1;
    }

    static int Refuse(string problem)
    {
        Fail(problem);
        ProblemBox.Show(problem);
        return 1;
    }
}
