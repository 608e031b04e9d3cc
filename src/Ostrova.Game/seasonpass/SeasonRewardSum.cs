namespace Ostrova.Game;

/// <summary>
/// A list of rewards totalled by item, kept as three parallel parts: the count of each item, the items in the order
/// first met, and the time value of the slot where each was first met.
/// </summary>
public static class SeasonRewardSum
{
    /// <summary>Adds a slot to the list; an empty slot adds nothing. True when the item is new to the list.</summary>
    public static bool Add(
        Dictionary<string, int> counts,
        List<string> keys,
        List<int> times,
        string id,
        int count,
        int time
    )
    {
        if (id is "" or SeasonTheoryLvRewardItem.Empty)
            return false;
        if (counts.TryGetValue(id, out int sum))
        {
            counts[id] = sum + count;
            return false;
        }
        counts[id] = count;
        keys.Add(id);
        times.Add(time);
        return true;
    }

    /// <summary>Fills a grid with one icon for each item of a list, made from the icon template.</summary>
    public static void Show(
        Grid grid,
        Node icon,
        IReadOnlyList<string> keys,
        IReadOnlyDictionary<string, int> counts,
        IReadOnlyList<int> times
    )
    {
        grid.Node.DestroyChildren();
        for (int i = 0; i < keys.Count; i++)
        {
            var cell = icon.Clone(grid.Node);
            cell.Active = true;
            cell.Get<RewardSlot>()!.Fill(keys[i], counts[keys[i]], times[i]);
        }
        grid.Reposition();
    }
}
