namespace Ostrova.Game;

/// <summary>Where a store transaction stands when the iOS side calls back.</summary>
public enum IosPayState
{
    Success = 1,
    Faild = 2,
    InDeal = 3,
}

/// <summary>The kinds of iOS product, as the store callback's "type" gives them.</summary>
public enum IosPayType
{
    Jewel_30 = 0,
    Jewel_128 = 1,
    Jewel_6 = 2,
    Jewel_60 = 3,
    Jewel_328 = 4,
    Jewel_648 = 5,
    ChaoJi_6 = 6,
    Tuhao_30 = 7,
    TiYanGift = 8,
    TengLongGift = 9,
}

/// <summary>A store callback as read; only its state is taken.</summary>
public class IosPayResponse
{
    public int iState;
    public int iType;
    public string strData = "";

    public static IosPayResponse Read(JSONObject answer) => new() { iState = answer["state"].asInt };
}

/// <summary>A verification answer: whether the receipt held, and why not.</summary>
public class IosVerifyRes
{
    public bool bSuc;
    public int iErrorCode;
    public string strMsg = "";

    public void Read(JSONObject answer)
    {
        bSuc = answer["success"].asBool;
        iErrorCode = answer["code"].asInt;
        strMsg = answer["msg"].asString;
    }
}

public static class AppleTestMode
{
    public static bool bTestMode = true;
}

/// <summary>The iOS product ids of the shop's slots, by their place in the iOS product list.</summary>
public static class AppleProducts
{
    public static string Product_Jewel_0 = "";
    public static string Product_Jewel_1 = "";
    public static string Product_Jewel_2 = "";
    public static string Product_Jewel_3 = "";
    public static string Product_Jewel_4 = "";
    public static string Product_Jewel_5 = "";
    public static string Product_Tuhao = "";
    public static string Product_Jewel_Shibai1 = "";
    public static string Product_Jewel_Shibai16 = "";
    public static string Product_Jewel_Shibai31 = "";
    public static string Product_Gift_Experience = "";
    public static string Product_Gift_TengLong = "";

    /// <summary>Positions 7 and 11 of the list are sold by no slot.</summary>
    public static void InitAppleProducts(IReadOnlyList<string> ids)
    {
        string At(int position) => position < ids.Count ? ids[position] : "";
        (Product_Jewel_0, Product_Jewel_1, Product_Jewel_2) = (At(0), At(1), At(2));
        (Product_Jewel_3, Product_Jewel_4, Product_Jewel_5) = (At(3), At(4), At(5));
        Product_Tuhao = At(6);
        (Product_Jewel_Shibai1, Product_Jewel_Shibai16, Product_Jewel_Shibai31) = (At(8), At(9), At(10));
        (Product_Gift_Experience, Product_Gift_TengLong) = (At(12), At(13));
    }
}
