/*
 * Binds a pooled cell to one SignLandDays and passes presses on to it. Init sets the handlers and
 * draws the state; a press ends in SignLandDays.BtnSign, which takes act as its callback. After a
 * successful sign the day calls act, and Redraw shows the new state. Only a press on the whole
 * cell can go through the advert window first.
 */
namespace Ostrova.Game;

/// <summary>One day's cell of a thirty-day calendar: its day, its reward, and whether it is signed, made up or today.</summary>
public partial class SignLandDayUI : Component
{
    SignLandDays? day;
    /// <summary>
    /// Read when a button is pressed, not when Init runs, so a later replacement is used by the
    /// handlers already set.
    /// </summary>
    public Action<SignLandDays>? act;

    protected override void OnCreated()
    {
        m_lblLead.Text = LocalizationFishS.Get("Sign_Tip_04");
        m_lblSupplement.Text = LocalizationFishS.Get("Sign_Tip_05");
        m_lblToday.Text = LocalizationFishS.Get("_Sign_In");
        if (LangS.eLan != Language.Lan_English)
            return;
        m_lblLead.FontSize = 18;
        m_lblNormalDay.LetterSpacing = m_lblCurrentDay.LetterSpacing = 0;
    }

    public void Init(SignLandDays signDay)
    {
        day = signDay;
        m_BtnSign.isEnabled = signDay.State != 1;
        m_lblNormalDay.Text = m_lblCurrentDay.Text = LocalizationFishS.Get("Sign_days", signDay.Day);
        act = Redraw;
        // Handlers are assigned, not added, so a cell taken again from the pool drops its former
        // day; the null below does the same for a day that is not today.
        m_BtnSign.onClick = _ => PressSign(signDay);
        m_BtnSianSup.onClick = _ => signDay.BtnSign(act);
        m_BtnSign2.onClick = signDay.isCurDay ? _ => signDay.BtnSign(act) : null;
        SetSignState(signDay);
        SetIcon(signDay);
    }

    void PressSign(SignLandDays signDay)
    {
        if (!AdvertEditions.Offered)
            signDay.BtnSign(act);
        else
            ViewTiny_AdsSign.Instance.Show(() => signDay.BtnSign(act), signDay, null, null);
    }

    void Redraw(SignLandDays signDay) => SetSignState(signDay);

    /// <summary>
    /// State 0 shows the make-up pill, 1 the veil with the tick, 2 the glow and today's pill, 3
    /// none of them. The ground and the day label follow isCurDay instead, so today keeps its look
    /// once signed.
    /// </summary>
    void SetSignState(SignLandDays signDay)
    {
        m_LeadObj.Active = signDay.State == 1;
        m_SupplementObj.Active = signDay.State == 0;
        m_sprBgNormal.Node.Active = !signDay.isCurDay;
        m_sprBgChoose.Node.Active = signDay.isCurDay;
        m_lblNormalDay.Node.Active = !signDay.isCurDay;
        m_lblCurrentDay.Node.Active = signDay.isCurDay;
        m_EffectObj.Active = m_TodayObj.Active = signDay.isCurDay && signDay.State == 2;
    }

    void SetIcon(SignLandDays signDay)
    {
        if (signDay.dayReward is { } reward)
            KaUtil.SetIcomItem(reward.Item, reward.Num, m_ItemIcon2, m_lblItemNum, m_Icon2Bg);
        // The reward is drawn on the second icon with its ground, so the first stays off.
        m_ItemIcon1.Node.Active = false;
        m_Icon2Bg.Node.Active = true;
    }

    public SignLandDays? Day => day;

    public ClickDad SignButton => m_BtnSign;

    public ClickDad MakeUpButton => m_BtnSianSup;

    /// <summary>Today's mark, while today waits to be signed.</summary>
    public Node TodayMark => m_TodayObj;
}
