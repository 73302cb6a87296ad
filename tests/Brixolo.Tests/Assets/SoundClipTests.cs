/*
 * Checks the loudness of the WAV files in the output folder, using Levels to turn each file's
 * samples into magnitudes from 0 to 1.
 */
using System.Runtime.InteropServices;

namespace Brixolo.Tests;

public class SoundClipTests
{
    const int HeaderSize = 44;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "Sounds");

    [Fact]
    public void Every_clip_is_audible_leaves_headroom_and_starts_and_ends_in_silence()
    {
        var files = Directory.GetFiles(Folder, "*.wav");

        // Assert.All passes on an empty list, so a missing set of clips has to fail here.
        Assert.NotEmpty(files);
        Assert.All(
            files,
            file =>
            {
                var levels = Levels(file);
                Assert.InRange(levels.Max(), 0.03, 0.5);
                Assert.InRange(levels[..2].Max(), 0, 0.001);
                Assert.InRange(levels[^40..].Max(), 0, 0.001);
            }
        );
    }

    static double[] Levels(string file)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderSize)).ToArray();
        // Dividing first makes the sample a double, so -32768 becomes 1 where Math.Abs on the
        // short would overflow.
        return [.. samples.Select(sample => Math.Abs(sample / 32768.0))];
    }
}
