/*
 * Holds one festival task, its text, demand and reward, copied from a row that is keyed by a text
 * id.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One task of the spring festival.</summary>
public class ka_XinChunData
{
    [Column("t1", Key = true, Texts = "{0}")]
    public string XC_id = "";

    [Column("t2")]
    public string XC_des = "";

    [Column("t3")]
    public int XC_rewardCount;

    [Column("t4")]
    public int XC_DemandCount;

    public ka_XinChunData(Value row) => Columns.Fill(this, row);
}
