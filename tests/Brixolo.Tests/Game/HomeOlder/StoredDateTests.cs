/*
 * Checks that dates survive storage and that unreadable text counts as no date.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class StoredDateTests
{
    /// <summary>
    /// ISO and month-first texts are accepted; a null result fails the pattern, so refused texts
    /// give false.
    /// </summary>
    [Theory]
    [InlineData("2026-05-09T12:30:00.0000000Z", true)]
    [InlineData("05/09/2026 12:30:00", true)]
    [InlineData("", false)]
    [InlineData("01/01/0001 00:00:00", false)]
    [InlineData("9. Mai 2026", false)]
    [InlineData("yesterday", false)]
    public void AStoredDateIsReadWholeOrTakenAsNever(string text, bool read) =>
        Assert.Equal(read, StoredDate.Parse(text) is { Month: 5, Day: 9, Hour: 12 });

    /// <summary>
    /// The date has whole seconds, and a key nobody wrote reads as null.
    /// </summary>
    [Fact]
    public void AWrittenDateIsReadBackToTheSecond()
    {
        using var game = Start.In(Data.scene_home);
        var date = new DateTime(2026, 11, 3, 21, 5, 7, DateTimeKind.Utc);

        StoredDate.Write("DateReward", date);

        Assert.Equal(date, StoredDate.Read("DateReward"));
        Assert.Null(StoredDate.Read("Spin"));
    }
}
