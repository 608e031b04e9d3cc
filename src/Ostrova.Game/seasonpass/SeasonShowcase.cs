namespace Ostrova.Game;

/// <summary>The rewards that the pass puts on show, each with its item's total over the whole track.</summary>
public static class SeasonShowcase
{
    public static List<SeasonRewardShow> Standard(IReadOnlyList<SeasonTheoryRewardData> levels) =>
        Collect(levels, level => [(level.ItemID1, level.ItemNum1, level.ItemTime1, level.Item1Special)]);

    public static List<SeasonRewardShow> Advanced(IReadOnlyList<SeasonTheoryRewardData> levels) =>
        Collect(
            levels,
            level =>
                [
                    (level.ItemID2, level.ItemNum2, level.ItemTime2, level.Item2Special),
                    (level.ItemID3, level.ItemNum3, level.ItemTime3, level.Item3Special),
                ]
        );

    /// <summary>
    /// Shows as many entries as there are and hides the slots beyond them, since the slots are fixed and the
    /// entries come from the table.
    /// </summary>
    public static void Show(IReadOnlyList<SeasonRewardShow> entries, IReadOnlyList<RewardSlot> slots)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].Node.Active = i < entries.Count;
            if (i < entries.Count)
                slots[i].Fill(entries[i].ID, entries[i].iNum, entries[i].iTime);
        }
    }

    static List<SeasonRewardShow> Collect(
        IReadOnlyList<SeasonTheoryRewardData> levels,
        Func<SeasonTheoryRewardData, (string Id, int Count, int Time, int Special)[]> slotsOf
    )
    {
        var entries = levels
            .SelectMany(slotsOf)
            .Where(slot => slot.Special != 0 && slot.Id is not ("" or SeasonTheoryLvRewardItem.Empty))
            .Select(slot => new SeasonRewardShow
            {
                ID = slot.Id,
                iIndexSort = slot.Special,
                iNum = slot.Count,
                iTime = slot.Time,
            })
            .ToList();
        // Unmarked slots of the same item add to its total; marked ones are entries of their own.
        foreach (var entry in entries)
            entry.iNum += levels
                .SelectMany(slotsOf)
                .Where(slot => slot.Id == entry.ID && slot.Special != entry.iIndexSort && slot.Special == 0)
                .Sum(slot => slot.Count);
        return [.. entries.OrderBy(entry => entry.iIndexSort)];
    }
}
