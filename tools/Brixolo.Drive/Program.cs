/*
 * Sets up the command line and, when no subcommand is named, runs one game that is driven through
 * standard input and output. Parsing comes first: a bad command line ends with code 2 before any
 * game is opened. A session that ends normally returns 0, and a data folder or drive error that
 * reaches the root action returns 1.
 */
using System.CommandLine;
using Brixolo.Desktop.Launch;
using Brixolo.Drive;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save file.",
    Required = true,
};
var seed = new Option<int>("--seed")
{
    Description = "Seeds every random choice.",
    DefaultValueFactory = _ => 1,
};
var now = new Option<DateTime?>("--now")
{
    Description = "The clock at the start, such as 2026-03-20T12:00:00.",
};
var size = new Option<string>("--size")
{
    Description = "The window in pixels.",
    DefaultValueFactory = _ => "540x960",
};
var developer = new Option<bool>("--developer") { Description = "Offers the developer panel." };
// This one option object is handed to the root and to several subcommands, so each of them reads
// its value through the same instance.
var board = BoardOption.Create();

var root = new RootCommand("Runs the game without a window: one command a line in, one line of JSON out.")
{
    dataDir,
    seed,
    now,
    size,
    developer,
    board,
    ThemeSheet.Command(),
    CountDownSheet.Command(),
    FirstCountSheet.Command(),
    NumberSheet.Command(),
    BoardSheet.Command(),
    GreyCheck.Command(),
    BoardList.Command(),
    LevelTrials.Command(board),
    ScreenStrip.Command(board),
    TrialCommands.Prove(board),
    TrialCommands.Replay(board),
    TrialCommands.Victim(),
};
root.SetAction(given =>
{
    try
    {
        using var game = new Driver(
            new DriveOptions
            {
                DataFolder = given.GetValue(dataDir),
                Seed = given.GetValue(seed),
                Now = given.GetValue(now) ?? DateTime.Now,
                Size = DriveOptions.ParseSize(given.GetValue(size)!),
                Developer = given.GetValue(developer),
                Board = given.GetRequiredValue(board),
            }
        );
        // HasQuit is tested before the next read, so a command that quits ends the loop without
        // waiting for more input. The end of the input ends it too, and a blank line gets no
        // answer.
        while (!game.HasQuit && Console.ReadLine() is { } line)
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(Commands.Run(game, line).ToJsonString());
        return 0;
    }
    catch (Exception exception) when (exception is DataFolderException or DriveException)
    {
        // Errors go to the error stream, which keeps standard output to JSON lines alone.
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
var parsed = root.Parse(args);
// Only the first parse error is printed, however many there are.
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
return parsed.Invoke();
