namespace Ostrova.Game;

/// <summary>Holds the packs of the gift store.</summary>
public class ka_NetConfig
{
    public static ka_NetConfig Instance
    {
        get => field ??= new();
        set;
    }

    public List<ka_StoreGiftInfo> ListGiftStoreInfo
    {
        get => field ??= [];
        set;
    }

    /// <summary>By product id; rebuilt from the list at every read.</summary>
    public Dictionary<string, ka_StoreGiftInfo> DicGiftStoreInfo => ParseDicGift(ListGiftStoreInfo);

    public static Dictionary<string, ka_StoreGiftInfo> ParseDicGift(List<ka_StoreGiftInfo>? packs) =>
        (packs ?? []).ToDictionary(pack => pack.ProductId);
}
