/*
 * Lays out the sign-land popup: a title, two tabs, a marker for the chosen tab, a tip and an empty
 * place for the contents. The contents are not built here; each tab's template is instantiated
 * under m_ObjUIPa when the tab is first chosen.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SignLandMainUI
{
    Label m_SignTip = null!;
    Label m_Title = null!;
    Label m_TitleSha = null!;
    Label m_ChooseName = null!;
    Label m_SignTitle = null!;
    Label m_MCardTitle = null!;
    ClickDad m_BtnThrityDaySign = null!;
    ClickDad m_BtnMonthCard = null!;
    ClickDad m_BtnClose = null!;
    Node m_ObjUIPa = null!;
    /// <summary>
    /// One marker serves both tabs: Choose moves it onto the chosen one, where it has the tab's
    /// size and covers it with its own caption.
    /// </summary>
    Node m_ChooseObj = null!;
    Grid m_grid = null!;

    /// <summary>
    /// Set by CardContent together with MonthCard, and null until the cards are first shown.
    /// </summary>
    [SetLater]
    Node? cardContent;

    /// <summary>The templates of the two tabs' contents.</summary>
    static Template m_ThrityDaySignObj => Resources.Load<Template>(ThrityDaySignUI.TemplatePath)!;
    static Template m_MonthCardObj => Resources.Load<Template>(SignLandCards.TemplatePath)!;

    [Template("View/VTiny/ViewTiny_SignLandMainUI")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            600,
            Kit.Title(out m_Title),
            Kit.Close(out m_BtnClose),
            Kit.Plain(out m_TitleSha).Hidden(),
            Kit.Row(
                    12,
                    Tab(out m_BtnThrityDaySign, out m_SignTitle, "signin_calendar"),
                    Tab(out m_BtnMonthCard, out m_MCardTitle, "MCard")
                )
                .Height(80),
            Kit.Point(out Node tabs, "TabGrid").With(out m_grid),
            Kit.Picture("kit_tab_on")
                .Size(240, 72)
                .Over(Kit.Text(out m_ChooseName).Font(25))
                .As(out m_ChooseObj)
                .At(0, 0),
            Kit.Paragraph(out m_SignTip, 2),
            Kit.Point(out m_ObjUIPa, "Contents").Size(540, 620)
        );

    /// <summary>
    /// Builds a tab in its unchosen look; the chosen look comes from the marker laid over it.
    /// </summary>
    static Piece Tab(out ClickDad button, out Label caption, string icon) =>
        Kit.Picture("kit_tab_off")
            .Size(240, 72)
            .Over(Kit.Line(Kit.Icon(icon, 40), Kit.Text(out caption).Font(22)))
            .Clickable(out button);
}
