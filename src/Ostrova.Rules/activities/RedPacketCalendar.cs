using System.Globalization;

namespace Ostrova.Rules;

/// <summary>
/// The red packets of the spring festival, one for each of its days, dated from the festival that runs or else the next
/// one. The panel lists these packets and the server opens only these, each on its own day.
/// </summary>
public static class RedPacketCalendar
{
    /// <summary>The new-year wheel, whose run is the festival's.</summary>
    public const int Festival = 131;

    /// <summary>The packets of the festival that runs at the time, or of the next one, in table order.</summary>
    public static List<ka_RedPackData> Packets(GameTables tables, DateTime time)
    {
        var festival = tables.m_listActivityCalendar.Find(row =>
            row.Type == Festival && row.Window == "" && row.NewPlayerDays <= 0 && row.Days > 0
        );
        if (festival is null)
            return [];
        var (start, _) = ActivityCalendar.CurrentOrNextRun(festival, time);
        return [.. tables.m_ListRedPack.Take(festival.Days).Select((row, day) => row.On(start.AddDays(day)))];
    }

    /// <summary>The packet of the date that opens at the time: it must be the packet of that very day.</summary>
    public static ka_RedPackData? OpeningOn(GameTables tables, DateTime time, string date) =>
        Packets(tables, time).Find(row => row.RP_date == date && DateText.Read(row.RP_date).Date == time.Date);

    /// <summary>How a packet's day is written, which is also its key among the opened packets.</summary>
    public static string DayText(DateTime day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
