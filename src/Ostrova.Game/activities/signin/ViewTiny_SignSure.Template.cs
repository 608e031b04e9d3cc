/*
 * Lays out the question about making up a missed day: the day, the reward's cell and a button that
 * carries the price in jewels. Init fills the labels and the cell for the day in question.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SignSure
{
    Label m_lblDay = null!;
    Label m_lblCost = null!;
    Label m_lblTitle = null!;
    ClickDad m_BtnSignSure = null!;
    ClickDad m_BtnClose = null!;
    /// <summary>
    /// Filled together with its background and count by one call in Init, and left as built when
    /// the day has no reward.
    /// </summary>
    IconItem item = null!;
    Sprite m_Icon2Bg = null!;
    Label m_lblItemNum = null!;
    Sprite spr_Water = null!;

    [Template("View/VTiny/ViewTiny_SignSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            520,
            Kit.Title(out m_lblTitle, "_Retroactive"),
            Kit.Close(out m_BtnClose),
            Kit.Heading(out m_lblDay),
            Kit.Cell(out m_Icon2Bg, out item, out m_lblItemNum, 128)
                .Over(Kit.Icon(out spr_Water, "", 1).Pin(Side.TopLeft)),
            Kit.Paragraph("Sign_SureDesc"),
            Kit.Button(Tone.Primary, "", out m_BtnSignSure, 280, 88)
                .Over(
                    Kit.Line(
                        Kit.Plain("_Retroactive").Font(29),
                        Kit.Icon("icon_jewel", 40),
                        Kit.Plain(out m_lblCost).Font(31)
                    )
                )
        );
}
