/*
 * Checks that a bounded log keeps its newest lines and outlives a failed write.
 */
namespace Brixolo.Tests;

public class BoundedFileTests
{
    [Fact]
    public void TheNewestLinesAreKeptWithinTheBoundAcrossRuns()
    {
        using var folder = new TempFolder();
        foreach (var line in new[] { "one", "two", "three", "four", "five", "far too long to fit" })
        {
            // Reopened for each line, as by a new run. "four" and "five" with their line ends fill
            // the 10 bytes exactly; the last line then moves them to log.old and is itself cut to
            // 9 characters and a line end.
            using var file = new BoundedFile(folder["log"], maxBytes: 10);
            file.AppendLine(line);
        }

        Assert.Equal("four\nfive\n", File.ReadAllText(folder["log.old"]));
        Assert.Equal("far too l\n", File.ReadAllText(folder["log"]));
    }

    [Fact]
    public void ALineThatCannotBeWrittenIsDroppedAndLaterOnesArrive()
    {
        using var folder = new TempFolder();
        using (var file = new BoundedFile(folder["missing/log"], maxBytes: 100))
        {
            file.AppendLine("lost");
            Directory.CreateDirectory(folder["missing"]);
            file.AppendLine("kept");
        }

        Assert.Equal("kept\n", File.ReadAllText(folder["missing/log"]));
    }
}
