/*
 * Builds the move window: the fish's rarity, name and stars, a scrolling list of tank rows and the
 * confirm button. TankRow fills one MoveToItem per slot through out parameters. The row count is
 * fixed here, and the view's In later hides the rows beyond the number of owned tanks.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MoveGoOther
{
    /// <summary>
    /// With the row height and gap this caps the list at 5 * (92 + 8) + 2 * 8 = 516.
    /// </summary>
    const int Slots = 5;
    const float RowHeight = 92;
    const float RowGap = 8;

    // Room for every slot; the list is as high as the rows of the tanks shown, once they are known.
    const float ListHeight = Slots * (RowHeight + RowGap) + 2 * RowGap;

    [Template("View/VTiny/ViewTiny_MoveGoOther")]
    void Build(Node root)
    {
        // The array must exist before the rows are built, since each row's item is written into
        // its element.
        m_tfAquaList = new MoveToItem[Slots];
        // The button has one caption, and both label fields point to it, so a text set through
        // either shows on the same label.
        Kit.Popup(
            root,
            width: 580,
            "_Aqua_MoveTitle",
            out m_btnClose,
            Kit.Line(
                Kit.Icon(out m_sGrade, "kit_rarity_1", 44).Named("Rarity"),
                Kit.Heading(out m_lblFishName).Font(32).Named("Name")
            ),
            Kit.Stars(out m_listStar, size: 34),
            Kit.Caption(out lblGoMove),
            Kit.Inset(
                Kit.Scroll(
                        out _,
                        Kit.Column(
                            RowGap,
                            Kit.Repeat(Slots, slot => Kit.Part(out m_tfAquaList[slot], TankRow).Height(RowHeight))
                        )
                    )
                    .UpTo(ListHeight)
            ),
            Kit.PrimaryButton("_Btn_Sure", out m_btnSure)
                .Named("btnSure")
                .Do<Label>(caption => m_lblSure = m_lblSureShad = caption)
        );
        m_btnCloseCollider = OnclickEnhance.GetNew(root.Find("Panel/bgCollider")!);
    }

    /// <summary>
    /// The highlight lies over the whole row and is the node that _SetClick switches on and off.
    /// </summary>
    Piece TankRow(MoveToItem item) =>
        Kit.ListRow(
                Kit.Icon(out item.m_sBg, "Frame_Aqua_01", 96).Named("Frame"),
                Kit.Heading(out item.m_lblAquaName).Left().Grow(),
                Kit.Tag("_Aqua_HaveMain", Tone.Primary, width: 150)
                    .Do<Label>(label => lbl_Aqua_HaveMain = label)
                    .As(out item.Spr_Defult)
                    .Named("Main")
            )
            .Over(Kit.Picture("kit_selection").Fill(4).Named("Choose").As(out item.m_objChoose))
            .Clickable(out item.button);
}
