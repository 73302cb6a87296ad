using System.Reflection;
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
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteFloat(), new WholeInt() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    public static string Write(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), RecordWriting.Options);

    /// <summary>The whole record, or none when any of the text does not fit it.</summary>
    public static T? Read<T>(string text)
        where T : class => ReadFields<T>(text) is { IsWhole: true } reading ? reading.Record : null;

    /// <summary>Each field that fits, and the default for each that does not.</summary>
    public static RecordReading<T> ReadFields<T>(string text)
        where T : class => RecordFields.Read<T>(text);

    internal static void KeepFields(JsonTypeInfo type)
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
