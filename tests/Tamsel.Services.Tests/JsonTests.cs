/*
 * Pins down the JSON that JsonUtils writes and the text it accepts. Sample, with its base class,
 * and Chain serve as the shapes to convert. The writing tests compare exact text, while the
 * reading tests cover lenient input, refused input, damaged input and deep nesting, where a
 * JsonException is the one error allowed.
 */
using System.Text.Json;

namespace Tamsel.Services.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Written by name but also read by number, so the order counts: 3 is read as AlphabetMonster,
    /// while 99 is refused.
    /// </summary>
    public enum Kind { Alphabet, Generator, Notes, AlphabetMonster }

    [Fact]
    public void WritesEveryMemberCompactlyInOrder()
    {
        var record = new Sample
        {
            Type = Kind.Generator,
            Speed = 1e-5f,
            Far = double.NaN,
            Items = [new Base(), null],
            Ids = [-1, 2],
        };

        // The property comes first, then the inherited field, then the class's own fields in order
        // of declaration. The static field and the get-only Twice are left out, and NaN becomes
        // null.
        Assert.Equal(
            """
            {"Flag":false,"Level":7,"Type":"Generator","Text":null,"Speed":1E-05,"Far":null,
            "Items":[{"Level":7},null],"Ids":[-1,2]}
            """.ReplaceLineEndings(""),
            JsonUtils.ExportDataString(record));
    }

    /// <summary>
    /// Beyond quotes, backslashes and control characters, '&lt;' and DEL are escaped too, but
    /// '&gt;', '/' and the apostrophe are not. The emoji takes two escapes, one for each half of
    /// its surrogate pair.
    /// </summary>
    [Fact]
    public void EscapesAllButPrintableAscii() => Assert.Equal(
        "\"" + @"\""\\\b\t\n\f\r\u0001\u007F\u003C>/'\u00E9\uD83D\uDE00" + "\"",
        JsonUtils.ExportDataString("\"\\\b\t\n\f\r\u0001\u007f<>/'é😀"));

    [Fact]
    public void EveryCodeUnitSurvivesARoundTripEvenLoneSurrogates()
    {
        // Counting down puts the low surrogates before the high ones, so no two neighbours form a
        // valid pair; counting up, DBFF and DC00 would.
        var units = Enumerable.Range(0, char.MaxValue + 1).Reverse().Select(unit => (char)unit);
        // The tail looks like an escape and comments, but must come back as plain characters.
        string text = string.Concat(units) + @"\u0041 /* //";

        Assert.Equal(text, JsonUtils.ParserDataFromJsonString<string>(JsonUtils.ExportDataString(text)));
    }

    [Fact]
    public void ReadsLenientlyAndKeepsWhatTheTextDoesNotName()
    {
        var record = JsonUtils.ParserDataFromJsonString<Sample>("""
            /* first */ { 'Text': 'it\'s \q\u00e9', // second
              "level": 1, "Unknown": {"a": [1, undefined]}, "Type": 3, "Speed": -Infinity, "Far": NaN,
              "Items": [{"Level": 2.0}], "Ids": undefined, "Flag": true } trailing ] text
            """)!;

        // Names are matched by case, so "level" is ignored and Level keeps its initial 7. An
        // unknown escape such as \q yields the letter itself.
        Assert.Equal(("it's qé", 7, Kind.AlphabetMonster, true), (record.Text, record.Level, record.Type, record.Flag));
        Assert.Equal((float.NegativeInfinity, double.NaN, 2), (record.Speed, record.Far, record.Items![0]!.Level));
        // Ids starts as an empty array, so null shows that undefined was stored and not skipped.
        Assert.Null(record.Ids);
        Assert.Null(JsonUtils.ParserDataFromJsonString<Sample>(""));
    }

    /// <summary>
    /// The first cases break the syntax; the later ones are well formed but do not fit the member,
    /// such as 2147483648, one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("""{"Text":"open""")]
    [InlineData("""{"Text":"\u00"}""")]
    [InlineData("""{"Text":"\u+0e9"}""")]
    [InlineData("""{/* open""")]
    [InlineData("""{Level:1}""")]
    [InlineData("""{"Level":1 "Flag":true}""")]
    [InlineData("""{"Ids":[1,,2]}""")]
    [InlineData("""{"Level":1x}""")]
    [InlineData("""{"Level":null}""")]
    [InlineData("""{"Level":"1"}""")]
    [InlineData("""{"Level":1.5}""")]
    [InlineData("""{"Level":2147483648}""")]
    [InlineData("""{"Level":1e999}""")]
    [InlineData("""{"Type":"generator"}""")]
    [InlineData("""{"Type":99}""")]
    [InlineData("""{"Items":{}}""")]
    [InlineData("""[]""")]
    public void RefusesMalformedAndWronglyTypedText(string json) =>
        Assert.Throws<JsonException>(() => JsonUtils.ParserDataFromJsonString<Sample>(json));

    [Fact]
    public void DamagedTextNeverRaisesAnythingButTheJsonError()
    {
        const string noise = "{}[]\"'\\/*,:-+.eu0N \0";
        string whole = JsonUtils.ExportDataString(new Sample { Text = "é\n", Speed = 1e20f, Items = [new Base()], Ids = [1] });
        // At each position each noise character replaces the one there, once with the rest of the
        // text kept and once with it cut off.
        var damaged = from at in Enumerable.Range(0, whole.Length)
                      from unit in noise
                      from rest in new[] { "", whole[(at + 1)..] }
                      select whole[..at] + unit + rest;

        Assert.All(damaged, json =>
            Assert.True(Record.Exception(() => JsonUtils.ParserDataFromJsonString<Sample>(json)) is null or JsonException));
    }

    [Fact]
    public void NestingIsLimitedInBothDirections()
    {
        // Builds a chain of that many objects, so Nest(25) is the deepest that may be written and
        // Nest(26) is one too many.
        static Chain Nest(int levels) => new() { Next = levels > 1 ? Nest(levels - 1) : null };

        Assert.NotNull(JsonUtils.ParserDataFromJsonString<Chain>(JsonUtils.ExportDataString(Nest(25))));
        Assert.Throws<JsonException>(() => JsonUtils.ExportDataString(Nest(26)));
        // The brackets belong to a member that Chain lacks, so the limit must also hold for
        // skipped values; unlimited recursion would overflow the stack and end the process.
        Assert.Throws<JsonException>(() => JsonUtils.ParserDataFromJsonString<Chain>("{\"x\":" + new string('[', 1_000_000)));
    }

    public class Base
    {
        public int Level = 7;
    }

    public sealed class Sample : Base
    {
        public static readonly int Shared = 1;

        public Kind Type;
        public string? Text;
        public float Speed;
        public double Far;
        public List<Base?>? Items;
        public int[]? Ids = [];

        public bool Flag { get; set; }

        public int Twice => Level * 2;
    }

    public sealed class Chain
    {
        public Chain? Next;
    }
}
