/*
 * Lays out the card tab and fills the fields that the other half of the class works with. Build
 * creates the banner, the inset with the activity texts, the scrolling list and one row prototype,
 * and hands each element to its field through an out argument. The fields are null until it has
 * run, so OnCreated and Show depend on it.
 */
namespace Ostrova.Game;

public partial class MonthCardNew
{
    Panel mScrollViewPanel = null!;
    /// <summary>
    /// Both tips sit in the hidden group at the end of Build; the same two texts are seen in
    /// m_lblCon02 and m_lblCon01.
    /// </summary>
    Label m_Tip = null!;
    Label m_Tip2 = null!;
    Grid m_grid = null!;
    /// <summary>
    /// The row prototype, never filled itself: Show clones it into m_grid for each card and
    /// switches the clone on.
    /// </summary>
    Node MonthCardObj = null!;
    Label m_lblStatement = null!;
    ClickDad m_btnYinsi = null!;
    ClickDad m_btnFuwu = null!;
    Label m_lblYinsi = null!;
    Label m_lblFuwu = null!;
    Label m_lblTitle = null!;
    Label m_lblActTime = null!;
    Label m_lblActTime1 = null!;
    Label m_lblActDes = null!;
    /// <summary>
    /// The labels ending in Eng are in the hidden group too, but OnCreated writes to them, so they
    /// must exist.
    /// </summary>
    Label m_lblActTimeEng = null!;
    Label m_lblActTime1Eng = null!;
    Label m_lblActDesEng = null!;
    Sprite m_xiaHua01 = null!;
    Sprite m_xiaHua02 = null!;
    /// <summary>
    /// The two month pictures lie on the same spot of the banner, and OnCreated leaves just one of
    /// them active, by language.
    /// </summary>
    Sprite m_ChineseMonth = null!;
    Sprite m_EnglishMonth = null!;
    Label m_lblCon01 = null!;
    Label m_lblCon02 = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("mcard_banner")
                    .Size(496, 120)
                    .Over(
                        Kit.Icon(out m_ChineseMonth, "MCard", 110).At(-178, 0),
                        Kit.Icon(out m_EnglishMonth, "MCard", 110).At(-178, 0),
                        Kit.Light(out m_lblTitle).Font(36).Width(300).At(56, 0)
                    ),
                Kit.Inset(
                    Kit.Row(8, Kit.Caption(out m_lblActTime).Width(130).Left(), Kit.Text(out m_lblActTime1).Left()),
                    Kit.Row(
                        8,
                        Kit.Caption(out m_lblActDes).Width(130).Left().Top(),
                        Kit.Paragraph(out m_lblCon01, 2).Left()
                    ),
                    Kit.Paragraph(out m_lblCon02, 2).Left()
                ),
                Kit.List(out m_grid, MonthCardUI.Width, MonthCardUI.Height).Grow().As(out mScrollViewPanel),
                Kit.Part(out MonthCardUI _, MonthCardUI.Layout)
                    .Size(MonthCardUI.Width, MonthCardUI.Height)
                    .Prototype(out MonthCardObj),
                Kit.Group(
                        "Unused",
                        Kit.Caption(out m_Tip),
                        Kit.Caption(out m_Tip2),
                        Kit.Caption(out m_lblStatement),
                        Kit.SmallButton("", out m_btnYinsi).Over(Kit.Plain(out m_lblYinsi)),
                        Kit.SmallButton("", out m_btnFuwu).Over(Kit.Plain(out m_lblFuwu)),
                        Kit.Caption(out m_lblActTimeEng),
                        Kit.Caption(out m_lblActTime1Eng),
                        Kit.Caption(out m_lblActDesEng),
                        Kit.Picture(out m_xiaHua01, "kit_white"),
                        Kit.Picture(out m_xiaHua02, "kit_white")
                    )
                    .Hidden()
            )
        );
}
