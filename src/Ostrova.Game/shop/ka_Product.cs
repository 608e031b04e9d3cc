namespace Ostrova.Game;

/// <summary>One offer of the store.</summary>
public class ka_Product
{
    const int RealMoney = 3;
    const int JewelOffer = 4;
    const int Unlimited = -9;

    public string shopID = "";
    public int shopType;
    public int moneyType;
    public string itemID = "";
    public int count;
    public int price;
    public int probability;
    public int ext_ItemType;
    public int ext_Count;
    public int reflashTime;
    public int groupID;
    public int times;
    public string reTime = "";

    public static ka_Product From(ka_LimitProduct offer) =>
        new()
        {
            shopID = offer.t1,
            shopType = offer.t2,
            moneyType = offer.t3,
            itemID = offer.t4,
            count = offer.t5,
            price = offer.t6,
            probability = offer.t7,
            ext_ItemType = offer.t8,
            ext_Count = offer.t9,
            reflashTime = offer.t10,
            groupID = offer.t11,
            times = offer.t12,
            reTime = offer.t13,
        };

    /// <summary>Whether a pack of the pay mall is listed and gives something; the server's list may say otherwise.</summary>
    public static bool IsOnSale(PayMallItemRes pack) => pack.m7 == 0 && pack.m0.Count > 0;

    /// <summary>The offer of a real-money jewel pack, by its position in the catalogue, counted from 1.</summary>
    public static ka_Product From(PayMallItemRes pack, int position) =>
        new()
        {
            itemID = pack.m0[0].r1,
            count = pack.m0[0].r3,
            moneyType = RealMoney,
            shopType = JewelOffer,
            price = pack.m1,
            times = Unlimited,
            groupID = position,
        };
}
