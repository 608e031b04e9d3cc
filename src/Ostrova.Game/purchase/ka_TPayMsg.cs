namespace Ostrova.Game;

/// <summary>A feature's request to sell one product for real money.</summary>
public class ka_TPayMsg
{
    /// <summary>The price of the latest request for each product.</summary>
    public static readonly Dictionary<string, float> WhatADic = [];

    /// <summary>
    /// The request for a gift pack of the tables: its product and pay index, the price charged after any voucher, and the
    /// pack's name as its description.
    /// </summary>
    public static ka_TPayMsg ForGift(string productId, int charged) =>
        new()
        {
            m_strProductId = productId,
            m_nPayType = ka_ProductCollection.OutIdx(productId),
            m_iBuyRMB = charged,
            m_strProductDesc = LocalizationFishS.Get(productId),
        };

    public string m_strGiftPayCode = "";

    string productId = "";
    int rmb;

    public string m_strProductId
    {
        get => productId;
        set => Register(productId = value, rmb);
    }

    /// <summary>The price in fen.</summary>
    public int m_iBuyRMB
    {
        get => rmb;
        set => Register(productId, rmb = value);
    }

    /// <summary>The product's pay index.</summary>
    public int m_nPayType { get; set; }
    public string? m_strProductDesc { get; set; }
    public int m_nAddCash { get; set; }
    public int m_nAddGold { get; set; }
    public int m_nAddEnergy { get; set; }

    public static void Register(string? productId, float price)
    {
        if (price > 0 && !string.IsNullOrEmpty(productId))
            WhatADic[productId] = price;
    }
}
