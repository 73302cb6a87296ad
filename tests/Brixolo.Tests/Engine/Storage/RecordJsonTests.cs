/*
 * Checks how a record's fields are read from JSON, where one bad value must not cost the others.
 * ReadFields returns what could be read with the names of the bad fields, while Read gives null if
 * any field is bad. The tests alter the text of Sound and compare the results as lines made by
 * Fields.
 */
using System.ComponentModel.DataAnnotations;

namespace Brixolo.Tests;

public class RecordJsonTests
{
    /// <summary>
    /// Keys stand in the order of Sample's fields and without spaces, because the writing test
    /// expects exactly this text back.
    /// </summary>
    const string Sound =
        """{"count":7,"stock":3,"ratio":0.5,"name":"Robin","cells":[1,2],"parts":[{"size":4}]}""";
    static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    public sealed class Part
    {
        public int size;
    }

    public sealed class Sample
    {
        public int count;

        /// <summary>
        /// Makes -1 a bad value here, though it fits an int.
        /// </summary>
        [Range(0, int.MaxValue)]
        public int stock;
        public float ratio;
        public string name = "";
        public int[] cells = [];
        public List<Part> parts = [];
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("1.0", 1)]
    [InlineData("1e0", 1)]
    [InlineData("-0", 0)]
    [InlineData("8.65e2", 865)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483647.000", int.MaxValue)]
    public void AWholeNumberInAnyFormIsAnInteger(string number, int count)
    {
        var reading = RecordJson.ReadFields<Sample>(Sound.Replace("\"count\":7", $"\"count\":{number}"));

        Assert.True(reading.IsWhole);
        Assert.Equal(count, reading.Record!.count);
    }

    [Theory]
    [InlineData("count", "\"abc\"")]
    [InlineData("count", "700.5")]
    [InlineData("count", "9223372036854775808")]
    [InlineData("count", "1e309")]
    [InlineData("count", "\"NaN\"")]
    [InlineData("count", "{}")]
    [InlineData("count", "null")]
    [InlineData("count", "deep")]
    [InlineData("stock", "-1")]
    [InlineData("ratio", "1e39")]
    [InlineData("name", "null")]
    [InlineData("name", "5")]
    [InlineData("cells", "[1,2.5]")]
    [InlineData("cells", "deep")]
    [InlineData("parts", "[null]")]
    [InlineData("parts", """[{"size":"4"}]""")]
    public void ABadValueCostsOnlyItsOwnField(string field, string value)
    {
        // Puts the bad value in front and leaves the old one under an unknown key: "count":7
        // becomes "count":"abc","was":7. The key "was" must not be reported as bad.
        var text = Sound.Replace($"\"{field}\":", $"\"{field}\":{(value == "deep" ? Deep : value)},\"was\":");

        var reading = RecordJson.ReadFields<Sample>(text);

        // The expected record is the sound one, except that the bad field has the value a new
        // Sample gives it.
        var fresh = Fields(new Sample());
        var expected = Fields(RecordJson.Read<Sample>(Sound)!)
            .Select((line, i) => line.StartsWith(field + "=") ? fresh[i] : line);
        Assert.Equal([field], reading.BadFields);
        Assert.Equal(expected, Fields(reading.Record!));
        Assert.Null(RecordJson.Read<Sample>(text));
    }

    [Fact]
    public void ARecordOfListsAndObjectsIsWrittenAsItWasRead() =>
        Assert.Equal(Sound, RecordJson.Write(RecordJson.Read<Sample>(Sound)!));

    [Theory]
    [InlineData("""{"count":5,"stock":""")]
    [InlineData("""[{"count":5}]""")]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("")]
    public void TextThatIsNoObjectIsNoRecord(string text)
    {
        var reading = RecordJson.ReadFields<Sample>(text);

        Assert.Null(reading.Record);
        Assert.False(reading.IsWhole);
    }

    /// <summary>
    /// Arrays and lists compare by reference, so the record is flattened to text. Each line starts
    /// with its field's name, by which the bad field is found.
    /// </summary>
    static string[] Fields(Sample record) =>
        [
            $"count={record.count}",
            $"stock={record.stock}",
            $"ratio={record.ratio}",
            $"name={record.name}",
            $"cells={string.Join(",", record.cells)}",
            $"parts={string.Join(",", record.parts.Select(part => part.size))}",
        ];
}
