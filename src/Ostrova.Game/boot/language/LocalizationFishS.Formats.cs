/*
 * Formats weights, lengths, money, dates and a few fixed words for the current language. Inputs
 * are metric, and each method converts them by its own rule, so one language can mix units:
 * Indonesian shows line distances in feet but weights in kilograms. Numbers are formatted with the
 * invariant culture, so the device's settings do not change the separators. The fixed words do not
 * come from the language table, so they work before it is loaded.
 */
using System.Globalization;
using static System.FormattableString;

namespace Ostrova.Game;

public static partial class LocalizationFishS
{
    const float PoundsPerKilo = 2.204f;
    const float FeetPerMetre = 3.28084f;
    const float MetresPerInch = 0.0254f;

    static bool IsChinese => ELan is Language.Lan_Chinese or Language.Lan_ChineseTrandition;
    static bool UsesFeet => ELan is Language.Lan_English or Language.Lan_Indonesia;

    /// <summary>A weight in kilograms as the language shows it: pounds in English.</summary>
    public static string GetFishWeight(float weight, bool postFix = true)
    {
        // An unset or unknown language gives an empty string, even when no unit was asked for.
        if (!Enum.IsDefined(ELan))
        {
            ka_Debugger.Log("什么鬼语言");
            return "";
        }
        string number = Invariant($"{ShownWeight(weight):0.00}");
        return postFix ? $"{number} {Get("_kilo")}" : number;
    }

    /// <summary>A weight to reach, in the unit of <see cref="GetFishWeight"/> and without needless decimals.</summary>
    public static string GetFishWeightGoal(float weight) => Invariant($"{ShownWeight(weight):0.#}");

    /// <summary>
    /// In English 10 kg becomes 22.04, which GetFishWeight shows as "22.04" and GetFishWeightGoal
    /// as "22".
    /// </summary>
    static float ShownWeight(float kilograms) => LangS.IsEnglish ? kilograms * PoundsPerKilo : kilograms;

    public static string GetLengthOfFishNew(float length, bool unit)
    {
        // Any set language gives centimetres, so 0.5 becomes "50.00 cm". Only the unset value 0
        // reaches the other two cases: inches up to 0.3 m, so 0.254 gives "10.0 in", and feet
        // above that, so 1 gives "3.28 ft".
        var (number, name) =
            ELan != 0 ? (Invariant($"{length * 100:0.00}"), "cm")
            : length <= 0.3f ? (Invariant($"{length / MetresPerInch:0.0}"), "in")
            : (Invariant($"{length * FeetPerMetre:0.00}"), "ft");
        return unit ? $"{number} {name}" : number;
    }

    /// <summary>
    /// In English 1000 m gives "3,280.8ft", with no space before the unit. A language that is
    /// neither Chinese nor shown in feet gets no unit here, but "m" from
    /// GetLengthOfLineDistanceInt.
    /// </summary>
    public static string GetLengthOfLineDisNew(float fDist, bool unit) =>
        Invariant($"{Distance(fDist):###,##0.0}") + (unit ? DistanceUnit("") : "");

    public static string GetLengthOfLineDis(float fDist) => GetLengthOfLineDisNew(fDist, unit: true);

    public static string GetLengthOfLineDistanceInt(float fDist) =>
        Invariant($"{Distance(fDist):###,##0}") + DistanceUnit("m");

    public static string GetRealCurrency(int amount) => Invariant($"{amount:n0}");

    public static string GetRealCurrency(float amount) => Invariant($"{amount:n0}");

    /// <summary>"yyyy/MM/dd" from "yyyyMMdd" or any readable date; empty otherwise.</summary>
    public static string GetShortDate(string? date)
    {
        // Eight digits are only cut into 4, 2 and 2; they are not checked against the calendar.
        if (date is { Length: 8 } && date.All(char.IsAsciiDigit))
            return $"{date[..4]}/{date[4..6]}/{date[6..]}";
        // Null also fails to parse, so it reaches the log below and gives an empty string.
        if (DateTime.TryParse(date, CultureInfo.InvariantCulture, out var parsed))
            return Slashed(parsed);
        ka_Debugger.Log(date == null ? "GetShortDate: date is null" : "GetShortDate: parse fail, date=" + date);
        return "";
    }

    public static string GetDateNow() => Slashed(Time.Calendar.GetLocalNow().DateTime);

    public static string GetLoadingWord(bool bComplete) =>
        bComplete
            ? Word("加载完成", "Load Complete", "Pemuatan berhasil")
            : Word("游戏加载中", "Loading", "Memuat permainan");

    public static string GetVersionWord(bool _ = false) => Word("v.", "Version", "Versi sekarang");

    static float Distance(float metres) => UsesFeet ? metres * FeetPerMetre : metres;

    /// <summary>
    /// The caller passes the unit for a language that is neither Chinese nor shown in feet.
    /// </summary>
    static string DistanceUnit(string otherwise) =>
        IsChinese ? "米"
        : UsesFeet ? "ft"
        : otherwise;

    static string Slashed(DateTime date) => Invariant($"{date.Year:0000}/{date.Month:00}/{date.Day:00}");

    /// <summary>
    /// Both kinds of Chinese share one text, and an unset language gives an empty string.
    /// </summary>
    static string Word(string chinese, string english, string indonesian) =>
        IsChinese ? chinese
        : LangS.IsEnglish ? english
        : ELan == Language.Lan_Indonesia ? indonesian
        : "";
}
