namespace Ostrova.Game;

/// <summary>The texts that the recharge panels share: the activity's time, written for the interface's language.</summary>
public static class RechargeTexts
{
    public static void ShowActivityTime(Label label, DateTime start, DateTime end)
    {
        var (caption, format) = LangS.eLan switch
        {
            Language.Lan_English => (LocalizationFishS.Get("_ActTime"), "MM/dd/HH:mm"),
            Language.Lan_Chinese => ("活动时间", "MM月dd日HH:mm"),
            _ => ("", ""),
        };
        if (format == "")
        {
            ka_Debugger.Log("没有此语言");
            return;
        }
        if (LangS.eLan == Language.Lan_English)
            label.LetterSpacing = 1;
        label.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}: {1}-{2}",
            caption,
            ToolTime.DoTime2LocalZone(start).ToString(format, System.Globalization.CultureInfo.InvariantCulture),
            ToolTime.DoTime2LocalZone(end).ToString(format, System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>A date with its year and time, in the words of the interface: the English one spells its month.</summary>
    public static string FullDate(DateTime time) =>
        LangS.IsEnglish ? DateWords.DayAndTime(time) : KaUtil.ConvertDateTimeToSpecilPlusYear(time);

    /// <summary>
    /// "活动时间: 2026.12.07-2027.01.02" in Chinese, the days as stored; the other languages write their own heading and
    /// the kit's days.
    /// </summary>
    public static string DayPeriod(DateTime start, DateTime end) =>
        LangS.eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition
            ? string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "{0}: {1:yyyy.MM.dd}-{2:yyyy.MM.dd}",
                LocalizationFishS.Get("活动时间"),
                start,
                end
            )
            : $"{LocalizationFishS.Get("_ActTime")}: {DateWords.Days(start, end)}";
}
