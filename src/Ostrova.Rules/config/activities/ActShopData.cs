/*
 * Turns one table row into an exchange: up to four items to pay and up to four to receive. The
 * columns are read into flat, numbered fields first, and the constructor then groups these into
 * one list of costs and one of rewards. Code that handles an exchange can walk the two lists
 * without knowing the numbered fields.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One exchange of activity coins for rewards.</summary>
public class ActShopData
{
    [Column("t1", Key = true)]
    public int Idx;

    [Column("t2")]
    public int ActType;

    [Column("t3", Refers = Refers.Item)]
    public string MType1 = "";

    [Column("t4")]
    public int MCout1;

    [Column("t5", Refers = Refers.Item)]
    public string MType2 = "";

    [Column("t6")]
    public int MCout2;

    [Column("t7", Refers = Refers.Item)]
    public string MType3 = "";

    [Column("t8")]
    public int MCout3;

    [Column("t9", Refers = Refers.Item)]
    public string MType4 = "";

    [Column("t10")]
    public int MCout4;

    [Column("t11", Refers = Refers.Item)]
    public string RItem1 = "";

    [Column("t12")]
    public int RCout1;

    /// <summary>
    /// The Tm columns stand outside the t numbering, so t13 follows t12 directly.
    /// </summary>
    [Column("Tm1")]
    public int RTm1;

    [Column("t13", Refers = Refers.Item)]
    public string RItem2 = "";

    [Column("t14")]
    public int RCout2;

    [Column("Tm2")]
    public int RTm2;

    [Column("t15", Refers = Refers.Item)]
    public string RItem3 = "";

    [Column("t16")]
    public int RCout3;

    [Column("Tm3")]
    public int RTm3;

    [Column("t17", Refers = Refers.Item)]
    public string RItem4 = "";

    [Column("t18")]
    public int RCout4;

    [Column("Tm4")]
    public int RTm4;

    [Column("t19")]
    public string GiftIcon = "";

    public List<ka_QuestItem> m_arrMoneyItem;
    public List<ka_QuestItem> m_arrRewardItem;

    public ActShopData(Value row)
    {
        Columns.Fill(this, row);
        // Built after the fill, because the lists take the fields' values as they are now; a later
        // change to a numbered field does not reach them.
        m_arrMoneyItem = ka_QuestItem.Filled(
            new(MType1, MCout1),
            new(MType2, MCout2),
            new(MType3, MCout3),
            new(MType4, MCout4)
        );
        m_arrRewardItem = ka_QuestItem.Filled(
            new(RItem1, RCout1, RTm1),
            new(RItem2, RCout2, RTm2),
            new(RItem3, RCout3, RTm3),
            new(RItem4, RCout4, RTm4)
        );
    }
}
