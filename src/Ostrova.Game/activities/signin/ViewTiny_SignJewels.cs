/*
 * Shows the twelve-day jewel sign-in and sends the sign. OnCreated fills the cells from the
 * configured list and asks for the state; OnState then marks the signed days, places the light and
 * sets the button. OnSign sends the request, and OnSigned applies the reply and moves the popup on
 * by one day without asking again. The level limit and the time window are static and must be set
 * before the popup is created, since OnCreated writes them into its labels.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The jewel sign-in as a popup of the activity list: twelve days, the window and the level limit. It signs as the
/// panel does, and applies the reply as the panel does.
/// </summary>
public partial class ViewTiny_SignJewels : IView_Tiny
{
    /// <summary>
    /// Has to match the cells of the layout, 4 + 4 + 4, because the loops index them by it.
    /// </summary>
    const int Days = 12;
    const float SoundVolume = 0.3f;
    const float RewardSeconds = 3;
    const float BackgroundAlpha = 0.88f;

    public static bool m_bShowInActivity;
    public static int startLv;
    public static DateTime startTime;
    public static DateTime endTime;
    /// <summary>
    /// Follows the button: true only while its state is Sign.
    /// </summary>
    public static bool _bAllow;
    /// <summary>
    /// True when the state reply says that today can still be signed, not that it has been.
    /// </summary>
    public static bool _issignjewel;

    public BtnJewelState BtnJewelState = BtnJewelState.Sign;
    public DailySignJewelData[] m_arrData = [];
    public int m_today;
    public List<ka_SignJewelData> listSignData = [];
    /// <summary>
    /// Days signed according to the state reply. It is not raised after a sign, so today's day is
    /// this number plus one both before and after.
    /// </summary>
    public int m_iSignKeeypDay;
    public DateTime ServiceTime;
    public Action? m_ActClose;

    public ClickDad SignButton => m_btnSign;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        listSignData = ka_GameData.listSignJewel;
        // There is one entry for each cell whatever the list's length: a list of 9 is filled up
        // with days 10 to 12, which have no count, and entries past the twelfth are left out. The
        // icon field carries the day number, by which the cells are later matched.
        m_arrData =
        [
            .. Enumerable
                .Range(0, Days)
                .Select(position =>
                    position < listSignData.Count
                        ? new DailySignJewelData
                        {
                            icon = listSignData[position].m_iDay,
                            count = listSignData[position].m_ItemCount,
                        }
                        : new DailySignJewelData { icon = position + 1 }
                ),
        ];
        for (int i = 0; i < Days; i++)
        {
            // The names must exist in each cell's layout; a missing one fails here with a null
            // reference.
            var title = m_arrSignItem[i].FindDeep("title")!.Get<Label>()!;
            title.Text = "[b]" + LocalizationFishS.Get("_SignDat", m_arrData[i].icon);
            if (LangS.eLan == Language.Lan_English)
                title.LetterSpacing = 0;
            m_arrSignItem[i].FindDeep("Count")!.Get<Label>()!.Text = $"x{m_arrData[i].count}";
            // The popup's cells show no item of their own: a gift stands over the count.
            m_arrSignItem[i].FindDeep("IconSpr")!.Active = false;
            m_arrSignItem[i].FindDeep(JewelDayCells.GiftName)!.Active = true;
            cells.CouponObj[i].Active = false;
        }
        btnLabel.Text = btnLabelbg.Text = LocalizationFishS.Get("_Sign_In");
        // The invariant culture keeps the digits and the calendar the same whatever the device's
        // region.
        m_lblLimitTime.Text = LangS.IsEnglish
            ? DateWords.Days(startTime, endTime)
            : $"{startTime.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture)}-{endTime.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture)}";
        lvsignjewel.Text = LangS.IsEnglish
            ? $"{LocalizationFishS.Get("_ImposeLevel")}: {startLv}"
            : $"限制等级：{startLv}级";
        m_btnSign.onClick = _ => OnSign();
        m_btnClose.onClick = _ => ViewEffectCtrl.Close_TinyA1(this, Out);
        // Asked last, because OnState needs the data filled and replaces the starting caption.
        JewelSign.SignDay(OnState);
    }

    public override void In()
    {
        base.In();
        m_sprBg.Color = new Color(0, 0, 0, BackgroundAlpha);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        if (!isFullScreen)
            KaUtil.SetScreenScale(Node);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        // Runs before the base closes the popup, and stays set afterwards.
        m_ActClose?.Invoke();
        base.Out();
    }

    /// <summary>The back key signs, as the button does.</summary>
    public override void OnTinyEscape() => OnSign();

    /// <summary>
    /// With a reply of 3 days, cells 1 to 3 get their mark and the light goes to day 4. A reply
    /// that comes after the popup has gone changes nothing, not even the static flags.
    /// </summary>
    void OnState(ResRevSignDay reply)
    {
        if (!IsAlive)
            return;
        m_iSignKeeypDay = reply.Day;
        _issignjewel = reply.Stare == 1;
        m_signjewel.Text = LocalizationFishS.Get("_LqsSignDiamond", m_iSignKeeypDay);
        ServiceTime = ToolTime.SerTimeNewest;
        SetBtnState(_issignjewel ? BtnJewelState.Sign : BtnJewelState.Confirm);
        ka_UserInfo.IsCheckSign = _issignjewel;
        for (int i = 0; i < Days; i++)
        {
            m_arrData[i].complete = m_arrData[i].icon < m_iSignKeeypDay;
            m_arrSignItem[i].FindDeep("goComplete")!.Active = m_iSignKeeypDay >= m_arrData[i].icon;
        }
        PlaceLight();
    }

    void PlaceLight()
    {
        // Gives -1 when no cell has the next day, as after the twelfth; the light is then hidden
        // and stays where it was.
        int today = Array.FindIndex(m_arrData, day => day.icon == m_iSignKeeypDay + 1);
        m_tmLight.Node.Active = today >= 0 && _issignjewel;
        if (today < 0)
            return;
        // The light is one shared sprite, moved into today's cell and centred on it.
        m_tmLight.Node.SetParent(m_arrSignItem[today], keepWorld: false);
        m_tmLight.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// The only place that changes the state, so that the flag and both captions change with it.
    /// </summary>
    void SetBtnState(BtnJewelState state)
    {
        BtnJewelState = state;
        _bAllow = state == BtnJewelState.Sign;
        btnLabel.Text = btnLabelbg.Text = LocalizationFishS.Get(
            state == BtnJewelState.Sign ? "_Sign_In" : "_CloseFailed"
        );
    }

    /// <summary>
    /// A player below the level limit is stopped here, before anything is sent.
    /// </summary>
    void OnSign()
    {
        if (!JewelSignPanel.LevelAllowsSigning(startLv))
            return;
        NetLogin.Send<ResRevSign>(new proto.ReqSign(), OnSigned);
    }

    // The popup applies the sign as the panel does: the totals, the notices, the day's mark and the button.
    void OnSigned(ResRevSign reply)
    {
        // Applied before the check for a live popup, so a sign still counts when the player has
        // closed it. A refused reply leaves the popup as it is.
        if (!JewelSignPanel.TakeSignReply(reply, RewardSeconds))
            return;
        ka_UserInfo.IsCheckSign = true;
        if (!IsAlive)
            return;
        // Matched by day number, not by position. With 3 days signed before, the cell of day 4 is
        // marked and the total below reads 4.
        int today = Array.FindIndex(m_arrData, day => day.icon == m_iSignKeeypDay + 1);
        if (today >= 0)
        {
            m_arrSignItem[today].FindDeep("goComplete")!.Active = true;
            KaUtil.PlayCurrencyAnim(m_arrSignItem[today], 4, ItemIds.Jewel);
        }
        m_tmLight.Node.Active = false;
        m_signjewel.Text = LocalizationFishS.Get("_LqsSignDiamond", m_iSignKeeypDay + 1);
        SetBtnState(BtnJewelState.Confirm);
        m_btnSign.isEnabled = false;
    }
}
