/*
 * Lays out the sign-in popup with two alternative contents stacked in one place, seven days in
 * tiles or three in a row, each with its own reward button. Both are built every time; InitData
 * later shows the one that fits the number of configured days.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SevenDaysSign
{
    /// <summary>
    /// Given both to the cell's layout and to its size, so the two agree.
    /// </summary>
    const float Cell = 124;

    ClickDad m_btnClose = null!;
    Node SevenDays = null!;
    SevenDaysItem[] m_ItemDays = null!;
    ClickDad m_btnReward7 = null!;
    Node ThreeDays = null!;
    SevenDaysItem[] m_3DaysItem = null!;
    ClickDad M_btnReward3 = null!;

    [Template("View/VTiny/ViewTiny_SevenDaysSign")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("SevenDaySign_Title"),
            Kit.Close(out m_btnClose),
            Kit.Stack(
                    Kit.Column(
                            16,
                            Kit.Tiles(4, 10, Days(out m_ItemDays, 7)),
                            Kit.PrimaryButton("_GetReward", out m_btnReward7)
                        )
                        .As(out SevenDays),
                    Kit.Column(
                            16,
                            Kit.Row(12, Days(out m_3DaysItem, 3)),
                            Kit.PrimaryButton("_GetReward", out M_btnReward3)
                        )
                        .As(out ThreeDays)
                )
                .Height(460)
        );

    /// <summary>
    /// Makes the array and the pieces together; each piece fills its own slot of the array.
    /// </summary>
    static Piece[] Days(out SevenDaysItem[] cells, int count)
    {
        // A lambda cannot capture an out parameter, so the local names the same array for it to
        // fill.
        var made = cells = new SevenDaysItem[count];
        return Kit.Repeat(
            count,
            i => Kit.Part(out made[i], cell => SevenDaysItem.Layout(cell, Cell, 160)).Size(Cell, 160)
        );
    }
}
