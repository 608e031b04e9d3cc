/*
 * Checks that a text parsed in advance is used for an equal text alone, and that a parsing error
 * surfaces in Parse and not in Begin.
 */
namespace Ostrova.Tests;

public sealed class ParsedAheadTests
{
    const string Shipped = """{"T":[{"id":"1"}]}""";

    [Fact]
    public void TheBootGetsTheDocumentOfItsOwnTextWhateverWasParsedAhead()
    {
        var same = new ParsedAhead();
        same.Begin(Shipped);
        // Joining two pieces makes an equal text in another string object, so the match cannot
        // rely on the reference.
        var fromAhead = same.Parse(string.Concat(Shipped.AsSpan(0, 5), Shipped.AsSpan(5)));
        Assert.Equal("1", fromAhead["T"][0]["id"].str);
        // It is given out once: a later load, such as a hot update's, parses its own.
        Assert.NotSame(fromAhead, same.Parse(Shipped));

        var other = new ParsedAhead();
        other.Begin(Shipped);
        Assert.Equal("2", other.Parse("""{"T":[{"id":"2"}]}""")["T"][0]["id"].str);
    }

    [Fact]
    public void ACutTextFailsWhereTheBootLoadsIt()
    {
        var ahead = new ParsedAhead();
        // Begin must return normally even though this text is cut short.
        ahead.Begin("""{"T":[""");
        Assert.Throws<FormatException>(() => ahead.Parse("""{"T":["""));
    }
}
