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

    /// <summary>A date with its year and time, in the words of the interface: the English one writes no 年, 月 or 日.</summary>
    public static string FullDate(DateTime time) =>
        LangS.IsEnglish
            ? time.ToString("yyyy/MM/dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)
            : KaUtil.ConvertDateTimeToSpecilPlusYear(time);
}
