namespace Ostrova.Game;

/// <summary>Holds the packs of the gift store.</summary>
public class ka_NetConfig
{
    public List<ka_StoreGiftInfo>? m_listGiftStoreInfo;

    /// <summary>The packs by product id, as the list held them when it was last read into the map.</summary>
    public Dictionary<string, ka_StoreGiftInfo> m_dicGiftStoreInfo = [];

    public static ka_NetConfig Instance
    {
        get => field ??= new();
        set;
    }

    public List<ka_StoreGiftInfo> ListGiftStoreInfo
    {
        get => m_listGiftStoreInfo ??= [];
        set => m_listGiftStoreInfo = value;
    }

    /// <summary>By product id; rebuilt from the list at every read.</summary>
    public Dictionary<string, ka_StoreGiftInfo> DicGiftStoreInfo =>
        m_dicGiftStoreInfo = ParseDicGift(ListGiftStoreInfo);

    public static Dictionary<string, ka_StoreGiftInfo> ParseDicGift(List<ka_StoreGiftInfo>? packs) =>
        (packs ?? []).ToDictionary(pack => pack.ProductId);
}
