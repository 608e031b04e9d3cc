/*
 * Keeps advert counts in shared static fields; the sale multiplier falls back to 3 while m_MainTen
 * is null.
 */
namespace Ostrova.Game;

// TODO(account): the advert counters
public partial class AdMob
{
    public static int AdsFreeGift;
    public const string ADSSELL = "AdsSell";
    public static int AdsDoubleReward;
    public static int SellMultiple => ka_UserInfo.m_MainTen?.AdsSellMultiple ?? 3;
}
