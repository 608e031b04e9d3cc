/*
 * Runs the sign-in from creation to reward. Settle must have stored the activity's row first,
 * because OnCreated picks the layout from data.status, then asks the server for the state and
 * reads the day records. The state reply sets the kept count and whether today is open, and
 * redraws the cells. A press on the button or on today's cell goes through OnSign, by way of the
 * advert where one is offered, and the answer to the sign ends in _DoReceiveEnergy.
 */
namespace Ostrova.Game;

/// <summary>
/// The jewel daily sign-in, the reward hub's panel: the server counts the days signed in the cycle and says whether
/// today can still be signed; the panel shows the cycle's days and sends the sign.
/// </summary>
public partial class JewelSign : JewelSignPanel<JewelSign>
{
    public const string TemplatePath = "View/Reward/JewelSign";

    public List<ka_SignJewelData> listSignData = [];

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public ClickDad SignButton => m_btnSign;

    /// <summary>The cell of the day at this position of the cycle, from 0.</summary>
    public Node DayCell(int position) => m_arrSignItem[position];

    /// <summary>The hub's tab writes the activity's settings before the panel is made.</summary>
    public static void Settle(ActivityItemData row) =>
        (startLv, startTime, endTime, data) = (row.ShowLevel_Min, row.starttime, row.overtime, row);

    public static void SignDay(Action<ResRevSignDay> onReply) => NetLogin.Send(new proto.ReqSignDay(), onReply);

    /// <summary>
    /// Needs no panel: it writes the static flag straight from the server's answer, where a Stare
    /// of 1 means that today can be signed.
    /// </summary>
    public static void AllowRedSign() => SignDay(reply => _bAllow = reply.Stare == 1);

    public static void Sign(Action<ResRevSign> onReply) =>
        NetLogin.Send(new proto.ReqSign(args: new() { ["SignAds"] = $"{ViewTiny_AdsSign.SignAdsRawer}" }), onReply);

    protected override void OnCreated()
    {
        // The order matters: the layout sets openDays and the cell arrays, ReadData builds the
        // records from them, and the titles are written from those records.
        SureSignTypeAndData(data.status);
        GetAllRewardList();
        ReadData();
        _InitSignDayTitle();
        m_btnSign.onClick = OnSign;
        _LocalizePic();
        _LanguageLocal();
        WriteWindowAndLevel();
        widget_NewYear.Alpha = 0;
        m_ActName.Text = LocalizationFishS.Get("jewelsign");
    }

    public void Show()
    {
        // The hub is only looked up in the cache, so showing this panel without it changes no
        // background.
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowZhongQiuActivityBg(false);
    }

    void GetAllRewardList()
    {
        listSignData = ka_GameData.listSignJewel;
        SignDay(_DoReceiveEnergyDay);
    }

    void ReadData()
    {
        m_arrData = ReadDays(listSignData);
        // Until the state reply sets the count, it is 0 and today is day 1. Only that cell is
        // drawn here; the reply redraws the whole cycle.
        int today = TodayPosition();
        if (today >= 0)
            SetDaily(today, m_arrData[today]);
        m_today = m_iSignKeeypDay;
    }

    void _DoReceiveEnergyDay(ResRevSignDay reply)
    {
        // The reply may come after the panel is gone, when its labels and cells can no longer be
        // drawn.
        if (!IsAlive)
            return;
        m_iSignKeeypDay = reply.Day;
        _issignjewel = reply.Stare == 1;
        m_signjewel.Text = LocalizationFishS.Get("_LqsSignDiamond", m_iSignKeeypDay);
        Init();
    }

    void Init()
    {
        ServiceTime = ToolTime.SerTimeNewest;
        RefreshSignData(ServiceTime, redraw: true);
        SetItemClick();
    }

    void RefreshSignData(DateTime now, bool redraw)
    {
        if (_issignjewel)
        {
            // An open day is not enough: the count must also be below the cycle's length, so 7
            // days kept of 7 gives Confirm.
            SetBtnState(m_iSignKeeypDay < data.status ? BtnJewelState.Sign : BtnJewelState.Confirm);
            ka_UserInfo.IsCheckSign = true;
            RotateLight();
        }
        else
        {
            SetBtnState(BtnJewelState.Confirm);
            ka_UserInfo.IsCheckSign = false;
        }
        for (int i = 0; i < m_arrData.Length; i++)
        {
            m_arrData[i].complete = m_arrData[i].icon < m_iSignKeeypDay;
            if (redraw)
                SetDaily(i, m_arrData[i]);
        }
    }

    void OnSign(Node _)
    {
        if (!LevelAllowsSigning(startLv))
            return;
        // The kept count doubles as today's position, since positions start at 0: with 2 days
        // kept, position 2 holds the third day. The advert view receives SignStep to call, so
        // nothing is sent from here; past the last record the sign goes out directly.
        if (AdvertEditions.Offered && m_iSignKeeypDay < m_arrData.Length)
        {
            int at = m_iSignKeeypDay;
            var row = at < listSignData.Count ? listSignData[at] : null;
            ViewTiny_AdsSign.Instance.Show(SignStep, null, row, m_arrData[at]);
            return;
        }
        SignStep();
    }

    void SignStep() => Sign(_DoReceiveEnergy);

    void _DoReceiveEnergy(ResRevSign reply)
    {
        // This comes before the IsAlive check so that the items are added to the player even when
        // the panel was closed while waiting.
        if (!TakeSignReply(reply, RewardSeconds))
            return;
        if (!IsAlive)
            return;
        RewardItem();
        m_tmLight.Node.Active = false;
        // The kept count stays as the last state reply gave it, so today's sign is added for the
        // text only.
        m_signjewel.Text = LocalizationFishS.Get("_LqsSignDiamond", m_iSignKeeypDay + 1);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.ZewelSignin, SoundVolume);
        SetBtnState(BtnJewelState.Confirm);
        if (ActivityDataManager.jewelSignData is { } model)
            model.States = [0];
    }

    void RewardItem()
    {
        if (MarkSMgr.Instance != null)
            MarkSMgr.Instance.ShowMarkNew_No(NumMarkType.Sign);
        // Still finds the day just signed, because the kept count has not moved.
        int today = TodayPosition();
        // The date is the server time taken at the last state reply, written in the invariant
        // culture so that its form does not vary with the device's region. It must be set before
        // SaveNow.
        ka_UserInfo.UserData.m_strLastSignDate = ServiceTime.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        ka_UserInfo.IsCheckSign = true;
        ka_UserInfo.SaveNow("SignIn");
        if (today >= 0)
            StartRoutine(SignToday(today));
        else
            ka_Debugger.Log("The jewel sign-in has no cell for today.");
    }

    const float SoundVolume = 0.3f;
}
