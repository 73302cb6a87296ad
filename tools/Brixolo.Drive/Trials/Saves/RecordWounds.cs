/*
 * Damages records inside a store file before the game loads it, and afterwards checks what the
 * game made of them. The constructor picks records and fields at random, rewrites the file in
 * place and takes each key it touches out of the caller's set of sound keys. It remembers the
 * sound values and the wounds, and Check later compares these with what the game reads. A wound is
 * either bad, so that the field must fall back to its default, or the same number in another
 * notation, which must be read as if nothing had happened.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>
/// Spoils single fields of the records in a hostile store, or writes their numbers in another JSON form,
/// and then holds the game to what it must read: each bad field at its default, every other as it was,
/// the old text kept aside and the player told.
/// </summary>
public sealed class RecordWounds
{
    const string Told = "Part of your save was damaged";
    /// <summary>
    /// Nested far beyond the 64 levels that System.Text.Json reads by default.
    /// </summary>
    static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>Fit no field of the type that their sound value has.</summary>
    static readonly Dictionary<JsonValueKind, string[]> BadValues = new()
    {
        [JsonValueKind.Number] =
        [
            "\"abc\"",
            "\"NaN\"",
            "\"7\"",
            "{}",
            "[]",
            "null",
            "true",
            "1e309",
            "-1e39",
            Deep,
        ],
        [JsonValueKind.String] = ["5", "{}", "[\"a\"]", "null", "false", Deep],
        [JsonValueKind.Array] = ["\"a\"", "{}", "5", "null", "[null]", "[[]]", Deep],
        [JsonValueKind.True] = ["1", "\"true\"", "null", "[]"],
        [JsonValueKind.False] = ["0", "\"false\"", "null", "{}"],
    };

    /// <summary>Numbers that no int field can hold, though a float field may.</summary>
    static readonly string[] NoIntegers =
    [
        "0.5",
        "700.5",
        "-3.25e1",
        "1e10",
        "2147483648",
        "9223372036854775808",
    ];

    /// <summary>
    /// Zero has its own list, because InAnotherForm would turn its digit into 000E-2, which is not
    /// valid JSON.
    /// </summary>
    static readonly string[] Zeros = ["-0", "0.0", "-0.0", "0e0", "0E+5", "-0.0e-3"];

    /// <summary>The boards that do not resume read their record all the same, so they get Classic's to read.</summary>
    static readonly Record[] Records =
    [
        new("UserProgress", ProgressType, ReadProgress),
        new("Board_Classic", typeof(GameState1010), () => ReadGame("Board_Classic")),
        new("Board_Journey", typeof(GameState1010), () => ReadGame("Board_Journey"), CopyOf: "Board_Classic"),
        new(
            "Board_DailyChallenge",
            typeof(GameState1010),
            () => ReadGame("Board_DailyChallenge"),
            "Board_Classic"
        ),
    ];

    static readonly string[] Stocks = [.. Enum.GetNames<Stock>().Select(stock => stock.ToLowerInvariant())];

    readonly Random random;
    readonly List<Wounded> wounded = [];
    /// <summary>
    /// The integer that each rewritten key must still be read as. Check asks for it with a default
    /// one lower, so a number that the game cannot read does not pass for the right one.
    /// </summary>
    readonly Dictionary<string, int> reformed = [];
    /// <summary>
    /// Progress fields whose stock the file also owes to the player. The game may pay the debt
    /// while loading, so Check accepts more than expected in them, but not less.
    /// </summary>
    readonly HashSet<string> gifts;

    public RecordWounds(int seed, JsonObject file, HashSet<string> soundKeys)
    {
        random = new Random(~seed);
        gifts = [.. Enum.GetValues<Stock>().Where(stock => file.ContainsKey($"Owed_{stock}")).Select(Field)];
        // The filter runs lazily, between the rounds of the loop, and this matters. Once
        // Board_Classic is wounded its key leaves soundKeys, so IsSound then refuses the boards
        // that would copy it. A list made beforehand would let them take a wounded text for a
        // sound one.
        foreach (
            var record in Records.Where(record => IsSound(record, file, soundKeys) && random.Chance(0.6))
        )
        {
            // A record is stored as a JSON string whose content is itself JSON, hence the second
            // parse.
            var sound = JsonNode.Parse(file[record.CopyOf ?? record.Key]!.GetValue<string>())!.AsObject();
            var fields = sound.Where(each => CanWound(each.Value)).Select(each => each.Key).ToList();
            // Shuffling before taking gives distinct fields, and fewer than picked if the record
            // has too few. A single wound is twice as likely as any other number.
            var wounds = fields
                .OrderBy(_ => random.Next())
                .Take(random.Pick(1, 1, 2, 3, 6))
                .Select(field => Inflict(record.Type, field, sound[field]!))
                .ToList();
            var text = Written(sound, wounds);
            wounded.Add(new(record, sound, wounds, text));
            file[record.Key] = text;
            soundKeys.Remove(record.Key);
        }
        // The list is a copy, because the body removes keys from the set it was drawn from.
        foreach (var key in soundKeys.Where(key => IsInteger(file[key]) && random.Chance(0.1)).ToList())
        {
            reformed[key] = file[key]!.GetValue<int>();
            file[key] = JsonNode.Parse(InAnotherForm(file[key]!.ToJsonString()));
            soundKeys.Remove(key);
        }
    }

    /// <summary>
    /// Looked up by the name of the private field, so renaming that field breaks this class as soon
    /// as Records is built.
    /// </summary>
    static Type ProgressType =>
        typeof(UserProgress).GetField("record", BindingFlags.NonPublic | BindingFlags.Instance)!.FieldType;

    /// <summary>Call at once after the store is loaded, before the first screens can change the records.</summary>
    public void Check(Driver game, Tally tally)
    {
        _ = game.Runtime;
        // A key that the first frame has written again holds what the game made of it.
        foreach (var (key, integer) in reformed)
            if (game.Prefs.Find(key) is { Float: not null } && game.Prefs.GetInt(key, integer - 1) != integer)
                throw new Fault($"The key {key} was read as {game.Prefs.GetInt(key)}, not {integer}.");
        tally.Count("Keys in another form", reformed.Count);
        foreach (var record in wounded)
            Check(game, record);
        tally.Count(
            "Record fields wounded",
            wounded.Sum(record => record.Wounds.Count(wound => wound.IsBad))
        );
        tally.Count(
            "Record fields in another form",
            wounded.Sum(record => record.Wounds.Count(wound => !wound.IsBad))
        );
    }

    void Check(Driver game, Wounded record)
    {
        var key = record.Of.Key;
        var read =
            record.Of.Read() ?? throw new Fault($"The record {key} was not read at all from {record.Text}");
        // Only fields of the sound record are compared; one that the game adds is let pass.
        foreach (var (field, sound) in record.Sound)
        {
            var expected = record.Wounds.Exists(wound => wound.Field == field && wound.IsBad)
                ? DefaultFor(sound!)
                : sound;
            // With Owed_Coins in the file, 700 coins may be read as 750, but not as 650. If the
            // field was wounded, the least is 0.
            var isGift = key == "UserProgress" && gifts.Contains(field);
            if (
                !JsonNode.DeepEquals(expected, read[field])
                && !(isGift && (int)read[field]! >= (int)expected!)
            )
                throw new Fault(
                    $"The field {field} of {key} was read as {read[field]?.ToJsonString()}, not {expected?.ToJsonString()}, from {record.Text}"
                );
        }
        // A record whose numbers were merely written in another form is not damaged, and must
        // leave no copy aside.
        var isDamaged = record.Wounds.Exists(wound => wound.IsBad);
        var aside = game.Prefs.Find(key + "_damaged");
        if (isDamaged ? aside?.Text != record.Text : aside is not null)
            throw new Fault($"The record {key} was kept aside as {aside}, not as {record.Text}");
        if (isDamaged && !IsToldOf(game))
            throw new Fault($"Nobody was told that the record {key} was damaged.");
    }

    static bool IsToldOf(Driver game) =>
        game.Runtime.Stage.Root.Descendants().OfType<Label>().Any(label => label.Text.StartsWith(Told));

    /// <summary>
    /// Tries the kinds of wound in turn, each by chance, and ends with a value of the wrong type.
    /// The field must have passed CanWound, or BadValues has no entry for its kind.
    /// </summary>
    Wound Inflict(Type type, string field, JsonNode sound)
    {
        var kind = sound.GetValueKind();
        var isInteger = FieldType(type, field) is var held && (held == typeof(int) || held == typeof(int[]));
        // A negative stock is a valid integer, yet counts as bad: the game must read it as 0.
        if (Stocks.Contains(field) && random.Chance(0.3))
            return new(field, $"-{random.Next(1, 1000)}", IsBad: true);
        if (kind == JsonValueKind.Number && random.Chance(0.5))
            return new(field, InAnotherForm(sound.ToJsonString()), IsBad: false);
        // Every element is rewritten, and the array must still be read as it was. An empty one has
        // nothing to rewrite.
        if (sound is JsonArray { Count: > 0 } array && array.All(IsInteger) && random.Chance(0.5))
            return new(
                field,
                $"[{string.Join(",", array.Select(each => InAnotherForm(each!.ToJsonString())))}]",
                false
            );
        // Asks for the declared type, since the sound value of a float field can look like an
        // integer too.
        if (isInteger && kind == JsonValueKind.Number && random.Chance(0.4))
            return new(field, random.Pick(NoIntegers), IsBad: true);
        return new(field, random.Pick(BadValues[kind]), IsBad: true);
    }

    /// <summary>The same whole number: 865 as 865.0, 865e0, 86500E-2, 0.865e+3 or 8.65e2, and 0 as -0.</summary>
    string InAnotherForm(string number)
    {
        var (sign, digits) = number.StartsWith('-') ? ("-", number[1..]) : ("", number);
        if (digits == "0")
            return random.Pick(Zeros);
        // The digits must be whole, without point or exponent. The last form writes 865 as
        // 8.650e2; its added 0 keeps a digit behind the point when there is only one, as in 7.0e0
        // for 7.
        return random.Next(5) switch
        {
            0 => $"{sign}{digits}.0",
            1 => $"{sign}{digits}e0",
            2 => $"{sign}{digits}00E-2",
            3 => $"{sign}0.{digits}e+{digits.Length}",
            _ => $"{sign}{digits[0]}.{digits[1..]}0e{digits.Length - 1}",
        };
    }

    /// <summary>
    /// A copy is made only where the file has no such record of its own and the source is still
    /// unwounded.
    /// </summary>
    static bool IsSound(Record record, JsonObject file, HashSet<string> soundKeys) =>
        record.CopyOf is { } source
            ? !file.ContainsKey(record.Key) && soundKeys.Contains(source)
            : soundKeys.Contains(record.Key);

    /// <summary>
    /// Nested objects and nulls have no entry in BadValues and are left alone.
    /// </summary>
    static bool CanWound(JsonNode? sound) => sound is not null && BadValues.ContainsKey(sound.GetValueKind());

    static bool IsInteger(JsonNode? value) =>
        value is JsonValue number
        && number.GetValueKind() == JsonValueKind.Number
        && number.TryGetValue(out int _);

    /// <summary>
    /// Reflection does not return a base class's private fields from the derived type, so each
    /// level is searched by itself. Null means that no field has this name, and Inflict then treats
    /// it as no integer.
    /// </summary>
    static Type? FieldType(Type type, string field)
    {
        const BindingFlags Declared =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        for (var each = type; each is not null; each = each.BaseType)
            if (each.GetField(field, Declared) is { } found)
                return found.FieldType;
        return null;
    }

    static JsonNode DefaultFor(JsonNode sound) =>
        sound.GetValueKind() switch
        {
            JsonValueKind.Number => 0,
            JsonValueKind.String => "",
            JsonValueKind.Array => new JsonArray(),
            _ => false,
        };

    static string Field(Stock stock) => $"{stock}".ToLowerInvariant();

    /// <summary>Each wound's text stands where its field was, exactly as it is to be read.</summary>
    static string Written(JsonObject sound, List<Wound> wounds)
    {
        var record = sound.DeepClone().AsObject();
        foreach (var (index, wound) in wounds.Index())
            record[wound.Field] = $"@wound{index}@";
        var text = record.ToJsonString();
        foreach (var (index, wound) in wounds.Index())
            text = text.Replace($"\"@wound{index}@\"", wound.Text);
        return text;
    }

    /// <summary>
    /// Saving first makes the game write out what it holds, so the text read back is its own
    /// reading and not the wounded input.
    /// </summary>
    static JsonObject? ReadProgress()
    {
        UserProgress.Current.Save();
        return JsonNode.Parse(Prefs.Current.GetString("UserProgress"))?.AsObject();
    }

    static JsonObject? ReadGame(string key) =>
        UserProgress.Current.GetGameState<GameState1010>(key) is { } state
            ? JsonNode.Parse(RecordJson.Write(state))!.AsObject()
            : null;

    sealed record Record(string Key, Type Type, Func<JsonObject?> Read, string? CopyOf = null);

    /// <summary>
    /// Text is raw JSON. IsBad is false when it still stands for the sound value.
    /// </summary>
    sealed record Wound(string Field, string Text, bool IsBad);

    /// <summary>
    /// Sound is the record before its wounds, and Text is what was put into the file, which a
    /// damaged record must keep aside unchanged.
    /// </summary>
    sealed record Wounded(Record Of, JsonObject Sound, List<Wound> Wounds, string Text);
}
