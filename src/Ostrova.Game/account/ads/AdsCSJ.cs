namespace Ostrova.Game;

/// <summary>The advert networks of the zimzam channel. No provider stands behind them.</summary>
public static class AdsCSJ
{
    public const int Channel = 8020;

    public static Ad ZimzamNowAD => Ad.nil;

    public static bool LoadRewardAd() => false;

    public static void ShowRewardAd() { }

    public static bool LoadGDTAd() => false;

    public static void ShowGDTAd() { }
}
