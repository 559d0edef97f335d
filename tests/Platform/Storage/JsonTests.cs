/*
 * Checks the Json helper on Cargo, a record with an inherited field, an enum, collections, a
 * delegate and a property. Write and its quoted and UTF-8 forms must agree with one another.
 * TryRead takes or refuses a text as a whole, while Salvage drops the parts that don't fit and
 * returns the rest as text.
 */
using System.Text;

namespace Farshore.Tests.Platform.Storage;

public sealed class JsonTests
{
    [Fact]
    public void WritesPublicFieldsInOrderWithEnumsAsIntegers()
    {
        var record = new Cargo { name = "hold", counts = { [DayOfWeek.Monday] = 2 }, changed = () => { } };

        // The inherited name comes first. Friday is written as 5 and the key Monday as "1", while
        // the delegate and the property IsHeavy are left out.
        Assert.Equal("""{"name":"hold","day":5,"weight":1.5,"tags":["a"],"counts":{"1":2}}""", Json.Write(record));
    }

    [Fact]
    public void MissingFieldsKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // A number that names no day is kept as it is. The missing name doesn't refuse the text
        // either, although the field is required in C#.
        Assert.True(Json.TryRead("""{"day":99,"unknown":[1]}""", out Cargo? record));

        Assert.Equal(((DayOfWeek)99, 1.5f), (record.day, record.weight));
        Assert.Equal(["a"], record.tags);
        Assert.Empty(record.counts);
    }

    /// <summary>A null, never written, or a value of another type at any depth, refuses the whole text.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"day\":")]
    [InlineData("{\"day\":\"x\"}")]
    [InlineData("{\"day\":1e40}")]
    [InlineData("{\"day\":1,\"day\":2}")]
    [InlineData("{\"counts\":{\"x\":1}}")]
    [InlineData("{\"counts\":null}")]
    [InlineData("{\"tags\":[\"b\",null]}")]
    [InlineData("{\"tags\":[\"b\",1]}")]
    [InlineData("{\"counts\":{\"1\":true}}")]
    public void ABadTextIsRefusedWithoutAnException(string text) => Assert.False(Json.TryRead(text, out Cargo? _));

    /// <summary>
    /// In the first text, day is dropped for being a string, 1 and null go from the tags, and the
    /// counts lose "2", whose value is a list, and "x", which is no number. A text that isn't an
    /// object, or that names a field twice, yields null.
    /// </summary>
    [Theory]
    [InlineData("""{"day":"x","weight":2,"tags":["b",1,null,"c"],"counts":{"1":2,"2":[],"x":3},"unknown":{"a":null}}""",
        """{"weight":2,"tags":["b","c"],"counts":{"1":2}}""")]
    [InlineData("""{"name":"hold","counts":null}""", """{"name":"hold"}""")]
    [InlineData("[]", null)]
    [InlineData("{\"day\":1,\"day\":2}", null)]
    public void ASalvageKeepsEachPartThatReads(string text, string? kept) => Assert.Equal(kept, Json.Salvage<Cargo>(text));

    [Theory]
    [InlineData("hold")]
    [InlineData("a \"quoted\" name with a back\\slash")]
    [InlineData("a line\nbreak, a\ttab and a \u0001")]
    [InlineData("Größe 🚢 <&> '")]
    public void AQuotedRecordIsItsTextWithinAString(string name)
    {
        var record = new Cargo { name = name, counts = { [DayOfWeek.Monday] = 2, [(DayOfWeek)(-3)] = 1 } };

        // Writing twice makes the JSON text a JSON string, which is what WriteQuoted must give in
        // one go, with the same escapes.
        Assert.Equal(Json.Write(Json.Write(record)), Json.WriteQuoted(record));
        Assert.Equal(Json.Write(record), Encoding.UTF8.GetString(Json.WriteUtf8(record)));
    }

    [Fact]
    public void AQuotedRecordMakesItsStringAndLittleElse()
    {
        var record = new Cargo { name = "hold" };
        record.tags.AddRange(Enumerable.Range(0, 2000).Select(i => $"tag {i}"));
        // The first call bears the one-time costs, so that the second can be measured.
        _ = Json.WriteQuoted(record);

        long before = GC.GetAllocatedBytesForCurrentThread();
        string text = Json.WriteQuoted(record);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its own text in between would take about as much again as the quoted string.
        Assert.InRange(made, 0, text.Length * sizeof(char) * 5 / 4);
    }

    /// <summary>
    /// A base class, so that the order and reading of inherited fields are covered.
    /// </summary>
    public class Named
    {
        public required string name;
    }

    public sealed class Cargo : Named
    {
        public DayOfWeek day = DayOfWeek.Friday;
        public float weight = 1.5f;
        public readonly List<string> tags = ["a"];
        public Dictionary<DayOfWeek, int> counts = [];
        public Action? changed;

        public bool IsHeavy => weight > 1;
    }
}
