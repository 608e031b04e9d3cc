/*
 * Turns a packet's table row into one of four looks in the red packet panel: opened, missed,
 * coming or openable. The panel clones the row from its template and calls initialization, which
 * first hides the state parts, then fills the day, cost and clicks, and last picks one Show method
 * from the packet's day and the festival record. Only the openable look wires the exchange button,
 * whose click sends the claim; the reply refreshes the panel, which runs initialization again on
 * the same component.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One red packet of the panel: its day, its cost and the state that its day and the record give it.</summary>
public sealed class Redpackage_Item : Component
{
    const string NewYearPacket = "新年红包";
    const string SpecialPicture = "SpecialRP";

    /// <summary>What every packet shows as its cost, whatever it takes to open.</summary>
    const int ShownCost = 10;

    public static readonly Color m_ClrActive = new(255 / 255f, 246 / 255f, 144 / 255f, 1);
    public static readonly Color m_ClrRewarded = new(254 / 255f, 234 / 255f, 145 / 255f, 1);
    public static readonly Color m_ClrDeActivated = new(190 / 255f, 207 / 255f, 227 / 255f, 1);

    public Node m_lblRewarded = null!;
    public Label m_lblTime = null!;
    public Node m_DisableExChangeButton = null!;
    public Label m_lblComsume = null!;
    public ClickDad m_btnZGJ = null!;
    public ClickDad m_btnIcon = null!;
    public Sprite m_RPIcon = null!;
    public ClickDad m_btnExchange = null!;
    public Node m_WillStart = null!;
    public Label m_De = null!;
    public Node m_SprActivate = null!;
    public Node m_SprDeActivate = null!;

    public ka_RedPackData? Row { get; private set; }

    /// <summary>
    /// Clears the look of the last run, because each Show method switches on its own parts and
    /// leaves those of the other states alone; without this a refreshed row could show two states
    /// at once.
    /// </summary>
    public void InitObj()
    {
        foreach (
            var part in new[]
            {
                m_btnExchange.Node,
                m_WillStart,
                m_De.Node,
                m_SprActivate,
                m_SprDeActivate,
                m_lblRewarded,
            }
        )
            part.Active = false;
    }

    public void initialization(ka_RedPackData row, int position)
    {
        Row = row;
        InitObj();
        // Compares the raw RP_Des, not its translation, so the choice does not depend on the
        // language; a match keeps the picture that is already there.
        if (row.RP_Des != NewYearPacket)
            m_RPIcon.Picture = SpecialPicture;
        m_btnIcon.onClick = _ => SingleView<ViewTiny_RedpackDet>.Instance.Show(row);
        m_btnZGJ.onClick = _ => SingleView<ViewTiny_Introduce>.Instance.Show();
        var day = RedPacketDays.DayOf(row);
        // Outside English, the invariant culture keeps the device's own calendar out of the text:
        // the third of February gives 02月03日.
        m_lblTime.Text = LangS.IsEnglish
            ? DateWords.MonthDay(day)
            : day.ToString("MM月dd日", CultureInfo.InvariantCulture);
        m_lblComsume.Text = string.Format(CultureInfo.InvariantCulture, "x{0} =", ShownCost);
        var record = ka_UserInfo.UserData.m_SpeData;
        bool opened = RedPacketDays.IsOpened(row, record);
        // The states follow the time that the activity list last came with, not the live clock.
        var reference = NetRec.m_CurrTime.Date;
        // The order matters: yesterday's packet is opened if the record lists it, else missed. A
        // future day counts as coming even when recorded, so just today's unopened packet reaches
        // the last branch.
        if (opened && day <= reference)
            ShowOpened();
        else if (day < reference)
            ShowMissed();
        else if (day > reference)
            ShowComing();
        else
            ShowOpenable(row, record);
    }

    void ShowMissed()
    {
        (m_De.Node.Active, m_SprDeActivate.Active) = (true, true);
        m_De.Color = m_ClrDeActivated;
        Tint(m_ClrDeActivated);
    }

    void ShowOpened()
    {
        (m_SprDeActivate.Active, m_lblRewarded.Active) = (true, true);
        Tint(m_ClrRewarded);
    }

    void ShowComing()
    {
        (m_WillStart.Active, m_SprDeActivate.Active) = (true, true);
        Tint(m_ClrActive);
    }

    void ShowOpenable(ka_RedPackData row, SpecialEventData? record)
    {
        (m_btnExchange.Node.Active, m_SprActivate.Active) = (true, true);
        Tint(m_ClrActive);
        m_btnExchange.Text.Text = LocalizationFishS.Get("_ExchangeCDK");
        // The row's own RP_ConsumeCount decides, and a missing record counts as no knots. With a
        // count of 10, holding 9 turns off the hit area, shows the disabled cover and clears the
        // click, while holding 10 allows the claim.
        bool enough = (record?.SpItmCnt01 ?? 0) >= row.RP_ConsumeCount;
        m_btnExchange.Node.Get<HitArea>()!.Enabled = enough;
        m_DisableExChangeButton.Active = !enough;
        m_btnExchange.onClick = enough ? _ => ka_XinChunCommon.GiveRedPack(row) : null;
    }

    void Tint(Color colour) => (m_lblTime.Color, m_lblComsume.Color) = (colour, colour);
}
