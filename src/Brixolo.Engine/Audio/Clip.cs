using System.Runtime.InteropServices;
using Brixolo.Engine.Storage;

namespace Brixolo.Engine.Audio;

/// <summary>A sound: mono 16-bit samples at the mixer's rate.</summary>
public sealed record Clip(string Name, short[] Samples)
{
    /// <summary>The packaged WAV of that name, read once; none when there is no such file.</summary>
    public static Clip? Load(string name)
    {
        var loaded = Runtime.Shared<Dictionary<string, Clip?>>();
        if (!loaded.TryGetValue(name, out var clip))
            loaded[name] = clip = Assets.Current.ReadBytes(name + ".wav") is { } wav
                ? new Clip(name, SamplesOf(wav))
                : null;
        return clip;
    }

    static short[] SamplesOf(ReadOnlySpan<byte> wav)
    {
        const int ChunkHeader = 8;
        var data = wav.IndexOf("data"u8);
        if (data < 0 || data + ChunkHeader > wav.Length)
            return [];
        var body = wav[(data + ChunkHeader)..];
        var length = (int)Math.Min(BitConverter.ToUInt32(wav[(data + 4)..]), body.Length);
        return MemoryMarshal.Cast<byte, short>(body[..length]).ToArray();
    }
}
