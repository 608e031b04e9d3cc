/*
 * Keeps the limited shop's lists, two gifts and the coupons in memory, and reads and writes the
 * shop's items in a file for each player.
 */
namespace Ostrova.Game;

/// <summary>Holds what the client caches of the limited shop and of coupons.</summary>
public class ActivityInfo : Component
{
    public List<ka_AcitvityData> m_listDataLimitShop = [];
    public List<ka_DataOfLimitShopItem> m_listDataOfItem = [];
    public ka_FailGiftData? m_dataGift16;
    public ka_FailGiftData? m_dataGift31;
    public List<ka_CouponVailed> m_listCouponVailed = [];

    public static ActivityInfo? Instance { get; private set; }

    public string Path => $"{App.DataFolder}/{ka_UserInfo.PlayerUID}/LimitShopData.wtf";

    /// <summary>
    /// Without a file the list stays as it is; a file that cannot be parsed leaves it empty.
    /// </summary>
    public void ReadLimitShopData()
    {
        if (GameFiles.Exists(Path))
            m_listDataOfItem = WireJson.TryRead<List<ka_DataOfLimitShopItem>>(GameFiles.ReadAllText(Path)) ?? [];
    }

    public void SaveLimitShopData(string json) => SafeFile.Write(Path, json);

    protected override void OnStarted() => Instance = this;
}
