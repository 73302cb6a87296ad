using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Brixolo.Engine.Storage;

/// <summary>
/// The store as text: one flat object, where a decimal point tells a float from an integer. A value of no
/// type that the store has is kept as its JSON, so that whoever reads that key can tell it from none.
/// </summary>
public static class PrefsJson
{
    /// <param name="IsComplete">False if the text also held values that the store has no type for.</param>
    public sealed record Parsed(Dictionary<string, PrefValue> Values, bool IsComplete);

    public static byte[] Format(IEnumerable<KeyValuePair<string, PrefValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = true,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value.Int is { } integer)
                    writer.WriteNumberValue(integer);
                else if (value.Float is { } real)
                    writer.WriteRawValue(WithDecimalPoint(real));
                else if (value.Unreadable is { } json)
                    writer.WriteRawValue(json, skipInputValidation: true);
                else
                    writer.WriteStringValue(value.Text);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null if the text is damaged. One unusable value costs only its own key.</summary>
    public static Parsed? Parse(ReadOnlySpan<byte> text)
    {
        // Some editors add a byte-order mark.
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        try
        {
            return Utf8.IsValid(text) ? ParseObject(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Parsed? ParseObject(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return null;

        var values = new Dictionary<string, PrefValue>();
        var isComplete = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = ReadText(ref reader);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            var value = ReadValue(ref reader);
            reader.Skip();
            isComplete &= key is not null && value is not null;
            if (key is not null)
                values[key] =
                    value
                    ?? PrefValue.OfUnreadable(
                        Encoding.UTF8.GetString(text[start..(int)reader.BytesConsumed])
                    );
        }
        return reader.Read() ? null : new Parsed(values, isComplete);
    }

    static PrefValue? ReadValue(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.String && ReadText(ref reader) is { } text)
            return text;
        if (reader.TokenType != JsonTokenType.Number)
            return null;
        var whole = WholeNumber.Parse(reader.ValueSpan);
        if (!reader.ValueSpan.ContainsAny(".eE"u8))
            return whole;
        if (!reader.TryGetSingle(out var real) || !float.IsFinite(real))
            return whole;
        // A decimal point marks a float, unless a float cannot hold the whole number that was written.
        return whole is { } integer && (double)real != integer ? (PrefValue)integer : real;
    }

    static string? ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // An escape for half of a surrogate pair is valid JSON but not text.
            return null;
        }
    }

    static string WithDecimalPoint(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.'))
            return text;
        return text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }
}
