using System.Globalization;
using Json;

namespace Ostrova.Rules;

/// <summary>One chest, from one player level on.</summary>
public class ka_GachaData
{
    [Column("t1", Key = true)]
    public string m_strID = "";

    /// <summary>1 king, 2 silver, 3 copper, 7 challenge.</summary>
    [Column("t2")]
    public int m_iType;

    [Column("t3")]
    public int m_iMinLevel;

    [Column("t4")]
    public int m_iJewelPrice;

    [Column("t5")]
    public int m_iJewelPriceTen;

    [Column("t6")]
    public int m_iGoldPrice;

    [Column("t7")]
    public int m_iGoldPriceTen;

    [Column("t8")]
    public int m_iKeyPrice;

    [Column("t9")]
    public float m_fPcount;

    /// <summary>One leading character, then six percentages of two digits each.</summary>
    [Column("t11")]
    public string str_SimpleRate = "";

    [Column("t12")]
    public string str_TenRate = "";

    public List<int> list_SimpleRate = [];
    public List<int> list_TenRate = [];
    public List<ka_GachaItemData> m_listItem = [];
    public List<ka_ItemCouponData> m_listCouponInBox = [];
    public List<ka_DropData>? m_listDropList;

    const int RateCount = 6;
    const int RateDigits = 2;

    public ka_GachaData(Value row)
    {
        Columns.Fill(this, row);
        if (!HasRates(str_SimpleRate) || !HasRates(str_TenRate))
            return;
        // A text too short or with a letter among its digits gives no rates, rather than stopping the load.
        if (Rates(str_SimpleRate) is not { } simple || Rates(str_TenRate) is not { } ten)
            return;
        (list_SimpleRate, list_TenRate) = (simple, ten);
    }

    static bool HasRates(string text) => text is not ("" or ka_QuestItem.Empty);

    static List<int>? Rates(string text)
    {
        if (text.Length < 1 + RateCount * RateDigits)
            return null;
        var rates = new List<int>(RateCount);
        for (int i = 0; i < RateCount; i++)
        {
            var digits = text.AsSpan(1 + RateDigits * i, RateDigits);
            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int rate))
                return null;
            rates.Add(rate);
        }
        return rates;
    }
}
