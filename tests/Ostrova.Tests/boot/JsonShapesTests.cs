/*
 * Checks the sample objects that JsonShapes builds from a type alone. A small record shows which
 * members are filled, and real reply types show that a sample survives being written and read.
 */
namespace Ostrova.Tests;

public sealed class JsonShapesTests
{
    sealed class Inner
    {
        public int Count;
        public List<Inner>? Below;
    }

    /// <summary>
    /// Each member has another shape, among them a collection known only by its interface and a
    /// property beside the fields, so a shape that is not filled fails by itself.
    /// </summary>
    sealed class Record
    {
        public string Name = "";
        public Inner? Inner;
        public List<Inner>? Listed;
        public Inner[]? Array;
        public Dictionary<string, Inner>? Keyed;
        public IReadOnlyList<int>? Numbers;
        public Inner? Held { get; set; }
    }

    [Fact]
    public void ASampleHoldsOneOfEachRecordAndEntry()
    {
        var sample = Assert.IsType<Record>(JsonShapes.Sample(typeof(Record)));

        Assert.NotNull(sample.Inner);
        Assert.NotNull(Assert.Single(sample.Listed!));
        Assert.NotNull(Assert.Single(sample.Array!));
        Assert.NotNull(Assert.Single(sample.Keyed!).Value);
        Assert.Single(sample.Numbers!);
        Assert.NotNull(sample.Held);
        // An inner record of its own type would have no end.
        Assert.Null(Assert.Single(sample.Inner.Below!));
    }

    [Theory]
    [InlineData(typeof(ResAccount))]
    [InlineData(typeof(ResTrial))]
    [InlineData(typeof(BoardRes))]
    public void ARepliesSampleReadsBack(Type reply)
    {
        var sample = JsonShapes.Sample(reply);
        string text = WireJson.Write(sample);

        // Comparing the texts, not the objects, needs no equality on the reply types; a member
        // lost in reading would change the second text.
        Assert.Equal(text, WireJson.Write(WireJson.Read(text, reply)));
        // Learn has no result to compare here; it only has to finish without throwing.
        JsonShapes.Learn(reply);
    }
}
