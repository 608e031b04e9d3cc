namespace Ostrova.Game;

/// <summary>
/// What the jewel sign-in's two panels share: the day cells in their three layouts, of 3, 7 and 12 days, the choice of
/// the layout by the activity's cycle, the cycle's day records, and the burst of a signed day's picture.
/// </summary>
public abstract class JewelSignPanel : Component
{
    const float TwelveDayCell = 112;
    const float SevenDayCell = 100;

    public DailySignJewelData[] m_arrData = [];
    public int openDays;
    public int signType = -1;
    public int m_iSignKeeypDay;

    // The chosen layout's parts, picked once the cycle is known.
    protected Node[] m_arrSignItem = [];
    protected Sprite[] m_arrLocalizeSpr = [];
    protected Node[] m_arrCouponObj = [];
    protected Label[] m_arrCouponNum = [];
    protected Label[] m_arrBoxNum = [];

    [SetLater]
    protected Sprite m_tmLight = null!;

    protected Node[] m_arr3SignItem = [],
        m_arr7SignItem = [],
        m_arr30SignItem = [];
    protected Sprite[] m_arr3LocalizeSpr = [],
        m_arr7LocalizeSpr = [],
        m_arr30LocalizeSpr = [];
    protected Node[] m_arr3CouponObj = [],
        m_arr7CouponObj = [],
        m_arr30CouponObj = [];
    protected Label[] m_arr3CouponNum = [],
        m_arr7CouponNum = [],
        m_arr30CouponNum = [];
    protected Label[] m_arr3BoxNum = [],
        m_arr7BoxNum = [],
        m_arr30BoxNum = [];

    /// <summary>How long the rewards of a sign stay on the screen.</summary>
    protected const float RewardSeconds = 3;

    /// <summary>Whether the player has the level that signing asks; if not, says which it is.</summary>
    public static bool LevelAllowsSigning(int fromLevel)
    {
        if (ka_UserInfo.UserData.m_nLevel >= fromLevel)
            return true;
        CommUIRem.ShowCommonMark("_SignFromLevel", args: fromLevel);
        return false;
    }

    /// <summary>
    /// Takes the server's answer to a sign: when it refused, says that today is signed already; otherwise adds what it
    /// gave and shows it for the seconds given. True when the day is signed.
    /// </summary>
    public static bool TakeSignReply(ResRevSign reply, float rewardSeconds)
    {
        if (reply.State != 1)
        {
            CommUIRem.ShowCommonMark("您已签到，请明日再来");
            return false;
        }
        GoUtilS.Evt("20ZuanShiQianDao");
        ka_UserInfo.Instance.AddItems(reply.TotalEquips, true, "signIn");
        CommUIRem.ShowReward(reply.GiveEquips ?? [], seconds: rewardSeconds);
        return true;
    }

    /// <summary>Each layout's root and its highlight of today, by <see cref="signType"/>.</summary>
    protected Node[] m_signObj = [];
    protected Sprite[] m_tmLights = [];

    /// <summary>The three layouts, one over the other; the panel shows the one of its cycle.</summary>
    protected Piece DayLayouts()
    {
        var layouts = Kit.Stack(
            JewelDayCells.Layout(out var days3, "Days3", [3], 150, 230, 150),
            JewelDayCells.Layout(out var days7, "Days7", [4, 3], SevenDayCell, 178, SevenDayCell * 2 + 20),
            JewelDayCells.Layout(out var days12, "Days12", [4, 4, 4], TwelveDayCell, 150, TwelveDayCell)
        );
        (m_arr3SignItem, m_arr3LocalizeSpr, m_arr3CouponObj, m_arr3CouponNum, m_arr3BoxNum) = days3.Parts;
        (m_arr7SignItem, m_arr7LocalizeSpr, m_arr7CouponObj, m_arr7CouponNum, m_arr7BoxNum) = days7.Parts;
        (m_arr30SignItem, m_arr30LocalizeSpr, m_arr30CouponObj, m_arr30CouponNum, m_arr30BoxNum) = days12.Parts;
        m_signObj = [days3.Root, days7.Root, days12.Root];
        m_tmLights = [days3.Light, days7.Light, days12.Light];
        return layouts;
    }

    /// <summary>A cycle of 3 or 7 days has a layout of its own; any other shows 12.</summary>
    protected void SureSignTypeAndData(int cycle)
    {
        (openDays, signType) = cycle switch
        {
            3 => (3, 0),
            7 => (7, 1),
            _ => (12, 2),
        };
        foreach (var root in m_signObj)
            root.Active = false;
        (m_arrSignItem, m_arrLocalizeSpr, m_arrCouponObj, m_arrCouponNum, m_arrBoxNum) = signType switch
        {
            0 => (m_arr3SignItem, m_arr3LocalizeSpr, m_arr3CouponObj, m_arr3CouponNum, m_arr3BoxNum),
            1 => (m_arr7SignItem, m_arr7LocalizeSpr, m_arr7CouponObj, m_arr7CouponNum, m_arr7BoxNum),
            _ => (m_arr30SignItem, m_arr30LocalizeSpr, m_arr30CouponObj, m_arr30CouponNum, m_arr30BoxNum),
        };
        m_tmLight = m_tmLights[signType];
        m_signObj[signType].Active = true;
    }

    /// <summary>The day at a position of the cycle, from the sign-in's row there; a day without a row has only its number.</summary>
    protected static DailySignJewelData GetRewardIdByDay(List<ka_SignJewelData> rows, int position) =>
        position < rows.Count
            ? new()
            {
                icon = rows[position].m_iDay,
                count = rows[position].m_ItemCount,
                itemId = rows[position].m_ItemID,
                itemTime = rows[position].m_ItemTime,
            }
            : new() { icon = position + 1 };

    /// <summary>The days of the cycle, in order.</summary>
    protected DailySignJewelData[] ReadDays(List<ka_SignJewelData> rows) =>
        [.. Enumerable.Range(0, openDays).Select(position => GetRewardIdByDay(rows, position))];

    /// <summary>The position of the day after the kept days, or -1 when the cycle has no such day.</summary>
    protected int TodayPosition() => Array.FindIndex(m_arrData, day => day.icon == m_iSignKeeypDay + 1);

    /// <summary>The signed day's picture bursts out and settles.</summary>
    protected void SetAni(int position)
    {
        var picture = m_arrLocalizeSpr[position].Node;
        picture.LocalScale = new(2, 2, 1);
        new Sequence(this)
            .Then(picture.ScaleTo(0.7f, 0.3f))
            .Then(picture.ScaleTo(1.2f, 0.25f))
            .Then(picture.ScaleTo(1, 0.25f));
    }
}

/// <summary>
/// A jewel sign-in panel with settings of its own kind: the activity's level, dates and row, whether today can be
/// signed, and its button's state. Each kind of panel keeps its own.
/// </summary>
public abstract class JewelSignPanel<TSelf> : JewelSignPanel
    where TSelf : JewelSignPanel<TSelf>
{
    public static int startLv;
    public static DateTime startTime;
    public static DateTime endTime;
    public static ActivityItemData data = new();

    /// <summary>Today can be signed: the home menu's badge reads the sign-in panel's.</summary>
    public static bool _bAllow;

    /// <summary>The last state reply that a panel of the kind received allowed signing today.</summary>
    public static bool _issignjewel;

    public BtnJewelState BtnJewelState = BtnJewelState.Sign;
    public int m_today;
    public DateTime ServiceTime;
}
