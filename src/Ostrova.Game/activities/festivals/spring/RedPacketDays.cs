namespace Ostrova.Game;

/// <summary>Sorts the red packets by their day: today's to open first, then the coming ones, the opened and the missed.</summary>
public static class RedPacketDays
{
    public static DateTime DayOf(ka_RedPackData row) => ToolTime.StringToDate(row.RP_date).Date;

    public static bool IsOpened(ka_RedPackData row, SpecialEventData? record) =>
        record?.RrdT.Contains(row.RP_date) == true;

    /// <summary>The packets in the order the panel lists them, each group in table order.</summary>
    public static List<ka_RedPackData> Order(IEnumerable<ka_RedPackData> rows, DateTime today, SpecialEventData? record)
    {
        List<ka_RedPackData> early = [],
            final = [],
            later = [],
            opened = [];
        foreach (var row in rows)
        {
            var day = DayOf(row);
            bool isOpened = IsOpened(row, record);
            if (day < today.Date)
                (isOpened ? opened : early).Add(row);
            else if (day > today.Date)
                later.Add(row);
            else
                (isOpened ? opened : final).Add(row);
        }
        return [.. final, .. later, .. opened, .. early];
    }
}
