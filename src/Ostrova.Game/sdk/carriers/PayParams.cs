namespace Ostrova.Game;

/// <summary>The pay items of a carrier SDK's argument lists.</summary>
public enum PayItemType_SanWang
{
    PAY_ONE = 0,
    PAY_4Yuan = 1,
    PAY_8Yuan = 2,
    PAY_15Yuan = 3,
    PAY_20Yuan = 4,
    PAY_30Yuan = 5,
    PAY_ZunXiang = 6,
    PAY_GIFT_FailChest_15Yuan = 7,
    PAY_GIFT_FailChest_20Yuan = 8,
    PAY_GIFT_TyrantGift_6Yuan = 9,
}

public enum PayRetType
{
    PayRetSuc = 0,
    PayRetFail = 1,
    PayRetCancel = 2,
}

/// <summary>The init and pay argument lists of a billing SDK, for each pay item.</summary>
public class PayBaseParam
{
    public Action<PayRetType, string>? m_PayBack;
    public string m_strGameName = "Norvalo";
    public string m_strCompanyName = "";
    public string m_strCompanyPhone = "";

    public virtual object?[]? GetInitParam() => null;

    public virtual object?[]? GetPayParam(PayItemType_SanWang eType) => null;

    public virtual string GetOrderID(PayItemType_SanWang eType) => "";

    /// <summary>The entry of a table for an item; an item past the table is refused.</summary>
    protected static T Entry<T>(T[] table, PayItemType_SanWang eType) =>
        (int)eType >= 0 && (int)eType < table.Length
            ? table[(int)eType]
            : throw new ArgumentOutOfRangeException(nameof(eType), eType, "no entry for this pay item");
}

/// <summary>China Mobile's game billing: a code and whether the item may be bought again.</summary>
public class CMParam : PayBaseParam
{
    public string[] m_GoodInputIDArr = ["006", "001", "002", "003", "004", "005", "007", "008", "009"];
    public bool[] m_bIsRepeatArr = [false, true, true, true, true, true, true, false, false];

    public override object?[]? GetInitParam() => [m_strGameName, m_strCompanyName, m_strCompanyPhone, ""];

    public override object?[]? GetPayParam(PayItemType_SanWang eType) =>
        [true, Entry(m_bIsRepeatArr, eType), GetOrderID(eType), null];

    public override string GetOrderID(PayItemType_SanWang eType) => Entry(m_GoodInputIDArr, eType);
}

/// <summary>China Telecom's billing: a code and, when asked for, the item's description.</summary>
public class TelComParam : PayBaseParam
{
    public string[] m_GoodInputIDArr = ["TOOL5", "TOOL1", "TOOL2", "TOOL3", "TOOL4", "", "TOOL6", "TOOL9", "TOOL8"];
    public string[] m_GoodDesArr = ["40钻石", "", "", "", "", "", "", "", ""];
    public Action? m_InitBack;
    public bool m_Descrpition;

    public override object?[]? GetPayParam(PayItemType_SanWang eType) =>
        [GetOrderID(eType), m_Descrpition ? Entry(m_GoodDesArr, eType) : ""];

    public override string GetOrderID(PayItemType_SanWang eType) => Entry(m_GoodInputIDArr, eType);
}

/// <summary>OPPO's billing, which takes the item's amount as a number.</summary>
public class OppoParam : PayBaseParam
{
    public string[] m_GoodInputIDArr = ["1", "64800", "800", "6000", "19800", "32800", "345435", "35445", "124124"];

    public override object?[]? GetPayParam(PayItemType_SanWang eType) => [int.Parse(GetOrderID(eType))];

    public override string GetOrderID(PayItemType_SanWang eType) => Entry(m_GoodInputIDArr, eType);
}

/// <summary>Qihoo's billing, which needs no lists of its own.</summary>
public class QiHooParam : PayBaseParam;
