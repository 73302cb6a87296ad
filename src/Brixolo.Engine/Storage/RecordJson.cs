using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brixolo.Engine.Storage;

/// <summary>
/// Stores a record as compact JSON of its fields: a base class's first, each in declared order. A record is
/// read field by field, so that one bad value costs only its own field.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteFloat(), new WholeInt() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    /// <param name="Record">Null when the text is no object at all.</param>
    /// <param name="BadFields">The fields that were present but kept their default, since their value did not fit.</param>
    public sealed record Reading<T>(T? Record, IReadOnlyList<string> BadFields)
        where T : class
    {
        public bool IsWhole => Record is not null && BadFields.Count == 0;
    }

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The whole record, or none when any of the text does not fit it.</summary>
    public static T? Read<T>(string text)
        where T : class => ReadFields<T>(text) is { IsWhole: true } reading ? reading.Record : null;

    /// <summary>
    /// Each field that fits, and the default for each that does not. A field fits only once all of it has
    /// been read and checked: no null where the record holds none, and within its validation attributes.
    /// </summary>
    public static Reading<T> ReadFields<T>(string text)
        where T : class
    {
        if (Members(Encoding.UTF8.GetBytes(text)) is not { } members)
            return new(null, []);
        var type = Options.GetTypeInfo(typeof(T));
        var record = (T)type.CreateObject!();
        List<string> bad = [];
        foreach (var field in type.Properties.Where(field => !field.IsExtensionData))
            if (members.Remove(field.Name, out var json))
            {
                if (TryRead(json, field, out var value))
                    field.Set!(record, value);
                else
                    bad.Add(field.Name);
            }
        if (type.Properties.FirstOrDefault(field => field.IsExtensionData) is { } rest)
            bad.AddRange(KeepOthers(record, rest, members));
        return new(record, bad);
    }

    /// <summary>The top-level members of an object, a later one of the same name in place of the earlier.</summary>
    static Dictionary<string, byte[]>? Members(byte[] text)
    {
        try
        {
            var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            var members = new Dictionary<string, byte[]>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                members[name] = text[start..(int)reader.BytesConsumed];
            }
            return reader.Read() ? null : members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool TryRead(byte[] json, JsonPropertyInfo field, out object? value)
    {
        try
        {
            value = JsonSerializer.Deserialize(json, field.PropertyType, Options);
            return Fits(field, value);
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            value = null;
            return false;
        }
    }

    static bool Fits(JsonPropertyInfo field, object? value) =>
        (value is not null || field.IsSetNullable)
        && (field.AttributeProvider?.GetCustomAttributes(typeof(ValidationAttribute), true) ?? [])
            .Cast<ValidationAttribute>()
            .All(rule => rule.IsValid(value))
        && IsSound(value);

    /// <summary>The reader lets a null through inside a list, and checks no attribute below the top.</summary>
    static bool IsSound(object? value)
    {
        if (value is null or string)
            return true;
        var type = Options.GetTypeInfo(value.GetType());
        return type.Kind switch
        {
            JsonTypeInfoKind.Object => type
                .Properties.Where(field => !field.IsExtensionData)
                .All(field => Fits(field, field.Get!(value))),
            JsonTypeInfoKind.Enumerable when type.ElementType!.IsPrimitive => true,
            JsonTypeInfoKind.Enumerable => ((IEnumerable)value)
                .Cast<object?>()
                .All(each =>
                    (each is not null || Nullable.GetUnderlyingType(type.ElementType) is not null)
                    && IsSound(each)
                ),
            _ => true,
        };
    }

    /// <summary>Keys of no field, such as a subclass's, are kept so that the record is stored again whole.</summary>
    static IEnumerable<string> KeepOthers(
        object record,
        JsonPropertyInfo rest,
        Dictionary<string, byte[]> members
    )
    {
        if (members.Count == 0 || rest.PropertyType != typeof(Dictionary<string, JsonElement>))
            return [];
        var kept = new Dictionary<string, JsonElement>();
        List<string> bad = [];
        foreach (var (name, json) in members)
            try
            {
                kept[name] = JsonSerializer.Deserialize<JsonElement>(json, Options);
            }
            catch (JsonException)
            {
                bad.Add(name);
            }
        rest.Set!(record, kept);
        return bad;
    }

    static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is FieldInfo field)
                member.Order = Depth(field.DeclaringType);
            else if (!member.IsExtensionData)
                type.Properties.Remove(member);
        }
    }

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    /// <summary>A number too large for a float would be read as infinity, which can never be written again.</summary>
    sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    /// <summary>An integer may have been written as 1.0 or 8.65e2; a fraction or a number beyond the range is no integer.</summary>
    sealed class WholeInt : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && WholeNumber.Parse(reader.ValueSpan) is { } value
                ? value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
