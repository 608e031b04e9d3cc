/*
 * Runs the picture-button form of the sign-in. OnCreated picks the layout from this kind's own
 * static data, which must be set beforehand, draws the days with nothing known yet, and asks for
 * the state through JewelSign.SignDay. OnState then sets the count, the button and the ticks. A
 * press sends the sign at once, and OnSigned takes the reward and marks today's cell.
 */
namespace Ostrova.Game;

/// <summary>
/// The jewel sign-in as an activity panel whose sign button is a picture: the model of <see cref="JewelSign"/>,
/// without its texts and without the advert. No screen makes it yet.
/// </summary>
public partial class JewelSignActivity : JewelSignPanel<JewelSignActivity>
{
    public const string TemplatePath = "View/Reward/JewelSignActivity";
    const int SignedPicture = 1;

    public ClickDad SignButton => m_btnSign;

    /// <summary>
    /// Indexed like arrTexBtnSign: first the size of the picture to sign, then that of the signed
    /// one.
    /// </summary>
    static readonly (int Width, int Height)[] ButtonSizes = [(74, 36), (84, 28)];

    protected override void OnCreated()
    {
        SureSignTypeAndData(data.status);
        m_arrData = ReadDays(ka_GameData.listSignJewel);
        m_today = m_iSignKeeypDay;
        // This first pass shows the rewards before the server answers; OnState draws again with
        // the real count.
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
        // Both must hold: the server leaves today open, and the cycle has a day left, so 3 kept of
        // 3 is not allowed. IsCheckSign below follows the server's flag alone.
        bool allowed = _issignjewel && m_iSignKeeypDay < data.status;
        SetBtnState(allowed ? BtnJewelState.Sign : BtnJewelState.Confirm);
        ka_UserInfo.IsCheckSign = _issignjewel;
        for (int i = 0; i < m_arrData.Length; i++)
        {
            // Covers only the days before the kept one; Draw ticks the kept day by its own
            // comparison.
            m_arrData[i].complete = m_arrData[i].icon < m_iSignKeeypDay;
            Draw(i);
        }
        // The highlight is placed on today's cell and stays hidden.
        int today = TodayPosition();
        if (today >= 0)
            m_tmLight.Node.SetParent(m_arrSignItem[today], keepWorld: false);
        m_tmLight.Node.Active = false;
    }

    void Draw(int position)
    {
        var day = m_arrData[position];
        var cell = m_arrSignItem[position];
        // Switched on up to the kept days, and never off again.
        if (day.complete || m_iSignKeeypDay >= day.icon)
            cell.FindDeep("goComplete")!.Active = true;
        // Coupons get no badge here: their cell shows the picture and the plain count, like the
        // other rewards.
        m_arrCouponObj[position].Active = false;
        cell.FindDeep("title")!.Get<Label>()!.Text = "";
        var icon = cell.FindDeep("IconSpr")!.Get<IconItem>()!;
        // A reward without a sprite leaves the icon as it was, but its count is still written.
        if (JewelSignIcons.SpriteOf(day.itemId, day.count) is { } sprite)
            icon.spriteName = sprite;
        cell.FindDeep("Count")!.Get<Label>()!.Text = $"{day.count}";
    }

    IEnumerator SignToday(int position)
    {
        m_arrSignItem[position].FindDeep("goComplete")!.Active = true;
        SetAni(position);
        // The tick and the burst are started before this, so the routine has nothing to wait for;
        // the yield makes the method an iterator that StartRoutine can run.
        yield return null;
    }

    void SetBtnState(BtnJewelState state)
    {
        BtnJewelState = state;
        int picture = state == BtnJewelState.Sign ? 0 : SignedPicture;
        texBtnSign.Picture = arrTexBtnSign[picture];
        (texBtnSign.Width, texBtnSign.Height) = ButtonSizes[picture];
        // Set in both directions, so a later state reply can enable the button again after
        // Confirm.
        m_btnSign.isEnabled = state == BtnJewelState.Sign;
        _bAllow = state == BtnJewelState.Sign;
    }

    void OnSign()
    {
        if (!LevelAllowsSigning(startLv))
            return;
        // Unlike JewelSign.Sign, the request carries no SignAds argument.
        NetLogin.Send<ResRevSign>(new proto.ReqSign(), OnSigned);
    }

    void OnSigned(ResRevSign reply)
    {
        // The reward and the IsCheckSign flag belong to the player and not to the panel, so they
        // are handled before the IsAlive check.
        if (!TakeSignReply(reply, RewardSeconds))
            return;
        ka_UserInfo.IsCheckSign = true;
        if (!IsAlive)
            return;
        // The kept count is not raised by a sign, so this is the cell of the day just signed; -1
        // means that the cycle has none and nothing is animated.
        int today = TodayPosition();
        if (today >= 0)
            StartRoutine(SignToday(today));
        SetBtnState(BtnJewelState.Confirm);
        if (ActivityDataManager.jewelSignData is { } model)
            model.States = [0];
    }
}
