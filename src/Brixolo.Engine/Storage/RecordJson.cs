using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brixolo.Engine.Storage;

/// <summary>Stores a record as compact JSON of its fields: a base class's first, each in declared order.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The whole record, or none when any of the text does not fit it.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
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
}
