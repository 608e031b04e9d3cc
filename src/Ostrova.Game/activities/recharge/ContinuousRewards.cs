namespace Ostrova.Game;

/// <summary>
/// The rules of the continuous recharge that need no window: which points light, how long the bar is, and where the
/// rewards of an entry and of the big reward come from.
/// </summary>
public static class ContinuousRewards
{
    public const int Days = 7;

    /// <summary>The big reward's entry follows the seven days.</summary>
    public const int BigRewardEntry = Days;

    public const int Unpaid = 0;
    public const int CanClaim = 1;
    public const int Claimed = 2;

    const float PointSpacing = 74;

    /// <summary>The state of an entry; entries the server did not send count as unpaid.</summary>
    public static int StateOf(int[][]? states, int entry) =>
        states?.ElementAtOrDefault(entry) is [var state, ..] ? state : Unpaid;

    /// <summary>How many day points light: one for each day recharged, from the first point on.</summary>
    public static int Lit(int[][]? states) => Enumerable.Range(0, Days).Count(day => StateOf(states, day) > Unpaid);

    /// <summary>The bar's width in pixels before the widget's own minimum.</summary>
    public static float BarWidth(int lit) => lit * PointSpacing - PointSpacing;

    /// <summary>The row whose rewards an entry shows; none when the activity has no row at that position.</summary>
    public static RewardActData? RowOf(IReadOnlyList<RewardActData> rows, int entry) =>
        entry >= 0 && entry < rows.Count ? rows[entry] : null;

    /// <summary>
    /// What the big-reward window shows: the first reward of the activity's row after the seven days. A tier cannot be
    /// found by its threshold of 7, which no scaled threshold can equal, so it is taken by its position; without that
    /// row or a reward in it there is nothing to show.
    /// </summary>
    public static ka_QuestItem? BigReward(IReadOnlyList<RewardActData> rows) =>
        RowOf(rows, BigRewardEntry)?.GetItems() is [var first, ..] ? first : null;
}
