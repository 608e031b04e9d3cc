namespace Ostrova.Game;

/// <summary>The welfare hub's energy tab: the window's hours in the player's time, and the claim button.</summary>
public partial class EnergyTime : Component
{
    public const int Noon = 0;
    public const int Evening = 1;
    const int ClaimedCount = 12;
    const int HoursPerDay = 24;
    const float RedrawSeconds = 1;

    public const string TemplatePath = "View/Welfare/EnergyTime";

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public ClickDad ClaimButton => m_BtnVitReward;

    public ActivityItemData? mydata;
    Routine? clock;
    public int zoneOffset;

    /// <summary>The whole minutes from the server's zone to the device's, with which the window's hours are shown.</summary>
    public int zoneMinutes;

    public void Show(ActivityItemData? record)
    {
        InitDailyVitTex();
        m_BtnVitReward.onClick = _ => ka_DailyVitReward.GiveVitToPlayer(ClaimedCount, Node);
        m_BtnVitReward2.onClick = _ => ka_DailyVitReward.GiveVitToPlayer(ClaimedCount, Node);
        clock?.Stop();
        clock = StartRoutine(FollowClock());
    }

    // A window opens or closes while the tab is in view, so the look follows the clock.
    IEnumerator FollowClock()
    {
        while (true)
        {
            yield return Wait.Seconds(RedrawSeconds);
            InitDailyVitTex();
        }
    }

    void InitDailyVitTex() => ka_DailyVitReward.RefreshDailyVitRewardButton(Node);

    public void EnableVitBtn(int i) => SetState(i, enabled: true);

    public void DisableVitBtn(int i) => SetState(i, enabled: false);

    void SetState(int i, bool enabled)
    {
        _Language();
        var (from, until) = i == Evening ? (21, 23) : (12, 14);
        m_lblTime.Text = Hours(from, until, zoneMinutes);
        m_Lbl.Text = m_Lbl2.Text = LocalizationFishS.Get("_DailyVitRewardBtn");
        m_BtnVitReward.isEnabled = enabled;
        m_sprSun.Node.Active = i == Noon;
        m_sprMoon.Node.Active = i == Evening;
    }

    void _Language()
    {
        if (LangS.eLan == Language.Lan_English)
        {
            m_lblTime.LetterSpacing = 0;
            sprEng01.Width = 130;
            (sprEng02.Width, sprEng02.Height) = (378, 124);
        }
        zoneOffset = ToolTime.GetHoursZoneOffset();
        zoneMinutes = ToolTime.GetMinutesZoneOffset();
    }

    /// <summary>The window's hours of the server's day as the device's times, as "12:00-14:00" or "6:30-8:30".</summary>
    public static string Hours(int from, int until, int zoneMinutes) =>
        $"{ToolTime.DeviceTimeOfDay(from, zoneMinutes)}-{ToolTime.DeviceTimeOfDay(until, zoneMinutes)}";

    /// <summary>An hour of the server's day in the player's zone, kept within the day whichever way the zone lies.</summary>
    public int DoHour(int hour) => DeviceHour(hour, zoneOffset);

    public static int DeviceHour(int hour, int zoneOffset) =>
        ((hour + zoneOffset) % HoursPerDay + HoursPerDay) % HoursPerDay;
}
