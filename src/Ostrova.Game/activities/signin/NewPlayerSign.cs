/*
 * Shows one sign-in calendar as a tab and leads the player on to the month cards after a sign.
 * Show writes the texts, fills the grid and subscribes to the static AllowAddSign.SignEvent. That
 * event starts a short routine, which turns the hub to its month card page and then unsubscribes.
 * Close clears the cells' pool by name, while OnDestroyed ends the subscription and the routines.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The welfare hub's thirty-day tab: the period from the player's first day, a tip, and a cell per day.</summary>
public partial class NewPlayerSign : Component
{
    public const string TemplatePath = "View/Welfare/NewPlayerSign";
    const int PeriodDays = 36;
    const float GuideSeconds = 1;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public void Show(int calendarId)
    {
        m_lblTitle.Text = LocalizationFishS.Get("_NewPlayerSign");
        m_lblActTime.Text = LocalizationFishS.Get("_ActTime") + ":";
        m_lblActCon.Text = LocalizationFishS.Get("_LongTime");
        m_lblActState.Text = LocalizationFishS.Get("AHAct_Des") + ":";
        m_Tip.Text = LocalizationFishS.Get("Sign_Desc");
        if (LangS.eLan == Language.Lan_English)
            m_lblActTime.LetterSpacing = m_lblActState.LetterSpacing = m_Tip.LetterSpacing = 0;
        // Must follow the _LongTime text above, which stays in place when WritePeriod has no
        // format for the language.
        WritePeriod();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        ThirtyDayCells.Fill(m_Grid, m_ThrityDayObj, calendarId);
        // Removing first keeps a repeated Show from subscribing twice, which would start two
        // routines for one event.
        AllowAddSign.SignEvent -= GoMonthCard;
        AllowAddSign.SignEvent += GoMonthCard;
    }

    /// <summary>The hub closes the tab.</summary>
    public void Close() => SceneObjectPool.instance.Clear(ThirtyDayCells.PoolName);

    void WritePeriod()
    {
        var start = ToolTime.StringToDate(ka_UserInfo.UserData.m_nCreateTime).Date;
        var end = start.AddDays(PeriodDays);
        // The hours are literal digits in the format, so the change to local time can move only
        // the month and day. A start of 1 March gives 03/01/00:00-04/06/23:59 in English if the
        // zone shifts neither date.
        var (from, until) = LangS.eLan switch
        {
            Language.Lan_English => ("MM/dd/00:00", "MM/dd/23:59"),
            Language.Lan_Chinese => ("MM月dd日00:00", "MM月dd日23:59"),
            _ => ("", ""),
        };
        if (from == "")
        {
            ka_Debugger.Log("没有此语言");
            return;
        }
        m_lblActCon.Text = $"{Format(start, from)}-{Format(end, until)}";
    }

    static string Format(DateTime serverTime, string format) =>
        ToolTime.DoTime2LocalZone(serverTime).ToString(format, CultureInfo.InvariantCulture);

    void GoMonthCard(bool _) => StartRoutine(GuideToCards());

    IEnumerator GuideToCards()
    {
        yield return Wait.Seconds(GuideSeconds);
        // The hub may have closed during the wait; the subscription then stays until OnDestroyed.
        if (!SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn())
            yield break;
        ViewTiny_WelfareMainUImanager.Instance.FindFirstShowUI(WelfareRewardUIType.MONTH_CARD);
        AllowAddSign.SignEvent -= GoMonthCard;
    }

    protected override void OnDestroyed()
    {
        AllowAddSign.SignEvent -= GoMonthCard;
        StopAllRoutines();
    }
}
