using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Brixolo.Engine.Storage;

/// <summary>
/// The JSON text of the record stored under one key, written into buffers that are kept from save to save and
/// made a string only when the store is read or written out. A board that saves on every step of a falling
/// stack so allocates nothing for it.
/// </summary>
sealed class RecordText
{
    // Most records' text fits from the start, so a record that grows as its game goes on is not copied into a
    // larger buffer in the middle of play.
    const int Room = 4096;

    ArrayBufferWriter<byte> written = new(Room);
    ArrayBufferWriter<byte> last = new(Room);
    readonly Utf8JsonWriter writer = new(Stream.Null);

    /// <summary>The string made of the text last written, once something has asked for it.</summary>
    public string? Made { get; private set; }

    /// <summary>The same bytes as <see cref="RecordJson.Write"/>; true when they differ from the last.</summary>
    public bool Write(object record)
    {
        written.ResetWrittenCount();
        writer.Reset(written);
        JsonSerializer.Serialize(writer, record, record.GetType(), RecordWriting.Options);
        if (written.WrittenSpan.SequenceEqual(last.WrittenSpan))
            return false;
        (written, last) = (last, written);
        Made = null;
        return true;
    }

    public string Text => Made ??= Encoding.UTF8.GetString(last.WrittenSpan);
}
