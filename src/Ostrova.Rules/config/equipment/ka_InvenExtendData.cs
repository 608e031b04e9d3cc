/*
 * Holds one bag extension, found by the size before it, with the size after it and its prices in
 * gold and cash.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The price of one step of bag room.</summary>
public class ka_InvenExtendData
{
    [Column("t1")]
    public string m_strID = "";

    [Column("t2", Key = true)]
    public int m_iBeforeBagSize;

    [Column("t3")]
    public int m_iAfterBagSize;

    [Column("t4")]
    public int m_iGoldPrice;

    [Column("t5")]
    public int m_iCashPrice;

    public ka_InvenExtendData(Value row) => Columns.Fill(this, row);
}
