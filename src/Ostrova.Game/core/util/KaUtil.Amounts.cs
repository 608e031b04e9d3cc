namespace Ostrova.Game;

// The Google edition and English count in K, M and B; the others in W (ten thousand) and Y (a hundred million).
public static partial class KaUtil
{
    /// <summary>A price given in hundredths: with two decimals in the Google edition, else in whole units.</summary>
    public static string DoPrice2Yuan(int iPrice) =>
        AndroidPGoogle.IsGoogle() ? (iPrice / 100m).ToString("F2", Invariant) : $"{iPrice / 100}";

    /// <summary>A count for a shop label, such as "1.5K". The decimal is cut, not rounded.</summary>
    public static string StoreFontChangeFomat(int i)
    {
        var (unit, suffix) = AndroidPGoogle.IsGoogle() ? (1_000, "K") : (10_000, "W");
        if (i < unit)
            return $"{i}";
        int tenths = i / (unit / 10) % 10;
        return tenths == 0 ? $"{i / unit}{suffix}" : $"{i / unit}.{tenths}{suffix}";
    }

    /// <summary>A large amount in whole units, such as "250M".</summary>
    public static string GetJewelOrGold(ulong money) =>
        (AndroidPGoogle.IsGoogle(), money) switch
        {
            (true, >= 1_000_000_000) => $"{money / 1_000_000_000}B",
            (true, >= 1_000_000) => $"{money / 1_000_000}M",
            (true, >= 1_000) => $"{money / 1_000}K",
            (false, > 100_000_000) => $"{money / 100_000_000}Y",
            (false, >= 100_000) => $"{money / 10_000}W",
            _ => $"{money}",
        };

    public static string GetMoneyI32(int money) => money < 0 ? $"{money}" : GetJewelOrGold((ulong)money);

    public static string GetJewelI32(int jewel) => GetMoneyI32(jewel);

    /// <summary>The Chinese numeral of a page number up to 7.</summary>
    public static string GetChianIndex(int i) => i is >= 2 and <= 7 ? $"{"二三四五六七"[i - 2]}" : "一";

    public static int GetMoneyCardAmount() => Profile.MoneyCard?.Amount ?? 0;

    public static string CreateOrderID()
    {
        string id = $"{Settings.IPlayerID}{GetTimeStamp()}{Rng.Range(1_000_000, 100_000_000)}";
        if (ka_DebugSwitch.IosLog)
            ka_Debugger.Log("CreateOrderID  strOrderId : " + id);
        return id;
    }
}
