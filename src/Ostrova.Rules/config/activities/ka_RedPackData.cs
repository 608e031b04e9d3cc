using Json;

namespace Ostrova.Rules;

/// <summary>The red packet of one day of the festival; the table numbers the days, and the calendar dates them.</summary>
public class ka_RedPackData
{
    [Column("t1", Key = true)]
    public string RP_date = "";

    [Column("t2")]
    public int RP_ConsumeCount;

    [Column("t3")]
    public string RP_Des = "";

    [Column("t4")]
    public int RP_CoinCount;

    [Column("t5")]
    public int RP_JewelCount;

    [Column("t6")]
    public int RP_FireworkCount;

    public ka_RedPackData(Value row) => Columns.Fill(this, row);

    /// <summary>This packet, dated to a day of a festival.</summary>
    public ka_RedPackData On(DateTime day)
    {
        var dated = (ka_RedPackData)MemberwiseClone();
        dated.RP_date = RedPacketCalendar.DayText(day);
        return dated;
    }
}
