/*
 * Builds rows on bare nodes and drives them by hand, without the result window. The touching node
 * counts as a rank row by its name, and the clip left in the row's animation tells whether it
 * shook.
 */
namespace Ostrova.Tests;

/// <summary>A row of the result window's rank strip shakes only when another rank row meets it, and only while allowed.</summary>
public sealed class RankItemTests : EngineTest
{
    [Theory]
    [InlineData(false, "RankItem(Clone)", "")]
    [InlineData(true, "ownRank", "")]
    [InlineData(true, "RankItem(Clone)", RankItem.RankAnima)]
    public void ShakesForAnotherRankRow(bool canShake, string otherName, string clip)
    {
        var row = new Node("RankItem").Add<RankItem>();
        row.bCanShake = canShake;
        row.Touched(new Node(otherName));
        Assert.Equal(clip, row.mAnima.Current?.Name ?? "");
    }

    [Fact]
    public void AStarRowLaysOutAsManyStarsAsItIsGiven()
    {
        var row = new Node("Stars").Add<RankStarMid>();
        row.grid = new Node("Grid", row.Node).Add<Grid>(grid => grid.CellWidth = 30);
        // The star starts inactive and only active children are counted below; three distinct X
        // positions show that the grid spread the stars out.
        row.star = new Node("Star", row.Node) { Active = false };

        row.Star(3);
        var stars = row.grid.Node.Children.ToList();
        Assert.Equal(3, stars.Count(star => star.Active));
        Assert.Equal(3, stars.Select(star => star.LocalPosition.X).Distinct().Count());
    }
}
