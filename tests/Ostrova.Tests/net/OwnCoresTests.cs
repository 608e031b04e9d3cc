namespace Ostrova.Tests;

/// <summary>The cores of a node curve, split as among computers of their own.</summary>
public sealed class OwnCoresTests
{
    [Theory]
    // Three cores for each of four nodes, and the three left for the database.
    [InlineData("0-14", "0,1,2", "9,10,11", "12,13,14")]
    // Only the cores that the process may run on are given, in the kernel's order, gaps and all.
    [InlineData("2-5,8,10-15", "2,3", "11,12", "13,14,15")]
    [InlineData("0-9", "0,1", "6,7", "8,9")]
    public void EachNodeHasCoresOfItsOwnAndTheDatabaseTheRest(
        string allowed,
        string first,
        string fourth,
        string database
    )
    {
        var cores = OwnCores.For(4, allowed)!;
        Assert.Equal(first, cores.Node(0));
        Assert.Equal(fourth, cores.Node(3));
        Assert.Equal(database, cores.Database);
        Assert.Throws<ArgumentOutOfRangeException>(() => cores.Node(4));
    }

    [Theory]
    [InlineData("0-8")]
    [InlineData("0,2,4,6,8,10,12,14,15")]
    [InlineData("3")]
    public void TooFewCoresAreNotSplit(string allowed) => Assert.Null(OwnCores.For(4, allowed));
}
