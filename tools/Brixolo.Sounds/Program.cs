/*
 * Renders each clip of a text table to a WAV file of its own and prints its length, peak and
 * loudness. Mistakes found while parsing or rendering arrive as InvalidDataException and end the
 * run with a message and exit code 1. Both paths are relative, so the working directory matters.
 */
using Brixolo.Sounds;

const string TablePath = "tools/Brixolo.Sounds/sounds.txt";
const string OutputFolder = "assets/Sounds";

if (!File.Exists(TablePath))
{
    Console.Error.WriteLine($"{TablePath} not found: run this from the repository root.");
    return 1;
}

try
{
    // Everything is rendered before anything is written, so a mistake in the table changes no file.
    var rendered = SoundTable
        .Parse(File.ReadAllLines(TablePath))
        .Select(clip => (clip.Id, Samples: Mixdown.Render(clip)))
        .ToList();

    Directory.CreateDirectory(OutputFolder);
    Console.WriteLine($"{"clip", -32}{"seconds", 8}{"peak dB", 10}{"loudness dB", 13}");
    foreach (var (id, samples) in rendered)
    {
        WavFile.Write(Path.Combine(OutputFolder, id + ".wav"), samples);
        var seconds = (double)samples.Length / Signal.Rate;
        Console.WriteLine(
            $"{id, -32}{seconds, 8:F2}{Signal.Peak(samples), 10:F1}{Signal.Loudness(samples), 13:F1}"
        );
    }
    return 0;
}
catch (InvalidDataException mistake)
{
    Console.Error.WriteLine($"{TablePath}: {mistake.Message}");
    return 1;
}
