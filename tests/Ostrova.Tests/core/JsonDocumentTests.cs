/*
 * Pins down how JSONObject parses, converts, prints and escapes, including its departures from
 * strict JSON. Most cases go from a text to a document and back to a text, so that parsing and
 * printing are checked together. The last tests cover access to table rows and U.parse, which
 * fills typed records.
 */
namespace Ostrova.Tests;

public class JsonDocumentTests
{
    /// <summary>
    /// Text after a closed document is ignored. A repeated key keeps its first place but takes the
    /// last value, and a member without its colon is dropped. A bare number needs a character after
    /// it to be recognised, hence the two forms of 123.
    /// </summary>
    [Theory]
    [InlineData(""" { "b" : true , "a" : [ 1, "x" ] } rest""", """{"b":true,"a":[1,"x"]}""")]
    [InlineData("[1,]", "[1]")]
    [InlineData("""{"a":1,"b":{},"a":2,}""", """{"a":2,"b":{}}""")]
    [InlineData("""{"a" 1}""", "{}")]
    [InlineData("""{"a":1 "b":2}""", """{"a":1}""")]
    [InlineData("}", "")]
    [InlineData("123", "")]
    [InlineData("123 ", "123")]
    [InlineData("\"never closed", "\"\"")]
    public void ParsesLeniently(string text, string printed) => Assert.Equal(printed, new JSONObject(text).ToString());

    [Fact]
    public void ALongTextParsesAsItsPartsDoAlone()
    {
        string[] rows =
        [
            """{"id":1,"name":"Pike","tags":["a","b","c"],"note":"a text longer than the shared tokens, \"quoted\""}""",
            """{"id":2}""",
            """{"id":3,"name":"Pike","id":4,"extra":{"x":[1,2,3,4,5,6],"y":null},"e":"","f":-0.5}""",
            """[1,"1",[],{},"\u9c7c"]""",
            """{"name":"Carp","tags":[]}""",
        ];
        // The five rows repeat 400 times each. Comparing the whole with each row parsed alone
        // would reveal anything carried over from one row to another.
        var parts = Enumerable.Range(0, 2000).Select(index => rows[index % rows.Length]).ToList();
        string text = $"[ {string.Join(" ,\n ", parts)} ]";
        // Guards the test itself: shorter rows might no longer pass 65536 characters.
        Assert.True(text.Length > 1 << 16);
        var document = new JSONObject(text);
        Assert.Equal(
            $"[{string.Join(",", parts.Select(part => new JSONObject(part + " ").ToString()))}]",
            document.ToString()
        );
        Assert.Equal("Pike", document[2]["name"].str);
        // The row at index 2 names id twice, as 3 and then 4, and the later value counts.
        Assert.Equal(4, document[2]["id"].i);
    }

    /// <summary>
    /// The prefixed message appears when the cut lies inside the value of an object member; a cut
    /// after a complete member value does not get it.
    /// </summary>
    [Theory]
    [InlineData(" ", false)]
    [InlineData("[1,2", false)]
    [InlineData("""{"a":1""", false)]
    [InlineData("""{"a":[""", true)]
    public void RejectsATextThatIsCutShort(string text, bool insideMember)
    {
        var error = Assert.Throws<FormatException>(() => new JSONObject(text));
        Assert.Equal(insideMember, error.Message.StartsWith("ParseJsonErr:"));
    }

    /// <summary>
    /// i cuts toward zero, while l reads the quoted 12 but gives 0 for bare numbers. A null reads
    /// as true for b and as an empty str. The text keeps its spelling, so 1e3 stays 1e3.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12, 0, true, "12.9")]
    [InlineData("-12.9", -12, 0, true, "-12.9")]
    [InlineData("1e3", 1000, 0, true, "1e3")]
    [InlineData("0", 0, 0, false, "0")]
    [InlineData("\"12\"", 12, 12, true, "12")]
    [InlineData("FALSE", 0, 0, false, "FALSE")]
    [InlineData("null", 0, 0, true, "")]
    [InlineData("\"\"", 0, 0, false, "")]
    [InlineData("{}", 0, 0, false, "")]
    public void ScalarsConvertOnReading(string token, int i, long l, bool b, string str)
    {
        var node = new JSONObject($"[{token}]")[0];
        Assert.Equal((i, l, b, str), (node.i, node.l, node.b, node.str));
    }

    [Theory]
    [InlineData("""\"\/\r\t\u4E2D""", "\"/\t中")]
    [InlineData(@"\b\\n\uzzzz\", "\\b\\\n\\uzzzz")]
    public void DecodesEscapes(string raw, string text) => Assert.Equal(text, JSONObject.DecodeJsonEscape(raw));

    [Fact]
    public void AnyTextSurvivesPrintingAndParsing()
    {
        // Holds a backslash followed by the letter n next to a real line break, since the two are
        // easily confused when escaping. Both parsers must restore it.
        const string name = "say \"hi\" \\n\r\n中🐟\\";
        var record = JSONObject.obj;
        record.SetField("t1", name);

        Assert.Equal(name, new JSONObject(record.ToString())["t1"].str);
        Assert.Equal(name, U.parse<Dictionary<string, string>>(record.ToString())["t1"]);
        Assert.Equal("\"a\\u4e2d\"", JSONObject.MakeString("a中").ToString());
    }

    [Fact]
    public void ATableMayBeAnObjectOfRows()
    {
        var rows = new JSONObject("""{"T":{"y":{"t1":1},"x":{"t1":2}}}""").GetList("T");
        // Rows come in the order written, y before x, not sorted by key. A missing cell reads as
        // an empty text rather than null.
        Assert.Equal([1, 2], rows.Select(row => row["t1"].i));
        Assert.Equal("", rows[0]["t9"].str);
    }

    /// <summary>
    /// A closing bracket stands one step deeper than the line that opened it.
    /// </summary>
    [Fact]
    public void PrintsReadably() =>
        Assert.Equal("{\n  \"a\": [\n      1\n    ]\n  }", new JSONObject("""{"a":[1]}""").ToStringFormat());

    [Fact]
    public void RecordsKeepDateTextsAsTheyWereSent()
    {
        // The date must stay the very text received; conversion to a date and back could change
        // its form.
        Assert.Equal("2030-01-02T03:04:05", U.parse<Trial>("""{"endt":"2030-01-02T03:04:05","Other":1}""").EndT);
        // An empty text gives no record at all, so callers must expect null.
        Assert.Null(U.parse<Trial>(""));
    }
}
