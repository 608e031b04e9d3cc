namespace Ostrova.Game;

/// <summary>
/// The red packets grouped by their day: today's to open, the coming ones, the opened and the missed. Today's list
/// then takes the others after it, in the order the panel lists them.
/// </summary>
public sealed class RedPacketDays
{
    public readonly List<ka_RedPackData> _earlyList = [];
    public readonly List<ka_RedPackData> _finalList = [];
    public readonly List<ka_RedPackData> _laterList = [];
    public readonly List<ka_RedPackData> _RewardList = [];

    public static DateTime DayOf(ka_RedPackData row) => ToolTime.StringToDate(row.RP_date).Date;

    public static bool IsOpened(ka_RedPackData row, SpecialEventData? record) =>
        record?.RrdT.Contains(row.RP_date) == true;

    /// <summary>Groups the packets afresh and gives them in the order the panel lists them, each group in table order.</summary>
    public List<ka_RedPackData> Order(IEnumerable<ka_RedPackData> rows, DateTime today, SpecialEventData? record)
    {
        foreach (var list in new[] { _earlyList, _finalList, _laterList, _RewardList })
            list.Clear();
        foreach (var row in rows)
            GroupOf(DayOf(row), today.Date, IsOpened(row, record)).Add(row);
        _finalList.AddRange(_laterList);
        _finalList.AddRange(_RewardList);
        _finalList.AddRange(_earlyList);
        return _finalList;
    }

    List<ka_RedPackData> GroupOf(DateTime day, DateTime today, bool opened)
    {
        if (day > today)
            return _laterList;
        if (opened)
            return _RewardList;
        return day < today ? _earlyList : _finalList;
    }
}
