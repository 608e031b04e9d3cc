namespace Ostrova.Tests;

/// <summary>The entries of the old list that the rank-change window shows, in each of its layouts.</summary>
public sealed class RankExcerptTests
{
    [Theory]
    // Entering the world list at 50th of 100: the old places 48 to 52, later numbered 48, 49, 51, 52, 53.
    [InlineData(50, 100, RankExcerpt.NoOldRank, RankExcerpt.Middle, 48, 52)]
    // Rising from 20th to 12th.
    [InlineData(12, 100, 8, RankExcerpt.Middle, 10, 14)]
    // Rising by one place from 9th to 8th: the player's row starts under the four places above.
    [InlineData(8, 100, 1, RankExcerpt.OnePlace, 5, 8)]
    // Entering a full list at its end.
    [InlineData(99, 100, RankExcerpt.NoOldRank, RankExcerpt.NearTheEnd, 95, 98)]
    [InlineData(100, 100, RankExcerpt.NoOldRank, RankExcerpt.NearTheEnd, 96, 99)]
    [InlineData(2, 30, RankExcerpt.NoOldRank, RankExcerpt.SecondPlace, 1, 5)]
    [InlineData(1, 30, 9, RankExcerpt.FirstPlace, 1, 5)]
    // A list of fewer than five shows whole.
    [InlineData(2, 3, RankExcerpt.NoOldRank, RankExcerpt.ShortList, 1, 3)]
    // A promotion to place 4 of a list of five: the places beyond the list are left out.
    [InlineData(4, 5, RankExcerpt.NoOldRank, RankExcerpt.NearTheEnd, 1, 3)]
    public void ChoosesTheLayoutAndThePlacesAroundTheNewRank(
        int newRank,
        int oldCount,
        int differ,
        int layout,
        int first,
        int last
    )
    {
        var excerpt = RankExcerpt.Choose(newRank, oldCount, differ);
        Assert.Equal(layout, excerpt.Layout);
        Assert.Equal(Enumerable.Range(first, last - first + 1), excerpt.Positions);
    }

    [Fact]
    public void AnEmptyOldListShowsNoRows() => Assert.Empty(RankExcerpt.Choose(1, 0, RankExcerpt.NoOldRank).Positions);
}
