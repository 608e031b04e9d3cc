/*
 * Fills the card tab of the welfare hub. OnCreated writes the texts that do not depend on the
 * cards and adapts them to the language. Show throws the old rows away and builds new ones from
 * the cards of SignLandManager.OpenMonthCard, so it can be called each time the tab opens.
 * MonthCardTab sets the depth of mPanel just before it calls Show, which derives the list's depth
 * from it.
 */
namespace Ostrova.Game;

/// <summary>The welfare hub's card tab: a header and a row for each card in welfare style.</summary>
public partial class MonthCardNew : Component
{
    public const string TemplatePath = "View/Welfare/MonthCardNew";
    const int RowSpacingWithVoucher = 330;
    const int RowSpacing = 310;
    const int MostRowsWithoutScrolling = 2;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    protected override void OnCreated()
    {
        m_Tip.Text = LocalizationFishS.Get("Helpinstructions_3");
        m_Tip2.Text = LocalizationFishS.Get("MCardDesc2");
        // The statement and its links to the policies stay hidden in every language.
        m_lblStatement.Node.Active = m_btnYinsi.Node.Active = m_btnFuwu.Node.Active = false;
        m_lblYinsi.Text = LocalizationFishS.Get("_Privacy");
        m_lblFuwu.Text = LocalizationFishS.Get("_Terms");
        m_lblTitle.Text = LocalizationFishS.Get("_SpecialCard");
        m_lblActTime.Text = m_lblActTimeEng.Text = LocalizationFishS.Get("_ActTime") + ":";
        m_lblActTime1.Text = m_lblActTime1Eng.Text = LocalizationFishS.Get("_LongTime");
        m_lblActDes.Text = m_lblActDesEng.Text = LocalizationFishS.Get("AHAct_Des") + ":";
        m_lblCon01.Text = LocalizationFishS.Get("MCardDesc2");
        m_lblCon02.Text = LocalizationFishS.Get("Helpinstructions_3");
        bool english = LangS.eLan == Language.Lan_English;
        m_ChineseMonth.Node.Active = !english;
        m_EnglishMonth.Node.Active = english;
        if (english)
        {
            m_lblActTimeEng.LetterSpacing = m_lblActDesEng.LetterSpacing = m_lblTitle.LetterSpacing = 0;
            (m_xiaHua01.Width, m_xiaHua02.Width) = (140, 155);
        }
    }

    public void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        m_grid.Node.DestroyChildren();
        // With no card calendar open the loop runs over an empty list and the tab shows no rows.
        foreach (var card in SignLandManager.OpenMonthCard?.Cards ?? [])
        {
            if (card.CardId == MonthCardUICtr.HiddenCard)
                continue;
            var row = MonthCardObj.Clone(m_grid.Node);
            row.Active = true;
            var ui = row.Get<MonthCardUI>()!;
            // Set before Init, which reads it to choose the stamp's text and the buttons; false
            // gives the row its daily claim.
            ui.isShop = false;
            ui.Init(card);
        }
        // A voucher worth at least 1 adds a line to the rows on offer, so they are set 330 apart
        // instead of 310.
        m_grid.CellHeight = KaUtil.GetMoneyCardAmount() >= 1 ? RowSpacingWithVoucher : RowSpacing;
        m_grid.Reposition();
        // Keeps the list above its own tab: a hub at depth 10 gives the tab 12 and the list 14.
        mScrollViewPanel.Depth = mPanel.Depth + 2;
        var holder = m_grid.Node.Parent;
        // One or two rows need no scrolling, so the view is held still.
        if (
            m_grid.Node.Children.Count <= MostRowsWithoutScrolling
            && holder != null
            && holder.Get<ScrollView>() is { } scroll
        )
            scroll.Enabled = false;
    }
}
