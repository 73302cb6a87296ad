using System.CommandLine;
using Brixolo.Game.App;

namespace Brixolo.Desktop.Launch;

/// <summary><c>--board NAME</c>: a name from the list of boards, which an unknown one is refused with.</summary>
static class BoardOption
{
    public static Option<BoardChoice> Create(string description) =>
        new("--board")
        {
            Description = description,
            HelpName = "name",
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
