/*
 * Switches the sign-land popup between the thirty-day calendar and the cards. Show decides which
 * tabs are offered and which one opens first, and Choose does the switching for it and for the tab
 * buttons. Each content is made on first use, then kept and parked while the other is shown, so it
 * keeps its state until the popup closes.
 */
namespace Ostrova.Game;

/// <summary>The sign-land popup: the thirty-day calendar and the cards, as two tabs.</summary>
public partial class ViewTiny_SignLandMainUI : IView_Tiny
{
    const int ThirtyDays = 30;
    /// <summary>
    /// Compared with &lt;=, so rolls from 0 to 69 pass, which is 70 values.
    /// </summary>
    const int ThirtyDayChance = 69;
    const float ParkedY = -2000;
    /// <summary>
    /// The tab's 240 plus the row's gap of 12.
    /// </summary>
    const float TabWidth = 252;

    public static ViewTiny_SignLandMainUI Instance => SingleView<ViewTiny_SignLandMainUI>.Instance;

    public Node? LastTransform;
    /// <summary>
    /// Starts as NULL, which is neither tab, so the first Choose is not taken for a repeat.
    /// </summary>
    public WelfareUIType UIType;
    public MonthCardUICtr? MonthCard;
    public ThrityDaySignUI? ThrityDay;
    /// <summary>
    /// The calendar's sign id, or 0 when no thirty-day sign is open.
    /// </summary>
    public int ThrityID;

    public ClickDad ThirtyDayTab => m_BtnThrityDaySign;

    public ClickDad CardTab => m_BtnMonthCard;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_Title.Text = m_TitleSha.Text = LocalizationFishS.Get("Sign_Title");
        m_SignTitle.Text = LocalizationFishS.Get("SignTitle");
        m_MCardTitle.Text = LocalizationFishS.Get("MonthCardTitle");
        m_BtnThrityDaySign.onClick = _ => Choose(WelfareUIType.ThritySign);
        m_BtnMonthCard.onClick = _ => Choose(WelfareUIType.MonthCard);
        m_BtnClose.onClick = _ => Out();
        m_grid.CellWidth = TabWidth;
    }

    /// <summary>
    /// Sets ThrityID before choosing a tab, because the calendar reads it only once, when it is
    /// made.
    /// </summary>
    public void Show()
    {
        var thirtyDay = SignLandManager.OpenSigns.Values.LastOrDefault(sign => sign.DaysNum == ThirtyDays);
        ThrityID = thirtyDay?.signId ?? 0;
        m_BtnThrityDaySign.Node.Active = thirtyDay != null;
        // The pattern fails for no card offer as well as for one with an empty list of days.
        m_BtnMonthCard.Node.Active = SignLandManager.OpenMonthCard is { days.Count: > 0 };
        m_grid.Reposition();
        // The marker is hidden when exactly one tab is offered, as there is nothing to choose
        // between.
        m_ChooseObj.Active = !(m_BtnThrityDaySign.Node.Active ^ m_BtnMonthCard.Node.Active);
        int roll = Rng.Range(0, 100);
        // The calendar needs its tab, a lucky roll and the right to sign; a roll of 70, for
        // example, opens the cards.
        Choose(
            m_BtnThrityDaySign.Node.Active && roll <= ThirtyDayChance && AllowAddSign.CanSign
                ? WelfareUIType.ThritySign
                : WelfareUIType.MonthCard
        );
        In();
    }

    void Choose(WelfareUIType tab)
    {
        if (tab == UIType)
            return;
        UIType = tab;
        // The old content is moved away and switched off, not destroyed; choosing its tab again
        // brings it back to zero.
        if (LastTransform != null)
        {
            LastTransform.LocalPosition = new(0, ParkedY, 0);
            LastTransform.Active = false;
        }
        var button = tab == WelfareUIType.ThritySign ? m_BtnThrityDaySign : m_BtnMonthCard;
        m_SignTip.Text = LocalizationFishS.Get(tab == WelfareUIType.ThritySign ? "Sign_Desc" : "MCardDesc");
        m_ChooseName.Text = tab == WelfareUIType.ThritySign ? m_SignTitle.Text : m_MCardTitle.Text;
        var content = tab == WelfareUIType.ThritySign ? ThirtyDayContent() : CardContent();
        m_ChooseObj.SetParent(button.Node, keepWorld: false);
        m_ChooseObj.LocalPosition = new(0, -2, 0);
        content.LocalPosition = Vector3.Zero;
        content.Active = true;
        LastTransform = content;
    }

    Node ThirtyDayContent()
    {
        if (ThrityDay == null)
        {
            ThrityDay = m_ThrityDaySignObj.Instantiate(m_ObjUIPa).Get<ThrityDaySignUI>()!;
            ThrityDay.Show(ThrityID, mPanel.Depth + 2);
        }
        return ThrityDay.Node;
    }

    /// <summary>
    /// MonthCard is the list inside the content, while cardContent is the node to move. Both are
    /// set together, so a MonthCard that is set means a node to return.
    /// </summary>
    Node CardContent()
    {
        if (MonthCard == null)
        {
            var cards = m_MonthCardObj.Instantiate(m_ObjUIPa).Get<SignLandCards>()!;
            MonthCard = cards.List;
            MonthCard.Show();
            cardContent = cards.Node;
        }
        return cardContent!;
    }

    public override void Out()
    {
        // Closing the popup by any route that ends here also moves a waiting tutorial on.
        if (Tut_Switch.sm_bTutToNextScene)
            Tut_Switch.TutToNextScene();
        // Empties the pool of the calendar's cells before the popup goes.
        SceneObjectPool.instance.Clear(ThirtyDayCells.PoolName);
        base.Out();
    }

    public override void OnTinyEscape() => Out();
}
