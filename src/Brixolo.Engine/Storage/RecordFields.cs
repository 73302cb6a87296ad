using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brixolo.Engine.Storage;

/// <summary>A record as read field by field.</summary>
/// <param name="Record">Null when the text is no object at all.</param>
/// <param name="BadFields">The fields that were present but kept their default, since their value did not fit.</param>
public sealed record RecordReading<T>(T? Record, IReadOnlyList<string> BadFields)
    where T : class
{
    public bool IsWhole => Record is not null && BadFields.Count == 0;
}

/// <summary>Reads a record one field at a time, and adopts each field only once all of it has been checked.</summary>
static class RecordFields
{
    static JsonSerializerOptions Options => RecordJson.Options;

    /// <summary>
    /// Each field that fits, and the default for each that does not. A field fits only once all of it has
    /// been read and checked: no null where the record holds none, and within its validation attributes.
    /// </summary>
    public static RecordReading<T> Read<T>(string text)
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

    /// <summary>The serializer lets a null through inside a list, and checks no attribute; this walks all of a value.</summary>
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
}
