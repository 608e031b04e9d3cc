namespace Ostrova.Game;

/// <summary>
/// Which entries of a scope's list the rank-change window shows around the player's new place, and in which of its
/// layouts. Positions are 1-based.
/// </summary>
public readonly record struct RankExcerpt(int Layout, int[] Positions)
{
    public const int Rows = 5;
    public const int FirstPlace = 0;
    public const int SecondPlace = 1;
    public const int Middle = 2;
    public const int NearTheEnd = 4;
    public const int OnePlace = 5;
    public const int ShortList = 99;
    public const int NoOldRank = 99;

    /// <param name="newRank">The player's place after the catch.</param>
    /// <param name="oldCount">The entries of the list as received.</param>
    /// <param name="differ">Old place minus new place, or <see cref="NoOldRank"/>.</param>
    public static RankExcerpt Choose(int newRank, int oldCount, int differ)
    {
        int n = newRank,
            c = oldCount;
        var (layout, first, last) =
            c < Rows ? (ShortList, 1, c)
            : differ == 1 ? (OnePlace, n - 3, n)
            : c == n - 1 || c == n || c == n + 1 ? (NearTheEnd, n - 4, n - 1)
            : n == 2 ? (SecondPlace, 1, Rows)
            : n == 1 ? (FirstPlace, 1, Rows)
            : (Middle, n - 2, n + 2);
        int from = Math.Max(first, 1),
            to = Math.Min(last, c);
        return new(layout, to < from ? [] : [.. Enumerable.Range(from, to - from + 1)]);
    }
}
