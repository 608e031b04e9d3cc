using System.Globalization;

namespace Ostrova.Game;

/// <summary>A streak of fights that earns a lure tip, and how often that tip has been shown today.</summary>
public sealed record LureTipCounter(string StreakKey, string ShownKey, string LastShownKey, int TipsPerDay)
{
    const int StreakForTip = 3;
    const int QuietMinutes = 30;

    static DateTime Now => ToolTime.SerTimeNewest;

    public static DateTime? ReadDate(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var date) ? date : null;

    public static void StampNow(string key) => Prefs.SetString(key, Now.ToString(CultureInfo.InvariantCulture));

    public void Count(bool continuesStreak) =>
        Prefs.SetInt(StreakKey, continuesStreak ? Prefs.GetInt(StreakKey) + 1 : 0);

    /// <summary>Asking too soon after the last tip, or after the day's last, ends the streak.</summary>
    public bool IsDue()
    {
        if (ReadDate(LastShownKey) is { } last && last.Date == Now.Date)
        {
            if (Prefs.GetInt(ShownKey) >= TipsPerDay || (Now - last).TotalMinutes < QuietMinutes)
                Count(false);
        }
        return Prefs.GetInt(StreakKey) >= StreakForTip;
    }

    public void MarkShown()
    {
        Count(false);
        Prefs.SetInt(ShownKey, Prefs.GetInt(ShownKey) + 1);
        StampNow(LastShownKey);
    }

    public void ForgetEarlierDays()
    {
        if (ReadDate(LastShownKey) is not { } last || last.Date == Now.Date)
            return;
        Count(false);
        Prefs.SetInt(ShownKey, 0);
    }
}
