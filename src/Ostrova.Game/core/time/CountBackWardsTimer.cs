namespace Ostrova.Game;

/// <summary>Writes the time left of a limited offer, without the leading units that are 0.</summary>
public static class CountBackWardsTimer
{
    /// <param name="minutes">The offer's whole length.</param>
    /// <param name="minutesShown">The minutes within the hour; -1 once the offer is over, when the label stays.</param>
    public static void CountBackWards(int minutes, Label label, string beginTime, out int minutesShown)
    {
        minutesShown = -1;
        var elapsed = ToolTime.SerTimeNewest - ToolTime.StringToDate(beginTime);
        if ((long)elapsed.TotalMinutes >= minutes)
            return;

        var left = TimeSpan.FromMinutes(minutes - (long)elapsed.TotalMinutes - 1);
        minutesShown = left.Minutes;
        int[] units = [left.Days, left.Hours, left.Minutes];
        string text = LocalizationFishS.Get(
            "*GiftRemainTime",
            left.Days,
            left.Hours,
            left.Minutes,
            60 - elapsed.Seconds
        );
        label.Text = units.TakeWhile(unit => unit == 0).Aggregate(text, (rest, _) => GetArrayEndString(rest));
    }

    /// <summary>The text after its first space.</summary>
    public static string GetArrayEndString(string text) => text[(text.IndexOf(' ') + 1)..];
}
