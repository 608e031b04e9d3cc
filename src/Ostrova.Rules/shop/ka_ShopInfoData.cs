namespace Ostrova.Rules;

/// <summary>The store's catalogue, as the server sends it.</summary>
public class ka_ShopInfoData
{
    public List<ka_LimitProduct> LimitShopInfo = [];
    public Dictionary<string, ka_LimitProduct> LimitGoldInfo = [];
    public Dictionary<string, ka_LimitProduct> LimitVitInfo = [];

    /// <summary>The JSON text of a <see cref="PayMallRes"/>.</summary>
    public string LimitMallInfo = "{}";

    /// <summary>The advert counters by kind: "king", "silver", "copper" and "enargy".</summary>
    public Dictionary<string, AdvertInfo> LimitAdvertInfo = [];
}

/// <summary>One offer of the catalogue; the client's <c>ka_Product</c> names its columns.</summary>
public class ka_LimitProduct
{
    public string t1 = "";
    public int t2;
    public int t3;
    public string t4 = "";
    public int t5;
    public int t6;
    public int t7;
    public int t8;
    public int t9;
    public int t10;
    public int t11;
    public int t12;
    public string t13 = "";
}

/// <summary>The mall's configuration and its activity, as two texts of the server's.</summary>
public class ka_MallConfigData
{
    public string MallConfig = "";
    public string Activity = "";
}
