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
        Assert.Equal(clip, row.LastClip);
    }
}
