/*
 * Builds the option that turns a board's name into a BoardChoice during parsing, where a refused
 * name is reported as a parse error.
 */
using System.CommandLine;

namespace Brixolo.Drive;

/// <summary><c>--board NAME</c>, as the game takes it.</summary>
public static class BoardOption
{
    public static Option<BoardChoice> Create() =>
        new("--board")
        {
            Description = $"The board to play: {Boards.Names()}.",
            HelpName = "name",
            Recursive = true,
            DefaultValueFactory = _ => Boards.Default,
            CustomParser = given =>
            {
                // Of several tokens the last one counts.
                var (board, refusal) = Boards.Parse(given.Tokens[^1].Value);
                if (refusal is not null)
                    given.AddError(refusal);
                return board;
            },
        };
}
