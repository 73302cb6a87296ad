using System.CommandLine;

namespace Brixolo.Drive;

/// <summary>The boards' names, one a line, so that a script can give each of them its rounds.</summary>
static class BoardList
{
    public static Command Command()
    {
        var command = new Command(
            "boards",
            "Lists the names that --board takes, one a line, the default first."
        );
        command.SetAction(_ =>
        {
            foreach (var board in Boards.All.OrderBy(board => board != Boards.Default))
                Console.WriteLine(board.Name);
        });
        return command;
    }
}
