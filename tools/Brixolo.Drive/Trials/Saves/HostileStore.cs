using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>A seasoned player's save file, in which some keys are spoilt and the rest are left sound.</summary>
public sealed class HostileStore
{
    static readonly string[] Numbers =
    [
        "-1",
        "0",
        "1",
        "2",
        "3",
        "13",
        "32",
        "41",
        "99",
        "1000",
        "9999",
        "10000",
        "-1000000",
        "2147483647",
        "2147483646",
        "-2147483648",
        "1073741824",
    ];

    static readonly string[] WrongTypes =
    [
        "0.5",
        "-3.0e38",
        "3.0e38",
        "99999999999",
        "1e999",
        "null",
        "true",
        "[]",
        "[null]",
        "{}",
        "\"\"",
        "\"text\"",
        "\"-1\"",
        "\"2026-02-31 25:61\"",
        "\"\\u0000\\n\\ud83d\\ude00{0}\"",
        $"\"{new string('W', 3000)}\"",
    ];

    static readonly string[] ImpossibleDates =
    [
        "DailyChallenge_20260231",
        "DailyChallenge_00000000",
        "DailyChallenge_99991231",
        "DailyChallenge_20260321",
        "reward_1_Month_202613",
        "numberOfTrophies_Gold_Month_999912",
        "My_High_Scores_Today_20261340",
    ];

    /// <summary>Saves of another board under this one's name.</summary>
    const double ForeignShare = 0.1;

    readonly Random random;

    public HostileStore(int seed, BoardChoice board)
    {
        random = new Random(seed);
        var file = JsonNode.Parse(SoundStore.Text)!.AsObject();
        if (random.Chance(ForeignShare))
        {
            Foreign = ForeignStore.Beside(board, random);
            file = Foreign.Into(file);
            ForeignGames = [.. Foreign.GamesFor(board, file)];
        }
        var share = random.Pick(0.02, 0.1, 0.3, 0.9);
        // Records have many more ways to be broken than numbers.
        foreach (
            var key in file.Select(each => each.Key)
                .Concat(SoundStore.RareKeys)
                .Concat(ImpossibleDates)
                .Distinct()
                .ToList()
        )
            if (random.Chance(RecordIn(file[key]) is null ? share : Math.Max(share, 0.5)))
                file[key] = Spoil(file[key]);
            else if (file.ContainsKey(key))
                SoundKeys.Add(key);
        Wounds = new RecordWounds(seed, file, SoundKeys);
        Text = file.ToJsonString();
        Draws = random.Chance(0.05);
        IsPlayedOn = random.Chance(0.04);
    }

    public string Text { get; }
    public HashSet<string> SoundKeys { get; } = [];
    public RecordWounds Wounds { get; }

    /// <summary>The other board whose save this is, or whose records it holds.</summary>
    public ForeignStore? Foreign { get; }

    /// <summary>The other board's games in the file, which must stay as they are.</summary>
    public IReadOnlyList<string> ForeignGames { get; } = [];

    /// <summary>Drawing costs more than all the rest, so only some visits do it.</summary>
    public bool Draws { get; }

    /// <summary>Some keys are read only at a win or on the result screen, which takes minutes of play.</summary>
    public bool IsPlayedOn { get; }

    static JsonObject? RecordIn(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue(out string? json) && json.StartsWith('{')
            ? JsonNode.Parse(json)!.AsObject()
            : null;

    JsonNode? Spoil(JsonNode? value)
    {
        if (RecordIn(value) is not { } record || random.Chance(0.1))
            return Junk(numbers: 0.65);
        for (var wounds = random.Pick(1, 1, 2, 4, 8); wounds > 0; wounds--)
            Wound(record);
        var text = record.ToJsonString();
        return random.Chance(0.1) ? text[..random.Next(text.Length)] : text;
    }

    /// <summary>Mostly leaves a record that still parses, since only that gets any further into the game.</summary>
    void Wound(JsonNode parent)
    {
        var count = (parent as JsonObject)?.Count ?? parent.AsArray().Count;
        if (count == 0)
            return;
        var index = random.Next(count);
        if (random.Chance(0.1))
        {
            (parent as JsonObject)?.RemoveAt(index);
            (parent as JsonArray)?.RemoveAt(index);
        }
        else if (parent[index] is JsonObject or JsonArray && random.Chance(0.9))
            Wound(parent[index]!);
        else
            parent[index] = Junk(numbers: 0.9);
    }

    JsonNode? Junk(double numbers) =>
        JsonNode.Parse(random.Pick(random.Chance(numbers) ? Numbers : WrongTypes));
}
