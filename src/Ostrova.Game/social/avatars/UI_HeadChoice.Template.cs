/*
 * Lays out the avatar chooser and fills the fields that the rest of the class works on. OnCreated
 * attaches the clicks to the buttons, and show empties m_Grid and fills it with clones of
 * m_goHeadIcon.
 */
namespace Ostrova.Game;

public partial class UI_HeadChoice
{
    /// <summary>
    /// With the gap of 14, four columns take 4 * 126 = 504 of the dialog's 580.
    /// </summary>
    const float IconSize = 112;
    const int Columns = 4;

    Label m_lblTitle = null!;
    Label m_lblHint = null!;
    /// <summary>
    /// Select finds the hidden selection frame in each clone by the name "Press", so that name must
    /// stay.
    /// </summary>
    Node m_goHeadIcon = null!;
    ScrollView m_ScrollView = null!;
    Grid m_Grid = null!;
    ClickDad m_btnSure = null!;
    ClickDad m_btnxiangji = null!;
    ClickDad m_btnxiangce = null!;
    ClickDad m_btnClose = null!;

    [Template("View/VTiny/" + TemplateName)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title(out m_lblTitle, "_Avatar_Setting"),
            Kit.Close(out m_btnClose).Named("btnClose"),
            Kit.List(out m_Grid, IconSize + 14, IconSize + 14, Columns).Height(420).As(out m_ScrollView),
            Kit.Row(
                Kit.Button(Tone.Secondary, "_Avatar_Camera", out m_btnxiangji, 236, 72).Named("btnCamera"),
                Kit.Button(Tone.Secondary, "_Avatar_Album", out m_btnxiangce, 236, 72).Named("btnAlbum")
            ),
            Kit.Caption(out m_lblHint, "_Avatar_PhotoHint").Lines(2),
            Kit.PrimaryButton("_Confirm", out m_btnSure).Named("btnSure"),
            Kit.Icon("", IconSize)
                .Over(Kit.Picture("kit_selection").Named("Press").Fill().Hidden())
                .Prototype(out m_goHeadIcon)
        );
}
