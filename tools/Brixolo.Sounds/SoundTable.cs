/*
 * Reads the table line by line into a growing list of clips. A clip line opens a new clip, and the
 * voice lines below it add their notes to the last one opened, so the order of lines matters.
 * Format mistakes thrown anywhere below Parse gain their line number there and leave as
 * InvalidDataException, which the program reports.
 */
namespace Brixolo.Sounds;

/// <summary>Reads sounds.txt, whose opening comment describes the format.</summary>
static class SoundTable
{
    public static List<Clip> Parse(string[] lines)
    {
        List<Clip> clips = [];
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // A comment or blank line leaves no words, which Read accepts as nothing to do.
                Read(line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), clips);
            }
            catch (FormatException mistake)
            {
                throw new InvalidDataException($"line {index + 1}: {mistake.Message}");
            }
        }
        return clips;
    }

    static void Read(string[] words, List<Clip> clips)
    {
        switch (words)
        {
            case []:
                break;
            case [var id, var loudness, ("dry" or "room") and var space]:
                if (clips.Any(clip => clip.Id == id))
                    throw new FormatException($"there is already a clip named {id}");
                clips.Add(new(id, double.Parse(loudness), InRoom: space == "room", Notes: []));
                break;
            // Needs at least one note after the five settings. Before the first clip there is
            // nothing to add to, so the line falls through to the error.
            case [var voice, var start, var step, var length, var level, _, ..] when clips.Count > 0:
                foreach (var (index, pitch) in words[5..].Index())
                {
                    // With start 100 and step 80, the third note begins at 0.1 + 2 * 0.08 = 0.26
                    // seconds. A step of 0 makes a chord.
                    var at = Seconds(start) + index * Seconds(step);
                    clips[^1]
                        .Notes.Add(
                            new(
                                Voice.Named(voice),
                                at,
                                Seconds(length),
                                double.Parse(level),
                                Pitch.Parse(pitch)
                            )
                        );
                }
                break;
            default:
                throw new FormatException(
                    "expected 'id loudness dry|room', or under it 'voice start step length level notes'"
                );
        }
    }

    /// <summary>
    /// Parsing as ushort refuses negative and fractional times and anything above 65535, about 65
    /// seconds.
    /// </summary>
    static double Seconds(string milliseconds) =>
        ushort.TryParse(milliseconds, out var value)
            ? value / 1000.0
            : throw new FormatException($"'{milliseconds}' is not a time in whole milliseconds");
}
