/*
 * Lays out the sign-in panel from banner to button and binds the labels that the class writes
 * later. DayLayouts also fills the base class's cell arrays and highlights, which
 * SureSignTypeAndData chooses from, so Build has to run before OnCreated.
 */
namespace Ostrova.Game;

public partial class JewelSign
{
    Label m_lblLimitTime = null!;
    Label m_ActName = null!;
    Label lbl_TimeDesc = null!;
    Widget widget_NewYear = null!;
    /// <summary>
    /// The two button labels are given the same text wherever it changes; Build hides btnLabelbg
    /// and shows this one.
    /// </summary>
    Label btnLabel = null!;
    Label btnLabelbg = null!;
    /// <summary>
    /// Holds the line with the number of days signed, written when the state arrives and again
    /// after a sign.
    /// </summary>
    Label m_signjewel = null!;
    ClickDad m_btnSign = null!;
    Label lvsignjewel = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("jewelsign_banner")
                    .Size(496, 130)
                    .Over(
                        Kit.Icon("Icon_4_3", 110).At(-180, 0),
                        Kit.Light(out m_ActName).Font(38).Width(300).At(50, 14),
                        Kit.Light(out m_signjewel).Font(24).Width(300).At(50, -30),
                        Kit.Picture("kit_white").Alpha(0).As(out widget_NewYear)
                    ),
                Kit.Inset(
                    Kit.Row(
                        8,
                        Kit.Caption(out lbl_TimeDesc).Width(150).Left(),
                        Kit.Text(out m_lblLimitTime).Font(23).Left()
                    ),
                    Kit.Text(out lvsignjewel).Font(23).Left()
                ),
                DayLayouts().Grow(),
                Kit.Button(Tone.Primary, "", out m_btnSign, 300, 92)
                    .Over(Kit.Plain(out btnLabelbg).Hidden(), Kit.Plain(out btnLabel).Font(31))
            )
        );
}
