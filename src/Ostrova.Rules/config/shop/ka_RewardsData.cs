/*
 * Binds one row and prepares its condition texts and item slots for use. The row constructor fills
 * the fields first, then splits the conditions into arrays and gathers the used slots into
 * m_arrItem. The constructor without a row does none of this and leaves the arrays null and the
 * list empty.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>An offer: when it shows, what earns it, what it holds and when it closes.</summary>
public class ka_RewardsData
{
    [Column("t1", Key = true)]
    public string m_ID = "";

    [Column("t2")]
    public string m_DisplayCon = "";

    [Column("t3")]
    public int m_DisConTar;

    [Column("t4")]
    public string m_ReceiveCon = "";

    [Column("t5")]
    public int m_ReceiveConTar;

    [Column("t20")]
    public int m_ReceiveConTar1;

    [Column("t6", Refers = Refers.Item)]
    public string m_Item1 = "";

    [Column("t7")]
    public int m_ItemNum1;

    [Column("t8", Refers = Refers.Item)]
    public string m_Item2 = "";

    [Column("t9")]
    public int m_ItemNum2;

    [Column("t10", Refers = Refers.Item)]
    public string m_Item3 = "";

    [Column("t11")]
    public int m_ItemNum3;

    [Column("t12", Refers = Refers.Item)]
    public string m_Item4 = "";

    [Column("t13")]
    public int m_ItemNum4;

    /// <summary>
    /// Time of item 1, although its column comes after that of item 2.
    /// </summary>
    [Column("t22")]
    public int m_IT1;

    [Column("t21")]
    public int m_IT2;

    [Column("t14")]
    public string m_CloseCon = "";

    [Column("t15")]
    public string m_CloseConTar = "";

    [Column("t16")]
    public int m_OldPrice;

    [Column("t17")]
    public string m_OldPriceTy = "";

    [Column("t18")]
    public int m_NowPrice;

    [Column("t19")]
    public string m_NowPriceTy = "";

    /// <summary>
    /// Null when the table writes "Empty", so check before looping; the same goes for the three
    /// arrays below.
    /// </summary>
    public string[]? m_DisplayCons;
    public string[]? m_ReceiveCons;
    public string[]? m_CloseCons;
    public string[]? m_CloseConTars;
    public List<ka_QuestItem> m_arrItem = [];
    public ka_QuestItem? currItem;

    public ka_RewardsData() { }

    public ka_RewardsData(Value row)
    {
        Columns.Fill(this, row);
        // Display conditions are split at a hyphen, the other texts at a comma.
        m_DisplayCons = Split(m_DisplayCon, '-');
        m_ReceiveCons = Split(m_ReceiveCon, ',');
        m_CloseCons = Split(m_CloseCon, ',');
        m_CloseConTars = Split(m_CloseConTar, ',');
        // Items 3 and 4 have no time column and get 0.
        m_arrItem = ka_QuestItem.Filled(
            new(m_Item1, m_ItemNum1, m_IT1),
            new(m_Item2, m_ItemNum2, m_IT2),
            new(m_Item3, m_ItemNum3),
            new(m_Item4, m_ItemNum4)
        );
        // The last used slot, or null when all four are "Empty".
        currItem = m_arrItem.LastOrDefault();
    }

    /// <summary>
    /// "a,b" gives two parts; an empty text gives one empty part, not null.
    /// </summary>
    static string[]? Split(string text, char separator) => text == ka_QuestItem.Empty ? null : text.Split(separator);
}
