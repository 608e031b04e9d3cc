namespace Ostrova.Game;

/// <summary>The placements and counters of the advert offers on the Google channels.</summary>
public static class AdMob
{
    public const string ADSSELL = "AdsSell";
    public const string ADSFREEGIFT = "AdsFreeGift";

    const int DefaultSellMultiple = 3;

    /// <summary>1 after the advert of a sale was watched, 0 after a plain sale.</summary>
    public static int AdsDoubleReward;

    static int adsFreeGift;

    /// <summary>1 after the advert of the free gift was watched, -1 when it was taken without.</summary>
    public static int AdsFreeGift
    {
        get => AndroidPGoogle.IsGoogle() ? adsFreeGift : 0;
        set => adsFreeGift = AndroidPGoogle.IsGoogle() ? value : adsFreeGift;
    }

    public static int SellMultiple => ka_UserInfo.m_MainTen?.AdsSellMultiple ?? DefaultSellMultiple;

    public static bool IsAdmobLoad => false;

    public static void UserOptToWatchAd() { }

    public static void RequestRewardBasedVideo() { }
}
