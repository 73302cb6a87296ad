using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brixolo.Engine.Storage;

/// <summary>A value that writes its own JSON, the same bytes the serializer would write for its fields.</summary>
public interface IWritesJson
{
    void WriteJson(Utf8JsonWriter writer);
}

/// <summary>
/// The options that write a record, to the same bytes as <see cref="RecordJson.Options"/>. The serializer keeps
/// a stack of its own for every value nested in a record, allocated on each write, and boxes each struct it
/// writes field by field; here every nested value is written as a record of its own, which needs no stack.
/// </summary>
static class RecordWriting
{
    public static readonly JsonSerializerOptions Options = new(RecordJson.Options)
    {
        Converters = { new Lists(), new SelfWritten() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { RecordJson.KeepFields, WriteAlone },
        },
    };

    static void WriteAlone(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
            if (!member.IsExtensionData && member.CustomConverter is null && IsNested(member.PropertyType))
                member.CustomConverter = (JsonConverter)
                    Activator.CreateInstance(typeof(Alone<>).MakeGenericType(member.PropertyType))!;
    }

    static bool IsNested(Type type) =>
        !type.IsPrimitive
        && !type.IsEnum
        && type != typeof(string)
        && Nullable.GetUnderlyingType(type) is null;

    /// <summary>Only ever writes: reading goes through <see cref="RecordJson.Options"/>.</summary>
    abstract class WriteOnly<T> : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    sealed class Alone<T> : WriteOnly<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }

    /// <summary>An array or a list of anything but numbers, each item written alone.</summary>
    sealed class Lists : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => Item(type) is { } item && IsNested(item);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Items<,>).MakeGenericType(type, Item(type)!))!;

        static Type? Item(Type type) =>
            type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? type.GetGenericArguments()[0]
            : null;
    }

    sealed class Items<TList, T> : WriteOnly<TList>
        where TList : IList<T>
    {
        public override void Write(Utf8JsonWriter writer, TList value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            // By index: a list's enumerator would be boxed through the interface.
            for (var i = 0; i < value.Count; i++)
                JsonSerializer.Serialize(writer, value[i], options);
            writer.WriteEndArray();
        }
    }

    sealed class SelfWritten : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            type.IsValueType && type.IsAssignableTo(typeof(IWritesJson));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Itself<>).MakeGenericType(type))!;
    }

    sealed class Itself<T> : WriteOnly<T>
        where T : struct, IWritesJson
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            value.WriteJson(writer);
    }
}
