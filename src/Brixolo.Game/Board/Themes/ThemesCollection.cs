using System.Text.Json;

namespace Brixolo.Game.Board;

/// <summary>
/// The themes of one board, read from assets/Themes. A theme takes from the file's "defaults" whatever it
/// does not state itself. Its place in the list is what a save remembers, so new themes go at the end.
/// </summary>
public sealed record ThemesCollection(IReadOnlyList<ThemePreset> themes)
{
    const string Folder = "Themes/";
    const string PlainName = Folder + "ThemesCollection";

    static readonly Artwork PlainGround = GroundArt.Around(Tints.None);

    /// <summary>What the store sells, and what a board without a collection of its own uses.</summary>
    public static ThemesCollection Plain =>
        Runtime.Shared(static () => Parse(Assets.Current.ReadText($"{PlainName}.json")!));

    public static ThemesCollection Load(string gameId) =>
        gameId != "" && Assets.Current.ReadText($"{PlainName}{gameId}.json") is { } text
            ? Parse(text)
            : Plain;

    public static ThemesCollection Parse(string json)
    {
        using var file = JsonDocument.Parse(json);
        var defaults = file.RootElement.GetProperty("defaults");
        return new([
            .. file.RootElement.GetProperty("themes").EnumerateArray().Select(row => Read(row, defaults)),
        ]);
    }

    static ThemePreset Read(JsonElement row, JsonElement defaults)
    {
        return new ThemePreset
        {
            name = Text("name")!,
            price = new Price(PriceType.Coins, Value("price")?.GetInt32() ?? 0),
            label = new ThemeLabel(Enum.Parse<LabelType>(Text("labelType")!), Blocks(Text("art"))),
            labelColors = ColorList("labelColors"),
            spriteColors = ColorList("spriteColors"),
            ringColors = ColorList(Value("ringColors") is null ? "spriteColors" : "ringColors"),
            buttonColors = ColorList("buttonColors"),
            emptyColor = Color("emptyColor"),
            fieldColor = Color("fieldColor"),
            text = Color("text"),
            backgroundColor = Color("backgroundColor"),
            backgroundSprite = Text("backgroundSprite") is { } art ? new Sprite(Folder + art) : PlainGround,
        };

        JsonElement? Value(string key) =>
            row.TryGetProperty(key, out var value) || defaults.TryGetProperty(key, out value) ? value : null;

        string? Text(string key) => Value(key)?.GetString();

        SKColor Color(string key) => SKColor.Parse(Text(key));

        SKColor[] ColorList(string key) =>
            [.. Value(key)!.Value.EnumerateArray().Select(hex => SKColor.Parse(hex.GetString()))];
    }

    static SpritesCollection? Blocks(string? art) =>
        art is null
            ? null
            : new([
                .. Enumerable
                    .Range(0, ThemePreset.BlockCount)
                    .Select(frame => new Sprite(Folder + art, frame, ThemePreset.BlockCount)),
                Icons.BlockStar,
            ]);
}
