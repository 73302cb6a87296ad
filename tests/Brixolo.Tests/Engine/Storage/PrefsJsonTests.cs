/*
 * Checks how stored values are read from JSON and written back: which numbers count as integers,
 * which keep a decimal point, and what becomes of values of no stored type. Load parses the text
 * into Prefs, which the tests then query.
 */
using System.Text;

namespace Brixolo.Tests;

public class PrefsJsonTests
{
    /// <summary>
    /// No case holds this number, so getting it back means that the value could not be read as that
    /// type.
    /// </summary>
    const int Absent = -1;

    [Theory]
    [InlineData("1", 1, 1f)]
    [InlineData("1.0", 1, 1f)]
    [InlineData("1e0", 1, 1f)]
    [InlineData("-0", 0, 0f)]
    [InlineData("-0.0", 0, 0f)]
    [InlineData("8.65e2", 865, 865f)]
    [InlineData("86500E-2", 865, 865f)]
    [InlineData("0.0865e+4", 865, 865f)]
    [InlineData("123456789.0", 123456789, 123456789f)]
    [InlineData("2147483647.0", int.MaxValue, 2147483647f)]
    [InlineData("-2.147483648e9", int.MinValue, -2147483648f)]
    [InlineData("700.5", Absent, 700.5f)]
    [InlineData("1e-3", Absent, 0.001f)]
    [InlineData("2147483648.0", Absent, 2147483648f)]
    [InlineData("9223372036854775808", Absent, Absent)]
    [InlineData("1e309", Absent, Absent)]
    public void ANumberReadsAsAnIntegerWhereverItIsAWholeOne(string number, int integer, float real)
    {
        var prefs = Load($$"""{"n":{{number}}}""");

        Assert.Equal((integer, real), (prefs.GetInt("n", Absent), prefs.GetFloat("n", Absent)));
    }

    [Fact]
    public void AFloatKeepsItsDecimalPointWhenWrittenAgain()
    {
        // "d" comes back without its point because a float cannot hold 123456789, the nearest
        // being 123456792, whereas 865 fits and is written as 865.0.
        var prefs = Load("""{"a":1.0,"b":8.65e2,"c":7,"d":123456789.0}""");

        Assert.Equal(
            """{"a":1.0,"b":865.0,"c":7,"d":123456789}""",
            Encoding.UTF8.GetString(PrefsJson.Format(prefs.Snapshot())).Replace("\n", "").Replace(" ", "")
        );
    }

    [Fact]
    public void AValueOfNoStoredTypeReadsAsAbsentButCanBeFoundAsItWasWritten()
    {
        var deep = new string('[', 10_000) + new string(']', 10_000);
        var prefs = Load($$"""{"record":{"coins": 5},"deep":{{deep}},"flag":true,"kept":2}""");

        Assert.False(prefs.HasKey("record"));
        Assert.Equal("", prefs.GetString("record"));
        Assert.Equal(
            ["""{"coins": 5}""", deep, "true"],
            ((string[])["record", "deep", "flag"]).Select(key => prefs.Find(key)?.Unreadable)
        );
        Assert.Equal([new("kept", 2)], prefs.Snapshot());

        // Setting the key replaces the unreadable value, and "{}" is then plain text.
        prefs.SetString("record", "{}");
        Assert.Equal("{}", prefs.Find("record")?.Text);
    }

    static Prefs Load(string text) => new(PrefsJson.Parse(Encoding.UTF8.GetBytes(text))!.Values);
}
