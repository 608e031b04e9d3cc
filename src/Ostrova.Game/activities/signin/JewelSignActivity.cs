namespace Ostrova.Game;

/// <summary>
/// The jewel sign-in as an activity panel whose sign button is a picture: the model of <see cref="JewelSign"/>,
/// without its texts and without the advert. No screen makes it yet.
/// </summary>
public partial class JewelSignActivity : Component
{
    public const string TemplatePath = "View/Reward/JewelSignActivity";
    const int SignedPicture = 1;

    public static int startLv;
    public static DateTime startTime;
    public static DateTime endTime;
    public static ActivityItemData data = new();
    public static bool _bAllow;
    public static bool _issignjewel;

    public BtnJewelState BtnJewelState = BtnJewelState.Sign;
    public DailySignJewelData[] m_arrData = [];
    public int m_today;
    public int openDays;
    public int signType = -1;
    public int m_iSignKeeypDay;
    public DateTime ServiceTime;

    public ClickDad SignButton => m_btnSign;

    static readonly (int Width, int Height)[] ButtonSizes = [(74, 36), (84, 28)];

    protected override void OnCreated()
    {
        (openDays, signType) = data.status switch
        {
            3 => (3, 0),
            7 => (7, 1),
            _ => (12, 2),
        };
        var layouts = new[] { m_arr3, m_arr7, m_arr30 };
        foreach (var layout in layouts)
            layout.Root.Active = false;
        cells = layouts[signType];
        cells.Root.Active = true;
        var rows = ka_GameData.listSignJewel;
        m_arrData =
        [
            .. Enumerable
                .Range(0, openDays)
                .Select(at =>
                    at < rows.Count
                        ? new DailySignJewelData
                        {
                            icon = rows[at].m_iDay,
                            count = rows[at].m_ItemCount,
                            itemId = rows[at].m_ItemID,
                            itemTime = rows[at].m_ItemTime,
                        }
                        : new DailySignJewelData { icon = at + 1 }
                ),
        ];
        m_today = m_iSignKeeypDay;
        for (int i = 0; i < m_arrData.Length; i++)
            Draw(i);
        m_btnSign.onClick = _ => OnSign();
        JewelSign.SignDay(OnState);
    }

    public void Show()
    {
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowActivityBg(true);
    }

    void OnState(ResRevSignDay reply)
    {
        if (!IsAlive)
            return;
        m_iSignKeeypDay = reply.Day;
        _issignjewel = reply.Stare == 1;
        ServiceTime = ToolTime.SerTimeNewest;
        bool allowed = _issignjewel && m_iSignKeeypDay < data.status;
        SetBtnState(allowed ? BtnJewelState.Sign : BtnJewelState.Confirm);
        ka_UserInfo.IsCheckSign = _issignjewel;
        for (int i = 0; i < m_arrData.Length; i++)
        {
            m_arrData[i].complete = m_arrData[i].icon < m_iSignKeeypDay;
            Draw(i);
        }
        // The highlight is placed on today's cell and stays hidden.
        int today = Array.FindIndex(m_arrData, day => day.icon == m_iSignKeeypDay + 1);
        if (today >= 0)
            cells.Light.Node.SetParent(cells.Cells[today], keepWorld: false);
        cells.Light.Node.Active = false;
    }

    void Draw(int position)
    {
        var day = m_arrData[position];
        var cell = cells.Cells[position];
        // Switched on up to the kept days, and never off again.
        if (day.complete || m_iSignKeeypDay >= day.icon)
            cell.FindDeep("goComplete")!.Active = true;
        cells.CouponObj[position].Active = false;
        cell.FindDeep("title")!.Get<Label>()!.Text = "";
        var icon = cell.FindDeep("IconSpr")!.Get<IconItem>()!;
        if (JewelSignIcons.SpriteOf(day.itemId, day.count) is { } sprite)
            icon.spriteName = sprite;
        cell.FindDeep("Count")!.Get<Label>()!.Text = $"{day.count}";
    }

    void SetBtnState(BtnJewelState state)
    {
        BtnJewelState = state;
        int picture = state == BtnJewelState.Sign ? 0 : SignedPicture;
        texBtnSign.Picture = arrTexBtnSign[picture];
        (texBtnSign.Width, texBtnSign.Height) = ButtonSizes[picture];
        m_btnSign.isEnabled = state == BtnJewelState.Sign;
        _bAllow = state == BtnJewelState.Sign;
    }

    void OnSign()
    {
        if (ka_UserInfo.UserData.m_nLevel < startLv)
        {
            CommUIRem.ShowCommonMark($"{startLv}级可签到");
            return;
        }
        NetLogin.Send<ResRevSign>(new proto.ReqSign(), OnSigned);
    }

    void OnSigned(ResRevSign reply)
    {
        if (reply.State != 1)
        {
            CommUIRem.ShowCommonMark("您已签到，请明日再来");
            return;
        }
        GoUtilS.Evt("20ZuanShiQianDao");
        ka_UserInfo.Instance.AddItems(reply.TotalEquips, true, "signIn");
        CommUIRem.ShowReward(reply.GiveEquips ?? [], seconds: 3);
        ka_UserInfo.IsCheckSign = true;
        if (!IsAlive)
            return;
        int today = Array.FindIndex(m_arrData, day => day.icon == m_iSignKeeypDay + 1);
        if (today >= 0)
            cells.Cells[today].FindDeep("goComplete")!.Active = true;
        SetBtnState(BtnJewelState.Confirm);
        if (ActivityDataManager.jewelSignData is { } model)
            model.States = [0];
    }
}
