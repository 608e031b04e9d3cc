// The records that real-money purchases exchange. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class PayResItem
{
    /// <summary>
    /// Can mix main goods with others; an entry whose r4 is 1 is a main one.
    /// </summary>
    public List<Goods> list = null!;
    public string pid = "";
}

public class ReqPayOrder
{
    public int UserID;
    public int ChannelID;
    public int Count;
    public int Level;
    public int Version;
}

/// <summary>
/// Its fields all occur in ResPayResult with the same types, but the two are not linked by
/// inheritance, so a change to a shared field must be made in both. Status and the two map gifts
/// are absent here.
/// </summary>
public class ResFindOrder
{
    public int Type;
    public string OrderID = "";
    public string ProductID = "";
    public int RechargeNum;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    public GiftInfo GiftInfo = null!;
}

/// <summary>
/// Adds the amount to the keys of ResPayResult in the same flat object, so it can go wherever a
/// ResPayResult is accepted.
/// </summary>
public class ResMoneyCardPay : ResPayResult
{
    public int MoneyCardAmount;
}

public class ResPayResult
{
    public int Status;
    public int Type;
    public string OrderID = "";
    public string ProductID = "";
    public int RechargeNum;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    public GiftInfo GiftInfo = null!;
    /// <summary>
    /// Same type as SurpriseGift, so just the key tells the two gifts apart.
    /// </summary>
    public MapGifts MapGift = null!;
    public MapGifts SurpriseGift = null!;
}

public class ReqCDKSwitch
{
    public string Apk = "";
}

public class ResAiBeiOrder
{
    public string Transid = "";
    public string Sign = "";
}

public class ResVivoOrder
{
    /// <summary>
    /// Text, where most purchase results here use an int; empty, not 0, when left out.
    /// </summary>
    public string RespCode = "";
    public string RespMsg = "";
    public string SignMethod = "";
    public string Signature = "";
    public string AccessKey = "";
    public string OrderNumber = "";
    public string OrderAmount = "";
}
