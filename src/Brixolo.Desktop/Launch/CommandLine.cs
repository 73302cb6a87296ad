/*
 * Turns the arguments into a LaunchOptions and passes it to the play callback, whose result
 * becomes the exit code. Run declares the options, attaches an action that reads them, then
 * parses. The action runs only from the closing Invoke, so a bad argument returns before any play
 * starts.
 */
using System.CommandLine;
using Brixolo.Desktop.Window;

namespace Brixolo.Desktop.Launch;

static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that DesktopApp returns on failure, so a calling script can tell the two
    /// apart.
    /// </summary>
    const int BadUsage = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the log are kept",
            HelpName = "folder",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var software = new Option<bool>("--software") { Description = "Draw without the graphics card" };
        var gl = new Option<bool>("--gl")
        {
            Description = "Draw through GL even where it has no graphics card",
        };
        var developer = new Option<bool>("--developer") { Description = "Turn on the developer's tools" };
        var board = BoardOption.Create();

        var command = new RootCommand("Brixolo, a block puzzle.")
        {
            dataFolder,
            software,
            gl,
            developer,
            board,
        };
        command.SetAction(given =>
        {
            // Software wins when both flags are given: "--software --gl" yields Cpu, "--gl" alone
            // Gl, and neither yields Best.
            var surface =
                given.GetValue(software) ? SurfaceChoice.Cpu
                : given.GetValue(gl) ? SurfaceChoice.Gl
                : SurfaceChoice.Best;
            var options = new LaunchOptions(
                given.GetRequiredValue(dataFolder),
                surface,
                given.GetValue(developer),
                given.GetRequiredValue(board)
            );
            return play(options);
        });

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            // The parser's own report would add the whole help text.
            Console.Error.WriteLine($"Brixolo: {error.Message} See --help.");
            return BadUsage;
        }
        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being printed by the library.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    // XDG_DATA_HOME, AppData or Application Support. On a new account it may not exist yet.
    static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brixolo"
        );
}
