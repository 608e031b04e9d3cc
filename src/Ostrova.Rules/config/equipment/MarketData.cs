using Json;

namespace Ostrova.Rules;

/// <summary>The prices of one fragment in the market, in fish coins.</summary>
public class MarketData
{
    [Column("t1", Key = true)]
    public int ID;

    /// <summary>1 always on offer, 2 during the event, any other never.</summary>
    [Column("t2")]
    public int IsShow;

    [Column("t3", Refers = Refers.Fragment)]
    public string EquipID = "";

    [Column("t4")]
    public int CostCount;

    /// <summary>Seconds to make one.</summary>
    [Column("t5")]
    public int CostTime;

    /// <summary>Paid for one that is broken down.</summary>
    [Column("t6")]
    public int DecomCount;

    public MarketData(Value row) => Columns.Fill(this, row);
}
