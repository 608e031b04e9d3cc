/*
 * Lays out the thirty-day tab: a banner with the title, an inset with the period and the tip, and
 * a five-column grid for the days. Build hands each control to a field through its out arguments,
 * and Show in the other half of the class fills those fields with text. The grid starts without
 * days; ThirtyDayCells.Fill copies the cell prototype into it.
 */
namespace Ostrova.Game;

public partial class NewPlayerSign
{
    /// <summary>
    /// The prototype cell that ThirtyDayCells.Fill copies once per day; it is not itself a day.
    /// </summary>
    Node m_ThrityDayObj = null!;
    Grid m_Grid = null!;
    Label m_Tip = null!;
    Label m_lblTitle = null!;
    Label m_lblActTime = null!;
    Label m_lblActCon = null!;
    Label m_lblActState = null!;
    ClickDad m_BtnReveive = null!;

    /// <summary>
    /// Three rows of 138 make a list 414 high, which shows 15 days at once in five columns.
    /// </summary>
    const int VisibleRows = 3;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("signin_banner")
                    .Size(496, 120)
                    .Over(
                        Kit.Icon("signin_calendar", 104).At(-180, 0),
                        Kit.Light(out m_lblTitle).Font(38).Width(300).At(50, 0)
                    ),
                Kit.Inset(
                    Kit.Row(
                        8,
                        Kit.Caption(out m_lblActTime).Width(150).Left(),
                        Kit.Text(out m_lblActCon).Font(23).Left()
                    ),
                    Kit.Row(
                        8,
                        Kit.Caption(out m_lblActState).Width(150).Left().Top(),
                        Kit.Paragraph(out m_Tip, 2).Left()
                    )
                ),
                // Whole rows of whole days: the cells' grounds leave their own gaps, and the list is three rows high.
                Kit.List(out m_Grid, SignLandDayUI.Width, SignLandDayUI.Height, columns: 5)
                    .Height(VisibleRows * SignLandDayUI.Height),
                Kit.SmallButton("_GetReward", out m_BtnReveive).Pin(Side.Bottom).Hidden(),
                Kit.Part(out SignLandDayUI _, SignLandDayUI.Layout)
                    .Size(SignLandDayUI.Width, SignLandDayUI.Height)
                    .Prototype(out m_ThrityDayObj)
            )
        );
}
