using Json;

namespace Ostrova.Rules;

/// <summary>One product of the store that is paid in game currency: a hot product, or a gold or energy pack.</summary>
public class ka_StoreData
{
    public const int HotProduct = 1;
    public const int GoldPack = 2;
    public const int EnergyPack = 3;

    public const int PaidInGold = 1;
    public const int PaidInJewels = 2;

    [Column("t1", Key = true)]
    public string m_strShopID = "";

    /// <summary>1 hot product, 2 gold pack, 3 energy pack.</summary>
    [Column("t2")]
    public int m_iShopType;

    /// <summary>1 gold, 2 jewels.</summary>
    [Column("t3")]
    public int m_iMoneyType;

    [Column("t4", Refers = Refers.Item)]
    public string m_strItemID = "";

    [Column("t5")]
    public int m_iCount;

    [Column("t6")]
    public int m_iPrice;

    /// <summary>A hot product's weight in the draw of its group; 0 keeps it out of the draw.</summary>
    [Column("t7")]
    public int m_iWeight;

    [Column("t9")]
    public int m_iExtCount;

    /// <summary>The display order; of hot products, the group of which each restock offers one.</summary>
    [Column("t11")]
    public int m_iGroup;

    /// <summary>How often a hot product can be bought until the next restock.</summary>
    [Column("t12")]
    public int m_iTimes;

    public ka_StoreData(Value row) => Columns.Fill(this, row);

    public ka_LimitProduct ToProduct(int timesLeft, string restock) =>
        new()
        {
            t1 = m_strShopID,
            t2 = m_iShopType,
            t3 = m_iMoneyType,
            t4 = m_strItemID,
            t5 = m_iCount,
            t6 = m_iPrice,
            t7 = m_iWeight,
            t9 = m_iExtCount,
            t11 = m_iGroup,
            t12 = timesLeft,
            t13 = restock,
        };
}
