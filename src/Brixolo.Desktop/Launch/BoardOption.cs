using System.CommandLine;
using Brixolo.Game.App;

namespace Brixolo.Desktop.Launch;

/// <summary><c>--board NAME</c>: a name from the list of boards. The driver takes it too, also after its commands.</summary>
static class BoardOption
{
    public static Option<BoardChoice> Create() =>
        new("--board")
        {
            Description = $"The board to play: {Boards.Names()}",
            HelpName = "name",
            Recursive = true,
            DefaultValueFactory = _ => Boards.Default,
            CustomParser = given =>
            {
                var (board, refusal) = Boards.Parse(given.Tokens[^1].Value);
                if (refusal is not null)
                    given.AddError(refusal);
                return board;
            },
        };
}
