using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>
/// A seasoned player's save of another board, in the middle of a game, as a player who copies files about
/// could put under this board's name: the whole of it, or its records beside this board's own.
/// </summary>
public sealed record ForeignStore(BoardChoice From, bool IsWhole)
{
    const int Moves = 6;
    const float TurnTime = 1.5f;

    static readonly ConcurrentDictionary<string, Lazy<string>> Played = [];

    /// <summary>What the other board's save holds, in its own file.</summary>
    public JsonObject Text =>
        JsonNode.Parse(Played.GetOrAdd(From.Name, _ => new(() => Play(From))).Value)!.AsObject();

    /// <summary>Another board than the one played, and whether its file is met whole.</summary>
    public static ForeignStore Beside(BoardChoice played, Random random) =>
        new(random.Pick([.. Boards.All.Where(board => board != played)]), random.Chance(0.5));

    /// <summary>The records of games of another board, which the played board cannot resume.</summary>
    public IEnumerable<string> GamesFor(BoardChoice played, JsonObject file) =>
        From
            .Launch.Presets.Select(preset => preset.name)
            .Except(played.Launch.Presets.Select(preset => preset.name))
            .Where(file.ContainsKey);

    /// <summary>This board's file with the other board's keys in it.</summary>
    public JsonObject Into(JsonObject own)
    {
        if (IsWhole)
            return Text;
        foreach (var (key, value) in Text)
            if (!own.ContainsKey(key))
                own[key] = value?.DeepClone();
        return own;
    }

    static string Play(BoardChoice board)
    {
        var options = new DriveOptions { Board = board, Seed = 7 };
        var prefs = Players.Seasoned(new Random(3), options.Now);
        using var game = new Driver(options with { Prefs = prefs }).Skip(Data.scene_play);
        for (var move = 0; move < Moves && game.CanMove && game.BestDrop is { } drop; move++)
        {
            if (Commands.Run(game, drop)["ok"]?.GetValue<bool>() != true)
                break;
            game.Wait(TurnTime);
        }
        return StoreText.Of(game.Prefs);
    }
}
