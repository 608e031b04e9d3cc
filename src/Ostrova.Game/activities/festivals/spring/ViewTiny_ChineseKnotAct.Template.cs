/*
 * Lays out the knots panel: a heading with a help button, the knots held, the list and the row
 * that the list repeats. Build assigns the fields below through its out arguments, so it has to
 * run before OnCreated wires the buttons. Item.Face lays out the prototype row kept in m_obj_item,
 * which InitializeList clones for each task.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ChineseKnotAct
{
    const float RowWidth = 508;
    /// <summary>
    /// Height of one list step; the row itself is made 8 lower, 104, which leaves a gap between
    /// neighbours.
    /// </summary>
    const float RowHeight = 112;

    public Label m_lbl_chineseKnotCount = null!;
    public Node m_obj_item = null!;
    public Grid m_Grid = null!;
    public ClickDad m_Icon = null!;
    public ClickDad m_btn_Close = null!;

    [Template("View/VTiny/ViewTiny_ChineseKnotAct")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("Knot_Title"),
            Kit.Close(out m_btn_Close),
            Kit.Row(
                Kit.Icon("icon_knot", 80),
                Kit.Column(
                    4,
                    Kit.Heading("Knot_Heading").Left().Width(340),
                    Kit.Caption("Knot_Help").Left().Width(340)
                ),
                Kit.Help(out m_Icon)
            ),
            Kit.Inset(
                Kit.Line(Kit.Caption("NowHave"), Kit.Icon("icon_knot", 44), Kit.Heading(out m_lbl_chineseKnotCount))
            ),
            Kit.List(out m_Grid, RowWidth, RowHeight).Height(600),
            Kit.Part(out Item _, Item.Face).Size(RowWidth, RowHeight - 8).Prototype(out m_obj_item)
        );
}
