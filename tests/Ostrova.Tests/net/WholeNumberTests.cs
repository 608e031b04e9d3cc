using Newtonsoft.Json.Linq;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A number with a fraction, where a whole one is asked, is refused rather than rounded.</summary>
public sealed class WholeNumberTests
{
    public sealed class Counted
    {
        public int Count;
        public long Fid;
    }

    static Arguments With(object value) => new(new RequestM { SubArg = new() { ["n"] = value } });

    [Theory]
    [InlineData(1.5)]
    [InlineData(-0.5)]
    [InlineData(2.000001)]
    [InlineData("1.5")]
    [InlineData("2e0")]
    public void AFractionIsNoWholeNumber(object value)
    {
        Assert.Equal(StateUnit.ErrArg, Assert.Throws<Refusal>(() => With(value).Int("n")).Msg.State);
        Assert.Equal(StateUnit.ErrArg, Assert.Throws<Refusal>(() => With(value).Get<long>("n")).Msg.State);
        // The number where its record asks for one, whether it arrives as a record or as text.
        foreach (string field in new[] { "Count", "Fid" })
        {
            var record = new JObject { [field] = JToken.FromObject(value) };
            Assert.Throws<Refusal>(() => With(record).Get<Counted>("n"));
            Assert.Throws<Refusal>(() => With(record.ToString()).Get<Counted>("n"));
        }
    }

    [Fact]
    public void WholeNumbersAndFractionsWhereTheyAreAskedAreRead()
    {
        Assert.Equal((2, 2L, 7), (With(2L).Int("n"), With(2.0).Get<long>("n"), With("7").Int("n")));
        Assert.Equal(1.5, With(1.5).Get<double>("n"));
        var record = With(JObject.Parse("""{"Count":3,"Fid":"12345678901"}""")).Get<Counted>("n");
        Assert.Equal((3, 12345678901L), (record.Count, record.Fid));
    }
}
