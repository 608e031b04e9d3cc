/*
 * Draws the jewel sign-in panel: the titles, the window and level texts, the button's state,
 * today's highlight and each day's reward. Cells and day records are matched by position, so
 * SureSignTypeAndData must have chosen the cells and ReadData filled m_arrData first. The kept
 * count m_iSignKeeypDay decides the rest: days up to it are ticked, and the day numbered one
 * higher is today's, which takes the highlight and may be pressed.
 */
namespace Ostrova.Game;

public partial class JewelSign
{
    const int SeventhCell = 6;
    const int SeventhLightWidth = 278;
    const float SignedPause = 0.5f;
    const int JewelWidth = 110;
    const int IconWidth = 80;

    void _InitSignDayTitle()
    {
        // Zip stops at the shorter of the two arrays, and the number shown is the record's own,
        // not its position.
        foreach (var (cell, day) in m_arrSignItem.Zip(m_arrData))
        {
            var title = cell.FindDeep("title")!.Get<Label>()!;
            title.Text = LocalizationFishS.Get("_SignDat", day.icon);
            if (LangS.eLan == Language.Lan_English)
                title.LetterSpacing = 0;
        }
    }

    void _LocalizePic()
    {
        int today = TodayPosition();
        if (today >= 0)
            m_arrLocalizeSpr[today].Node.Active = true;
    }

    void _LanguageLocal()
    {
        btnLabel.Text = btnLabelbg.Text = LocalizationFishS.Get("_Sign_In");
        lbl_TimeDesc.Text = LocalizationFishS.Get("_ActTime");
    }

    /// <summary>
    /// Both ends of the window are turned to local time first. The invariant culture keeps the
    /// separators as written, so 5 March 18:30 reads "03/05/18:30" in English on a device of any
    /// region. Other languages leave both this text and the level text as they were.
    /// </summary>
    void WriteWindowAndLevel()
    {
        string? format = LangS.eLan switch
        {
            Language.Lan_English => "MM/dd/HH:mm",
            Language.Lan_Chinese => "MM月dd日HH:mm",
            _ => null,
        };
        if (format == null)
        {
            ka_Debugger.Log("The jewel sign-in has no window text in this language.");
            return;
        }
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        m_lblLimitTime.Text =
            $"{ToolTime.DoTime2LocalZone(startTime).ToString(format, invariant)}-{ToolTime.DoTime2LocalZone(endTime).ToString(format, invariant)}";
        lvsignjewel.Text =
            LangS.eLan == Language.Lan_English
                ? $"{LocalizationFishS.Get("_ImposeLevel")}: {startLv}"
                : $"限制等级：{startLv}级";
    }

    /// <summary>
    /// Besides the look, this sets _bAllow, which is static and outlives the panel, so the home
    /// menu's badge follows the last state set here.
    /// </summary>
    public void SetBtnState(BtnJewelState state)
    {
        BtnJewelState = state;
        switch (state)
        {
            case BtnJewelState.Sign:
                btnLabel.Text = btnLabelbg.Text = LocalizationFishS.Get("_Sign_In");
                _bAllow = true;
                break;
            case BtnJewelState.Confirm:
                m_btnSign.isEnabled = false;
                btnLabel.Text = btnLabelbg.Text = LocalizationFishS.Get("Sign_Tip_01");
                _bAllow = false;
                break;
        }
        if (LangS.eLan == Language.Lan_English)
            btnLabel.LetterSpacing = 0;
    }

    void RotateLight()
    {
        // Days that are not today's hide the highlight on the way, so it ends hidden when the
        // cycle has no day left to sign.
        for (int i = 0; i < m_arrData.Length; i++)
        {
            if (m_arrData[i].icon != m_iSignKeeypDay + 1)
            {
                m_tmLight.Node.Active = false;
                continue;
            }
            // The last cell of the seven-day layout is wider than the others: with 6 days kept, i
            // is 6 and the highlight is widened to suit.
            if (signType == 1 && i == SeventhCell)
                m_tmLight.Width = SeventhLightWidth;
            // The highlight is one sprite moved from cell to cell, so its local position and scale
            // are reset to centre it on the new parent.
            m_tmLight.Node.SetParent(m_arrSignItem[i], keepWorld: false);
            m_tmLight.Node.LocalPosition = Vector3.Zero;
            m_tmLight.Node.LocalScale = Vector3.One;
            m_tmLight.Node.Active = true;
            return;
        }
    }

    void SetDaily(int position, DailySignJewelData day)
    {
        var cell = m_arrSignItem[position];
        // The kept day itself is ticked by the second test, since complete covers only the days
        // before it: with 3 kept, days 1 and 2 are complete and day 3 is ticked here.
        cell.FindDeep("goComplete")!.Active = day.complete || m_iSignKeeypDay >= day.icon;
        m_arrCouponObj[position].Active = false;
        var icon = cell.FindDeep("IconSpr")!.Get<IconItem>()!;
        var count = cell.FindDeep("Count")!.Get<Label>()!;
        // Cells are drawn more than once, so the width goes back to the common one before jewels
        // widen it.
        icon.m_UISprite.Width = IconWidth;
        if (day.itemId.StartsWith(ItemIds.CouponPrefix, StringComparison.Ordinal))
        {
            DrawCoupon(position, day, icon, count);
            return;
        }
        // Without a sprite the cell keeps the picture and count it had.
        if (JewelSignIcons.SpriteOf(day.itemId, day.count) is not { } sprite)
            return;
        icon.spriteName = sprite;
        if (day.itemId == ItemIds.Jewel)
            icon.m_UISprite.Width = JewelWidth;
        count.Text = JewelSignIcons.CountOf(day.itemId, day.count, day.itemTime);
    }

    /// <summary>
    /// The id holds the coupon's kind, then a colon and its discount. A discount of 30 reads "30%"
    /// in English, while other languages get 30 / 10 = 3 for their own wording; a missing,
    /// unreadable or zero discount reads as free.
    /// </summary>
    void DrawCoupon(int position, DailySignJewelData day, IconItem icon, Label count)
    {
        var parts = day.itemId.Split(':');
        int discount = parts.Length > 1 && int.TryParse(parts[1], out int value) ? value : 0;
        m_arrCouponObj[position].Active = true;
        icon.m_Item = new Equip
        {
            ID = day.itemId,
            Count = day.count,
            UpgLv = day.itemTime,
        };
        icon.spriteName = JewelSignIcons.SpriteOf(day.itemId, day.count) ?? parts[0];
        count.Text = $"{day.count}";
        m_arrCouponNum[position].Text =
            discount == 0 ? LocalizationFishS.Get("_Free")
            : LangS.eLan == Language.Lan_English ? $"{discount}%"
            : LocalizationFishS.Get("_ItemList_discount", discount / 10);
        m_arrBoxNum[position].Node.Active = parts[0].Contains("10", StringComparison.Ordinal);
    }

    // Today's cell signs as the button does, while today can still be signed; a signed or later day does nothing.
    void SetItemClick()
    {
        for (int i = 0; i < m_arrSignItem.Length && i < m_arrData.Length; i++)
        {
            var day = m_arrData[i];
            var button = m_arrSignItem[i].GetOrAdd<ClickDad>();
            // The state is read at the press and not when the handler is made, so a cell stops
            // signing as soon as the button turns to Confirm.
            button.onClick = node =>
            {
                if (IsSignableDay(day.icon))
                    OnSign(node);
            };
        }
    }

    /// <summary>Whether a cell of this day signs when pressed: today's, before today is signed.</summary>
    public bool IsSignableDay(int day) =>
        day == m_iSignKeeypDay + 1 && _issignjewel && BtnJewelState == BtnJewelState.Sign;

    IEnumerator SignToday(int position)
    {
        // The tick is set directly because signing does not raise m_iSignKeeypDay, so SetDaily
        // would still leave today's cell unticked.
        m_arrSignItem[position].FindDeep("goComplete")!.Active = true;
        SetAni(position);
        yield return Wait.Seconds(SignedPause);
    }
}
