/*
 * Writes samples as a WAV file, header first, relying on BinaryWriter's little-endian order.
 */
namespace Brixolo.Sounds;

/// <summary>Mono 16-bit PCM behind the plain 44-byte header.</summary>
static class WavFile
{
    const int HeaderSize = 44;
    const int FormatSize = 16;
    /// <summary>
    /// The types set the width of the header fields: a short is written as two bytes, an int as
    /// four.
    /// </summary>
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = sizeof(short);

    public static void Write(string path, double[] samples)
    {
        var dataSize = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the first 8 bytes, the tag and the size itself.
        file.Write(HeaderSize - 8 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        // Samples must lie within ±1 to fit a short; the mixdown's ceiling keeps them well inside.
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
